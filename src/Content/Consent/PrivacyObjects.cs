/*
 * Builds the privacy control, its menu and the withdraw and privacy dialogs, all steered by one
 * TSGDPRSettings component. Menu() first creates that component with its texts and empty, hidden
 * cards; the Fill methods add the contents afterwards, because the buttons call methods of the
 * component, which must exist by then. The control calls activateSettings, the menu's two buttons
 * lead to the withdraw and privacy panels, and the Close and No buttons share exit. PolicyButton()
 * stands apart and needs none of this.
 */
using TessarkAge;
using TessarkGDPR;

namespace Toppleton.Content;

/// <summary>The privacy menu with its two dialogs. Its few words are all translated; symbols say the rest.</summary>
public static class PrivacyObjects
{
    private const float CardWidth = 620;

    private static readonly Icon Shield = new("Privacy", Filled: "M50 17 L77 27 V50 Q77 72 50 85 Q23 72 23 50 V27 Z");

    private static readonly Drawing Badge = new("Privacy badge", 100, 100, pen =>
    {
        // Reaches past the 100 by 100 picture, from -8 to 108 across and from -9 to 107 down,
        // because the shield's path runs only from 23 to 77 across.
        var square = new Rect(-8, -9, 116, 116);
        // The darker, grown shield has to come first: the second covers all of it but a rim.
        Shield.Draw(pen, square, Palette.Ocean.Darker(0.35f), grow: 2.5f);
        Shield.Draw(pen, square, Palette.Ocean);
        Icon.Lock.Draw(pen, new(26, 22, 48, 48), Color.White);
    });

    private static readonly Drawing WebPage = new("Web page", 220, 140, pen =>
    {
        var window = new Rect(4, 4, 212, 132);
        pen.Box(window, 14, Color.White);
        // The title bar is clipped to the window's round corners, and the frame is drawn after it
        // so that the bar cannot cover the line.
        pen.Clipped(window, 14, inside => inside.Box(window with { Height = 28 }, 0, Palette.Sand));
        pen.Box(window, 14, Paint.Line(Palette.Wood, 4));
        pen.Box(new(20, 12, 180, 13), 6.5f, Color.White);
        pen.Stamp(Badge, new(14, 46, 74, 74));
        pen.Path("M100 56H194 M100 74H194 M100 92H194 M100 110H158", Paint.Line(Palette.Stone.Lighter(0.35f), 7));
    });

    private static WithdrawTexts Texts => Translations.Withdraw.ForLayout(Translations.WithdrawScripts);

    /// <summary>The menu, and its control at the inner of the two places in the top right corner.</summary>
    public static SceneObject Menu()
    {
        // Empty until the menu's policy button is pressed, which copies its own wording here.
        var policyHeading = Widgets.Text("Heading", "", Lettering.Body(38));
        var settings = new TSGDPRSettings
        {
            translations = Translations.Withdraw,
            wdTitle = new(Texts.Title, Lettering.Body(38)),
            wdText = new(Texts.Body, Lettering.Body(26)),
            wdYes = new(Texts.Yes, Lettering.OnButton(30, Palette.Coral)),
            wdNo = new(Texts.No, Lettering.OnButton(30, Palette.Leaf)),
            wdPrivacyPolicy = new(Texts.PrivacyPolicy, Lettering.OnButton(30, Palette.Ocean)),
            wdTitleMenu = new(Texts.Title, Lettering.OnButton(28, Palette.Orange)),
            Menu = Card("Menu", Centred(CardWidth, 450)),
            withdrawPanel = Card("Withdraw Panel", Centred(920, 620), whenTall: Centred(680, 800)),
            privacyPanel = Card("Privacy Panel", Centred(CardWidth, 480)),
            backgroundPanel = Widgets.Veil().Hidden(),
        };
        FillMenu(settings, policyHeading.Label());
        FillWithdrawPanel(settings);
        FillPrivacyPanel(settings, policyHeading);

        var control = Widgets.Button("Privacy Button", Chrome.Button(Shield, Palette.Ocean), settings.activateSettings);
        return new SceneObject("Privacy").Holding(
            Widgets.Canvas("Privacy Control", Depths.Promotion)
                .Holding(control.Placed(Place.At(Anchor.TopRight, -120, 20, 88, 88))),
            Widgets.Canvas("Privacy Menu", Depths.Dialog).With(settings)
                .Holding(settings.backgroundPanel, settings.Menu, settings.withdrawPanel, settings.privacyPanel));
    }

