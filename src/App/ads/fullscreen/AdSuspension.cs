namespace Toppleton.App;

/// <summary>
/// Keeps banners, the quit dialog and its resume screen away from a show, also in a scene that loads behind the ad.
/// </summary>
internal sealed class AdSuspension(AdPlayer player)
{
    /// <summary>So that the key or the resume that ended the ad doesn't open a dialog as well.</summary>
    private const float SecondsUntilReturn = 0.3f;

    private readonly List<SceneObject> quitMenus = [], quitControllers = [];
    private RoutineHandle? menusReturn, controllersReturn;
    private bool loadingActivated, setQuitButtonController, sceneIsNew;

    /// <summary>Takes the banners and the quit dialog away.</summary>
    public void loadingStatus()
    {
        (loadingActivated, sceneIsNew) = (true, false);
        TessarkAdsManager.Current?.deactivateAds();
        Hide(ObjectNames.QuitMenu, quitMenus, menusReturn)?.Get<quitMenu>()?.doNotShowResume = true;
    }

    /// <summary>For our own screens, beneath which the scene keeps running.</summary>
    public void deactivateQuitButtonController()
    {
        setQuitButtonController = true;
        Hide(ObjectNames.QuitController, quitControllers, controllersReturn);
    }

    public void NoteSceneLoad() => sceneIsNew = true;

    /// <summary>Once a frame, after all have had their say on a scene load and before anything is drawn.</summary>
    public void ExtendToNewScene()
    {
        if (!loadingActivated || !sceneIsNew)
            return;
        loadingStatus();
        if (setQuitButtonController)
            deactivateQuitButtonController();
    }

    public void Lift()
    {
        TessarkAdsManager.Current?.activateAds();
        if (loadingActivated)
            menusReturn = player.Begin(activateQuitMenu());
        if (setQuitButtonController)
            controllersReturn = player.Begin(waitActivateQuitMenu());
        (loadingActivated, setQuitButtonController) = (false, false);
    }

    /// <summary>What the last show hid and hasn't brought back yet stays hidden for this one.</summary>
    private static SceneObject? Hide(string name, List<SceneObject> hidden, RoutineHandle? pendingReturn)
    {
        pendingReturn?.Stop();
        if (Objects.Find(name) is not { } item)
            return null;
        item.SetActive(false);
        hidden.Add(item);
        return item;
    }

    private static void ShowAgain(List<SceneObject> hidden)
    {
        foreach (var item in hidden.Where(item => item.Exists()))
        {
            // Hidden, it never heard of the ad's pause, and would skip the resume screen of the player's own next one.
            item.Get<quitMenu>()?.doNotShowResume = false;
            item.SetActive(true);
        }
        hidden.Clear();
    }

    private Routine activateQuitMenu()
    {
        yield return Wait.RealSeconds(SecondsUntilReturn);
        ShowAgain(quitMenus);
    }

    private Routine waitActivateQuitMenu()
    {
        yield return Wait.Seconds(SecondsUntilReturn);
        activateQuitButtonController();
    }

    private void activateQuitButtonController() => ShowAgain(quitControllers);
}
