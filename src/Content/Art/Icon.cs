namespace Toppleton.Content;

/// <summary>A symbol as SVG path data in a 100 by 100 square: a filled part, a part drawn as a thick line, or both.</summary>
public sealed record Icon(string Name, string Filled = "", string Lines = "")
{
    public static readonly Icon Play = new("Play", Filled: "M34 22 L80 50 L34 78 Z");
    public static readonly Icon Left = new("Left", Lines: "M60 22 L32 50 L60 78");
    public static readonly Icon Right = new("Right", Lines: "M40 22 L68 50 L40 78");
    public static readonly Icon Back = new("Back", Lines: "M47 26 L23 50 L47 74 M25 50 H77");
    public static readonly Icon Close = new("Close", Lines: "M28 28 L72 72 M72 28 L28 72");
    public static readonly Icon Tick = new("Tick", Lines: "M24 53 L43 72 L77 30");
    public static readonly Icon Reload = new("Reload", Filled: "M82 22 L82 44 L60 44 Z", Lines: "M72 35 A27 27 0 1 0 73 65");
    public static readonly Icon Home =
        new("Home", Filled: "M50 19 L83 50 L73 50 L73 79 L61 79 L61 58 L39 58 L39 79 L27 79 L27 50 L17 50 Z");
    public static readonly Icon Grid =
        new("Grid", Filled: "M25 25h17v17h-17z M58 25h17v17h-17z M25 58h17v17h-17z M58 58h17v17h-17z");
    /// <summary>A game pad: the publisher's other apps. The grid stands for the level select.</summary>
    /// <remarks>The pad's cross and buttons wind the other way round, which leaves them open.</remarks>
    public static readonly Icon MoreApps = new("More apps", Filled:
        "M28 26 H72 C86 26 93 38 95 52 C97 68 93 80 83 80 C75 80 71 73 66 66 H34 C29 73 25 80 17 80 "
        + "C7 80 3 68 5 52 C7 38 14 26 28 26 Z "
        + "M22 32 V42 H12 V58 H22 V68 H38 V58 H48 V42 H38 V32 Z "
        + "M54 44 a8.5 8.5 0 1 0 17 0 a8.5 8.5 0 1 0 -17 0 Z M68 57 a8.5 8.5 0 1 0 17 0 a8.5 8.5 0 1 0 -17 0 Z");
    public static readonly Icon Lock = new("Lock", Filled: "M26 48h48v32h-48z", Lines: "M36 48 V36 A14 14 0 0 1 64 36 V48");
    public static readonly Icon Star =
        new("Star", Filled: "M50 13 L62 37 L88 41 L69 60 L74 86 L50 74 L26 86 L31 60 L12 41 L38 37 Z");

    /// <param name="pen">Draws it.</param>
    /// <param name="rect">Where the square lies.</param>
    /// <param name="color">An opaque colour.</param>
    /// <param name="grow">Widens the symbol on every side, which makes an outline for a second one drawn over it.</param>
    public void Draw(Pen pen, Rect rect, Color color, float grow = 0) => pen.Within(rect, new(100), square =>
    {
        if (Filled != "")
            square.Path(Filled, color, Paint.Line(color, 8 + 2 * grow));
        if (Lines != "")
            square.Path(Lines, Paint.Line(color, 13 + 2 * grow));
    });
}
