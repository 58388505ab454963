/*
 * Draws the app characters from back to front, so the order of calls decides what hides what: many
 * parts begin inside a shape that is painted later and covers their ends. Lantern and Muffin move
 * the origin to the middle of the square and tilt around it, while Duck, Snail and Cat use plain
 * coordinates from 0 to 200. Face adds an open mouth to Eyes; Duck and Cat call Eyes alone and
 * draw mouths of their own.
 */
namespace Toppleton.Content;

/// <summary>The characters of the <see cref="SisterApps"/>, each in a 200 by 200 square.</summary>
internal static class SisterAppsMascots
{
    private static readonly Paint Outline = Paint.Line(Palette.Ink, 4);
    private static readonly Paint FineLine = Paint.Line(Palette.Ink, 2.5f);
    private static readonly Paint Shine = Paint.Line(Color.White.WithAlpha(0.7f), 5);
    private static readonly Color Pink = Color.Hex(0xFFA9C0);

    public static void Lantern(Pen pen) => pen.At(100, 100, degrees: 7, draw: at =>
    {
        at.Circle(0, -4, 68, Paint.Soft(Palette.Sun.WithAlpha(0.7f), 10));
        at.Path("M-18 -62 C-22 -96 22 -96 18 -62", Paint.Line(Palette.Ink, 5));
        // The legs start behind the lower cap and the arms behind the paper, both painted later,
        // so the joints stay hidden.
        at.Path("M-12 56 Q-16 76 -32 72 M14 56 Q24 66 20 80 M-60 6 Q-78 0 -82 -18 M60 0 Q78 -8 78 -28",
            Paint.Line(Palette.Ink, 6));
        at.Oval(new(-48, 64, 17, 25), Palette.Coral, Outline);
        at.Oval(new(13, 76, 27, 15), Palette.Coral, Outline);
        at.Circle(-83, -21, 7, Palette.Cream, Outline);
        at.Circle(78, -31, 7, Palette.Cream, Outline);
        at.Box(new(-27, -69, 54, 20), 7, Palette.Coral, Outline);
        at.Box(new(-25, 42, 50, 18), 7, Palette.Coral, Outline);
        var paper = new Rect(-64, -57, 128, 106);
        at.Oval(paper, Paint.Radial(Color.Hex(0xFFF8C4), Color.Hex(0xFFB22E)));
        // Narrower ovals of the same height read as the ribs of the paper. The outline comes after
        // them and covers the points where they meet at top and bottom.
        at.Oval(paper.Inset(17, 0), Paint.Line(Palette.Orange.WithAlpha(0.4f), 2.5f));
        at.Oval(paper.Inset(46, 0), Paint.Line(Palette.Orange.WithAlpha(0.22f), 2.5f));
        at.Oval(paper, Outline);
        at.Path("M-50 -20 Q-44 -36 -30 -43", Shine);
        Face(at, 0, -6, 1.15f);
    });

    public static void Duck(Pen pen)
    {
        var feathers = Paint.Vertical(Palette.Sun.Lighter(0.45f), Palette.Sun);
        pen.Oval(new(10, 160, 180, 34), Palette.Crystal, Paint.Line(Color.White, 3));
        pen.Path("M20 108 Q40 124 66 112 H140 C176 128 170 182 104 182 C44 184 18 154 20 108 Z", feathers, Outline);
        pen.Circle(112, 80, 46, feathers, Outline);
        pen.Path("M74 50 L66 24 Q104 -2 146 20 L146 48 Q110 36 74 50 Z", Palette.Coral, Outline);
        pen.Path("M74 50 Q120 30 164 50 Q160 58 148 56 Q112 46 74 55 Z", Palette.Night, Outline);
        pen.Circle(114, 26, 6.5f, Palette.Sun, FineLine);
        // Set right of the head's centre at 112, which turns the face towards the letter.
        Eyes(pen, 118, 78, 1);
        pen.Path("M102 94 Q119 80 138 94 Q136 108 120 108 Q104 108 102 94 Z", Palette.Orange, Paint.Line(Palette.Ink, 3.5f));
        pen.Path("M109 96 Q120 102 131 96", FineLine);
        pen.At(134, 144, degrees: -12, draw: letter =>
        {
            letter.Box(new(-32, -21, 64, 42), 5, Color.White, Outline);
            letter.Path("M-30 -18 L0 4 L30 -18", FineLine);
            letter.Path("M0 12 C-18 0 -6 -10 0 -2 C6 -10 18 0 0 12 Z", Palette.Coral);
        });
        // The wing comes last so that its tip, at x 112, overlaps the letter's left edge near 103
        // and seems to hold it.
        pen.Path("M58 136 C76 124 104 136 112 152 C98 168 66 168 56 152", Palette.Sun.Lighter(0.3f), Outline);
    }

