/*
 * Draws the two boards that can end a level, the badge for a new record and a see-through dark
 * veil. Won and Lost are both made by Board, which lays the panel, the heading and the empty star
 * wells, then hands its pen to a callback for the part that differs. Positions are kept from the
 * middle of the board and pass through OnBoard before the pen gets them.
 */
namespace Toppleton.Content;

/// <summary>The pictures of the end-of-level panel.</summary>
internal static class EndPanelArt
{
    public const int Width = 560, Height = 372;

    /// <summary>Where the stars land, from the middle of the board with y up, and how each one leans.</summary>
    public static readonly (Vector2 At, float Size, float Degrees)[] Stars =
        [(new(-124, 28), 108, 14), (new(0, 38), 128, 0), (new(124, 28), 108, -14)];

    /// <summary>The middle of the score's plate, measured like the stars.</summary>
    public static readonly Vector2 ScoreAt = new(0, -68);

    public static readonly Drawing Won = Board("Level Completed", Palette.Leaf, pen =>
        pen.Box(Rect.Around(OnBoard(ScoreAt), new(310, 60)), 30, Paint.Vertical(Palette.Night, Palette.Night.Lighter(0.15f))));

    public static readonly Drawing Lost = Board("Out of Tries", Palette.Coral, pen =>
        pen.Text("Have another go!", Rect.Around(OnBoard(ScoreAt), new(420, 60)), 32, Palette.Ink));

    public static readonly Drawing RecordMark = new("New record", 128, 128, pen => pen.At(64, 64, badge =>
    {
        const int petals = 14;
        // The darker, wider petals go down as a full round first, so they show as one outline
        // around the flower and not as lines between petals. At radius 48 the petal centres are
        // about 21.4 apart, so even circles of radius 11 overlap.
        foreach (var (radius, color) in new[] { (14f, Palette.Coral.Darker(0.35f)), (11f, Palette.Coral) })
        {
            for (var petal = 0; petal < petals; petal++)
                badge.At(0, 0, turned => turned.Circle(48, 0, radius, color), degrees: petal * 360f / petals);
        }
        badge.Circle(0, 0, 49, Paint.Vertical(Palette.Coral.Lighter(0.2f), Palette.Coral), Paint.Line(Palette.Sun, 3));
        badge.Text("New", new(-40, -30, 80, 28), 25, Color.White, Palette.Coral.Darker(0.35f));
        badge.Text("record!", new(-41, -3, 82, 28), 22, Color.White, Palette.Coral.Darker(0.35f));
    }));

    public static readonly Picture Veil = PixelPicture.Solid(Palette.Night.WithAlpha(0.35f));

    /// <summary>
    /// Moves the origin to the top left and flips y: the score's (0, -68) becomes (280, 254).
    /// </summary>
    private static Vector2 OnBoard(Vector2 fromMiddle) => new(Width / 2f + fromMiddle.X, Height / 2f - fromMiddle.Y);

    private static Drawing Board(string heading, Color color, Action<Pen> drawResult) => new(heading, Width, Height, pen =>
    {
        pen.Panel(new(0, 0, Width, Height));
        pen.Text(heading, new(40, 32, Width - 80, 56), 44, color.Lighter(0.15f), color.Darker(0.5f));
        foreach (var (at, size, degrees) in Stars)
        {
            // The lean changes sign along with the y axis. A star of 108 gets a well of about
            // 101.5, which it covers.
            pen.At(OnBoard(at).X, OnBoard(at).Y, well => well.Stamp(Chrome.EmptyStar, Rect.Around(default, new(size * 0.94f))),
                -degrees);
        }

        drawResult(pen);
    });
}