    /// <summary>A plain button that opens the privacy page, for a canvas.</summary>
    public static SceneObject PolicyButton()
    {
        var policy = new PrivacyPolicyButton();
        return Widgets.Button("Privacy Policy Button", Texts.PrivacyPolicy, Palette.Ocean, policy.OnClick).With(policy);
    }

    private static void FillMenu(TSGDPRSettings settings, UiText policyHeading)
    {
        var policy = Widgets.Button("Privacy Policy", settings.wdPrivacyPolicy, Palette.Ocean, () =>
        {
            // Filled at the press and not when built, so the heading repeats whatever the button
            // says by then.
            policyHeading.Text = settings.wdPrivacyPolicy.Text;
            settings.activatePrivacyPanel();
        });
        var withdraw = Widgets.Button("Withdraw", settings.wdTitleMenu, Palette.Orange, settings.activateWithdrawPanel);
        // The rows end at 288 with the policy button (196 + 92) and at 398 with withdraw (306 +
        // 92). Heights of 340 and 450 thus both leave 52 below the last row, so moving a row means
        // changing both heights.
        settings.Menu.With(new ShorterWithout(withdraw, Centred(CardWidth, 340))).Holding(
            Widgets.Image("Badge", Badge).Placed(Place.FromTop(44, 136)),
            policy.Placed(Place.FromTop(196, 92, margin: 56)),
            withdraw.Placed(Place.FromTop(306, 92, margin: 56)).With(new deactivateWithdraw()),
            CloseButton(settings));
    }

    /// <summary>
    /// The well leaves room for its neighbours: the title ends at 114 of the 120 kept free above,
    /// and the buttons take 44 + 88 = 132 of the 152 below. The buttons' places are 300 apart and
    /// each is 280 wide, which leaves 20 between them.
    /// </summary>
    private static void FillWithdrawPanel(TSGDPRSettings settings) => settings.withdrawPanel.Holding(
        new SceneObject("Title", settings.wdTitle).Placed(Place.FromTop(38, 76, margin: 48)),
        Widgets.Plate("Well", Palette.Sand).Placed(Place.Fill(44, 120, 44, 152))
            .Holding(new SceneObject("Text", settings.wdText).Placed(Place.Fill(24, 12, 24, 12))),
        Widgets.Button("Withdraw Yes", settings.wdYes, Palette.Coral, settings.OnClick)
            .Placed(Place.At(Anchor.Bottom, -150, -44, 280, 88)),
        Widgets.Button("Withdraw No", settings.wdNo, Palette.Leaf, settings.exit)
            .Placed(Place.At(Anchor.Bottom, 150, -44, 280, 88)));

    /// <summary>Shows that the policy is a web page before the player leaves the app for it.</summary>
    private static void FillPrivacyPanel(TSGDPRSettings settings, SceneObject heading) => settings.privacyPanel.Holding(
        heading.Placed(Place.FromTop(42, 84, margin: 72)),
        Widgets.Image("Page", WebPage).Placed(Place.FromTop(134, 186)),
        Widgets.Button("Open Page", Icon.Right, Palette.Leaf, settings.Leave).Placed(Place.At(Anchor.Bottom, 0, -42, 100, 100)),
        CloseButton(settings));

    private static SceneObject Card(string name, Place place, Place? whenTall = null) =>
        Widgets.Panel(name).Placed(place, whenTall).PoppingUp().Hidden();

    private static Place Centred(float width, float height) => Place.At(Anchor.Center, 0, 0, width, height);

    private static SceneObject CloseButton(TSGDPRSettings settings) =>
        Widgets.Button("Close", Icon.Close, Palette.Coral, settings.exit).Placed(Place.At(Anchor.TopRight, 10, -12, 80, 80));

    /// <summary>Takes the place of a hidden last row out of its panel.</summary>
    private sealed class ShorterWithout(SceneObject row, Place shorter) : Component
    {
        /// <summary>
        /// Sits on the panel, not on the row, and looks anew each frame, since the row may be
        /// switched off after the build. A row that comes back does not restore the height.
        /// </summary>
        protected override void OnLateFrame()
        {
            if (!row.IsActiveSelf)
                Owner.Require<UiRect>().Place = shorter;
        }
    }
}
