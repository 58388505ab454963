namespace TessarkLevelManager;

/// <summary>
/// Gives the back key its meaning on the shell's screens. It outlasts scene loads until a level begins, whose controller
/// takes the key over. This file holds the rules for a shell made of scenes.
/// </summary>
public sealed partial class QuitButtonController : Component
{
    private const string CombinedScene = "Entry_Page and Level_Manager";

    /// <summary>Game time from the key's release to its effect.</summary>
    private const float DecisionDelay = 0.5f;

    public bool printDebug;

    /// <summary>The title and the level select are scenes of their own, not templates in a shell scene.</summary>
    public bool isScenesGame;

    /// <summary>The title scene of a shell made of templates.</summary>
    public string sceneName = SceneNames.Title;

    /// <summary>What the names of the title's templates and of their placing tool begin with.</summary>
    public string activatePrefabInScene = ShellTemplates.Title;

    private readonly DelayedQuit quit = new();
    private bool sceneGameWithEntryManagerInSameScene;

    /// <summary>The finish scene comes after the levels in the build list, but it is a screen of the shell.</summary>
    private static bool IsInLevel => Scenes.ActiveIndex > BuildIndex.LevelSelect && Scenes.ActiveName != SceneNames.Finish;

    protected override void OnCreate() => this.YieldsToOlder();

    protected override void OnStart()
    {
        Owner.IsKeptAcrossLoads = true;
        sceneGameWithEntryManagerInSameScene = isScenesGame && Scenes.ActiveName == CombinedScene;
        QuitStep.Stored = QuitStep.None;
    }

    protected override void OnFrame()
    {
        if (IsInLevel)
            Owner.Destroy();
        if (!Input.KeyWentUp(Key.Back, this))
            return;
        Debug("Back key released");
        if (SceneNames.IsLaunch(Scenes.ActiveName))
        {
            Debug("QuitWait()");
            Begin(quit.InNextFrame());
        }
        else
        {
            Debug("Back key outside the launch scene");
            Begin(DecideLater());
        }
    }

    protected override void OnPause(bool paused) => Debug($"OnPause({paused})");

    protected override void OnQuit() => Debug("OnQuit()");

    private static void LoadUnlessLoading(string scene)
    {
        if (!Scenes.IsLoading)
            Scenes.Load(scene);
    }

    private Routine DecideLater()
    {
        yield return Wait.Seconds(DecisionDelay);
        var hasBothTools = IsPresent(ShellTemplates.Title + ShellTemplates.Tool)
            && IsPresent(ShellTemplates.LevelSelect + ShellTemplates.Tool);
        var isMadeOfScenes = isScenesGame && !hasBothTools && !sceneGameWithEntryManagerInSameScene;
        Debug(isMadeOfScenes ? "t1" : "t0");
        if (isMadeOfScenes)
            GoBackByScene();
        else
            GoBackByTemplates();
    }

    /// <summary>On the title there is nothing to do: a quit dialog that is active has answered the key itself.</summary>
    private void GoBackByScene()
    {
        switch (Scenes.ActiveName)
        {
            case SceneNames.LevelSelect:
                Debug("Scenes Level_Manager -> Entry_Page");
                LoadUnlessLoading(SceneNames.Title);
                break;
            case SceneNames.Title:
                Debug("Scenes Entry_Page -> Start QuitMenu");
                break;
            case var scene when SceneNames.IsLaunch(scene):
                Debug("All The Rest -> Start QuitMenu");
                break;
            default:
                Debug("Scenes Game -> Start Level_Manager");
                LoadUnlessLoading(SceneNames.LevelSelect);
                break;
        }
    }

    private void Debug(string line)
    {
        if (printDebug)
            Log.Info(line);
    }
}
