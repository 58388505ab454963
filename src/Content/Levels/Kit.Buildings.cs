namespace Toppleton.Content;

// Structures of many blocks.
public static partial class Kit
{
    /// <summary>Copies of a part, one on another.</summary>
    public static Structure Column(int count, Structure part) => Repeat(count, i => part.At(0, i * part.Top));

    /// <summary>Bricks in a running bond, with half bricks at the ends.</summary>
    public static Structure Wall(Stuff stuff, int bricks, int courses, float width = 1.4f,
        float height = 0.7f, float depth = 0.8f)
    {
        var brick = Box(stuff, width, height, depth);
        var halves = Row(2, width * (bricks - 0.5f), Box(stuff, width / 2, height, depth));
        return Stack(Enumerable.Range(0, courses)
            .Select(i => i % 2 == 0 ? Row(bricks, width, brick) : Row(bricks - 1, width, brick) + halves));
    }

    /// <summary>Rows of a part, each one shorter than the row below.</summary>
    public static Structure Pyramid(int rows, Structure part, float spacing = 1.1f) =>
        Repeat(rows, i => Row(rows - i, spacing, part).At(0, i * part.Top));

    /// <summary>Two legs under a beam, <paramref name="width"/> and <paramref name="height"/> overall.</summary>
    public static Structure Arch(Stuff legs, Stuff beam, float width = 3, float height = 2.4f, float depth = 1) =>
        Stack(Row(2, width - 0.7f, Box(legs, 0.5f, height - 0.4f, depth)), Beam(beam, width, depth));

    /// <summary>Storeys of four posts under a square floor.</summary>
    public static Structure Tower(Stuff posts, Stuff floors, int storeys, float width = 2.4f, float storeyHeight = 1.8f) =>
        Column(storeys, Stack(Grid(2, 2, width - 0.7f, Post(posts, storeyHeight - 0.4f)), Beam(floors, width, width)));

    /// <summary>Pairs of logs, laid crosswise.</summary>
    public static Structure Crib(Stuff stuff, int courses, float width = 2.4f, float log = 0.5f) =>
        Repeat(courses, i => Row(2, width - 2 * log, Box(stuff, log, log, width)).Turned(90 * i).At(0, i * log));

    /// <summary>A round wall in a running bond; <paramref name="radius"/> reaches the middle of its bricks.</summary>
    public static Structure Ring(Stuff stuff, float radius, int bricks, int courses, float height = 0.7f, float depth = 0.6f)
    {
        var width = 2 * (radius - depth / 2) * MathF.Tan(MathF.PI / bricks) - 0.02f;
        var course = Circle(bricks, radius, Box(stuff, width, height, depth));
        return Repeat(courses, i => course.Turned(180f / bricks * i).At(0, i * height));
    }

    /// <summary>A fixed slope that rises to the right, from height 0 at x = 0.</summary>
    public static Structure Ramp(float length, float height, float depth = 2) =>
        Beam(Fixed, float.Hypot(length, height), depth).At(float.Hypot(length, height) / 2, -0.4f)
            .Tilted(float.RadiansToDegrees(MathF.Atan2(height, length)));

    /// <summary>A beam balanced on a narrow fixed support, with its top 0.4 above that.</summary>
    public static Structure Seesaw(Stuff beam, float length, float height = 1, float depth = 1.2f) =>
        Stack(Box(Fixed, 0.4f, height, depth), Beam(beam, length, depth));

    /// <summary>Dominoes, evenly spaced along a path over the ground that is given as (x, z) for 0 to 1.</summary>
    public static Structure Dominoes(Stuff stuff, Func<float, Vector2> path, float height = 1.8f)
    {
        const int Samples = 2000;
        var (domino, spacing) = (Box(stuff, height / 2, height, height / 7), height * 0.55f);
        var run = new List<Structure>();
        for (var (i, untilNext) = (0, 0f); i < Samples; i++)
        {
            var here = path((float)i / Samples);
            var step = path((i + 1f) / Samples) - here;
            if (untilNext <= 0)
            {
                run.Add(domino.Turned(float.RadiansToDegrees(MathF.Atan2(step.X, step.Y))).At(here.X, 0, here.Y));
                untilNext += spacing;
            }
            untilNext -= step.Length();
        }
        return Group(run);
    }

    /// <summary>
    /// A path round the origin that starts nearest the camera and heads right; an arc when the two radii are alike.
    /// </summary>
    public static Func<float, Vector2> Spiral(float fromRadius, float toRadius, float turns) => along =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * turns * along);
        return new Vector2(sin, -cos) * float.Lerp(fromRadius, toRadius, along);
    };
}
