/*
 * Builds block scenes of boats, coastal buildings and a treasure chest, each returned as one
 * structure. A builder shapes its parts round the origin and joins them with +, which keeps their
 * heights, or with Stack, which lifts each part onto the highest point so far, so a Stack reads
 * from the ground up. Negative z is the front, towards the camera. Sizes are chosen to meet or
 * just clear their neighbours, so a changed width or height often needs a matching change in
 * another number.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// Ships, and what sailors build and find.
public static partial class BeachLevels
{
    /// <summary>Courses of planks, two abreast, each course a metre longer than the one below.</summary>
    private static Structure Hull(float keel, int planks, int courses, float beam) => Repeat(courses, i =>
    {
        // Odd courses get one plank more, so joints do not line up from course to course. With
        // keel 6 and planks 3, the courses are 3 planks of 2 m, 4 of 1.75 m and 3 of about 2.67 m.
        var count = planks + i % 2;
        var length = (keel + i) / count;
        return Grid(1, 2, beam / 2, Row(count, length, Box(Wood, length, 0.6f, beam / 2))).At(0, 0.6f * i);
    });

    /// <summary>The sails tear where they are hit, but each comes down whole when a prop under its boom goes.</summary>
    private static Structure SailingBoat()
    {
        var hull = Hull(keel: 6, planks: 3, courses: 3, beam: 2.6f).Striped(Stone, Red, White);
        var mast = Stack(Column(4, Post(Teak, 1.8f, 0.6f)), Crystal);
        // Each sail starts 0.35 from the mast's middle, 0.05 clear of its side. The second is
        // turned after that move, so it swings round to the other side of the mast.
        var rig = mast + Sail(4.2f, 8).Striped(White, White, Red).At(0.35f)
            + Sail(3.2f, 6).Striped(Yellow, Orange).At(0.35f).Turned(180);
        // The shift of -0.5 centres the unequal sails on the deck: 4.55 m to the right and 3.55 m
        // to the left become 4.05 m each way.
        return Stack(Water(10, 4), hull, Beam(Wood, 9, 2.8f), rig.At(-0.5f));

        // The edge beside the mast is x = 0. Cloths all start there and shrink by an equal share
        // of the foot, so a foot of 4.2 with 8 cloths narrows from 4.2 to 0.525.
        static Structure Sail(float foot, int cloths) => Stack(
            Row(2, foot - 1.2f, Post(Teak, 0.7f)).At(foot / 2),
            Beam(Teak, foot, 0.8f).At(foot / 2),
            Repeat(cloths, i => Cloth(foot * (cloths - i) / cloths).At(0, 0.75f * i)));

        static Structure Cloth(float width)
        {
            // Rounding up keeps a panel to 1.7 m at most: a cloth of 4.2 becomes three panels of
            // 1.4.
            var panels = (int)MathF.Ceiling(width / 1.7f);
            return Row(panels, width / panels, Box(White, width / panels, 0.75f, 0.6f)).At(width / 2);
        }
    }

    /// <summary>The stone foot shrugs the ball off, but the door at its back leads to a bomb.</summary>
    private static Structure Lighthouse()
    {
        // Only the rearmost stone, at z = 1.7, lies past 1.5; its neighbours are at about 1.2. The
        // bomb is lower than the 1.8 m stones, so they alone carry the floor above.
        var foot = Circle(8, 1.7f, Box(Stone, 1.05f, 1.8f, 0.8f)).Without(stone => stone.Center.Z > 1.5f) + Bomb.At(0, 0, 0.4f);
        // Ring keeps one radius for all its courses, so the taper needs a ring per course, each
        // turned half a brick further. The rise of 0.7 must match Ring's default height.
        var shaft = Repeat(8, i =>
            Ring(Red, 1.55f - 0.06f * i, bricks: 7, courses: 1, depth: 0.7f).Turned(180f / 7 * i).At(0, 0.7f * i));
        var lantern = Stack(
            Cylinder(Black, 3.4f, 0.3f),
            Grid(2, 2, 1.3f, Post(Yellow, 1.3f, 0.35f)) + Crystal,
            Cylinder(Red, 2.5f, 0.2f));
        var tower = Stack(foot, Cylinder(Stone, 4.3f, 0.3f), shaft.Striped(Red, Red, White, White), lantern, Cone(Red, 2.2f, 1));
        var cottage = Stack(Column(2, AtCorners(2, 1.4f, Box(White, 1, 1, 1))) + Crystal, Gable(Blue, 3.6f, 2.8f, steps: 4));
        var rocks = Stack(Pyramid(2, Box(Stone, 1.2f, 0.8f, 1.4f), spacing: 1.3f), Crystal);
        return tower + cottage.At(4.3f) + rocks.At(-3.9f, 0, -0.5f);
    }

    /// <summary>Bound with stone and heaped with gold. A throw through the keyhole finds a bomb.</summary>
    private static Structure TreasureChest()
    {
        var front = Mosaic("""
            sN-YN-s
            sNY.YNs
            sN-YN-s
            """, depth: 0.6f);
        // The lower three lines are the chest's back, the upper four its raised lid. Each |
        // extends the s above it, which makes the end stones 3 m tall.
        var back = Mosaic("""
            .Y----.
            YR-R--Y
            YR--R-Y
            Y------
            sN--N-s
            |N-N--|
            |N--N-|
            """, depth: 0.6f);
        // The depth of 3.2 just fills the space between front and back, whose inner faces are at z
        // = -1.6 and 1.6.
        var ends = Row(2, 6.4f, Column(3, Box(Brown, 0.6f, 1, 3.2f)));
        // The cube lifts the bomb to between 1 and 2 m, level with the hole in the front's middle
        // line and right behind it. The posts, at 2.4, hold the tray clear of it.
        var tray = Stack(AtCorners(4, 2, Post(Teak, 2.4f)) + Stack(Cube(Brown), Bomb).At(0, 0, -1.05f), Beam(Yellow, 5.6f, 3));
        var hoard = Row(5, 1.1f, i => Stack(Coins(4 - Math.Abs(i - 2)), i % 2 == 0 ? Crystal : Sphere(Red, 0.7f))).At(0, 0, 0.6f)
            + Row(4, 1.2f, i => Coins(2 + i % 2)).At(0, 0, -0.7f);
        return front.At(0, 0, -1.9f) + back.At(0, 0, 1.9f) + ends + Stack(tray, hoard)
            + Coins(4).At(4.5f, 0, -1.5f) + Coins(3).At(-4.4f, 0, -2);

        static Structure Coins(int count) => Repeat(count, i => Cylinder(Yellow, 1, 0.3f).At(0.08f * (i % 2), 0.3f * i));
    }

    /// <summary>Without its counterweight the jib tips its load, a bomb among it, onto the containers.</summary>
    private static Structure HarbourCrane()
    {
        var container = Box(Red, 1.9f, 0.95f, 1);
        // The jib reaches from -3.2 to 7.8 on a tower 2.6 wide, so it overhangs 1.9 on the left
        // and 6.5 on the right. The stones at -2.2 weigh down the short arm.
        var jib = Stack(
            Box(Yellow, 11, 0.4f, 1.4f).At(2.3f),
            Column(2, Box(Stone, 1.2f, 0.9f, 1.3f)).At(-2.2f)
                + Stack(Row(2, 1, Post(White, 1.2f)), Gable(Red, 2, 1.4f, steps: 2), Crystal)
                + Row(4, 0.95f, Cone(Orange, 0.9f, 0.7f)).At(3) + Box(Blue, 1.6f, 0.9f).At(6) + Bomb.At(7.3f));
        var crane = Stack(
            AtCorners(1.9f, 1.9f, Cube(Stone)),
            Beam(Yellow, 3, 3),
            Tower(Yellow, Orange, storeys: 3, width: 2.6f, storeyHeight: 2),
            jib);
        var yard = Grid(1, 3, 1.25f, Row(3, 2.05f, i => Column(3 + i % 2, container)))
            .Alternating(Red, Blue, Green, White, Purple, Orange, Sky);
        var spares = Pyramid(2, container, spacing: 2).Turned(90).Alternating(Green, Red, Blue);
        // The cable passes beside the jib, so as not to prop it up.
        var cable = Post(Black, 3.9f, 0.2f).At(0, 3.8f, -0.87f);
        // The heights 3.8 and 2.85 are four and three containers of 0.95, so cable and crystal
        // stand on stacks; change them together. The last move centres the scene, from -3.3 to
        // 8.3, at 5.8 each way.
        return (crane + (yard + cable + Crystal.At(2.05f, 2.85f)).At(5.3f) + spares.At(-2.8f)).At(-2.5f);
    }

    /// <summary>Stone columns in front and wooden ones behind, round an altar of crystals.</summary>
    private static Structure SeaTemple()
    {
        // Marble is three loose drums and granite a single one, but both come to 3.3 m with their
        // caps, so the lintels lie level.
        var marble = Stack(Column(3, Cylinder(White, 0.8f, 1)), Box(Yellow, 1.1f, 0.3f, 1.1f));
        var granite = Stack(Cylinder(Stone, 1.1f, 3), Box(Yellow, 1.1f, 0.3f, 1.1f));
        var lintels = Row(4, 2, Box(Blue, 2, 0.6f, 1.1f));
        var halls = Row(5, 2, granite).At(0, 0, -2.2f) + Row(2, 8, marble) + Row(5, 2, marble).At(0, 0, 2.2f);
        var altar = Row(3, 2, Stack(Cube(Red), Crystal));
        var pediment = Pyramid(5, Box(White, 1.7f, 0.5f, 1.4f), spacing: 1.7f).Striped(White, Red);
        // Lintels of 2 m meet over the middles of columns 2 m apart, and each roof slab spans from
        // front to back. The last crystal needs z = -2.2 to land on the front pediment.
        return Stack(
            Box(Fixed, 9.8f, 0.4f, 6.2f),
            halls + altar,
            Grid(1, 2, 4.4f, lintels) + Row(2, 8, Box(Blue, 1, 0.6f, 1.1f)),
            Row(5, 1.75f, Box(Yellow, 1.75f, 0.3f, 5.8f)),
            Grid(1, 3, 2.2f, pediment),
            Crystal.At(0, 0, -2.2f));
    }

    /// <summary>The powder is kept on the gun deck, behind the stone cannon; the ports on the far side stand open.</summary>
    private static Structure PirateShip()
    {
        // Blocks 0.9 wide, 1.9 apart, leave five ports of 1 m. The cannon use the same spacing, so
        // one stands in each port.
        var gunwale = Row(6, 1.9f, Column(2, Box(Red, 0.9f, 0.55f, 0.7f))).Striped(Red, Yellow);
        var cannon = Row(5, 1.9f, Box(Stone, 0.65f, 0.65f, 1.5f)).At(0, 0, -1.15f);
        var castle = Stack(
            Column(2, AtCorners(1.2f, 2, Box(Teak, 0.9f, 0.7f, 0.9f))).Striped(Teak, Yellow) + Crystal,
            Beam(Red, 2.6f, 3.2f),
            Flag(Black));
        // Strips are listed from the bottom up, so the picture is upside down here. Widths in a
        // strip must add up to 7, because the shift that centres it is fixed.
        var jollyRoger = Stack(
            Strip((Black, 7)),
            Strip((Black, 2), (White, 1), (White, 1), (White, 1), (Black, 2)),
            Strip((Black, 1), (White, 2), (Black, 1), (White, 2), (Black, 1)),
            Strip((Black, 1), (White, 0.6f), (Black, 1.3f), (White, 1.2f), (Black, 1.3f), (White, 0.6f), (Black, 1)),
            Strip((Black, 1.4f), (White, 4.2f), (Black, 1.4f)),
            Strip((Black, 7)));
        var canvas = Wall(White, bricks: 3, courses: 4, width: 0.85f, height: 0.55f, depth: 0.6f).Striped(White, Red);
        // Cannon and bomb are lower than the 1.1 m gunwales, which alone carry the deck.
        return Stack(
            Water(12, 4.4f),
            Hull(keel: 7.4f, planks: 3, courses: 4, beam: 3.2f).Striped(Brown, Teak),
            Grid(1, 2, 2.4f, gunwale) + cannon + Bomb.At(1.9f, 0, 0.4f),
            Row(3, 3.9f, Beam(Wood, 3.9f, 3.4f)),
            Mast(canvas).At(-3.5f) + Mast(jollyRoger) + castle.At(4.2f) + Cone(Yellow, 0.7f, 1.2f).At(-5.3f));

        // Patches side by side, 7 half metres in all.
        static Structure Strip(params (Stuff Stuff, float Width)[] patches) => Group(patches.Select((patch, i) =>
            Box(patch.Stuff, patch.Width / 2, 0.5f, 0.6f).At(patches[..i].Sum(left => left.Width) / 2 + patch.Width / 4)))
                .At(-1.75f);

        // The yards are measured from the sail's right edge, so the sail must be centred on x = 0:
        // the 3.5 m flag gets yards of 3.8 m. Topmast and crystal rest on the sail and fall with
        // it.
        static Structure Mast(Structure sail) => Stack(
            Post(Teak, 1.3f, 0.8f),
            Beam(Teak, sail.Max.X * 2 + 0.3f, 0.8f),
            sail,
            Beam(Teak, sail.Max.X * 2 + 0.3f, 0.8f),
            Post(Teak, 0.8f, 0.6f),
            Cylinder(Wood, 1.3f, 0.4f),
            Crystal);
    }
}
