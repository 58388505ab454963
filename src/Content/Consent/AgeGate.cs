/*
 * Builds two panels, one that asks for a year and one that asks for consent, and wires them to the
 * components that run them. Each panel refers to the other: the age panel's play button holds the
 * consent panel, and the consent dialog holds the age panel. The constructor therefore makes the
 * consent panel empty, builds the age panel, and fills the consent panel last. Callers get the two
 * canvases and the consent panel, and show or hide them from outside.
 */
using TessarkAge;
using TessarkGDPR;

namespace Toppleton.Content;

/// <summary>The age question and the consent dialog. Each has its own canvas, as the launch shows and hides them apart.</summary>
public sealed class AgeGate
{
    /// <summary>A cell is tinted pure white or pure blue. The well shows through it, which softens both.</summary>
    private const float CellAlpha = 0.74f;

    /// <summary>
    /// Each cell built gets its own CellYear, which its button calls. The label starts empty, and
    /// AgeModule receives this template for its list.
    /// </summary>
    private static readonly Template YearCell = new("Year", () =>
    {
        var cell = new CellYear();
        var face = new UiImage(Chrome.Plate) { Color = Color.White.WithAlpha(CellAlpha) };
        return new SceneObject("", cell, face, new UiButton(cell.OnClick) { PressSound = Sounds.Tick })
            .Placed(Place.Fill()).Holding(Widgets.Text("Label", "", new(30, Color.Black)));
    });

    /// <summary>Over either end of the list, so that a row cut by the edge fades into the well.</summary>
    private static readonly Drawing FadeDown = Fade(Palette.Sand, Palette.Sand.WithAlpha(0)),
        FadeUp = Fade(Palette.Sand.WithAlpha(0), Palette.Sand);

    public AgeGate()
    {
        ConsentPanel = Widgets.Panel("GDPR").PoppingUp().Hidden()
            .Placed(Place.At(Anchor.Center, 0, 0, 900, 680), whenTall: Place.At(Anchor.Center, 0, 30, 680, 900));
        // AgePanel reads ConsentPanel, so that must be set by now, or the play button would be
        // given null.
        var agePanel = AgePanel();
        FillConsentPanel(agePanel);
        AgeCanvas = Widgets.Canvas(ObjectNames.AgeGate, Depths.Scene).Holding(agePanel);
        ConsentCanvas = Widgets.Canvas("Consent", Depths.Scene).Holding(ConsentPanel);
    }

    public SceneObject AgeCanvas { get; }

    public SceneObject ConsentCanvas { get; }

    /// <summary>
    /// It starts hidden inside ConsentCanvas, so showing the canvas alone doesn't bring up the
    /// dialog.
    /// </summary>
    public SceneObject ConsentPanel { get; }

    private static SceneObject AcceptToggle(SceneObject off, SceneObject on, UiButton ok)
    {
        // Tick and label share one parent, so the toggle shows and hides them as one. The box
        // stays outside it, to be seen in both states.
        var accepted = new SceneObject("On").Holding(
            Widgets.Image("Tick", Skins.Default.ToggleMark).PoppingUp().Placed(Place.At(Anchor.Left, 14, 0, 52, 52)), on);
        var toggle = new UiToggle { ShownWhenOff = off, ShownWhenOn = accepted, PressSound = Sounds.Tick };
        toggle.Changed += isOn => ok.IsAvailable = isOn;
        // The handler above runs on a change, so the state before the first press is set by hand
        // to match a toggle that is off.
        ok.IsAvailable = false;
        var box = new SceneObject("Box", new UiImage(Skins.Default.Toggle.Background) { BorderScale = 1.4f });
        return Widgets.Plate("Accept", Palette.Sand).With(toggle)
            .Holding(box.Placed(Place.At(Anchor.Left, 14, 0, 52, 52)), off, accepted);
    }

    /// <summary>
    /// The box ends at 14 + 52 = 66, so a left margin of 78 leaves 12 between it and the words.
    /// Both labels use this place, as one replaces the other.
    /// </summary>
    private static SceneObject ToggleLabel(string name, string text) =>
        Widgets.Text(name, text, Lettering.Body(30)).Placed(Place.Fill(78, 8, 20, 8));

