using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// Chain reactions, for the levels with a long end wait. One throw at the arrow starts each, and it must run out within that wait.
// Their thresholds and solutions are set by hand: the lab's players use up every throw, which cuts the wait short.
public static partial class MeadowLevels
{
    private const float DominoHeight = 2.4f, DominoStep = 0.55f * DominoHeight;

    /// <summary>Lies on the ground and points along z, at the origin.</summary>
    private static Structure Arrow
    {
        get
        {
            var paint = Fixed with { Color = Palette.Coral };
            return Box(paint, 0.6f, 0.06f, 2.2f).At(0, 0, -1.5f)
                + Box(paint, 0.6f, 0.06f, 1.7f).At(0, 0, -0.55f).Turned(-45).At(0, 0, -0.4f).AndMirrored();
        }
    }

    /// <summary>The first domino, of stone so that the ball fells it and doesn't smash it, with an arrow before it.</summary>
    private static Structure Starter => Arrow.At(0, 0, -0.6f) + Box(Stone with { Color = Palette.Coral }, 1.9f, 3, 0.5f);

    /// <summary>From the tail to the head, which carries its crystal eyes high.</summary>
    private static Structure DominoSnake()
    {
        var body = Run(
            Curve((-10, -7), (-10, -3), (-10, 3), (-8.8f, 6.2f), (-5.2f, 6.2f), (-4, 2), (-4, -2), (-2.8f, -6.2f), (0.8f, -6.2f),
            (2, -2), (2, 2), (3.2f, 6.2f), (7, 6.4f), (9, 3), (9, -1), (9, -4)))
                .Alternating(Purple, Purple, Yellow, Orange, Yellow);
        var head = Stilts(Purple, Stack(
            Box(Red, 0.5f, 0.2f, 3).At(0, 0, 0.5f) + Row(2, 1.5f, Box(White, 0.4f, 0.6f, 1.4f)),
            Box(Purple, 2.4f, 0.5f, 1.6f),
            Row(2, 1.3f, Crystal)));
        return Starter.At(-10, 0, -8.6f) + EndingIn(body, head);
    }

    /// <summary>Winds in to a tower with a bomb on top, which goes off where it lands.</summary>
    private static Structure RainbowSpiral()
    {
        var spiral = Run(Spiral(fromRadius: 13.5f, toRadius: 3.2f, turns: 3.75f)).Turned(-90);
        var rainbow = Rainbow.SelectMany(stuff => Enumerable.Repeat(stuff, 5)).ToArray();
        var tower = Stilts(White,
            Stack(Crib(Wood, 6, width: 2, log: 0.35f).Striped(Rainbow), Box(White, 2, 0.2f, 2), Row(2, 1, Crystal), Bomb));
        return Starter.At(13.5f, 0, -1.6f) + EndingIn(spiral.Alternating(rainbow), tower);
    }

    /// <summary>Shattering the crystal chock frees the marble, which zigzags down to the dominoes.</summary>
    private static Structure MarbleRun()
    {
        const float Length = 12, Slope = 5, Drop = 3.1f;
        Color[] colors = [Palette.Ocean, Palette.Sun, Palette.Plum];
        var chutes =
            Repeat(3, i => Chute(Fixed with { Color = colors[i] }).Tilted(-Slope).Turned(180 * i).At(i % 2 * 2, 0.7f + i * Drop));
        var masts = Row(2, 8, Post(Fixed with { Color = Palette.Cream }, 8)).At(1, 0, 1.3f);
        var marble = Sphere(Stone with { Color = Palette.Orange }, 1.5f).At(-4.8f)
            + Box(new(BlockKind.Crystal, Palette.Crystal), 0.9f, 2.2f, 1.4f).At(-3.6f);
        var run = Run(Curve((8, 0), (10, 0), (13, -1.5f), (13, -5), (9, -6.5f), (3, -6.5f), (-3, -6.5f),
            (-9, -6.5f), (-12, -4.5f), (-12, 0)));
        var tower = Stilts(White, Stack(Pyramid(3, Cube(Wood, 0.7f), spacing: 0.75f).Alternating(Rainbow), Crystal, Bomb));
        var sign = Arrow.Turned(90).Tilted(-90).Turned(90).At(-3.3f, 9.9f);
        return chutes + masts + sign + marble.Tilted(-Slope).At(0, 0.7f + 2 * Drop) + EndingIn(run.Alternating(Rainbow), tower);

        // Runs towards +x, with its floor at height 0 and a buffer at its upper end that turns the marble round.
        static Structure Chute(Stuff stuff) => Box(stuff, Length, 0.2f, 1.6f).At(0, -0.2f)
            + Grid(1, 2, 1.8f, Box(stuff, Length, 0.55f, 0.2f)).At(0, -0.2f)
            + Box(stuff, 0.3f, 2.6f, 2).At(-Length / 2 - 0.15f, -0.2f);
    }