    public static void Snail(Pen pen)
    {
        pen.Circle(64, 36, 10, Color.White);
        pen.Circle(46, 22, 13, Color.White.WithAlpha(0.9f));
        pen.Circle(34, 40, 6, Color.White.WithAlpha(0.75f));
        // The chimney's foot at row 84 disappears behind the shell, whose top reaches row 72.
        pen.Path("M62 84 L56 56 H86 L80 84 Z", Palette.Night, Outline);
        pen.Box(new(52, 48, 38, 11), 5, Palette.Sun, Outline);
        // The stalks carry plain knobs, as the eyes are on the head. The body is painted after
        // them and hides their lower ends.
        pen.Path("M142 76 Q140 56 130 46 M166 76 Q170 56 180 48", Paint.Line(Palette.Ink, 5));
        pen.Circle(129, 43, 8, Palette.Coral, Outline);
        pen.Circle(181, 45, 8, Palette.Coral, Outline);
        pen.Path(
            "M8 172 Q26 152 60 150 L100 140 L118 106 C116 58 192 58 190 106 C190 150 184 178 140 178 H14 Q6 178 8 172 Z",
            Paint.Vertical(Palette.Cream, Color.Hex(0xFFD98A)), Outline);
        pen.Circle(74, 120, 48, Paint.Vertical(Palette.Orange.Lighter(0.2f), Palette.Coral), Outline);
        // A spiral of arcs that turn the same way, each starting where the last one ends, with
        // radii growing from 6 to 14, 22 and about 32. Changing one end point shifts the arcs
        // after it.
        pen.Path("M76 122 a6 6 0 0 1 -12 -2 a14 14 0 0 1 28 0 a22 22 0 0 1 -44 2 a31 33 0 0 1 44 -32",
            Paint.Line(Palette.Cream, 6));
        pen.Path("M120 132 Q154 146 187 132 L185 142 L156 162 L122 144 Z", Palette.Ocean, Outline);
        Face(pen, 155, 103, 0.78f);
        // The wheels are centred on the body's lower edge at 178, so they stand half below it, and
        // they come last to lie in front.
        foreach (var x in (ReadOnlySpan<float>)[48, 92, 136])
        {
            pen.Circle(x, 178, 14, Palette.Night, Outline);
            pen.Circle(x, 178, 5.5f, Palette.Sun);
        }
    }

    public static void Muffin(Pen pen) => pen.At(100, 100, degrees: -9, draw: at =>
    {
        var ring = Paint.Line(Palette.Crystal, 7);
        var ringEdge = Paint.Line(Palette.Ink, 14);
        // The far half of the ring, painted before the cup so that it passes behind. The wide ink
        // line under the narrower coloured one leaves an edge of 3.5 on either side.
        at.Path("M-88 42 A88 22 0 0 1 88 42", ringEdge, ring);
        at.Path("M-54 -6 H54 L42 76 Q0 88 -42 76 Z", Paint.Vertical(Palette.Cream, Palette.Wood.Lighter(0.3f)), Outline);
        // The pleats start a little above the lower edge of the ring's near half, which is painted
        // over their upper ends.
        at.Path("M-30 66 V76 M-10 70 V79 M10 70 V79 M30 66 V76", Paint.Line(Palette.Wood, 3));
        at.Path("M-88 42 A88 22 0 0 0 88 42", ringEdge);
        // The near half's colour runs on past both tips, up to x 76 on the far half, to cover the
        // ink that would otherwise cut across the ring where the two halves join.
        at.Path("M-76 31 A88 22 0 0 0 -88 42 A88 22 0 0 0 88 42 A88 22 0 0 0 76 31", ring);
        at.Path(
            "M-58 2 C-80 -6 -74 -36 -54 -40 C-50 -78 50 -78 54 -40 C74 -36 80 -6 58 2 " +
            "Q44 10 30 0 Q14 10 0 1 Q-14 10 -30 0 Q-44 10 -58 2 Z",
            Paint.Vertical(Pink.Lighter(0.5f), Pink), Outline);
        at.Path("M-42 -42 Q-36 -54 -24 -57", Shine);
        at.Path("M-50 -18 l7 4 M14 -46 l8 -3 M30 -16 l6 -6", Paint.Line(Palette.Ocean, 5));
        at.Path("M-22 -30 l6 -6 M48 -24 l7 4 M0 -16 l8 2", Paint.Line(Color.White, 5));
        at.Path("M-26 -12 l7 2 M2 -34 l5 6 M32 -40 l5 6", Paint.Line(Palette.Plum, 5));
        // The stem starts inside the cherry, which is painted next and hides its foot.
        at.Path("M2 -82 Q6 -92 18 -93", Outline);
        at.Circle(0, -73, 12, Palette.Coral, Outline);
        at.Circle(-4, -77, 3, Color.White);
        // The face has to fit on the cup between the icing above and the ring, whose upper edge is
        // near row 57 in the middle; the mouth ends near 47.
        Face(at, 0, 26, 0.95f);
    });

