using static Toppleton.Content.Kit;

namespace Toppleton.Content;

/// <summary>The third group, which combines all that the others teach.</summary>
public static partial class SnowLevels
{
    private static readonly Stuff Snow = Painted(Color.White), Ice = Painted(Palette.SkyTop.Lighter(0.35f));

    public static IReadOnlyList<Level> All { get; } =
    [
        new("Ice Palace", Throws: 5, Stars: (34300, 37300, 40350), IcePalace) { View = new(Turn: -12, Pitch: 14), EndWait = 10 },
    ];
}
