/*
 * Builds the igloo, log cabin, ski jump and clock tower, each in a method that returns one
 * finished structure. Parts are made at the origin, moved with At, joined with + and piled up with
 * Stack. Many heights are worked out by hand, so parts that carry a common layer must stay equally
 * tall.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// The mountain village.
public static partial class SnowLevels
{
    /// <summary>The door at the end of the tunnel is a bomb, and crystals are stored inside.</summary>
    private static Structure Igloo()
    {
        float[] radii = [3.7f, 3.6f, 3.35f, 3];
        // Eighteen bricks stand 20 degrees apart, so 10 more degrees for each course puts its
        // joints over the middle of the bricks below.
        var courses = Repeat(radii.Length, i =>
            Ring(Snow, radii[i], bricks: 18, courses: 1, height: 1, depth: 0.9f).Turned(10 * i).At(0, i));
        // The order matters: colouring comes first, so the gap for the door does not shift the
        // pattern, and the bomb comes last, since Alternating would remake it in snow or ice.
        var dome = courses.Alternating(Snow, Snow, Ice).Without(brick => brick.Center is { Y: < 1, Z: < -3.65f })
            + Bomb.At(0, 0, -3.7f);
        var cap = Stack(Cylinder(Snow, 6.2f, 0.3f), Raft(Snow, 6).Alternating(Snow, Ice), Raft(Snow, 3).Turned(90), Crystal);
        var tunnel = Pair(Stack(Column(2, Row(2, 2.2f, Box(Ice, 0.7f, 0.9f))), Box(Blue, 2.9f, 0.6f)), 1.02f).At(0, 0, -5.3f);
        return Stack(dome, cap) + tunnel + Circle(3, 1.4f, Stack(Cylinder(Ice, 0.9f, 2), Crystal));
    }

    /// <summary>The stone chimney stands on a bomb that shows only from behind.</summary>
    private static Structure LogCabin()
    {
        var pier = Column(2, Log(0.9f));
        // Two logs of 0.6 and a pier of 1.2 come to 2.4, the height of the door, so the long logs
        // above lie level.
        var window = Stack(Column(2, Log(3)), Row(2, 2.1f, pier) + Box(Yellow, 1.2f, 1.2f, 0.3f)).At(2.2f);
        var front = Stack(window.AndMirrored() + Box(Red, 1.3f, 2.4f, 0.3f), Column(2, Log(8)));
        // Front and back are 2.4 plus two more logs, or 3.6, which the six logs of each side
        // match, so the roof lies level on them.
        var walls = Pair(front, 4.2f) + Column(6, Log(3.6f)).Turned(90).At(3.4f).AndMirrored();
        // Row i has 8 - i boxes, so j == 7 - i is its last: snow lies on both ends, up to the top
        // row of three.
        var roof = Repeat(6, i => Row(8 - i, 1.02f, j => Box(j == 0 || j == 7 - i ? Snow : Red, 1, 0.5f, 5.6f)).At(0, 0.5f * i));
        var hearth = Box(Stone, 1.6f, 1, 0.5f).At(0, 0, -0.8f) + Bomb.At(0, 0, 0.3f);
        var chimney = Stack(hearth, Box(Stone, 1.6f, 0.8f, 2), Column(7, Box(Stone, 1.1f, 0.85f, 1.1f)), Crystal).At(5);
        var firewood = Stack(Crib(Wood, courses: 5, width: 2), Beam(Snow, 2, 2)).At(-5.6f);
        return Stack(walls, roof, Box(Snow, 2, 0.4f, 5.6f)) + Row(3, 2, Stack(Cube(Wood), Crystal)) + chimney + firewood;

        static Structure Log(float length) => Box(Bark, length, 0.6f, 0.6f);
    }

    /// <summary>The bomb on the start tower sends the boulder down the jump and into the judges' stand.</summary>
    private static Structure SkiJump()
    {
        // The long ramp starts at 2 and climbs 5, so it ends at 7, the height at which the boulder
        // and its bomb are set.
        var slope = Ramp(7, 5, depth: 2.6f).At(0, 2) + Ramp(2, 0.4f, depth: 2.6f).Turned(180).At(0, 2)
            + Box(Fixed, 0.6f, 1.6f, 2);
        var gate = Stack(Box(Fixed, 0.6f, 6.6f, 0.6f), Beam(Fixed, 2.6f, 2.6f)).At(8.3f);
        var jumper = Sphere(Stone, 1.9f).At(7.3f, 7) + Bomb.At(9, 7);
        var trestles = Repeat(3, i => Crib(Wood, courses: 4 + 3 * i, width: 1.8f).At(2.1f + 2 * i)).Striped(Red, White);
        var stand = Stack(Tower(Blue, White, storeys: 5, width: 2.6f), Crystal);
        var judges = Pair(stand, 2.7f).At(-5.6f) + Stack(Tower(Orange, White, storeys: 3), Bomb).At(-8.3f);
        return slope + gate + jumper + trestles + judges;
    }

    /// <summary>The clockwork between the two dials is a bomb, and the back of the gateway is only wood.</summary>
    private static Structure ClockTower()
    {
        var dial = Mosaic("""
            B-Y--B-
            BYWKWYB
            YW-|W-Y
            |W-K-W|
            |W----|
            BYW--YB
            B-Y--B-
            """, depth: 0.6f);
        var gateway = Row(2, 4, Column(2, Box(Stone, 1.2f, 1.2f, 1.2f))).At(0, 0, -1.5f)
            + Row(2, 4, Post(Bark, 2.4f, 0.8f)).At(0, 0, 1.5f);
        // Striped ranks the courses of the whole shaft by height, so the walls and the side
        // columns need equal courses to keep their bands in line.
        var shaft = Pair(Wall(Red, bricks: 4, courses: 6, width: 1.3f, depth: 0.7f), 3.2f)
            + Row(2, 4.5f, Column(6, Box(Red, 0.7f, 0.7f, 2.5f)));
        var clock = Circle(2, 1.4f, dial) + Stack(Box(Wood, 1, 3), Bomb) + Row(2, 5, Stack(Box(Wood, 1, 2), Crystal));
        var belfry =
            Stack(Grid(2, 2, 2.6f, Post(White, 1.8f)) + Cone(Yellow, 1.5f, 1.5f), Beam(Snow, 4, 4), Cone(Green, 3.8f, 2.2f));
        return Stack(
            gateway, Beam(Snow, 6, 4.6f), shaft.Striped(Red, Red, Orange), Beam(Snow, 7.4f, 4.2f),
                clock, Beam(Snow, 7.4f, 4.2f), belfry);
    }
}
