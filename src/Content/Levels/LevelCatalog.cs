namespace Toppleton.Content;

/// <summary>The landscape that a group's levels stand in.</summary>
public enum Setting { Meadow, Beach, Snow }

public sealed record LevelGroup(string Title, Setting Setting, IReadOnlyList<Level> Levels)
{
    public bool IsComingSoon => Levels.Count == 0;
}

/// <summary>Every level of the game. The level scenes, the level select and the end-of-level panel all follow from it.</summary>
public static class LevelCatalog
{
    public static IReadOnlyList<LevelGroup> Groups { get; } =
    [
        new("Sunny Meadow", Setting.Meadow, MeadowLevels.All),
        new("Sandy Beach", Setting.Beach, BeachLevels.All),
        new("Snowy Peaks", Setting.Snow, SnowLevels.All),
        new("Far Away", Setting.Meadow, []),
    ];

    public static int LevelCount => Groups.Sum(group => group.Levels.Count);

    /// <summary>The levels' global numbers, which count from 1 through all groups and name their scenes.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(1, LevelCount);

    /// <summary>
    /// Tells the progress model of the groups. The level select does so too, but Resume and the end-of-level panel can come
    /// first, and the stored counts may be missing or from an older version.
    /// </summary>
    public static void Publish()
    {
        foreach (var (index, group) in Groups.Index())
            TessarkLevelManager.Group.Publish(index + 1, group.Levels.Count, group.IsComingSoon);
    }

    public static (LevelGroup Group, Level Level) Find(int number) =>
        Groups.SelectMany(group => group.Levels.Select(level => (group, level))).ElementAt(number - 1);

    /// <summary>The number of a level's group and its own number within it, both from 1.</summary>
    public static (int Group, int Level) PlaceOf(int number) =>
        Groups.SelectMany((group, index) => Enumerable.Range(1, group.Levels.Count).Select(level => (index + 1, level)))
            .ElementAt(number - 1);
}
