/*
 * Lays out four holiday levels, each built from local helpers for the parts that repeat: gifts,
 * boughs, reindeer. The helpers return a part at the origin, and the level method places its
 * copies. Stack carries the next part on the tallest thing in the group below, so a part that must
 * not bear a load is added with + after stacking. Distances leave small gaps between neighbours,
 * and changing one size usually means moving what stands beside it.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// The winter holidays.
public static partial class SnowLevels
{
    /// <summary>Every gift is hollow. The red one at the back holds a bomb, and the others crystals.</summary>
    private static Structure GiftPile()
    {
        Stuff[] papers = [Green, Blue, Purple, Blue, Red, Green];
        // Three columns in two rows: i = 4, the red one, gets column 0 and z = 0.5 * 2.7 = 1.35,
        // the middle of the back row.
        var bottom = Repeat(6, i => Gift(papers[i]).At((i % 3 - 1) * 2.7f, 0, (i / 3 - 0.5f) * 2.7f));
        var pile = Stack(bottom, Gift(Orange).At(-1.35f) + Gift(Purple).At(1.35f), WithBow(Gift(Green)).Turned(15));
        return pile + WithBow(Gift(Purple)).Turned(25).At(-6, 0, -1) + WithBow(Gift(Orange)).Turned(-20).At(6, 0, 1);

        static Structure Gift(Stuff paper)
        {
            // Paper, ribbon and paper close up to a face 2.2 m wide: the sheets cover 0.25 to 1.1
            // m on either side of the 0.5 m ribbon. The side walls fit between the two faces and
            // leave a hollow 1.4 m square for the prize.
            var face = Row(2, 1.35f, Box(paper, 0.85f, 1.9f, 0.4f)) + Box(Yellow, 0.5f, 1.9f, 0.4f);
            var walls = Circle(2, 0.9f, face) + Row(2, 1.8f, Box(paper, 0.4f, 1.9f, 1.4f));
            return Stack(walls + (paper == Red ? Bomb : Crystal), Box(paper, 2.5f, 0.45f, 2.5f));
        }

        static Structure WithBow(Structure gift) =>
            Stack(gift, Cube(Yellow, 0.5f) + Roller(Yellow, 0.9f, 0.5f).At(0.72f).AndMirrored());
    }

    /// <summary>Of the three roots only the one at the back is wood.</summary>
    private static Structure FirTree()
    {
        var roots = Post(Stone, 2.8f, 1.5f).At(1.2f, 0, -1.3f).AndMirrored() + Post(Bark, 2.8f, 1.5f).At(0, 0, 1.6f);
        return Stack(roots, Boughs(8), Boughs(6), Boughs(4), Cylinder(Pine, 3, 0.25f), Raft(Pine, 2),
            Cylinder(Yellow, 1, 0.5f), Crystal);

        // Crossed rafts, each one bar narrower than the one below, on a disc that carries the
        // ornaments near its rim. With 8 bars the baubles stand 45 degrees apart, and the turn of
        // 180 / 8 = 22.5 puts the candles midway between them.
        static Structure Boughs(int bars) => Stack(
            Cylinder(Pine, bars * Bar + 2.6f, 0.25f),
            Repeat(3, i => Raft(Pine, bars - i).Turned(90 * i).At(0, i * Bar)).Striped(Pine, Green, Pine)
            + Circle(bars, bars * Bar / 2 + 1, Sphere(Red, 0.8f)).Alternating(Red, Yellow, Purple)
            + Circle(bars / 2, bars * Bar / 2 + 1, Stack(Post(White, 0.8f, 0.3f), Cone(Orange, 0.35f, 0.5f)))
            .Turned(180f / bars));
    }

    /// <summary>The mug must be cracked open before the bomb under the cocoa can be hit.</summary>
    private static Structure HotCocoa()
    {
        var mug = Ring(Red, radius: 2.6f, bricks: 12, courses: 7, height: 0.75f).Striped(Stone, Stone, Red, Snow, Red, Red, Snow);
        var toppings = Circle(5, 1.4f, Cylinder(Snow, 0.9f, 0.9f)) + Column(6, Cylinder(Red, 0.55f, 0.6f)).Striped(Red, Snow);
        // The posts carry the cocoa, not the mug: its surface lies at 4.6 + 0.4 = 5 m, a little
        // under the rim at 7 * 0.75 = 5.25, and falls when they do.
        var cocoa =
            Stack(Circle(3, 1.5f, Post(Bark, 4.6f)).Turned(60) + Stack(Cube(Bark), Bomb), Cylinder(Brown, 4.4f, 0.4f), toppings);
        // It stands free on the saucer: its foot ends at 4.15 + 0.55 = 4.7 m, within the saucer's
        // radius of 4.9.
        var handle = Stack(Cube(Snow, 1.1f), Beam(Red, 2.2f), Arch(Red, Red, width: 2.2f, height: 2.9f)).At(4.15f);
        var biscuits = Stack(Column(6, Cylinder(Wood, 2.2f, 0.4f)).Striped(Wood, Brown), Crystal).At(-6.4f, 0, -1);
        return Stack(Cylinder(Blue, 9.8f, 0.3f), mug + cocoa + handle + Pyramid(2, Crystal).At(0, 0, 3.8f)) + biscuits;
    }

    /// <summary>The load hides a bomb, and the whole sleigh stands on six thin struts.</summary>
    private static Structure SleighRide()
    {
        var runner = Box(Yellow, 8.4f, 0.3f, 0.6f) + Row(3, 2.4f, Post(Yellow, 1, 0.4f)).At(0.4f, 0.3f);
        var tip = Stack(Post(Yellow, 0.9f, 0.4f), Sphere(Yellow, 0.6f)).At(-3.95f, 0.3f);
        var side = Mosaic("""
            ......Y
            Y....YR
            RY--YR-
            R-R-R-R
            """, depth: 0.4f);
        var presents = Column(4, Grid(3, 2, 1.1f, Cube(Red))).Alternating(Green, Blue, Purple, Orange, White);
        var load = Stack(presents, Row(2, 1.1f, Crystal)).At(1.7f) + Bomb.At(-0.7f) + Driver().At(-2.2f);
        // The tips join last because they rise to 1.8 m, above the struts at 1.3: stacked along
        // with the runners, they would lift the floor off its struts.
        var sleigh = Stack(Pair(runner, 3), Beam(Red, 7, 3.4f).At(0.4f), (Pair(side, 3) + load).At(0.4f)) + Pair(tip, 3);
        return sleigh.At(3.5f) + Pair(Reindeer(), 3).At(-3.1f) + Reindeer().At(-6.5f);

        static Structure Driver() => Stack(
            Cylinder(Red, 1.7f, 1.6f), Cylinder(Black, 1.75f, 0.3f), Cylinder(Red, 1.6f, 0.9f), Cylinder(Snow, 1.3f, 0.5f),
            Cylinder(Wood, 1.1f, 0.6f), Cylinder(Snow, 1.3f, 0.25f), Cone(Red, 1.1f, 1.2f));

        static Structure Reindeer() => Stack(
            Pair(Row(2, 1.9f, Post(Bark, 1.7f, 0.3f)), 0.8f),
            Box(Bark, 2.4f, 1, 1.1f),
            Box(White, 0.7f, 0.9f, 0.7f).At(-0.8f) + Cube(Red, 0.7f).At(0.4f),
            Box(Bark, 1.2f, 0.65f, 0.8f).At(-0.95f),
            Pair(Stack(Post(Wood, 0.6f, 0.22f), Box(Wood, 0.9f, 0.2f, 0.22f)), 0.55f).At(-0.6f) + Cube(Red, 0.3f).At(-1.38f));
    }
}
