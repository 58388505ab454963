using TessarkLevelManager;
using TessarkTools;

namespace TessarkEntryPage;

/// <summary>Opens the level select on its groups: its template when that shares this scene, otherwise its own scene.</summary>
public sealed class ButtonStart : LabelledButton
{
    public string sceneName = SceneNames.LevelSelect;
    public bool forceLoadScene;
    public string activatePrefabInScene = ShellTemplates.LevelSelect;

    public void ButtonAction(Vector3 touchPos)
    {
        Prefs.SetInt(PrefKeys.HomeButtonPressed, 0);
        LevelManager.SetReturnedFromGame(false);
        if (!forceLoadScene && ShellTemplates.Activate(activatePrefabInScene))
            Owner.Parent?.SetActive(false);
        else
            Scenes.Load(sceneName);
    }

    protected override void QueueLabel(TextTool overlay, Vector2 position) => overlay.Queue("Start", position);
}
