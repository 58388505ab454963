/*
 * Draws the block-melting game's pictures in code: a logo, two result banners and a card for each
 * level. Each Drawing keeps a callback that draws with a Pen, in units of the width and height
 * given beside it. Banner frames both results, which differ only in words, colour and emblem.
 * Thumbnail paints a backdrop and has the level's pieces sketch themselves over it; the sketches
 * of snowballs, bombs and snowmen come back here for the Pen extensions.
 */
namespace Toppleton.Content;

/// <summary>The block-melting game's logo, thumbnails and result pictures.</summary>
public static class MeltPictures
{
    public static readonly Drawing Logo = new("Melt logo", 380, 80, pen =>
    {
        pen.Box(new(2, 2, 376, 76), 22, Palette.Cream, Paint.Line(Palette.Wood, 4));
        pen.Text("Toppleton", new(16, 15, 142, 50), 30, Palette.Sun, Palette.Ink);
        for (var i = 0; i < 4; i++)
        {
            var (letter, color) = ("MELT"[i..(i + 1)], Ice.Colors[i]);
            pen.At(190 + i * 51, 35 + i % 2 * 3, cube => LetterCube(cube, letter, color), degrees: i % 2 * 10 - 5, scale: 0.94f);
        }
    });

    public static readonly Drawing Success = Banner("Melted!", Palette.Leaf, pen =>
    {
        pen.Oval(new(-62, 28, 124, 34), Ice.Aqua, Paint.Line(Color.White, 4));
        pen.Oval(new(-38, 36, 44, 9), Color.White.WithAlpha(0.7f));
        pen.Star(new(-44, -62, 88, 88), Palette.Sun);
    });

    public static readonly Drawing Failure = Banner("Still frozen", Palette.Ocean, pen =>
    {
        pen.IceBlock(new(-52, -52, 104, 104), Ice.Aqua);
        pen.Circle(-20, 0, 7, Palette.Night);
        pen.Circle(20, 0, 7, Palette.Night);
        pen.Path("M-18 28 l9 -6 l9 6 l9 -6 l9 6", Paint.Line(Palette.Night, 5));
    });

    /// <summary>
    /// NameSize is worked out from this width, so the names are measured for the very space they
    /// get.
    /// </summary>
    private static readonly Rect NameRect = new(5, 154, 122, 24);

    /// <summary>Every card's name is as large as the longest allows, so that none stands out smaller.</summary>
    private static readonly Lazy<float> NameSize = new(() => Pen.SizeToFit(MeltLevels.All.Select(level => level.Name), NameRect.Width, 15));

    /// <summary>The level from the front, between its number and its name.</summary>
    public static Drawing Thumbnail(MeltLevel level, int number) => new(level.Name, 132, 184, pen =>
    {
        pen.Clipped(new(0, 0, 132, 184), 9, card =>
        {
            card.Box(new(0, 0, 132, 146), 0, Paint.Vertical(HotSpring.SkyTop, HotSpring.Horizon));
            card.Path("M-10 140 L28 96 L56 124 L96 84 L145 140 Z", Color.White.WithAlpha(0.45f));
            card.Box(new(0, 136, 132, 48), 0, Paint.Vertical(Palette.Sun, Palette.Coral));
            // Sketches are in centimetres around the level's middle, with the ground at 0. At 0.46
            // a metre becomes 46 units, so the card shows about 1.43 m to either side of x = 66,
            // and the clip cuts off the rest. Later pieces cover earlier ones.
            card.At(66, 146, ground => Array.ForEach(level.Pieces(), piece => piece.Sketch(ground)), scale: 0.46f);
        });
        pen.Circle(20, 20, 14, Palette.Cream, Paint.Line(Palette.Ink, 2));
        pen.Text($"{number}", new(6, 6, 28, 28), 18, Palette.Ink);
        pen.Text(level.Name, NameRect, NameSize.Value, Color.White, Palette.Ink);
    });

    extension(Pen pen)
    {
        public void Snowball(Rect rect) =>
            pen.Oval(rect, Paint.Vertical(Color.White, Ice.Aqua.Lighter(0.6f)), Paint.Line(Ice.Blue.Darker(0.2f), 1.5f));

        public void Bomb(Rect rect)
        {
            pen.Circle(rect.Center.X, rect.Y - 4, 5, Palette.Sun);
            pen.Oval(rect, Palette.Night);
            pen.Box(rect.Inset(0, rect.Height * 0.4f), 2, Palette.Coral);
        }

        // The frame of 30 by 56 is MeltTemplates.SnowmanSize in centimetres, so the two have to
        // change together.
        public void Snowman(Rect rect) => pen.Within(rect, new(30, 56), figure =>
        {
            figure.Snowball(new(-1, 24, 32, 32));
            figure.Snowball(new(3, 7, 24, 24));
            figure.Path("M3 11 h24 v-3 h-5 v-9 h-14 v9 h-5 Z", Palette.Night);
            figure.Path("M6 29 H24", Paint.Line(Palette.Coral, 5));
            figure.Circle(15, 20, 2.5f, Palette.Orange);
        });
    }

    private static void LetterCube(Pen pen, string letter, Color color)
    {
        // The drips come first, so that the cube, whose lower edge is at 24, covers their tops at
        // 20.
        pen.Path("M-14 20 v12 a4 4 0 0 0 8 0 v-12 Z M7 20 v7 a3.5 3.5 0 0 0 7 0 v-7 Z", Paint.Line(color.Darker(0.3f), 4), color);
        pen.IceBlock(new(-24, -24, 48, 48), color);
        pen.Text(letter, new(-20, -18, 40, 40), 31, Color.White, Palette.Night);
    }

    private static Drawing Banner(string words, Color color, Action<Pen> emblem) => new(words, 800, 175, pen =>
    {
        pen.Box(new(4, 4, 792, 167), 40, Paint.Vertical(color.Lighter(0.35f), color), Paint.Line(color.Darker(0.3f), 6));
        // An emblem is drawn around its own origin, so the same one serves at both ends, 115 from
        // either edge and tilted the opposite way. The words begin at x = 200, which leaves it
        // about 85 units to each side.
        pen.At(115, 87, emblem, degrees: -6);
        pen.At(685, 87, emblem, degrees: 6);
        pen.Text(words, new(200, 20, 400, 135), 84, Color.White, color.Darker(0.4f));
    });
}