    private SceneObject AgePanel()
    {
        var years = new SceneObject("Years", new UiGrid(columns: 4, rowHeight: 62, gap: 8));
        var list = Widgets.ScrollList("Year List", years).Placed(Place.Fill(12));
        // Found by the name that Widgets.ScrollList gives it; if that changes, this is null and
        // the next line throws. The bar is recoloured because its usual sand would vanish against
        // the sand of the well.
        var scrollBar = list.FindChild("Scroll Bar")!;
        scrollBar.Require<UiImage>().Color = Palette.Cream;
        // The same component takes the button's press and sits on the button, so it is made before
        // it.
        var answer = new PlayButton { GDPR = ConsentPanel };
        var play = Widgets.Button("Play", Icon.Play, Palette.Leaf, answer.OnClick).With(answer).PoppingUp()
            .Placed(Place.At(Anchor.Bottom, 0, 36, 124, 124));
        var module = new AgeModule
        {
            content = years.Transform,
            cellYearPrefab = YearCell,
            playButton = play.Require<UiButton>(),
            scrollBarPrefab = scrollBar,
        };
        var question = Translations.AgeQuestion.ForLayout(Translations.AgeQuestionScripts);
        return Widgets.Panel("Age Panel").With(module).PoppingUp()
            .Placed(Place.At(Anchor.Center, 0, -18, 660, 650), whenTall: Place.At(Anchor.Center, 0, 10, 660, 860))
            .Holding(
                Widgets.Text("Question", question, Lettering.Body(31))
                    .With(new AgeText { translations = Translations.AgeQuestion }).Placed(Place.FromTop(32, 92, margin: 44)),
                Widgets.Plate("Well", Palette.Sand).Placed(Place.Fill(40, 128, 40, 96)).Holding(list,
                    EdgeFade("Top Fade", atTop: true), EdgeFade("Bottom Fade", atTop: false)),
                play);
    }

    /// <summary>Leaves the scroll bar clear.</summary>
    private static SceneObject EdgeFade(string name, bool atTop)
    {
        // Margin repeats the list's Place.Fill(12), and ScrollBar the 32 that Widgets.ScrollList
        // leaves on the right, so change them together. The top fade runs from 12 to 46 below the
        // well's edge and stops 44 short of its right side.
        const float Height = 34, Margin = 12, ScrollBar = 32;
        var place = atTop
            ? new Place(default, Vector2.UnitX, new(Margin, Margin), new(-Margin - ScrollBar, Margin + Height))
            : new Place(Vector2.UnitY, Vector2.One, new(Margin, -Margin - Height), new(-Margin - ScrollBar, -Margin));
        return new SceneObject(name, new UiImage(atTop ? FadeDown : FadeUp)).Placed(place);
    }

    /// <summary>
    /// Narrow, since the colour changes from top to bottom alone. Callers pass one sand at two
    /// alphas, so the blend alters how much shows through and not the hue.
    /// </summary>
    private static Drawing Fade(Color top, Color bottom) =>
        new("Well fade", 8, 32, pen => pen.Box(new(0, 0, 8, 32), 0, Paint.Vertical(top, bottom)));

    /// <summary>
    /// The rows are fitted by hand to the panel's two sizes. In the wide layout the text ends at 44
    /// + 226 = 270, the toggle takes 272 to 348, and the policy starts at 680 - 142 - 168 = 370. A
    /// taller row needs the others moved, in both layouts.
    /// </summary>
    private void FillConsentPanel(SceneObject agePanel)
    {
        var texts = Translations.Consent.ForLayout(Translations.ConsentScripts);
        // Separate from the age panel's PlayButton: it has no GDPR panel set, and its button calls
        // OnClickAfterGDPR.
        var answer = new PlayButton();
        var ok = Widgets.Button("OK", texts.Ok, Palette.Leaf, answer.OnClickAfterGDPR, textSize: 34).With(answer);
        var (off, on) = (ToggleLabel("Off", texts.Accept), ToggleLabel("Label", texts.Accepted));
        var consent = Widgets.Text("Consent Text", texts.Consent, Lettering.Body(27));
        var policy = Widgets.Text("Policy Text", texts.Policy, Lettering.Light(22));
        // The dialog is given the text components themselves, found through Label, so each of
        // these objects must keep a text on or below it. It is made before the layout because the
        // policy button calls its OnClick.
        var dialog = new TSGDPR
        {
            translations = Translations.Consent,
            bubbleText = consent.Label(),
            AcceptButton = off.Label(),
            AcceptedButton = on.Label(),
            OKButton = ok.Label(),
            Policy = policy.Label(),
            ageVerfication = agePanel,
        };

        // Being modal, the dialog keeps the back key that closes it from the age panel, where it would quit.
        ConsentPanel.With(dialog, new UiModal()).Holding(
            consent.Placed(Place.FromTop(44, 226, margin: 56), whenTall: Place.FromTop(48, 340, margin: 50)),
            AcceptToggle(off, on, ok.Require<UiButton>())
                .Placed(Place.At(Anchor.Top, 0, 272, 460, 76), whenTall: Place.At(Anchor.Top, 0, 392, 460, 80)),
            Widgets.Plate("Policy", Palette.Night).With(new UiButton(dialog.OnClick) { PressSound = Sounds.Press })
                .Placed(Place.FromBottom(142, 168, margin: 48), whenTall: Place.FromBottom(152, 250, margin: 44))
                .Holding(policy.Placed(Place.Fill(22, 12, 22, 12))),
            ok.Placed(Place.At(Anchor.Bottom, 0, -42, 280, 82), whenTall: Place.At(Anchor.Bottom, 0, -46, 300, 86)));
    }
}
