/*
 * Builds what the player reads and presses during a level. The score, tries and countdown are
 * sprites under a camera of their own, which Arrange positions from the screen size; the level
 * plate and the buttons are canvas widgets held by anchors. Both kinds share the margins and sizes
 * below, so that the sprites keep clear of the widgets. The control must have its pivot before
 * Create is called, because the rotate buttons take it over while they are built.
 */
namespace Toppleton.Content;

/// <summary>What lies over a level while it is played: its name, score, stars and tries, and its buttons.</summary>
public static class Hud
{
    private const float Margin = 14, Gap = 8, ButtonSize = 72, RotateButtonSize = 92;

    /// <summary>A screen narrower than this, in layout units, takes two rows.</summary>
    private const float OneRowWidth = 1100;

    private const float DegreesPerSecond = 70;

    /// <summary>
    /// Arrange and the level's camera framing both go by this, so the view leaves room for the rows
    /// in use. One row ends 86 units below the top edge and two end at 166, inside the framing's
    /// bands of 100 and 175.
    /// </summary>
    public static bool TakesTwoRows => ScreenLayer.Size.X < OneRowWidth;

    /// <summary>
    /// The display of the level with that global number. It gives <paramref name="control"/> its texts and bars.
    /// </summary>
    public static SceneObject Create(MainControl control, int number) =>
        Create(control, LevelCatalog.Find(number).Group, LevelCatalog.PlaceOf(number).Level);

    /// <summary>The same for a level of any group, by its number within it.</summary>
    public static SceneObject Create(MainControl control, LevelGroup group, int inGroup) => new SceneObject("HUD").Holding(
        new SceneObject("Top", new UntilLevelEnds(control)).Holding(Readouts(control), TopRow(group, inGroup)),
        Widgets.Canvas("Rotate Buttons", Depths.Scene).Holding(
            RotateButton("Rotate Left", HudArt.TurnLeft, control, direction: 1, Anchor.BottomLeft),
            RotateButton("Rotate Right", HudArt.TurnRight, control, direction: -1, Anchor.BottomRight)));

    /// <summary>
    /// Sets the text renderers on the control before they are put into the scene, so the control
    /// writes to the very objects that are shown. The star meter does the same for the bars.
    /// </summary>
    private static SceneObject Readouts(MainControl control)
    {
        control.scoreText = new("Score: 0", new(22, Palette.Ink));
        control.triesText = new("", new(25, Palette.Ink, Anchor.Left));
        var score = ScreenLayer.Sprite("Score Plate", HudArt.ScorePlate).Holding(
            new SceneObject("Score", control.scoreText).At(0, 16, -1),
            StarMeter.Create(control).At(0, -12, -1));
        var tries = ScreenLayer.Sprite("Tries Plate", HudArt.TriesPlate).Holding(
            new SceneObject("Tries", control.triesText).At(-29, 1, -1));
        var countdown = EndCountdown.Create(control);
        return new SceneObject("Readouts", new ScreenLayout(() => Arrange(score, tries, countdown)))
            .Holding(ScreenLayer.Hud.NewCamera("HUD Camera"), score, tries, countdown).OnLayer(ScreenLayer.Hud.Layer);
    }

    /// <summary>The score and the tries go in the top row, or below it on a narrow screen; the countdown under the tries.</summary>
    private static void Arrange(SceneObject score, SceneObject tries, SceneObject countdown)
    {
        // The origin is the middle of the screen with y up, so this is the top right corner less
        // the margin: (626, 346) on a screen of 1280 by 720.
        var corner = ScreenLayer.Size / 2 - new Vector2(Margin);
        var (scoreWidth, triesWidth) = (HudArt.ScorePlate.Width, HudArt.TriesPlate.Width);
        var y = corner.Y - HudArt.PlateHeight / 2f;
        if (!TakesTwoRows)
        {
            // Leaves room for the two buttons at the right. With the corner at 626 the tries plate
            // is centred on 363.
            var triesX = corner.X - 2 * (ButtonSize + Gap) - Gap - triesWidth / 2f;
            tries.At(triesX, y);
            // The score stays in the middle until the tries plate would come too near, then moves
            // left. At a width of 1280 the limit is 80, so it stands at 0; at 1100 the limit is
            // -10, and that is used.
            score.At(MathF.Min(0, triesX - (triesWidth + scoreWidth) / 2f - Gap), y);
        }
        else
        {
            score.At(scoreWidth / 2f - corner.X, y - HudArt.PlateHeight - Gap);
            tries.At(corner.X - triesWidth / 2f, y - HudArt.PlateHeight - Gap);
        }
        var below = tries.Transform.LocalPosition - new Vector3(0, HudArt.PlateHeight + Gap, 0);
        // Lines up the right edges of dial and tries plate: half the difference of 190 and 72
        // moves the dial 59 to the right.
        countdown.At(below with { X = below.X + (triesWidth - HudArt.Dial.Width) / 2f });
    }

