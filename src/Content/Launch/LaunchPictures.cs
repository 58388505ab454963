/*
 * Holds the drawings that the launch scene shows: the spinner with its plate, and the cloud and
 * hills that Splash arranges behind the wordmark. Within a drawing, later shapes cover earlier
 * ones, so the order of the pen calls is the order of depth. Tree and Tower draw around their own
 * foot, with negative y upwards, and Hills places them with pen.At.
 */
namespace Toppleton.Content;

/// <summary>The pictures of the launch scene and the loading overlay.</summary>
public static class LaunchPictures
{
    private const int Beads = 12;

    /// <summary>
    /// Spinner reads this by i / 2 and so needs at least half as many colours as there are beads.
    /// Splash wraps round it for its confetti.
    /// </summary>
    internal static readonly Color[] ToyColors =
        [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Leaf, Palette.Ocean, Palette.Plum];

    /// <summary>A bead to each of the spinner's steps, so the beads stand still and the swelling runs round them.</summary>
    public static readonly Drawing Spinner = new("Spinner", 100, 100, pen =>
    {
        for (var i = 0; i < Beads; i++)
        {
            // Neighbouring beads share a colour in pairs. The radius grows from 2.6 to 7, and the
            // largest bead reaches 38 from the centre, or 39.5 with its line, within the plate's
            // 44.
            var (color, radius) = (ToyColors[i / 2], 2.6f + 0.4f * i);
            pen.At(50, 50, bead => bead.Circle(0, -31, radius, Paint.Line(Color.White, 3), color), degrees: i * 360f / Beads);
        }
    });

    public static readonly Drawing SpinnerPlate = new("Spinner plate", 100, 100, pen =>
    {
        pen.Circle(50, 51.5f, 45, Paint.Soft(Palette.Ink.WithAlpha(0.3f), 1.3f));
        pen.Circle(50, 50, 44, Palette.Cream, Paint.Line(Palette.Wood, 3.5f));
    });

    public static readonly Drawing Cloud = new("Cloud", 220, 90, pen =>
        pen.Path("M34 88 A30 30 0 0 1 42 29 A46 46 0 0 1 124 24 A34 34 0 0 1 176 42 A24 24 0 1 1 190 88 Z",
            Paint.Vertical(Color.White, Palette.SkyBottom)));

    public static readonly Drawing Hills = new("Hills", 1280, 240, pen =>
    {
        // The farther a range is, the more of the sky's colour is mixed in: 0.55 here, 0.25 for
        // the next and none for the front one. Each outline runs down to 240, so no gap opens
        // between them.
        pen.Path("M0 90 Q170 10 380 84 T800 92 T1280 50 V240 H0 Z", Color.Lerp(Palette.Grass, Palette.SkyBottom, 0.55f));
        pen.Path("M0 140 Q260 84 560 138 T1280 112 V240 H0 Z", Color.Lerp(Palette.Grass, Palette.SkyBottom, 0.25f));
        foreach (var (x, y, scale) in new[] { (92, 134, 1), (168, 124, 0.7f), (1010, 158, 0.75f) })
            pen.At(x, y, Tree, scale: scale);
        pen.Path("M0 196 Q380 150 700 184 T1280 176 V240 H0 Z", Paint.Vertical(Palette.Grass, Palette.Leaf));
        pen.At(1140, 206, Tower);
        pen.Circle(236, 192, 17, Paint.Vertical(Palette.Coral.Lighter(0.3f), Palette.Coral),
            Paint.Line(Palette.Coral.Darker(0.3f), 2));
    });

    private static void Tree(Pen pen)
    {
        pen.Box(new(-6, -36, 12, 40), 4, Palette.Wood.Darker(0.25f));
        // Drawn after the trunk, the crown covers its top 10 units, from -36 to -26.
        pen.Circle(0, -58, 32, Paint.Vertical(Palette.Leaf.Lighter(0.25f), Palette.Leaf.Darker(0.1f)));
    }

    private static void Tower(Pen pen)
    {
        (float X, float Y, float Tilt, Color Color)[] blocks =
        [
            (-42, -20, 0, Palette.Wood), (0, -20, 0, Palette.Stone), (42, -20, 0, Palette.Wood),
            (-21, -59, 0, Palette.Ocean), (21, -59, 0, Palette.Wood), (4, -100, 8, Palette.Sun),
        ];
        // Each block is drawn around its own middle, so a tilt turns it in place. Only the top one
        // leans, by 8 degrees.
        foreach (var (x, y, tilt, color) in blocks)
            pen.At(x, y, block => block.Button(new(-20, -20, 40, 40), color, 7), tilt);
    }
}