    /// <summary>The body forks twice, so that all four wings fall at once, each curling in to its spot.</summary>
    private static Structure Butterfly()
    {
        var fork = Box(Brown, 3.6f, DominoHeight, DominoHeight / 7);
        var body = Repeat(12,
            i => (i is 4 or 11 ? fork : Box(Brown, 1.2f, DominoHeight, DominoHeight / 7)).At(0, 0, -10 + i * DominoStep));
        var hind = Run(Curve((1.4f, -3.4f), (2.4f, -1.4f), (5, -0.4f), (9, -1), (12.5f, -4), (13, -8.5f),
            (10, -11.5f), (6, -11), (4.6f, -8), (6.6f, -5.8f)));
        var fore = Run(Curve((1, 5.8f), (1.8f, 9), (5, 15), (12, 19.5f), (19, 19.5f), (22, 14),
            (20, 7), (14, 3), (7.5f, 3), (5.2f, 7), (8, 13),
            (13.5f, 16.4f), (18.2f, 15), (17.6f, 9.4f), (13.4f, 6.4f), (9.6f, 7.4f), (10.4f, 10.6f)));
        var wing = EndingIn(hind.Alternating(Purple, Purple, Blue), Spot(Blue))
            + EndingIn(fore.Alternating(Orange, Red, Orange, Yellow), Spot(Yellow));
        return Starter.At(0, 0, -11.6f) + body + wing.AndMirrored();

        static Structure Spot(Stuff stuff) =>
            Stilts(stuff, Stack(Column(2, Cylinder(stuff, 1.4f, 0.5f)).Striped(White, stuff), Crystal));
    }

    private static Structure Run(Func<float, Vector2> path) => Dominoes(Wood, path, DominoHeight);

    /// <summary>A load on two legs so thin that a domino which falls along z brings it down.</summary>
    private static Structure Stilts(Stuff stuff, Structure load) =>
        Stack(Grid(1, 2, 1.3f, Box(stuff, 1.6f, 3.4f, 0.12f)), Box(stuff, 2.3f, 0.2f, 2), load).At(0, 0, 0.65f);

    /// <summary>A run of dominoes, and something that stands where the next one would.</summary>
    private static Structure EndingIn(Structure run, Structure end)
    {
        var last = run.Pieces[^1];
        var heading = last.Rotation.Rotate(Vector3.UnitZ);
        return run + end.At(0, 0, DominoStep).Turned(float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)))
            .At(last.Center.X, 0, last.Center.Z);
    }

    /// <summary>A path through (x, z) points without corners, which would stop the dominoes (a Catmull-Rom spline).</summary>
    private static Func<float, Vector2> Curve(params (float X, float Z)[] points) => along =>
    {
        var stretch = Math.Min((int)(along * (points.Length - 1)), points.Length - 2);
        var t = along * (points.Length - 1) - stretch;
        var (a, b, c, d) = (Point(stretch - 1), Point(stretch), Point(stretch + 1), Point(stretch + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector2 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)] is var (x, z) ? new(x, z) : default;
    };
}
