using TessarkTools;

namespace TessarkLevelManager;

// The player's progress. These functions need no instance, and every setter saves before it returns.
// Groups count from 1, and levels from 1 within their group.
public sealed partial class LevelManager
{
    public const string RETURNED_FROM_GAME_TAG = "LevelManager_ReturnedFromGame";
    public const string STARS_TAG = "LevelManager_Stars";
    public const string LAST_UNLOCKED_LEVEL_TAG = "LevelManager_LastUnlockedLevel";
    public const string CURRENT_GROUP_LEVEL_TAG = "LevelManager_CurrentGroup";
    public const string CURRENT_LEVEL_TAG = "LevelManager_CurrentLevel";

    public const int MostStars = 3;

    public static int GetCurrentGroup() => GetInt(CURRENT_GROUP_LEVEL_TAG, 1);

    public static void SetCurrentGroup(int groupNumber)
    {
        PerRun<LevelOwner>().Group = null;
        SetInt(CURRENT_GROUP_LEVEL_TAG, groupNumber);
    }

    public static int GetCurrentLevelInCurrentGroup() => GetInt(CURRENT_LEVEL_TAG, 1);

    public static void SetCurrentLevelInCurrentGroup(int newLevelNumber)
    {
        PerRun<LevelOwner>().Group = null;
        SetInt(CURRENT_LEVEL_TAG, newLevelNumber);
    }

    /// <summary>
    /// Whether the stored level was stored for the current group. It isn't after a group was opened without a
    /// level being picked there, until the player comes back to the group that it was stored for.
    /// </summary>
    internal static bool IsCurrentLevelOfCurrentGroup() =>
        PerRun<LevelOwner>().Group is not { } owner || owner == GetCurrentGroup();

    /// <summary>The highest playable level; above the group's count once the whole group is done.</summary>
    public static int GetLastUnlockedLevelInGroup(int groupNumber) => GetInt(GroupKey(LAST_UNLOCKED_LEVEL_TAG, groupNumber), 1);

    /// <summary>Sets the highest playable level, whatever it was.</summary>
    public static void UnlockNextLevelInGroup(int groupNumber, int levelNumber) =>
        SetInt(GroupKey(LAST_UNLOCKED_LEVEL_TAG, groupNumber), levelNumber);

    public static int GetLevelsCountInGroup(int groupNumber) => GetInt(GroupKey(Group.LEVELS_COUNT_TAG, groupNumber), 0);

    public static bool IsGroupCoomingSoon(int groupNumber) => GetBool(GroupKey(Group.IS_COMING_SOON_TAG, groupNumber), true);

    /// <summary>Group 1 is open whatever this says.</summary>
    public static bool IsUnlockedGroup(int groupNumber) => GetBool(GroupKey(Group.IS_UNLOCKED_TAG, groupNumber), false);

    public static void UnlockGroup(int groupNumber) => SetBool(GroupKey(Group.IS_UNLOCKED_TAG, groupNumber), true);

    public static void LockGroup(int groupNumber) => SetBool(GroupKey(Group.IS_UNLOCKED_TAG, groupNumber), false);

    public static int GetStars(int groupNumber, int levelNumber) => GetInt(StarsKey(groupNumber, levelNumber), 0);

    public static void SetStars(int groupNumber, int levelNumber, int starsCount) =>
        SetInt(StarsKey(groupNumber, levelNumber), Math.Clamp(starsCount, 0, MostStars));

    /// <summary>The number that names a level's scene: it counts the levels of all lower groups first.</summary>
    public static int GetGlobalLevelNumber(int groupNumber, int localLevelNumber)
    {
        for (var lower = 1; lower < groupNumber; lower++)
            localLevelNumber += GetLevelsCountInGroup(lower);
        return localLevelNumber;
    }

    public static int GetCurrentGlobalLevelNumber() => GetGlobalLevelNumber(GetCurrentGroup(), GetCurrentLevelInCurrentGroup());

    /// <summary>The scene of the stored current level, unless a game with one scene for all levels names that one.</summary>
    public static string GetCurrentSceneName(string onlyScene) =>
        onlyScene != "" ? onlyScene : GetCurrentGlobalLevelNumber().ToString();

    /// <summary>Whether the level select opens on the current group's levels rather than on the groups.</summary>
    public static bool IsReturnedFromGame() => GetBool(RETURNED_FROM_GAME_TAG, false);

    public static void SetReturnedFromGame(bool val) => SetBool(RETURNED_FROM_GAME_TAG, val);

    /// <summary>A group that is opened becomes the current one, without a save; the stored level stays as it is.</summary>
    internal static void LookAtGroup(int groupNumber)
    {
        PerRun<LevelOwner>().Group ??= GetCurrentGroup();
        PlayerPrefs.SetInt(CURRENT_GROUP_LEVEL_TAG, groupNumber);
    }

    internal static string GroupKey(string stem, int groupNumber) => $"{stem}_Group_{groupNumber}";

    internal static string StarsKey(int groupNumber, int levelNumber) =>
        $"{GroupKey(STARS_TAG, groupNumber)}_Level_{levelNumber}";

    /// <summary>The group that the stored level was stored for, while another one is current; known within a run only.</summary>
    private sealed class LevelOwner
    {
        public int? Group;
    }
}
