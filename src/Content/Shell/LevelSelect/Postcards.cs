/*
 * Paints the landscape shown in a group card's window. Of picks a painter by the group's setting,
 * and GroupArt runs it with a pen clipped to that window, so shapes may run past the edges. The
 * painters work from back to front in a space 320 by 230 with y pointing down, so the order of
 * calls decides what covers what. They share helpers for the sky, the block pyramid and the
 * specks.
 */
namespace Toppleton.Content;

/// <summary>A little view of each group's landscape, with something to knock down in it.</summary>
internal static class Postcards
{
    /// <summary>
    /// Equal to the size of GroupArt's window, so a card shows the scene undistorted; a change to
    /// one needs the other.
    /// </summary>
    public static readonly Vector2 Size = new(320, 230);

    private static readonly Rect Whole = new(default, Size);

    /// <summary>
    /// The setting is tested before IsComingSoon, so a beach group that is coming soon still shows
    /// the beach, though its card is plum. Only the remaining groups get the far-away view.
    /// </summary>
    public static Action<Pen> Of(LevelGroup group) => group switch
    {
        { Setting: Setting.Beach } => Beach,
        { Setting: Setting.Snow } => Snow,
        { IsComingSoon: true } => FarAway,
        _ => Meadow,
    };

    private static void Meadow(Pen pen)
    {
        Daylight(pen, sunAt: new(272, 44));
        // The ovals reach far beyond the sides and bottom, so only their upper curves show, as
        // hills. The nearest is drawn last.
        pen.Oval(new(-90, 118, 290, 200), Palette.Grass.Darker(0.1f));
        pen.Oval(new(130, 128, 290, 200), Palette.Grass.Lighter(0.2f));
        pen.Oval(new(-80, 165, 480, 140), Palette.Grass);
        pen.Box(new(46, 120, 14, 62), 5, Palette.Wood.Darker(0.35f));
        pen.Circle(36, 116, 24, Palette.Leaf.Darker(0.12f));
        pen.Circle(72, 114, 25, Palette.Leaf.Darker(0.12f));
        pen.Circle(53, 96, 30, Palette.Leaf);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(42, 92), (66, 104), (34, 120)])
            pen.Circle(x, y, 4.5f, Palette.Coral);
        Pyramid(pen, 175, 200, Palette.Wood);
        Ball(pen, 270, 196);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(26, 204), (68, 214), (98, 196), (238, 216), (304, 212)])
            pen.Circle(x, y, 5, Palette.Sun, Paint.Line(Color.White, 4.5f));
    }

    private static void Beach(Pen pen)
    {
        Daylight(pen, sunAt: new(196, 44));
        pen.Box(new(0, 112, 320, 80), 0, Paint.Vertical(Palette.Ocean, Palette.Crystal));
        pen.Path("M20 132 q8 -6 16 0 t16 0 M176 126 q8 -6 16 0 t16 0 M200 148 q8 -6 16 0 t16 0",
            Paint.Line(Color.White.WithAlpha(0.8f), 3));
        pen.Oval(new(-90, 160, 500, 150), Palette.Sand, Paint.Line(Color.White, 6));
        pen.Path("M278 200 Q288 140 264 84", Paint.Line(Palette.Wood.Darker(0.25f), 13));
        // One leaf shape, turned five ways around the top of the trunk.
        foreach (var degrees in (ReadOnlySpan<float>)[-205, -160, -105, -45, 5])
        {
            pen.At(264, 82, leaf =>
                leaf.Path("M0 0 Q28 -24 60 4 Q28 6 0 0 Z", Palette.Leaf, Paint.Line(Palette.Leaf.Darker(0.15f), 3)), degrees);
        }
        Pyramid(pen, 112, 206, Palette.Sun);
        // The pyramid's top is at 206 - 3 * 33 = 107, so the pole from 106 up to 76 stands on it.
        // Moving the pyramid means moving pole and flag too.
        pen.Path("M112 106 V76", Paint.Line(Palette.Ink, 3));
        pen.Path("M113 76 L136 85 L113 94 Z", Palette.Coral);
        pen.Star(new(200, 186, 34, 34), Palette.Coral);
    }

    private static void Snow(Pen pen)
    {
        var shade = Palette.SkyTop.Lighter(0.7f);
        pen.Box(Whole, 0, Paint.Vertical(Palette.SkyTop.Darker(0.1f), Palette.SkyBottom));
        pen.Path("M-30 180 L80 44 L160 140 L232 60 L350 180 Z", Color.Lerp(Palette.Stone, Palette.Ocean, 0.35f));
        // The snow caps begin at the peaks of the path above, (80, 44) and (232, 60), so the two
        // paths must change together.
        pen.Path("M80 44 L113 84 L94 78 L80 94 L66 78 L48 84 Z M232 60 L264 93 L246 89 L232 102 L219 89 L202 93 Z",
            Color.White, Paint.Line(Color.White, 4));
        pen.Oval(new(-100, 154, 520, 170), Paint.Vertical(Color.White, shade));
        Pyramid(pen, 214, 208, Palette.Crystal);
        pen.Circle(72, 182, 30, Color.White, Paint.Line(shade.Darker(0.15f), 3));
        pen.Circle(72, 138, 21, Color.White, Paint.Line(shade.Darker(0.15f), 3));
        pen.Path("M54 156 Q72 164 90 156 M84 160 L88 176", Paint.Line(Palette.Coral, 7));
        // Strokes one unit long in a line five wide come out as dots: two eyes and two buttons.
        pen.Path("M66 133 v1 M79 133 v1 M71 178 v1 M71 192 v1", Paint.Line(Palette.Ink, 5));
        pen.Path("M72 138 L92 143 L72 146 Z", Palette.Orange);
        // Last, so that the flakes fall in front of the snowman and the blocks.
        Specks(pen, Color.White);
    }

    private static void FarAway(Pen pen)
    {
        pen.Box(Whole, 0, Paint.Vertical(Palette.Night, Palette.Plum));
        // Before the planet and the ground, so that the stars stay behind them.
        Specks(pen, Palette.Sun.Lighter(0.5f));
        pen.Circle(262, 56, 27, Palette.Orange);
        // The ring runs from the planet's left edge, -27, round its front to the right edge, 27.
        // The part behind the planet is simply not drawn.
        pen.At(262, 56, ring => ring.Path("M-27 -6 C-66 4 -30 14 0 12 S66 4 27 -6", Paint.Line(Palette.Sun, 5)), degrees: -18);
        pen.Oval(new(-70, 180, 460, 160), Palette.Plum.Lighter(0.55f));
        pen.Oval(new(228, 198, 50, 14), Palette.Plum.Lighter(0.3f));
        pen.Oval(new(120, 206, 34, 10), Palette.Plum.Lighter(0.3f));
        // Drawn around the rocket's own origin and tilted as a whole. The flame and fins come
        // before the hull, which covers their inner ends.
        pen.At(66, 108, degrees: 22, draw: rocket =>
        {
            rocket.Path("M-11 36 Q0 84 11 36 Z", Paint.Vertical(Palette.Sun, Palette.Orange));
            rocket.Path("M-16 8 L-31 44 L0 30 L31 44 L16 8 Z", Palette.Coral, Paint.Line(Palette.Coral, 4));
            rocket.Path("M0 -56 Q34 -16 14 36 H-14 Q-34 -16 0 -56 Z", Palette.Cream);
            rocket.Circle(0, -10, 9, Palette.Crystal, Paint.Line(Palette.Coral, 4));
        });
    }

    /// <summary>
    /// The caller places the sun, as the scenes have their free sky in different spots; the cloud
    /// is fixed.
    /// </summary>
    private static void Daylight(Pen pen, Vector2 sunAt)
    {
        pen.Box(Whole, 0, Paint.Vertical(Palette.SkyTop, Palette.SkyBottom));
        pen.Circle(sunAt.X, sunAt.Y, 24, Paint.Line(Palette.Sun.Lighter(0.6f).WithAlpha(0.6f), 16), Palette.Sun);
        pen.Box(new(56, 38, 84, 22), 11, Color.White);
        pen.Circle(88, 38, 16, Color.White);
        pen.Circle(111, 41, 12, Color.White);
    }

    /// <summary>Six blocks that stand on (x, ground).</summary>
    private static void Pyramid(Pen pen, float x, float ground, Color color)
    {
        const float Edge = 33;
        pen.Oval(Rect.Around(new(x, ground), new(124, 16)), Palette.Night.WithAlpha(0.15f));
        // Rows go from the ground up with 3, 2 and 1 blocks.
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 - row; i++)
            {
                // Half the row's width is taken off x to centre it; the division has to be by a
                // float, or rows of odd length would shift. For x = 175 the bottom row starts at
                // 175 - 1.5 * 33 = 125.5. The inset leaves a gap of 2 between neighbours.
                var block = new Rect(x + (i - (3 - row) / 2f) * Edge, ground - (row + 1) * Edge, Edge, Edge).Inset(1);
                pen.Box(block, 6, Paint.Vertical(color.Lighter(0.3f), color), Paint.Line(color.Darker(0.35f), 2.5f));
            }
        }
    }

    private static void Ball(Pen pen, float x, float y)
    {
        pen.Circle(x, y, 16, Palette.Coral, Paint.Line(Palette.Coral.Darker(0.3f), 2.5f));
        pen.Circle(x - 5, y - 6, 4.5f, Color.White.WithAlpha(0.7f));
    }

    private static void Specks(Pen pen, Color color)
    {
        // The fixed seed gives the same specks at each drawing, and the same pattern in both
        // scenes that use them.
        var dice = new SeededRandom(4);
        for (var i = 0; i < 26; i++)
            pen.Circle(dice.Between(0, Size.X), dice.Between(0, 160), dice.Between(1.2f, 3), color);
    }
}
