using static Toppleton.Content.Kit;

namespace Toppleton.Content;

/// <summary>The first group, which teaches one thing at a time.</summary>
public static partial class MeadowLevels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new("Toy Tower", Throws: 5, Stars: (300, 600, 900), ToyTower),
        new("Water Tower", Throws: 3, Stars: (2200, 4050, 5900), WaterTower),
        new("Two Cottages", Throws: 4, Stars: (850, 2250, 3650), TwoCottages),
        new("Powder Keep", Throws: 3, Stars: (1200, 3050, 4950), PowderKeep) { BabySleeps = true },
        new("The Crown", Throws: 4, Stars: (5100, 6500, 7900), Crown) { BabySleeps = true },
        new("Secret Garden", Throws: 4, Stars: (1000, 5300, 9600), SecretGarden) { View = new(Turn: -24), BabySleeps = true },
        new("Toy Train", Throws: 3, Stars: (4300, 8150, 12050), ToyTrain) { View = new(Turn: 22) },
        new("Domino Snake", Throws: 3, Stars: (950, 2400, 3900), DominoSnake) { View = new(Turn: 0, Pitch: 32) },
        new("Rainbow Spiral", Throws: 3, Stars: (1000, 5000, 11500), RainbowSpiral)
            { View = new(Turn: 0, Pitch: 32), BabySleeps = true },
        new("Windmill", Throws: 3, Stars: (1300, 5500, 9700), Windmill),
        new("Seesaw", Throws: 2, Stars: (7750, 8350, 9000), AnimalSeesaw) { View = new(Turn: -10) },
        new("Marble Run", Throws: 3, Stars: (480, 2000, 3600), MarbleRun) { View = new(Turn: 0, Pitch: 20) },
        new("River Bridge", Throws: 3, Stars: (9000, 10400, 11900), RiverBridge),
        new("Butterfly", Throws: 3, Stars: (2000, 7500, 11800), Butterfly) { View = new(Turn: 0, Pitch: 42) },
        new("King's Castle", Throws: 3, Stars: (8600, 18050, 27550), KingsCastle) { View = new(Pitch: 18), BabySleeps = true },
    ];

    /// <summary>
    /// Aiming. Its thresholds are set by hand, so low that throws at the middle of the window earn three stars.
    /// </summary>
    private static Structure ToyTower() => Stack(
        Row(3, 1.05f, Cube(Blue)),
        Beam(Wood, 3.4f, 1.2f),
        Row(2, 1.05f, Cube(Green)),
        Cube(Yellow, 1.2f),
        Beam(Wood, 3.4f, 1.2f),
        Pyramid(3, Cube(Wood, 0.8f), spacing: 1).Alternating(Rainbow),
        Cone(Red, 1, 0.9f));

    /// <summary>Weak points: the whole tank rests on two thin legs.</summary>
    private static Structure WaterTower() => Stack(
        Row(2, 2.6f, Box(Wood, 0.6f, 3.2f, 1.6f)),
        Beam(Wood, 4, 4),
        Ring(Blue, radius: 1.6f, bricks: 8, courses: 4).Striped(Blue, White),
        Cylinder(Red, 4.2f, 0.3f),
        Cone(Red, 3.4f, 1.2f));

    /// <summary>Stone against wood: one cottage shrugs the ball off, the other flies apart.</summary>
    private static Structure TwoCottages()
    {
        return Cottage(Stone, Stone).At(-3) + Cottage(White, Red).At(3);

        static Structure Cottage(Stuff walls, Stuff roof) => Stack(
            Column(3, Row(2, 2.4f, Box(walls, 1.2f, 0.7f, 1.6f))),
            Beam(Wood, 3.8f, 1.8f),
            Row(3, 1.45f, Box(walls, 0.7f, 1.4f, 1.6f)),
            Beam(Wood, 4.4f, 1.8f),
            Pyramid(4, Box(roof, 1, 0.55f, 1.8f), spacing: 1.02f));
    }

    /// <summary>Bombs: one under each turret does what no ball could.</summary>
    private static Structure PowderKeep() => Mosaic("""
        w.w.....w.w
        w--.w.w.w--
        YwY.w--.YwY
        w--wwYwww--
        s*sw----s*s
        s--ws.sws--
        sssws.swsss
        """) + Cone(Red, 1, 1.2f).At(-4, 6).AndMirrored();

    /// <summary>
    /// Crystals: the jewels are worth more than the gold. Neighbours in a course of gold differ in shade: in one colour,
    /// the joint of two bricks that meet at an angle reads as one brick sunk into the other.
    /// </summary>
    private static Structure Crown() => Stack(
        Cylinder(Fixed, 6.4f, 0.6f),
        Shaded(Ring(Yellow, radius: 2.5f, bricks: 10, courses: 3).Striped(White, Yellow, Yellow)),
        Circle(5, 2.5f, Stack(Box(Yellow, 1.2f, 0.7f, 0.6f), Box(Yellow, 0.7f, 0.7f, 0.6f), Crystal)));

    /// <summary>Every other yellow block in a warmer shade; nothing but the colour changes.</summary>
    private static Structure Shaded(Structure structure) => new(structure.Pieces.Select((piece, i) =>
        piece.Stuff == Yellow && i % 2 == 1 ? piece with { Stuff = Painted(Palette.Orange.Lighter(0.3f)) } : piece));
}
