/*
 * Runs after each placing of a title template, which it activates first. A set home-button flag
 * then leads on to the level select. Otherwise the title is looked up by its name for the current
 * orientation, and the active scene is loaded again if that finds nothing.
 */
using TessarkTools;

namespace TessarkEntryPage;

/// <summary>Places the title's template, or hands over to the level select when the player has just left a level.</summary>
public sealed class EntryPageTool() : PlacingTool(windowId: 23, "Entry Page Tool")
{
    public bool forceLoadScene;
    public string sceneName = SceneNames.LevelSelect;
    public string activatePrefabInScene = ShellTemplates.LevelSelect;

    private string ExpectedName => ShellTemplates.Title + (isPortraitMode ? ShellTemplates.Portrait : ShellTemplates.Landscape);

    protected override void OnPlaced(SceneObject screen)
    {
        screen.SetActive(true);
        if (LevelSelectShortcut.IsAskedFor)
            OpenLevelSelect(screen);
        else if (Objects.Find(ExpectedName) is null)
            StartOver();
    }

    private static void StartOver()
    {
        Prefs.SetInt(PrefKeys.HomeButtonPressed, 0);
        if (!Scenes.IsLoading)
            Scenes.LoadInBackground(Scenes.ActiveName);
    }

    private void OpenLevelSelect(SceneObject title)
    {
        var sharesScene = ShellTemplates.Activate(activatePrefabInScene);
        // Activation is tried even under forceLoadScene, so the title can be hidden and the scene
        // loaded as well.
        if (sharesScene)
            title.SetActive(false);
        if (forceLoadScene || !sharesScene)
            Scenes.Load(sceneName);
    }
}
