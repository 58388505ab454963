/*
 * Builds the Ice Palace level. IcePalace lays out the turrets and walls of the right half, mirrors
 * them, and adds the gate, the back rampart and the keep, which straddle the middle. Its local
 * Turret and Rampart give the repeated parts, and Keep stacks the central tower from its legs up
 * to the roof.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// The finale.
public static partial class SnowLevels
{
    /// <summary>One bomb stands under the keep, and two more lie behind the ramparts.</summary>
    private static Structure IcePalace()
    {
        // The bomb is mirrored along with the turrets, so this one gives the pair at x = 4.4 and x
        // = -4.4.
        var corners = Turret(courses: 4).At(6.8f, 0, -4.2f) + Turret(courses: 6).At(6.8f, 0, 4.2f) + Bomb.At(4.4f, 0, 3.4f);
        var walls = Rampart(bricks: 3).At(3.3f, 0, -4.2f) + Rampart(bricks: 4).Turned(90).At(6.8f);
        var gate = Stack(Arch(Stone, Purple, width: 2.4f, height: 3.2f), Crystal).At(0, 0, -4.2f);
        // Only what stands clear of x = 0 is mirrored; the gate and the rest would get a second
        // copy on top of the first.
        return (corners + walls).AndMirrored() + gate + Rampart(bricks: 7).At(0, 0, 4.6f) + Keep().At(0, 0, 0.6f);

        static Structure Turret(int courses) => Stack(
            Ring(Ice, radius: 1.1f, bricks: 6, courses, height: 1.1f, depth: 0.5f).Striped(Ice, Snow),
            Cylinder(Yellow, 3, 0.3f),
            Cone(Purple, 2.6f, 2.4f));

        static Structure Rampart(int bricks) =>
            Stack(Wall(Snow, bricks, courses: 3, width: 1.3f, height: 0.8f).Striped(Blue, Ice, Snow),
                Row(bricks, 1.3f, Cube(Ice, 0.7f)));
    }

    private static Structure Keep() => Stack(
        Grid(2, 2, 4.6f, Column(2, Box(Stone, 0.9f, 2, 0.9f))) + Stack(Cylinder(Ice, 1.2f, 1), Bomb),
        Beam(Purple, 6.4f, 6.4f),
        Ring(Ice, radius: 2, bricks: 8, courses: 5, height: 0.8f).Striped(Ice, Snow)
        + Grid(2, 2, 5.2f, Stack(Cylinder(Snow, 0.8f, 1.6f), Crystal)),
        Cylinder(Yellow, 5, 0.3f),
        Circle(6, 1.5f, Post(Blue, 1.8f)) + Crystal,
        Cylinder(Yellow, 3.8f, 0.3f),
        Ring(Snow, radius: 1.1f, bricks: 6, courses: 2, height: 0.8f, depth: 0.5f).Striped(Snow, Ice),
        Cylinder(Yellow, 3, 0.3f),
        Cone(Purple, 2.6f, 3));
}
