/*
 * Holds the list of snow levels, the stuffs they share and a helper that places a part twice in
 * depth. Each entry joins a name, a number of throws and three star scores to a private method of
 * this partial class that builds the blocks. The method is passed by name, not called here.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

/// <summary>The third group, which combines all that the others teach.</summary>
public static partial class SnowLevels
{
    /// <summary>
    /// These stand above All because static fields in a file are set from top to bottom, and the
    /// builders that All refers to read them.
    /// </summary>
    private static readonly Stuff Snow = Painted(Color.White), Ice = Painted(Palette.SkyTop.Lighter(0.35f));
    private static readonly Stuff Pine = Painted(Palette.Leaf.Darker(0.3f)), Bark = Painted(Palette.Wood.Darker(0.35f));

    /// <summary>
    /// The star scores rise in each entry, with the middle one within 25 points of halfway: for
    /// Snowman, halfway between 3200 and 10350 is 6775, and the entry has 6750.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new("Snowman", Throws: 3, Stars: (3200, 6750, 10350), Snowman),
        new("Gift Pile", Throws: 3, Stars: (8850, 15250, 21700), GiftPile) { BabySleeps = true },
        new("Igloo", Throws: 3, Stars: (8500, 11900, 15350), Igloo) { View = new(Turn: -10, Pitch: 8) },
        new("Fir Tree", Throws: 3, Stars: (11450, 12550, 13650), FirTree) { View = new(Pitch: 4) },
        new("Hot Cocoa", Throws: 3, Stars: (14650, 15450, 16250), HotCocoa) { View = new(Pitch: 22), BabySleeps = true },
        new("Log Cabin", Throws: 4, Stars: (10300, 11900, 13500), LogCabin) { BabySleeps = true },
        new("Penguin Floe", Throws: 3, Stars: (10000, 13050, 16100), PenguinFloe) { View = new(Turn: -10, Pitch: 8) },
        new("Sleigh Ride", Throws: 3, Stars: (13250, 14750, 16300), SleighRide) { View = new(Turn: 22) },
        new("Ski Jump", Throws: 3, Stars: (10900, 12850, 14850), SkiJump) { View = new(Turn: 14) },
        new("Mammoth", Throws: 3, Stars: (7750, 12900, 18050), Mammoth) { View = new(Turn: 8, Pitch: 6) },
        new("Clock Tower", Throws: 3, Stars: (19100, 20250, 21450), ClockTower) { EndWait = 9 },
        new("Observatory", Throws: 4, Stars: (25100, 26550, 28000), Observatory) { View = new(Turn: -28), BabySleeps = true },
        new("Polar Rocket", Throws: 3, Stars: (20000, 23000, 25950), PolarRocket),
        new("Night Train", Throws: 4, Stars: (15050, 18500, 21950), NightTrain) { View = new(Turn: 24), EndWait = 9 },
        new("Ice Palace", Throws: 5, Stars: (34300, 38250, 42250), IcePalace) { View = new(Turn: -12, Pitch: 14), EndWait = 9 },
    ];

    /// <summary>Two of a part, one behind the other.</summary>
    private static Structure Pair(Structure part, float spacing) => Grid(1, 2, spacing, part);
}
