using TessarkTools;
using static TessarkLevelManager.LevelManager;

namespace TessarkLevelCompleted;

/// <summary>What the last finished level did to the current group and level. Stored files rely on the numbers.</summary>
public enum LevelOutcome
{
    NextLevel = 0,
    NextGroup = 1,

    /// <summary>Nothing moved.</summary>
    Lost = 5,

    /// <summary>The last level before a group that is coming soon was won, and nothing moved.</summary>
    GameFinished = 99,
}

/// <summary>How a won level moves the player's progress on, and how a replay moves it back.</summary>
public static class LevelOutcomes
{
    public const string Key = "LastLevelPlayed";

    /// <summary>It reaches the file with the store's next save.</summary>
    public static LevelOutcome Last
    {
        get => (LevelOutcome)PlayerPrefs.GetInt(Key);
        set => PlayerPrefs.SetInt(Key, (int)value);
    }

    /// <summary>Moves the progress on, notes how for the panel's buttons, and keeps the better stars.</summary>
    public static void RecordWin(int group, int level, int stars)
    {
        Last = Advance(group, level);
        KeepBetterStars(group, level, stars);
    }

    /// <summary>Unlocks what follows a won level, and makes that the current one.</summary>
    public static LevelOutcome Advance(int group, int level) =>
        level == GetLevelsCountInGroup(group) ? FinishGroup(group, level) : AdvanceInGroup(group, level);

    public static void KeepBetterStars(int group, int level, int stars)
    {
        if (GetStars(group, level) < stars)
            SetStars(group, level, stars);
    }

    /// <summary>Makes the level that ended with <paramref name="outcome"/> the current one again.</summary>
    public static void StepBack(LevelOutcome outcome)
    {
        if (outcome == LevelOutcome.NextLevel)
        {
            SetCurrentLevelInCurrentGroup(Math.Max(1, GetCurrentLevelInCurrentGroup() - 1));
        }
        else if (outcome == LevelOutcome.NextGroup)
        {
            var group = GetCurrentGroup() - 1;
            SetCurrentLevelInCurrentGroup(GetLevelsCountInGroup(group));
            SetCurrentGroup(group);
        }
    }

    private static LevelOutcome AdvanceInGroup(int group, int level)
    {
        if (level < GetLevelsCountInGroup(group) && level == GetLastUnlockedLevelInGroup(group))
            UnlockNextLevelInGroup(group, level + 1);
        SetCurrentLevelInCurrentGroup(level + 1);
        return LevelOutcome.NextLevel;
    }

    private static LevelOutcome FinishGroup(int group, int lastLevel)
    {
        // A last unlocked level beyond the group's end marks the group as done.
        UnlockNextLevelInGroup(group, lastLevel + 1);
        var next = group + 1;
        if (IsGroupCoomingSoon(next))
            return LevelOutcome.GameFinished;
        if (!IsUnlockedGroup(next))
        {
            UnlockGroup(next);
            UnlockNextLevelInGroup(next, 1);
        }
        SetCurrentGroup(next);
        SetCurrentLevelInCurrentGroup(1);
        return LevelOutcome.NextGroup;
    }
}
