using TessarkLevelManager;
using TessarkTools;

namespace TessarkEntryPage;

/// <summary>Goes straight to the current level.</summary>
public sealed class ButtonResume : LabelledButton
{
    public string buttonLabel = "Resume";

    /// <summary>When set, this scene is loaded instead of the level's own.</summary>
    public string onlyLoadThisScene = "Game";

    private float heightAtCreation;

    public void ButtonAction(Vector3 touchPos)
    {
        KeepCurrentLevelPlayable();
        Scenes.LoadInBackground(LevelManager.GetCurrentSceneName(onlyLoadThisScene));
    }

    protected override void OnCreate() => heightAtCreation = Transform.WorldScale.Y;

    protected override void QueueLabel(TextTool overlay, Vector2 position)
    {
        if (Transform.WorldScale.Y / heightAtCreation is > 0.5f and var growth)
            overlay.Queue(buttonLabel, position, growth);
    }

    /// <summary>
    /// Stores the level that is resumed: the group's newest one in place of a level that is locked, beyond the group's
    /// end, or stored for another group than the one opened last.
    /// </summary>
    private static void KeepCurrentLevelPlayable()
    {
        var group = LevelManager.GetCurrentGroup();
        var newest = LevelManager.GetLastUnlockedLevelInGroup(group);
        if (LevelManager.GetLevelsCountInGroup(group) is > 0 and var count)
            newest = Math.Min(newest, count);
        var level = LevelManager.IsCurrentLevelOfCurrentGroup() ? LevelManager.GetCurrentLevelInCurrentGroup() : newest;
        LevelManager.SetCurrentLevelInCurrentGroup(Math.Min(level, newest));
    }
}
