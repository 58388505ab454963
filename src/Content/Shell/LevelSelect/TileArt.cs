/*
 * Draws the pictures for the level tiles, their stars, the press flash and the two boards beneath
 * them. LevelSelectPage gives the tile materials to the LevelManager and reads a board's picture
 * size to lay out its grid. GroupArt borrows Padlock for its own lock.
 */
namespace Toppleton.Content;

/// <summary>The level tiles, and the marks that go on them.</summary>
internal static class TileArt
{
    /// <summary>In layout units.</summary>
    public const int Size = 150;

    public static readonly Material Finished = Tile("Finished tile", Palette.Ocean), Newest = Tile("Newest tile", Palette.Orange);

    public static readonly Material Locked = Material.Sprite(new Drawing("Locked tile", Size, Size, pen =>
    {
        pen.Box(new(6, 6, Size - 12, Size - 12), 32, Palette.Sand, Paint.Line(Palette.Sand.Darker(0.15f), 4));
        Padlock(pen, Rect.Around(new(Size / 2f), new(80)), Palette.Wood.Darker(0.2f), keyhole: Palette.Sand);
    }));

    public static readonly Material Star = Material.Sprite(Chrome.Star), EmptyStar = Material.Sprite(Chrome.EmptyStar);

    public static readonly Drawing Flash = new("Tile flash", Size, Size, pen =>
        pen.Box(new(5, 5, Size - 10, Size - 10), 34, Color.White.WithAlpha(0.5f), Paint.Line(Color.White, 9)));

    /// <summary>What the tiles lie on.</summary>
    public static readonly Material WideBoard = Board(840, 424), TallBoard = Board(520, 860);

    /// <summary>
    /// The keyhole is given in a square of 100 that is fitted to the rectangle, so it keeps its
    /// place in the lock at whatever size. It has to follow the lock, which would cover it.
    /// </summary>
    public static void Padlock(Pen pen, Rect rect, Color color, Color keyhole)
    {
        Icon.Lock.Draw(pen, rect, color);
        pen.Within(rect, new(100), square => square.Path("M50 60 V69", Paint.Line(keyhole, 9)));
    }

    private static Material Board(int width, int height) =>
        Material.Sprite(new Drawing("Tile board", width, height, pen => pen.Panel(new(0, 0, width, height))));

    /// <summary>
    /// The pen's Button returns a rectangle, and the lighter line is set 11 inside that, not inside
    /// the whole tile.
    /// </summary>
    private static Material Tile(string name, Color color) => Material.Sprite(new Drawing(name, Size, Size, pen =>
        pen.Box(pen.Button(new(0, 0, Size, Size), color, 36).Inset(11), 23, Paint.Line(color.Lighter(0.42f), 3))));
}
