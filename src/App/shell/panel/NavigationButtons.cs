using TessarkLevelManager;

namespace TessarkLevelCompleted;

/// <summary>The end-of-level panel's next, reload or menu button.</summary>
public sealed class NavigationButtons : Component
{
    private const float FollowUpSeconds = 0.3f;

    /// <summary>No ad comes before this level of the first group, or before an earlier one.</summary>
    private const int LastLevelWithoutAd = 3;

    public bool isNext = true;
    public bool isReload;
    public bool isMenu;
    public string gameFinishScene = SceneNames.Finish;

    /// <summary>The level scenes are named "1" up to this number.</summary>
    public int countOfNumberScenes;

    /// <summary>The scene of every level in a game without numbered ones.</summary>
    public string gameSingleSceneName = "GAME";

    /// <summary>Off, the level builder rebuilds the level in place.</summary>
    public bool reloadSceneComplete = true;

    /// <summary>
    /// From this outcome code on, the answer to an ad leads to the finish scene: a finished game, or an unknown code.
    /// </summary>
    private const int FirstFinishingCode = 6;

    private LevelOutcome checkValue;

    /// <summary>The scene of the stored current level, or the finish scene when there is none left to play.</summary>
    private string SceneAhead => countOfNumberScenes switch
    {
        <= 0 => gameSingleSceneName,
        1 => "1",
        _ => LevelManager.GetCurrentGlobalLevelNumber() is >= 1 and var number && number <= countOfNumberScenes
            ? number.ToString()
            : gameFinishScene,
    };

    /// <summary>Goes on to the current level with the next button, and replays the one just played with any other.</summary>
    public void LoadLevel()
    {
        if (!reloadSceneComplete)
            Objects.Find(ObjectNames.LevelEditor)?.Send(Messages.ChangeLevel, requireReceiver: true);
        else if (isNext)
            Scenes.Load(checkValue == LevelOutcome.GameFinished ? gameFinishScene : SceneAhead);
        else
            Scenes.Load(Scenes.ActiveIndex);
    }

    /// <summary>The video-ad player's answer. One that comes after the scene has changed finds this button gone.</summary>
    public void TessarkVideoAdFinished(bool videoPlayStatus)
    {
        if ((int)checkValue >= FirstFinishingCode)
        {
            Scenes.Load(gameFinishScene);
            return;
        }
        if (countOfNumberScenes != 1)
            MainControl.startedAds = false;
        Scenes.Load(SceneAhead);
    }

    public Routine DestroyMyLevelCompleted(float waitingSeconds)
    {
        yield return Wait.Seconds(waitingSeconds);
        if (countOfNumberScenes == 0)
            LevelCompleted.instance?.Owner.Destroy();
        if (!isMenu)
            yield break;

        // The title sees the key and goes straight on to the level select.
        var goesByTitle = countOfNumberScenes >= 2;
        if (goesByTitle)
            Prefs.SetInt(PrefKeys.HomeButtonPressed, 1);
        Scenes.Load(goesByTitle ? BuildIndex.Title : BuildIndex.LevelSelect);
    }

    protected override void OnFrame()
    {
        Owner.Get<Renderer>()?.Enabled = true;
        if (LevelCompleted.instance is not { HasActed: false } panel)
            return;
        if (SpriteButtons.ReadTouchOn(Transform, panel.cam) is not { } touch)
            return;
        if (touch.IsPress)
        {
            Owner.Send(Messages.ButtonActionStart, touch.Point);
            return;
        }
        panel.HasActed = true;
        Act();
    }

    private static void LeaveForMenu()
    {
        Prefs.SetInt(PrefKeys.HomeButtonPressed, 1);
        LevelManager.SetReturnedFromGame(true);
    }

    private void Act()
    {
        checkValue = LevelOutcomes.Last;
        if (isNext)
            GoOn();
        if (isReload)
            Replay();
        if (isMenu)
            LeaveForMenu();
        Begin(DestroyMyLevelCompleted(FollowUpSeconds));
    }

    private void GoOn()
    {
        if (checkValue is LevelOutcome.Lost or LevelOutcome.NextGroup)
            LevelOutcomes.Last = LevelOutcome.NextLevel;
        LoadLevel();
        var isBeginner = LevelManager.GetCurrentGroup() == 1
            && LevelManager.GetCurrentLevelInCurrentGroup() <= LastLevelWithoutAd;
        if (!isBeginner && Objects.Find(ObjectNames.VideoAds) is { } adPlayer)
        {
            MainControl.startedAds = true;
            adPlayer.Send(Messages.ShowVideoAd, Owner, requireReceiver: true);
        }
        else
        {
            TessarkVideoAdFinished(videoPlayStatus: false);
        }
    }

    private void Replay()
    {
        LevelOutcomes.StepBack(checkValue);
        LoadLevel();
    }
}
