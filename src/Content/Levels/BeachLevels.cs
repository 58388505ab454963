/*
 * Lists the levels of one group and holds the colours and small parts that their builders share.
 * Each entry hands over its builder as a method, not a finished structure, so the blocks are made
 * when that method is called. The helpers return parts that stand on the ground at the origin,
 * ready for Stack to lift.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

/// <summary>The second group, which combines what the first one taught.</summary>
public static partial class BeachLevels
{
    private static readonly Stuff Pink = Painted(Palette.Coral.Lighter(0.45f)), Mint = Painted(Palette.Leaf.Lighter(0.45f));
    /// <summary>
    /// This Black hides the one imported from Kit throughout the class. A K in a Mosaic still gives
    /// Kit's slightly darker one.
    /// </summary>
    private static readonly Stuff Sky = Painted(Palette.Ocean.Lighter(0.5f)), Black = Painted(Palette.Night.Darker(0.4f));
    private static readonly Stuff Teak = Painted(Palette.Wood.Darker(0.3f));

    /// <summary>
    /// Static initialisers run in textual order, so the colours above are set before this list.
    /// Entries without braces keep the defaults of Level.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new("Beach Huts", Throws: 3, Stars: (5900, 8450, 11050), BeachHuts),
        new("Ice Creams", Throws: 3, Stars: (6100, 8200, 10350), IceCreams),
        new("Lifeguard Tower", Throws: 3, Stars: (5500, 6550, 7650), LifeguardTower),
        new("King Crab", Throws: 3, Stars: (4800, 7850, 10950), KingCrab) { View = new(Turn: -12, Pitch: 14) },
        new("Sailing Boat", Throws: 3, Stars: (5600, 6600, 7650), SailingBoat),
        new("Coconut Palms", Throws: 3, Stars: (8700, 9800, 10850), CoconutPalms) { View = new(Pitch: 20), BabySleeps = true },
        new("Lighthouse", Throws: 3, Stars: (7300, 10750, 14250), Lighthouse),
        new("Treasure Chest", Throws: 3, Stars: (9600, 10600, 11600), TreasureChest)
            { View = new(Turn: -16, Pitch: 19), BabySleeps = true },
        new("Blue Whale", Throws: 4, Stars: (5700, 7850, 10000), BlueWhale) { View = new(Turn: 28) },
        new("Pleasure Pier", Throws: 3, Stars: (9000, 10700, 12400), PleasurePier) { View = new(Turn: 14) },
        new("Octopus", Throws: 4, Stars: (7000, 11900, 16850), Octopus) { View = new(Turn: -4, Pitch: 17) },
        new("Harbour Crane", Throws: 3, Stars: (7400, 8450, 9550), HarbourCrane),
        new("Sea Temple", Throws: 4, Stars: (4650, 10300, 16000), SeaTemple) { View = new(Turn: -24), BabySleeps = true },
        new("Pirate Ship", Throws: 3, Stars: (11550, 14750, 17950), PirateShip),
        new("Grand Sandcastle", Throws: 3, Stars: (9650, 19050, 28450), GrandSandcastle) { View = new(Pitch: 16) },
    ];

    /// <summary>A patch of sea to stand things in.</summary>
    private static Structure Water(float width, float depth) =>
        Box(new(BlockKind.Fixed, Color.Hex(0x4FD0E4)), width, 0.15f, depth);

    /// <summary>
    /// Grid has a single spacing for both directions, so a Row inside a Grid one across sets width
    /// and depth apart. Both run from middle to middle: 2.2 by 1.8 puts parts at x = ±1.1 and z =
    /// ±0.9.
    /// </summary>
    private static Structure AtCorners(float width, float depth, Structure part) => Grid(1, 2, depth, Row(2, width, part));

    /// <summary>A stepped roof of slabs, with its ridge along z.</summary>
    private static Structure Gable(Stuff stuff, float width, float depth, int steps) =>
        Stack(Enumerable.Range(0, steps).Select(i => Box(stuff, width * (steps - i) / steps, 0.35f, depth)));

    /// <summary>
    /// The cloth lies on top of the pole. Its shift of 0.12 is less than half the pole's thickness,
    /// 0.2, so it stays balanced.
    /// </summary>
    private static Structure Flag(Stuff stuff, float pole = 1) =>
        Stack(Post(White, pole, 0.4f), Box(stuff, 0.9f, 0.55f, 0.3f).At(0.12f));
}
