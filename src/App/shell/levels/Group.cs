using TessarkTools;

namespace TessarkLevelManager;

/// <summary>The button of a group of levels. Its first child is the lock mark, its second the all-done mark.</summary>
public sealed class Group : LevelSelectButton
{
    public const string LEVELS_COUNT_TAG = "LevelsCount";
    public const string IS_UNLOCKED_TAG = "IsUnlocked";
    public const string IS_COMING_SOON_TAG = "IsComingSoon";

    public int groupNumber = 1;
    public int levelsCount = 23;
    public bool isComingSoon;
    public bool isUnlocked;

    /// <summary>The group whose levels show; -1 until one is opened.</summary>
    public static int currentGroupNumber
    {
        get => PerRun<State>().OpenGroup;
        set => PerRun<State>().OpenGroup = value;
    }

    protected override bool TakesTaps => isUnlocked && !isComingSoon && Owner.Parent?.Get<GroupPage>() is { IsAtRest: true };

    /// <summary>Tells the progress model what a group holds. It reaches the file with the next save.</summary>
    public static void Publish(int groupNumber, int levelsCount, bool isComingSoon)
    {
        PlayerPrefs.SetInt(LevelManager.GroupKey(LEVELS_COUNT_TAG, groupNumber), levelsCount);
        PlayerPrefs.SetBool(LevelManager.GroupKey(IS_COMING_SOON_TAG, groupNumber), isComingSoon);
    }

    protected override void OnStart()
    {
        isUnlocked = groupNumber < 2 || LevelManager.IsUnlockedGroup(groupNumber);
        Publish(groupNumber, levelsCount, isComingSoon);
        SetMarks(childLock: Owner.Children[0].Require<Renderer>(), childOK: Owner.Children[1].Require<Renderer>());
    }

    protected override void OnQuit() => PlayerPrefs.Save();

    /// <summary>The first opening hides this button, which ends the one that the release began.</summary>
    protected override void OnTouch(LevelManager screen, SpriteTouch touch) => Begin(OpenLater(screen));

    private void SetMarks(Renderer childLock, Renderer childOK)
    {
        if (isUnlocked && childLock.Enabled)
        {
            childLock.Enabled = false;
            childOK.Enabled |= levelsCount < LevelManager.GetLastUnlockedLevelInGroup(groupNumber);
        }
        else if (!isUnlocked || isComingSoon)
        {
            childLock.Enabled = true;
        }
    }

    private Routine OpenLater(LevelManager screen)
    {
        yield return Wait.Seconds(LevelManager.PressDelay);
        LevelManager.LookAtGroup(groupNumber);
        screen.OpenGroup(groupNumber, levelsCount, level: 1);
    }

    private sealed class State
    {
        public int OpenGroup = -1;
    }
}
