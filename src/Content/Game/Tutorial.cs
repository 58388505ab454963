/*
 * Shows a hand that taps the middle of the screen again and again until the player has used a try.
 * Create builds the hand, ripple and hint on the HUD layer and joins them to one Tutorial
 * component. OnStart begins the endless Point routine, and OnFrame ends it all by destroying the
 * owner, which holds every part.
 */
using TessarkGameTutorial;

namespace Toppleton.Content;

/// <summary>Shows a new player where to tap, over and over, until the first throw.</summary>
public sealed class Tutorial(MainControl control, Hand hand, AnimationPlayer ripple) : Component
{
    // In layout units from the middle of the screen.
    private static readonly Vector3 Aside = new(150, -110, 0), Hovering = new(8, 10, 0);

    /// <summary>From the middle of the <see cref="Glove"/>.</summary>
    internal static readonly Vector3 Fingertip = new(-14, 56, 0);

    /// <summary>
    /// Fingertip is measured from the middle of this picture, (56, 66), with y up. It is therefore
    /// the point (42, 10) here, on the finger's axis and 2 below its top edge at 8. Move both
    /// together.
    /// </summary>
    internal static readonly Drawing Glove = new("Pointing hand", 112, 132, pen =>
    {
        const string Outline = "M30 76 V20 a12 12 0 0 1 24 0 V52 q16 -10 19 5 q15 -7 17 8 q14 -3 14 13 V88 q0 18 -12 26 H46 "
            + "q-8 -5 -16 -16 L10 74 q4 -16 20 2 Z";
        pen.Path(Outline, Paint.Line(Palette.Ink, 9), Paint.Vertical(Color.White, Palette.Cream));
        pen.Path("M54 54 V70 M73 58 V72 M90 66 V76", Paint.Line(Palette.Ink.WithAlpha(0.45f), 3.5f));
        pen.Box(new(42, 110, 54, 16), 7, Paint.Line(Palette.Ink, 9), Palette.Ocean);
    });

    private static readonly Drawing Circle =
        new("Tap ripple", 128, 128, pen => pen.Circle(64, 64, 56, Paint.Line(Color.White, 10)));

    /// <summary>
    /// The ring starts and ends at alpha 0, so it can stay active between taps without being seen.
    /// Its 0.7 seconds match the hand's.
    /// </summary>
    private static readonly AnimationClip Spread = new("Spread",
        new Track(Channel.Scale, (0, 0.2f), (0.7f, 1.2f)), new Track(Channel.Alpha, (0, 0), (0.05f, 1), (0.35f, 1), (0.7f, 0)));

    /// <summary>
    /// Read when the component is made, so control.triesLeft must already hold the level's full
    /// count before Create is called.
    /// </summary>
    private readonly int triesAtFirst = control.triesLeft;

    public static SceneObject Create(MainControl control)
    {
        var tip = new SceneObject("Fingertip").At(Fingertip);
        var hand = new Hand { fingerPoint = tip.Transform, seconds = 0.7f };
        var ripple = new AnimationPlayer(Spread);
        var hint = new SceneObject("Hint", new TextRenderer("Tap to throw!", Lettering.OnButton(34, Palette.Orange)));
        // On a tall screen the hint stays 110 units above the bottom edge: at a height of 1280 its
        // y is -530.
        var layout = new ScreenLayout(() => hint.At(Screen.IsTall ? 0 : 300, Screen.IsTall ? 110 - ScreenLayer.Size.Y / 2 : 20));
        return new SceneObject("Tutorial", new Tutorial(control, hand, ripple), layout).Holding(
            ScreenLayer.Sprite("Ripple", Circle).With(ripple).At(0, 0, 1).Hidden(),
            ScreenLayer.Sprite("Hand", Glove).With(hand).Holding(tip).At(Aside),
            hint).OnLayer(ScreenLayer.Hud.Layer);
    }

    protected override void OnStart() => Begin(Point());

    protected override void OnFrame()
    {
        if (control.triesLeft < triesAtFirst)
            Owner.Destroy();
    }

    private Routine Point()
    {
        // One wait serves all three moves, because its condition is tested afresh each time.
        // SetHand has to come before each yield, to give it a move to wait for.
        var arrival = Wait.Until(() => !hand.IsEnabledHand());
        while (true)
        {
            hand.SetHand(Aside, Hovering);
            yield return arrival;
            ripple.Owner.SetActive(true);
            ripple.Play();
            hand.SetHand(Vector3.Zero, Hovering);
            yield return arrival;
            hand.SetHand(Hovering, Aside);
            yield return arrival;
        }
    }
}
