/*
 * Holds the pictures from which a level's readouts are put together, and the icons of the rotate
 * buttons. Plate, Bar and Tick fix a shape and its shading, and the fields supply the colours or,
 * for a plate, its width and decoration. The bars share one size and so do the ticks, which lets
 * one picture lie exactly over another.
 */
namespace Toppleton.Content;

/// <summary>The pictures of a level's heads-up display.</summary>
internal static class HudArt
{
    public const int PlateHeight = 72;

    /// <summary>
    /// The disc's centre is also that of the 50 by 50 box at (12, 10) in which Hud writes the
    /// level's number, so the two must move together.
    /// </summary>
    public static readonly Drawing LevelPlate = Plate("Level plate", 320, pen =>
        pen.Circle(37, 35, 25, Paint.Vertical(Palette.Orange.Lighter(0.2f), Palette.Orange),
            Paint.Line(Palette.Orange.Darker(0.3f), 2.5f)));

    public static readonly Drawing ScorePlate = Plate("Score plate", 360, _ => { });

    public static readonly Drawing TriesPlate = Plate("Tries plate", 190, pen =>
    {
        pen.Circle(37, 35, 20, Paint.Vertical(Palette.Coral.Lighter(0.2f), Palette.Coral));
        pen.Path("M19 39 Q37 47 55 31", Paint.Line(Color.White, 6));
        // Drawn after the white stripe, so that the rim covers the stripe's ends.
        pen.Circle(37, 35, 20, Paint.Line(Palette.Coral.Darker(0.35f), 2.5f));
        pen.Oval(new(26, 21, 11, 7), Color.White.WithAlpha(0.7f));
    });

    /// <summary>The round plate of the countdown to a won level's end, as high as the others.</summary>
    public static readonly Drawing Dial = new("Countdown dial", PlateHeight, PlateHeight, pen =>
    {
        pen.Circle(36, 38, 33, Palette.Wood.Darker(0.3f));
        // The face is centred one unit above the picture's middle, which is why the countdown sets
        // its ticks and seconds one unit up.
        pen.Circle(36, 35, 33, Palette.Cream, Paint.Line(Palette.Wood, 3.5f));
    });

    public static readonly Drawing SpentTick = Tick("Spent countdown tick", Palette.Sand.Darker(0.1f), Palette.Sand.Darker(0.1f));

    public static readonly Drawing LeftTick = Tick("Countdown tick", Palette.Sun, Palette.Orange);

    public static readonly Drawing Track = Bar("Star track", Palette.Sand.Darker(0.16f), Palette.Sand.Darker(0.04f));

    public static readonly Drawing Fill = Bar("Star bar", Palette.Leaf.Lighter(0.35f), Palette.Leaf);

    public static readonly Drawing Full = Bar("Full star bar", Palette.Sun, Palette.Orange);

    public static readonly Icon TurnLeft =
        new("Turn left", Filled: "M18 44 L42 24 L42 64 Z", Lines: "M40 44 H56 C84 44 84 76 58 76");

    /// <summary>
    /// Mirrors the left icon about x = 50: 18 becomes 82 and 84 becomes 16.
    /// </summary>
    public static readonly Icon TurnRight =
        new("Turn right", Filled: "M82 44 L58 24 L58 64 Z", Lines: "M60 44 H44 C16 44 16 76 42 76");

    private static Drawing Bar(string name, Color top, Color bottom) =>
        new(name, 80, 14, pen => pen.Box(new(0, 0, 80, 14), 7, Paint.Vertical(top, bottom)));

    private static Drawing Tick(string name, Color top, Color bottom) =>
        new(name, 5, 12, pen => pen.Box(new(0, 0, 5, 12), 2.5f, Paint.Vertical(top, bottom)));

    private static Drawing Plate(string name, int width, Action<Pen> decorate) => new(name, width, PlateHeight, pen =>
    {
        // Leaves room for the lip below: the face ends at 67, the lip at 70, and half its outline
        // brings that to 71.75 of 72.
        var face = new Rect(2, 2, width - 4, PlateHeight - 7);
        pen.Box(face.Offset(0, 3), 32, Palette.Wood.Darker(0.3f), Paint.Line(Palette.Wood.Darker(0.3f), 3.5f));
        pen.Box(face, 32, Palette.Cream, Paint.Line(Palette.Wood, 3.5f));
        decorate(pen);
    });
}
