/*
 * Builds the sea creatures among the beach levels out of bricks from Kit. Each method makes the
 * parts, combines them with + where they share a space, and puts layers on each other with Stack.
 * Positions are relative to the part's own origin until it is placed, so an At or Turned on a
 * whole part moves everything in it, crystals and bombs included.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// What lives in the sea.
public static partial class BeachLevels
{
    /// <summary>Looks along -z, and stands on a flat foot.</summary>
    private static Structure Eye => Cube(White, 0.9f).At(0, 0, 0.15f) + Box(Black, 0.45f, 0.55f, 0.25f).At(0, 0, -0.43f);

    /// <summary>A crystal in each claw, and a bomb under the belly, between the stones that it squats on.</summary>
    private static Structure KingCrab()
    {
        // The beam runs from x = 1.6 to 4.2 and so covers both posts. The claw, set down later at
        // x = 3.8, stands on its outer end.
        var leg = Stack(Post(Red, 1.4f).At(3.9f) + Post(Orange, 1.4f).At(1.9f), Beam(Red, 2.6f, 0.6f).At(2.9f));
        var legs = Repeat(3, i => leg.Turned(-24 * i).At(0, 0, -0.6f + 0.1f * i));
        var claw = Stack(
            Column(3, Box(Red, 0.7f, 0.7f, 0.6f)).Striped(Red, Orange),
            Box(Red, 2.1f, 0.8f, 0.9f),
            Stack(Box(Red, 0.6f, 1.1f, 0.9f), Cone(Orange, 0.6f, 0.9f)).At(0.75f).AndMirrored() + Crystal);
        var shell = Stack(
            Grid(1, 2, 1.5f, Box(White, 4.6f, 0.5f, 1.5f)),
            Grid(1, 2, 1.6f, Row(4, 1.35f, Box(Red, 1.35f, 0.7f, 1.6f))),
            Grid(1, 2, 1.6f, Row(3, 1.6f, Box(Red, 1.6f, 0.7f, 1.6f))),
            Row(2, 2, Stack(Post(Orange, 0.6f, 0.6f), Box(Red, 1, 0.2f, 1.3f), Eye)).At(0, 0, -1)
                + Stack(Row(2, 1.6f, Box(Red, 1.6f, 0.6f, 1.6f)), Crystal).At(0, 0, 0.7f));
        // The two stone piles stand 2.2 apart in depth and are 0.7 deep, which leaves 1.5 between
        // them for the bomb.
        var belly = Grid(1, 2, 2.2f, Column(2, Box(Stone, 2, 0.9f, 0.7f))) + Bomb;
        return Stack(belly.At(0, 0, 0.3f) + legs.AndMirrored(), shell.At(0, 0, 0.3f) + claw.At(3.8f, 0, -0.6f).AndMirrored());
    }

    /// <summary>It has swallowed a bomb, which a throw into its mouth reaches.</summary>
    private static Structure BlueWhale()
    {
        // The hole in the third row from the bottom is where the eye goes: column 2 of 13 is x =
        // -4, at height 2. The far side fills the same hole with a plain cube.
        var flank = Mosaic("""
            .B-B-B.......
            B-B-B-B-.....
            B-.B-B-B-....
            B--B-B-B--...
            W-W-W-W-W-...
            """);
        // The * behind the open cell at the left, one row above the white belly, is the bomb in
        // the mouth. The flanks close it in from both sides.
        var spine = Mosaic("""
            ........B.^.B
            ........B----
            .B-B-B-..B--.
            B-B-B-B-..B..
            B---B-B-B.B..
            .*ssB-B-B-B..
            W-W-W-W-W--..
            """);
        var spout = Stack(Column(2, Post(Sky, 0.7f, 0.7f)), Beam(Sky, 2.8f), Row(2, 2.1f, Sphere(White, 0.7f)) + Crystal);
        var eye = Box(White, 1, 1, 0.7f).At(0, 0, 0.15f) + Box(Black, 0.6f, 0.65f, 0.28f).At(-0.1f, 0, -0.36f);
        var side = (flank + eye.At(-4, 2)).At(0, 0, -1);
        var fin = Row(2, 1.1f, i => Box(Blue, 1.1f, 0.7f - 0.3f * i, 1.2f)).Turned(50).At(-1, 0, -2.8f);
        var farSide = (flank + Cube(White).At(-4, 2)).At(0, 0, 1);
        return Stack(Water(13.6f, 6).At(0, 0, -1), side + spine + farSide + fin + spout.At(-3, 5));
    }

    /// <summary>Its arms wave crystals far apart, as a lure: the bomb between them, under the head, is worth more.</summary>
    private static Structure Octopus()
    {
        float[] heights = [1.7f, 1.2f, 0.8f, 0.6f];
        // The last three cubes shrink from 0.8 to 0.72 and 0.64, and the term with i * (i - 1)
        // makes up for it: they start at 0, 0.8 and 1.52 and end at 2.16.
        var arm = Repeat(4, i => Box(Purple, 0.9f, heights[i], 0.7f).At(0, 0, -2.45f - 0.72f * i))
            + Repeat(3, i => Cube(Purple, 0.8f - 0.08f * i).At(0, 0.8f * i - 0.04f * i * (i - 1), -5.4f - 0.1f * i))
                .Striped(Purple, Pink);
        // Bricks are left out for the eyes after the turn by 22.5 degrees, when just two have z
        // below -1, at about -1.66. Before the turn it would be three.
        var head = Stack(
            Circle(8, 1.6f, Post(Purple, 2.2f, 0.7f)).Turned(22.5f) + Bomb,
            Cylinder(Purple, 4.2f, 0.3f),
            Ring(Purple, radius: 1.8f, bricks: 8, courses: 1, depth: 0.7f).Alternating([Pink, .. Enumerable.Repeat(Purple, 7)]),
            Cylinder(Purple, 4.8f, 0.3f),
            Circle(8, 1.8f, Box(Purple, 1.2f, 0.9f, 0.7f)).Turned(22.5f).Without(brick => brick.Center.Z < -1)
                + Row(2, 1.4f, Eye).At(0, 0, -1.6f),
            Cylinder(Purple, 4.5f, 0.5f),
            Circle(6, 1.4f, Box(Purple, 1.1f, 0.6f, 0.8f)),
            Cylinder(Purple, 2.8f, 0.4f));
        // The crystals' height of 2.16 and radius of 5.6 are the top and the distance of an arm's
        // last cube. Four crystals for eight arms means that every other arm holds one.
        return head + (Circle(8, 0, arm) + Circle(4, 5.6f, Crystal).At(0, 2.16f).Turned(45)).Turned(22.5f);
    }
}
