using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// Things to knock down, each with a best shot to find.
public static partial class MeadowLevels
{
    /// <summary>
    /// Turning the view: no ball gets through the hedge, whose gap only gives a glimpse of what lies behind it.
    /// </summary>
    private static Structure SecretGarden()
    {
        var leaves = Fixed with { Color = Palette.Leaf.Darker(0.25f) };
        var hedge = Box(leaves, 5, 3.6f, 1) + Row(4, 1.25f, Sphere(leaves, 1.4f)).At(0, 2.9f);
        int[] stems = [3, 4, 5, 4, 3];
        Stuff[] petals = [Purple, Yellow, Red, White, Orange];
        return hedge.At(2.8f, 0, -2.2f).AndMirrored()
            + Row(5, 2.3f, i => Tulip(petals[i], stems[i]).At(0, 0, i % 2 * 0.8f))
            + Row(5, 2, i => Stack(Cylinder(White, 0.9f, i == 2 ? 0.6f : 1.2f), i == 2 ? Bomb : Crystal)).At(0, 0, 2.6f);

        static Structure Tulip(Stuff petals, int stem) => Stack(
            Cylinder(Orange, 1.3f, 0.9f),
            Column(stem, Post(Green, 0.9f)),
            Box(petals, 1.2f, 0.4f, 0.9f),
            Box(petals, 1.8f, 0.8f, 1),
            Row(3, 0.62f, Cone(petals, 0.6f, 0.7f)));
    }

    /// <summary>A bomb rides behind the engine, among the parcels.</summary>
    private static Structure ToyTrain()
    {
        var boiler = Row(3, 0.82f, Box(Green, 0.8f, 1.4f, 1.5f)).Alternating(Green, Yellow);
        var funnel =
            Stack(Cylinder(Brown, 0.6f, 1), Cylinder(Red, 0.9f, 0.35f), Cube(White, 0.5f), Cube(White, 0.7f), Cube(White, 0.9f));
        var cab = Stack(Box(Blue, 1.6f, 1.4f, 1.7f), Grid(2, 2, 1.25f, Post(Blue, 1.2f, 0.3f)) + Crystal, Beam(Red, 2.2f, 2));
        var engine = (boiler + funnel.At(-0.82f, 1.4f) + Cone(Yellow, 0.6f, 0.6f).At(0.4f, 1.4f)).At(-0.85f) + cab.At(1.3f);
        var parcels = Row(2, 2.1f, Cube(Wood)).At(0, 0, -0.52f) + Bomb.At(0, 0, -0.52f)
            + Row(3, 1.05f, Cube(Wood)).At(0, 0, 0.52f);
        var toys = Pyramid(4, Cube(Wood, 0.75f), spacing: 0.8f).Alternating(Rainbow);
        return Wagon(Red, 4.4f, 3, engine).At(-4.2f)
            + Wagon(Yellow, 3.4f, 2, Stack(parcels, Beam(Wood, 3.4f, 2), toys.At(0, 0, -0.45f) + toys.At(0, 0, 0.45f)))
            + Wagon(Purple, 3.4f, 2, Stack(Crib(Wood, 6, width: 2.1f).Striped(Wood, Brown), Beam(Orange, 2.2f, 2.2f), Crystal))
            .At(3.8f);

        static Structure Wagon(Stuff floor, float length, int axles, Structure load) =>
            Stack(Row(axles, (length - 1.4f) / (axles - 1), Axle(1.2f, 2.1f)), Beam(floor, length, 2.1f), load);
    }

    /// <summary>A block that bears the load, between two wheels that would creep from under it.</summary>
    private static Structure Axle(float diameter, float width) =>
        Box(Brown, diameter / 2, diameter, width - 0.4f) + Grid(1, 2, width + 0.35f, Roller(Brown, diameter, 0.3f));

    /// <summary>Between the sails lies the way to the miller's powder, and to the crystals in the lofts.</summary>
    private static Structure Windmill()
    {
        var mill = Stack(
            Circle(6, 1.9f, Box(Stone, 1, 2, 0.7f)).Turned(30) + Bomb,
            Cylinder(Wood, 4.8f, 0.3f),
            Ring(Red, radius: 1.8f, bricks: 8, courses: 4).Striped(Red, Orange) + Crystal,
            Cylinder(Wood, 4.3f, 0.3f),
            Ring(Red, radius: 1.4f, bricks: 7, courses: 3).Striped(Red, Orange) + Crystal,
            Cone(Blue, 3.8f, 1.8f));
        // The frame is fixed; the cloth lies loose on its spars, against a peg at the lower end.
        var frame = Fixed with { Color = Brown.Color };
        var sails = (Sail(peg: 1.3f).Tilted(45) + Sail(peg: 4.7f).Tilted(-45)).AndMirrored()
            + Roller(frame with { Color = Palette.Sun }, 1, 1).At(0, -0.5f);
        return mill + (sails.At(0, 6.4f) + Post(frame, 6.4f, 0.3f)).At(0, 0, -2.8f);

        Structure Sail(float peg) => Box(frame, 4.8f, 0.2f, 0.6f).At(2.4f, -0.1f) + Box(frame, 0.2f, 0.9f, 0.6f).At(peg, 0.1f)
            + Row(2, 1.6f, Box(White, 1.6f, 1.1f, 0.5f)).At(3, 0.1f);
    }

