using static Toppleton.Content.Kit;

namespace Toppleton.Content;

/// <summary>The third group, which combines all that the others teach.</summary>
public static partial class SnowLevels
{
    private static readonly Stuff Snow = Painted(Color.White), Ice = Painted(Palette.SkyTop.Lighter(0.35f));
    private static readonly Stuff Pine = Painted(Palette.Leaf.Darker(0.3f)), Bark = Painted(Palette.Wood.Darker(0.35f));

    public static IReadOnlyList<Level> All { get; } =
    [
        new("Snowman", Throws: 3, Stars: (1, 2, 3), Snowman),
        new("Gift Pile", Throws: 3, Stars: (1, 2, 3), GiftPile) { BabySleeps = true },
        new("Igloo", Throws: 3, Stars: (1, 2, 3), Igloo) { View = new(Turn: -10, Pitch: 8) },
        new("Fir Tree", Throws: 3, Stars: (1, 2, 3), FirTree) { View = new(Pitch: 4) },
        new("Hot Cocoa", Throws: 4, Stars: (1, 2, 3), HotCocoa) { View = new(Pitch: 22), BabySleeps = true },
        new("Log Cabin", Throws: 4, Stars: (1, 2, 3), LogCabin) { BabySleeps = true },
        new("Penguin Floe", Throws: 3, Stars: (1, 2, 3), PenguinFloe) { View = new(Turn: -10, Pitch: 8) },
        new("Sleigh Ride", Throws: 4, Stars: (1, 2, 3), SleighRide) { View = new(Turn: 22) },
        new("Ski Jump", Throws: 3, Stars: (1, 2, 3), SkiJump) { View = new(Turn: 14), EndWait = 10 },
        new("Mammoth", Throws: 4, Stars: (1, 2, 3), Mammoth) { View = new(Turn: 8, Pitch: 6) },
        new("Clock Tower", Throws: 3, Stars: (1, 2, 3), ClockTower),
        new("Observatory", Throws: 4, Stars: (1, 2, 3), Observatory) { View = new(Turn: -28), BabySleeps = true },
        new("Polar Rocket", Throws: 3, Stars: (1, 2, 3), PolarRocket) { EndWait = 10 },
        new("Night Train", Throws: 4, Stars: (1, 2, 3), NightTrain) { View = new(Turn: 24), EndWait = 10 },
        new("Ice Palace", Throws: 5, Stars: (1, 2, 3), IcePalace) { View = new(Turn: -12, Pitch: 14), EndWait = 10 },
    ];

    /// <summary>Two of a part, one behind the other.</summary>
    private static Structure Pair(Structure part, float spacing) => Grid(1, 2, spacing, part);
}
