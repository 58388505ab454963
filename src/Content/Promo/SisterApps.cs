namespace Toppleton.Content;

/// <summary>The publisher's other apps, all made up, which the game's own ads and its app list promote.</summary>
public static class SisterApps
{
    public static readonly SisterApp LanternHop =
        new("com.qelt.lanternhop", "Lantern Hop", "Light the night, hop by hop", Color.Hex(0x4650B4), SisterAppsMascots.Lantern);

    public static readonly IReadOnlyList<SisterApp> All =
    [
        LanternHop,
        new("com.qelt.puddlepost", "Puddle Post", "Special delivery, by duck", Palette.Ocean, SisterAppsMascots.Duck),
        new("com.qelt.snailway", "Snailway", "All aboard. No hurry.", Color.Hex(0x22B39E), SisterAppsMascots.Snail),
        new("com.qelt.muffinorbit", "Muffin Orbit", "Baked in zero gravity", Palette.Plum, SisterAppsMascots.Muffin),
        new("com.qelt.purlandpurr", "Purl & Purr", "Cosy puzzles to untangle", Color.Hex(0xF2708F), SisterAppsMascots.Cat),
    ];
}