    /// <summary>A counterweight: the stone elephant is all that keeps the giraffe and its load in the air.</summary>
    private static Structure AnimalSeesaw()
    {
        var elephant = Stack(Grid(2, 2, 1, Post(Stone, 0.7f, 0.55f)), Box(Stone, 1.9f, 1.2f, 1.5f))
            + (Cube(Stone, 1) + Box(Stone, 0.7f, 1.1f, 0.2f).At(0.25f, 0, -0.62f) + Box(Stone, 0.7f, 1.1f, 0.2f)
            .At(0.25f, 0, 0.62f)).At(-0.75f, 1.9f)
            + Column(3, Post(Stone, 0.85f, 0.36f)).At(-1.45f)
            + Crystal.At(0.45f, 1.9f);
        var neck = Stack(Column(5, Cube(Yellow, 0.65f)).Striped(Yellow, Orange), Box(Yellow, 1.3f, 0.7f, 0.7f).At(0.2f));
        var giraffe = Stack(
            Row(2, 1.8f, Grid(1, 2, 1, Column(2, Post(Yellow, 1, 0.4f)).Striped(Orange, Yellow))),
            Box(Yellow, 2.6f, 1, 1.5f),
            (neck + Row(2, 0.35f, Post(Brown, 0.45f, 0.18f)).At(-0.05f).Above(neck)).At(0.9f)
            + Stack(Pyramid(3, Cube(Wood, 0.55f), spacing: 0.58f).Alternating(Red, Blue, Purple, Green), Crystal).At(-0.4f));
        var toys = Grid(1, 2, 0.85f, Pyramid(4, Cube(Wood, 0.8f), spacing: 0.83f)).Alternating(Rainbow);
        return Stack(Seesaw(Red, length: 13.8f, height: 3, depth: 1.8f), giraffe.At(-5.6f) + toys.At(-2.4f) + elephant.At(3.52f));
    }

    /// <summary>Each tower stands on its own pier, but the lorry's load is within reach of both.</summary>
    private static Structure RiverBridge()
    {
        var river = Box(Fixed with { Color = Palette.Ocean }, 5, 0.06f, 9);
        var pier = Column(2, Box(Stone, 2, 0.9f, 2.4f));
        var tower = Tower(White, Blue, storeys: 3, width: 2.2f, storeyHeight: 1.7f);
        var spire = Stack(Box(White, 1.3f, 0.8f, 1.3f), Cone(Red, 1.8f, 1.5f));
        var bank = pier.At(3.6f) + Box(Stone, 1, 1.8f, 2.4f).At(7.4f) + Beam(Wood, 3.1f, 2.4f).At(6.1f, 1.8f)
            + tower.At(3.4f, 2.2f) + spire.At(3.8f, 7.3f) + Crystal.At(3.4f, 5.6f) + Car(Green, Cube(White, 0.6f)).At(6.2f, 2.2f);
        var walkway = Stack(Beam(Wood, 6, 1.4f), Row(7, 0.8f, Cube(Wood, 0.6f)).Alternating(Rainbow));
        return river + bank.AndMirrored() + Beam(Wood, 9, 2.4f).At(0, 1.8f) + walkway.At(0, 7.3f)
            + Car(Red, Bomb.At(0.3f) + Box(Yellow, 0.55f, 0.8f).At(-0.55f)).At(0, 2.2f);

        static Structure Car(Stuff body, Structure load) =>
            Stack(Row(2, 1.1f, Axle(0.55f, 1.1f)), Box(body, 1.9f, 0.45f, 1.1f), load);
    }

    /// <summary>
    /// Everything at once: stone walls, a bomb behind the gate and another behind the keep, and the crown jewels on top.
    /// </summary>
    private static Structure KingsCastle()
    {
        var turret = Stack(
            Cylinder(Stone, 2.2f, 1.4f),
            Ring(White, radius: 0.85f, bricks: 5, courses: 4, height: 0.8f, depth: 0.45f).Striped(White, White, Yellow),
            Cylinder(Wood, 2.5f, 0.3f),
            Cone(Blue, 2.3f, 1.9f));
        var wall = Stack(Wall(Stone, bricks: 4, courses: 2, height: 0.9f), Row(5, 1.15f, Cube(White, 0.7f)));
        var gate = Row(2, 4.2f, Column(2, Box(Stone, 1.3f, 0.9f, 0.8f))) + Row(2, 4.2f, Cube(White, 0.7f)).At(0, 1.8f)
            + Stack(Arch(Red, Red, width: 2.8f, height: 2.8f), Row(3, 1.05f, Cube(Yellow, 0.7f)));
        var keep = Stack(
            Grid(2, 2, 2.6f, Column(2, Box(White, 0.9f, 1.4f, 0.9f))) + Bomb,
            Beam(Wood, 3.9f, 3.9f),
            Ring(White, radius: 1.5f, bricks: 8, courses: 4).Striped(White, Red) + Crystal,
            Cylinder(Wood, 3.9f, 0.3f),
            Circle(4, 1.5f, Crystal).Turned(45) + Stack(Column(3, Cylinder(White, 1.4f, 0.7f)), Cone(Red, 2, 1.8f)));
        return Grid(2, 2, 8.2f, turret) + gate.At(0, 0, -4.1f) + keep + Bomb.At(0, 0, 2.9f)
            + Repeat(3, side => wall.At(0, 0, -4.1f).Turned(90 + 90 * side));
    }
}