    public static void Cat(Pen pen)
    {
        var fur = Paint.Vertical(Palette.Orange.Lighter(0.45f), Palette.Orange.Lighter(0.15f));
        // Ink 20 wide under fur 12 wide gives the tail an outline of 4 on each side, matching the
        // other shapes.
        pen.Path("M138 170 C186 176 166 132 184 118", Paint.Line(Palette.Ink, 20), Paint.Line(Palette.Orange.Lighter(0.2f), 12));
        pen.Path("M66 104 C40 150 44 188 80 188 H120 C156 188 160 150 134 104 Z", fur, Outline);
        // The ears mirror each other around x 100, so 46 pairs with 154; change both halves
        // together. The head covers their bases.
        pen.Path("M46 62 Q38 30 48 12 Q70 16 86 36 Z M154 62 Q162 30 152 12 Q130 16 114 36 Z", fur, Outline);
        pen.Path("M53 48 Q50 34 54 24 Q66 28 73 38 Z M147 48 Q150 34 146 24 Q134 28 127 38 Z", Palette.Coral.Lighter(0.3f));
        pen.Oval(new(38, 28, 124, 94), fur, Outline);
        pen.Path("M86 38 l2 11 M100 36 v15 M114 38 l-2 11", Paint.Line(Palette.Orange.Darker(0.12f), 5));
        pen.Oval(new(80, 80, 40, 29), Palette.Cream);
        Eyes(pen, 100, 75, 1.2f);
        pen.Path("M95 85 H105 L100 91 Z", Palette.Coral, Paint.Line(Palette.Coral, 3));
        pen.Path("M88 95 Q95 103 100 93 Q105 103 112 95 M48 84 L24 79 M49 93 L26 97 M152 84 L176 79 M151 93 L174 97", FineLine);
        // The loose thread starts within the ball's circle and is painted before it, so it seems
        // to come out from underneath.
        pen.Path("M84 184 C56 200 44 172 30 180 S14 194 10 184", Paint.Line(Palette.Ocean.Lighter(0.5f), 4));
        pen.Circle(100, 158, 33, Paint.Vertical(Palette.Crystal, Palette.Ocean), Outline);
        pen.Path(
            "M84 134 Q112 144 122 176 M98 130 Q120 140 128 162 M76 146 Q100 154 110 184 M74 168 L86 156 M84 180 L97 166",
            Paint.Line(Palette.Ocean.Darker(0.25f), 2.5f));
        // The paws follow the ball and overlap its sides, which makes the cat hold it.
        pen.Oval(new(56, 136, 25, 20), Palette.Cream, Outline);
        pen.Oval(new(119, 136, 25, 20), Palette.Cream, Outline);
    }

    private static void Face(Pen pen, float x, float y, float scale)
    {
        Eyes(pen, x, y, scale);
        pen.At(x, y, scale: scale, draw: face =>
        {
            face.Path("M-9 9 H9 Q8 22 0 22 Q-8 22 -9 9 Z", Palette.Ink, FineLine);
            face.Oval(new(-5, 15, 10, 6.5f), Palette.Coral);
        });
    }

    /// <summary>A pair of bright eyes over rosy cheeks.</summary>
    private static void Eyes(Pen pen, float x, float y, float scale) => pen.At(x, y, scale: scale, draw: face =>
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            face.Oval(Rect.Around(new(side * 29, 13), new(15, 9)), Palette.Coral.WithAlpha(0.5f));
            face.Oval(Rect.Around(new(side * 19, 0), new(13, 16)), Palette.Ink);
            // The shift of 2 is not multiplied by side, so both glints lie to the right of their
            // eyes, at -17 and 21, as if lit from one direction.
            face.Circle(side * 19 + 2, -3.2f, 2.7f, Color.White);
        }
    });
}
