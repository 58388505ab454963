/*
 * Composes block scenes of beach buildings, ice creams, palms and a sandcastle. Each builder
 * describes a recurring piece once, in a variable or a local function that takes its colour or
 * size, and places copies of it with At. Storeys follow one pattern: supports of equal height, a
 * flat slab over them, then the next layer, with Stack working out the heights. Whatever is joined
 * to the supports with + shares their floor and must stay lower than they are, or Stack would rest
 * the next layer on it instead.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// A day at the seaside.
public static partial class BeachLevels
{
    /// <summary>A crystal waits behind each door, and a bomb behind the middle hut.</summary>
    private static Structure BeachHuts()
    {
        // The bomb's near face is at z = 1.6, just clear of the middle hut's floor, which ends at
        // 1.4.
        return Hut(Red).At(-3.8f, 0, -0.6f) + Hut(Blue) + Hut(Green).At(3.8f, 0, -0.6f) + Bomb.At(0, 0, 2.1f);

        // Walls on every side are 2.2 high, so the roof lies level on them. The front posts stop
        // 0.3 short of the middle on either side, which leaves a doorway of 0.6.
        static Structure Hut(Stuff paint) => Stack(
            AtCorners(2.2f, 1.8f, Post(Teak, 1)),
            Beam(Wood, 3.2f, 2.8f),
            Row(2, 0.5f, Post(paint, 2.2f)).Alternating(White, paint).At(0.8f, 0, -1).AndMirrored()
                + Grid(1, 3, 0.62f, Box(paint, 0.4f, 2.2f, 0.6f)).Alternating(White, paint).At(1.1f, 0, 0.2f).AndMirrored()
                + Box(Yellow, 1.7f, 2.2f, 0.4f).At(0, 0, 0.9f) + Crystal,
            Gable(paint, 3.4f, 2.7f, steps: 5).Striped(paint, White));
    }

    /// <summary>The cone stands on its tip. Struck from the side, it takes a lolly with it.</summary>
    private static Structure IceCreams()
    {
        // The discs widen from 1 m at the foot to 3.1 m at the top, so the whole cone balances on
        // the smallest.
        var wafer = Stack(Enumerable.Range(0, 6).Select(i => Cylinder(Wood, 1 + 0.42f * i, 0.62f))).Striped(Wood, Teak);
        var cone = Stack(wafer, Scoop(Pink, 1.3f), Scoop(Mint, 1), Cylinder(Red, 0.7f, 0.6f));
        return cone + Lolly(Red, Orange, Yellow).At(-3.8f, 0, 0.4f) + Lolly(Purple, Blue, White).At(3.8f, 0, 0.4f);

        // The lowest layer is a hollow ring of eight drums. Their middles are about 0.77 of the
        // radius apart and they are 0.75 of it wide, so they stand close without overlapping.
        static Structure Scoop(Stuff flavour, float radius) => Stack(
            Circle(8, radius, Cylinder(flavour, 0.75f * radius, 0.6f)),
            Cylinder(flavour, 2.7f * radius, 0.5f),
            Cylinder(flavour, 2.35f * radius, 0.35f),
            Cylinder(flavour, 1.8f * radius, 0.25f));

        // The bar of 2.1 spreads three columns of 0.7 over a stick only 0.6 wide, so the lolly
        // topples easily.
        static Structure Lolly(Stuff bottom, Stuff middle, Stuff top) => Stack(
            Box(Wood, 0.6f, 1.8f, 0.7f),
            Box(bottom, 2.1f, 0.7f, 0.9f),
            Column(4, Row(3, 0.7f, Box(middle, 0.7f, 0.7f, 0.9f))).Striped(bottom, middle, middle, top),
            Box(top, 1.5f, 0.4f, 0.9f),
            Crystal);
    }

    /// <summary>The legs that face the sea are stone; those at the back are not.</summary>
    private static Structure LifeguardTower()
    {
        // Negative z is the front, so the thick stone posts face the camera. Both kinds are 1.9
        // high to keep the floor level.
        var legs = Row(2, 3, Post(Stone, 1.9f, 0.8f).At(0, 0, -1.3f) + Post(Wood, 1.9f).At(0, 0, 1.3f));
        // The side boards are 1.7 deep because that is the space between the front and back
        // boards, whose inner faces are at z = -0.85 and 0.85.
        var cabin = Stack(
            Column(2, Grid(1, 2, 2.2f, Row(3, 1.1f, Box(Red, 1.1f, 0.55f, 0.5f))) + Row(2, 2.8f, Box(Red, 0.5f, 0.55f, 1.7f)))
                .Striped(Red, White),
            AtCorners(2.8f, 2.2f, Post(White, 1.2f)),
            Gable(Red, 4.2f, 3.4f, steps: 3),
            Flag(Yellow));
        // The crystal stands on a box as high as the 1.1 m parapet, so it shows above the boards,
        // and ends at 2.1, under the roof at 2.3.
        var tower = Stack(Column(2, Stack(legs, Beam(White, 4.4f, 3.8f))), cabin + Stack(Box(Yellow, 1, 1.1f), Crystal));
        var stairs = Row(4, 0.9f, step => Column(4 - step, Box(Yellow, 0.88f, 1, 1.4f))).Striped(Yellow, Orange);
        // Indices 3 to 5 pick green, blue and purple, the last of the six colours; a fourth board
        // would run past the end of the array.
        var surfboards = Row(3, 1.1f, i => Stack(Box(Rainbow[i + 3], 0.9f, 2.4f, 0.35f), Box(White, 0.6f, 0.4f, 0.35f)));
        return tower + stairs.At(4.1f) + surfboards.At(-4.2f, 0, -0.5f);
    }

    /// <summary>The coconuts are bombs, and a felled palm drops its own beside the hut.</summary>
    private static Structure CoconutPalms()
    {
        var hut = Stack(
            Ring(Wood, radius: 1.4f, bricks: 8, courses: 3).Striped(Orange, White) + Crystal,
            Cylinder(Yellow, 3.8f, 0.25f),
            Cone(Yellow, 3.4f, 1.3f));
        // Each palm is turned before it is moved, so it spins about its own foot and bends a
        // different way.
        return hut.At(0, 0, -1.6f) + Palm(7).Turned(180).At(-3.8f) + Palm(10).Turned(-60).At(0, 0, 2.4f) + Palm(8).At(3.8f);

        static Structure Palm(int rings)
        {
            // The sine is in radians and sways the trunk by at most 0.1. Seven rings make about
            // one full wave, since 7 * 0.9 is 6.3.
            var trunk = Repeat(rings, i => Cylinder(Wood, 1.15f - 0.04f * i, 0.65f).At(0.1f * MathF.Sin(i * 0.9f), 0.65f * i));
            // Four bars, 45 degrees apart, give eight evenly spread tips. They rest on the bomb,
            // so they drop when it goes.
            var fronds = Repeat(4, i => Box(Green, 4.6f - 0.3f * i, 0.2f, 0.8f).Turned(20 + 45 * i).At(0, 0.2f * i));
            return Stack(trunk.Striped(Teak, Wood), Bomb, fronds, Cone(Green, 1.2f, 0.6f));
        }
    }

    /// <summary>Stone piles bear the walk, but the pavilion stands on wood, with a bomb among its piles.</summary>
    private static Structure PleasurePier()
    {
        var lamp = Stack(Post(White, 1.3f, 0.4f), Sphere(Yellow, 0.6f));
        var span = Stack(
            AtCorners(1.5f, 1.8f, Cylinder(Stone, 0.55f, 2.2f)),
            Grid(1, 2, 1.3f, Beam(Wood, 2.4f, 1.3f)),
            Grid(1, 2, 2, lamp.At(-0.8f) + Box(Blue, 1.5f, 0.6f, 0.3f).At(0.3f)));
        // The filter drops one pile, at x = 1.8 and z = 0, to make room for the bomb. It must run
        // before the pavilion is moved, since it tests positions about the origin.
        var pavilion = Stack(
            Grid(3, 3, 1.8f, Cylinder(Teak, 0.55f, 2.2f)).Without(pile => pile.Center is { X: > 1, Z: 0 }) + Bomb.At(1.2f),
            Beam(Wood, 4.8f, 4.8f),
            Circle(8, 1.8f, Column(2, Cylinder(White, 0.55f, 0.9f))).Striped(Red, White) + Crystal,
            Cylinder(Blue, 4.8f, 0.35f),
            Ring(White, radius: 1.4f, bricks: 8, courses: 2, height: 0.6f).Striped(White, Yellow),
            Cylinder(Blue, 3.6f, 0.3f),
            Cone(Red, 3, 1.4f));
        var booth = Stack(Column(3, Grid(1, 2, 2, Box(Red, 0.8f, 1.4f, 0.8f))).Striped(Red, White), Beam(Blue, 1, 3.2f), Crystal);
        // Spans of 2.4 are set 2.42 apart, so neighbouring decks do not touch. Piles of 2.2 under
        // both spans and pavilion keep the walk level.
        return Stack(Water(13.6f, 5.4f), booth.At(-6.3f) + Row(3, 2.42f, span).At(-2.1f) + pavilion.At(3.95f));
    }

    /// <summary>The keep's bomb is behind a stone gate, but the gate at the back stands open.</summary>
    private static Structure GrandSandcastle()
    {
        var (sand, damp) = (Painted(Palette.Sun.Lighter(0.25f)), Painted(Palette.Wood));
        var merlons = Row(4, 1.28f, Box(sand, 0.7f, 0.6f, 0.8f));
        var wall = Stack(Wall(sand, bricks: 4, courses: 4, width: 1.28f, height: 0.6f).Striped(damp, sand), merlons);
        // Three courses of 0.67 and the beam come to 2.41, which brings the merlons almost level
        // with those on the 2.4 m walls.
        var gate = Stack(
            Column(3, Row(2, 0.85f, Box(damp, 0.85f, 0.67f, 0.8f)).At(1.7f).AndMirrored()).Striped(damp, sand),
            Beam(Blue, 5.1f, 0.8f),
            merlons);
        var keep = Stack(
            AtCorners(2.6f, 2.6f, Box(Stone, 1.3f, 2.4f, 1.3f)) + Bomb,
            Beam(sand, 4, 4),
            Ring(sand, radius: 1.5f, bricks: 8, courses: 4).Striped(sand, damp) + Crystal,
            Cylinder(Red, 4, 0.4f),
            Circle(8, 1.6f, Cube(sand, 0.6f)) + Stack(Bucket(3), Crystal));
        var turret =
            Stack(Bucket(5), Cylinder(Blue, 2.1f, 0.4f), AtCorners(1.1f, 1.1f, Cube(sand, 0.5f)) + Flag(Red, pole: 1.2f));
        // The two slabs fill 1.62 of the 1.7 m opening and stop at 1.95, below the beam at 2.01,
        // so they block the gate without bearing it.
        var portcullis = Row(2, 0.82f, Box(Stone, 0.8f, 1.95f, 0.7f));
        // Turrets stand at the corners of a 7.2 m square. Between them are 5.2 m, and the walls
        // take 5.12, so a longer wall or a wider bucket would overlap.
        return keep + AtCorners(7.2f, 7.2f, turret) + Row(2, 7.2f, wall.Turned(90))
            + (gate + portcullis).At(0, 0, -3.6f) + gate.At(0, 0, 3.6f);

        // Uses the local sand and damp, so it can be called only after both are assigned.
        Structure Bucket(int courses) =>
            Repeat(courses, i => Cylinder(sand, 2 - 0.1f * i, 0.75f).At(0, 0.75f * i)).Striped(damp, sand);
    }
}
