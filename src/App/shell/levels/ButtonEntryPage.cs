namespace TessarkLevelManager;

/// <summary>Leads back to the title: to its template when that shares this scene, otherwise to its own scene.</summary>
public sealed class ButtonEntryPage : LevelSelectButton
{
    public string sceneName = SceneNames.Title;
    public string activatePrefabInScene = ShellTemplates.Title;
    public bool forceLoadScene;

    protected override void OnTouch(LevelManager screen, SpriteTouch touch) => Begin(LeaveLater(screen));

    private Routine LeaveLater(LevelManager screen)
    {
        yield return Wait.Seconds(LevelManager.PressDelay);
        if (forceLoadScene || !ShellTemplates.Activate(activatePrefabInScene))
        {
            Scenes.Load(sceneName);
            yield break;
        }
        screen.EnableGroupShowing(true);
        Owner.Parent?.SetActive(false);
    }
}
