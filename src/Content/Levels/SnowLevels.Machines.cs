/*
 * Lays out three levels of large machines, made of repeated modules: dome slats, rocket stages,
 * wagons. Local helpers build a module from a few sizes, and Stack piles the modules so that the
 * lower ones bear the upper. Prizes are added with + inside rings and cabins, where the walls
 * shield them. Several sizes depend on each other to within centimetres, so a change to one has to
 * be followed through its neighbours.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// Great machines of the far north.
public static partial class SnowLevels
{
    /// <summary>The dome is heavy with its telescope, and the drum under it hides two bombs.</summary>
    private static Structure Observatory()
    {
        const float Radius = 4.3f, Slope = 35;
        var drum = Ring(Purple, radius: 3.8f, bricks: 16, courses: 6, height: 0.8f)
            .Striped(Stone, Purple, Purple, Yellow, Purple, Purple);
        var cellar = Row(2, 4.4f, Stack(Cylinder(Wood, 1, 1.5f), Bomb)) + Pair(Stack(Cylinder(Wood, 1, 2.5f), Crystal), 3);
        // Five courses of four rows, all at positive z. Circle adds the opposite half, which
        // leaves a slot along the middle for the telescope.
        var halfDome = Repeat(20, i => Slat(y: i / 4 * Bar, z: 1.05f + i % 4 * Bar));
        var tube = Cylinder(Yellow, 1.2f, 9).At(-0.6f).Tilted(Slope - 90).At(-2.4f);
        // The first block stops the tube's lower end from sliding back. The second props it: its
        // near edge is at x = 2.56 - 0.7 = 1.86, where the tube's underside is (1.86 + 2.4) * tan
        // 35° = 2.98 m up.
        var mount = Box(Stone, 0.8f, 1.3f, 1.2f).At(-3.49f) + Box(Stone, 1.4f, 2.98f, 1.2f).At(2.56f);
        var planets = Repeat(3, i =>
            Stack(Column(2 + i, Cylinder(White, 0.7f, 1)), Sphere(Rainbow[2 * i], 1.3f)).At(-6.2f, 0, 2.4f * (i - 1)));
        return Stack(drum + cellar, Cylinder(Blue, 9.2f, 0.3f), Circle(2, 0, halfDome) + tube + mount) + planets;

        static Structure Slat(float y, float z)
        {
            // Half the sphere's width at the slat's middle height, so two slats end to end span
            // it. For a middle 3 m up and 3 m back it is the root of 18.49 - 18, or 0.7, too short
            // to keep. Without the Max, a slat outside the sphere would get NaN, which passes the
            // test below.
            var length = MathF.Sqrt(MathF.Max(0, Radius * Radius - z * z - MathF.Pow(y + Bar / 2, 2)));
            return length < 0.8f ? Group() : Row(2, length, Box(Snow, length, Bar, Bar)).At(0, y, z);
        }
    }

    /// <summary>The engines are bombs, and from the front only their tops show over the stone wall.</summary>
    private static Structure PolarRocket()
    {
        // The fins, 2.2 m tall, carry the rocket; the bombs only stand between them.
        var engines = Row(2, 1.2f, Bomb) + Circle(4, 2, Box(Red, 0.5f, 2.2f, 1.8f)).Turned(45);
        var rocket =
            Stack(engines, Stage(5, Red), Stage(4, Blue), Stage(3, Red), Cylinder(Snow, 3.8f, 0.3f), Cone(Red, 3.7f, 3.4f));
        var booster = Stack(
            Cylinder(Black, 1.7f, 0.8f), Column(7, Cylinder(Orange, 1.4f, 1)).Striped(Orange, Orange, Snow),
                Cone(Red, 1.4f, 1.6f));
        var gantry = Stack(Tower(Yellow, Black, storeys: 7, width: 2.6f, storeyHeight: 1.9f), Crystal);
        return rocket + Row(2, 6.4f, booster) + gantry.At(-6, 0, 1) + Wall(Stone, bricks: 4, courses: 3).At(0, 0, -3.2f);

        static Structure Stage(int courses, Stuff band) => Stack(
            Cylinder(band, 4, 0.4f),
            Ring(Snow, radius: 1.55f, bricks: 8, courses, height: 0.85f).Striped(Snow, Snow, band, Snow, Snow) + Crystal);
    }

    /// <summary>The tender carries bombs for coal, and each pier holds up its own stretch of the line.</summary>
    private static Structure NightTrain()
    {
        // The decks are 4.38 m long on piers 4.4 m apart, and the gap of 0.02 m lets one fall
        // without dragging the next.
        var pier = Stack(
            Column(6, Grid(2, 2, 0.8f, Box(Orange, 0.8f, 0.9f, 0.8f))).Striped(Stone, Stone, Orange, Wood, Orange, Wood),
            Box(Orange, 2.4f, 0.6f, 2),
            Box(Wood, 3.4f, 0.5f, 2.2f),
            Beam(Snow, 4.38f, 3));
        var funnel = Stack(Cylinder(Black, 0.7f, 1), Cylinder(Yellow, 1, 0.3f), Sphere(Snow, 1.1f)).At(-1.4f)
            + Cylinder(Yellow, 0.8f, 0.5f);
        var boiler = Stack(Row(4, 1, Box(Green, 1, 1.6f, 1.6f)).Alternating(Black, Green, Yellow, Green), funnel);
        // A wagon's length must give an even number of axles, as 6 / 1.3 does with 4: the brake
        // fills the 0.4 m between the middle two, and an odd count would put a wheel inside it.
        var engine = Wagon(6, Red, boiler.At(-0.9f) + Cabin(Green, bays: 1).At(2));
        var tender = Wagon(3, Red, Stack(Row(2, 1.3f, Box(Green, 1.3f, 1, 1.8f)), Row(2, 1.1f, Bomb)));
        return Stack(Row(5, 4.4f, pier), engine.At(-7.5f) + tender.At(-2.7f) + Coach(Red).At(1.9f) + Coach(Blue).At(7.8f));

        static Structure Coach(Stuff paint) => Wagon(5.4f, Black, Cabin(paint, bays: 3) + Row(3, 1.5f, Crystal).At(0, 1));

        // The brake between the middle wheels keeps a wagon from creeping along the line.
        static Structure Wagon(float length, Stuff frame, Structure body) =>
            Stack(Row((int)(length / 1.3f), 1.4f, Roller(Black, 1, 2.2f)) + Box(Black, 0.38f, 1), Beam(frame, length, 2), body);

        // There is one more post than bays, so that the crystals of a coach, at -1.5, 0 and 1.5,
        // show between posts at 0.7 and 2.1 m to either side.
        static Structure Cabin(Stuff paint, int bays) => Stack(
            Row(bays, 1.5f, Box(paint, bays == 1 ? 1.8f : 1.5f, 1, 1.9f)),
            Pair(Row(bays + 1, 1.4f, Post(Yellow, 1.2f, 0.3f)), 1.5f),
            Beam(paint, 1.5f * bays + 0.6f, 2.2f));
    }
}