    private static SceneObject TopRow(LevelGroup group, int inGroup) => Widgets.Canvas("Top Row", Depths.Scene).Holding(
        LevelPlate(group, inGroup).Placed(Place.At(Anchor.TopLeft, Margin, Margin, HudArt.LevelPlate.Width, HudArt.PlateHeight)),
        LevelButton("Reload Level", Icon.Reload, GUIButtons.Reload, fromRight: Margin + ButtonSize + Gap),
        LevelButton("Level Select", Icon.Grid, GUIButtons.LevelSelect, fromRight: Margin));

    /// <summary>
    /// Takes the level's number counted from 1, so 1 reads the first entry; it must lie within the
    /// group.
    /// </summary>
    private static SceneObject LevelPlate(LevelGroup group, int inGroup)
    {
        var level = group.Levels[inGroup - 1];
        var caption = Lettering.Body(15) with { Anchor = Anchor.Left, Color = Palette.Wood.Darker(0.3f) };
        return Widgets.Image("Level Plate", HudArt.LevelPlate).Holding(
            Widgets.Text("Number", $"{inGroup}", Lettering.OnButton(26, Palette.Orange))
                .Placed(Place.At(Anchor.TopLeft, 12, 10, 50, 50)),
            Widgets.Text("Group Title", group.Title, caption).Placed(Place.Fill(72, 9, 20, 42)),
            Widgets.Text("Level Title", level.Title, Lettering.Body(23) with { Anchor = Anchor.Left })
                .Placed(Place.Fill(72, 27, 20, 11)));
    }

    /// <summary>
    /// The distance from the right edge is given as a positive number and negated for the anchor,
    /// where x still grows to the right.
    /// </summary>
    private static SceneObject LevelButton(string name, Icon icon, int id, float fromRight)
    {
        var action = new GUIButtons { buttonID = id };
        return Widgets.Button(name, icon, Palette.Ocean, action.OnClick).With(action)
            .Placed(Place.At(Anchor.TopRight, -fromRight, Margin, ButtonSize, ButtonSize));
    }

    /// <summary>
    /// The direction, 1 or -1, does two jobs: it is the sign of the turn, and it points the margin
    /// inwards from the corner. Another value would also shift the button. The y offset is negative
    /// to lift the button above the banner's zone.
    /// </summary>
    private static SceneObject RotateButton(string name, Icon icon, MainControl control, int direction, Anchor corner)
    {
        var turner = new RotateButtons { pivot = control.pivot, direction = direction, rotationVelocity = DegreesPerSecond };
        var button = Widgets.Button(name, icon, Palette.Orange, onClick: null).With(turner)
            .Placed(Place.At(corner, direction * Margin, -BannerObjects.ZoneHeight - Margin, RotateButtonSize, RotateButtonSize));
        // Both ends of the press are passed on, since a click alone would not tell how long the
        // button is held.
        button.Require<UiButton>().Pressed += turner.OnButtonDown;
        button.Require<UiButton>().Released += turner.OnButtonUp;
        return button;
    }

    /// <summary>
    /// Gives way to the end-of-level panel, which has moved the progress on: only its own buttons know the way back.
    /// </summary>
    private sealed class UntilLevelEnds(MainControl control) : Component
    {
        protected override void OnFrame()
        {
            // The owner is the "Top" object, so the readouts and the top row vanish together,
            // while the rotate buttons beside it are left as they are.
            if (control.IsGone)
                Owner.SetActive(false);
        }
    }
}
