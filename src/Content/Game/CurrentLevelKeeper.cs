using TessarkLevelManager;

namespace Toppleton.Content;

/// <summary>
/// Makes its scene's level the stored current one, so that a result is credited to the level that was played however the scene
/// was reached. Coming from the level select or the end-of-level panel, it changes nothing.
/// </summary>
public sealed class CurrentLevelKeeper(int number) : Component
{
    protected override void OnCreate()
    {
        var (group, level) = LevelCatalog.PlaceOf(number);
        if (LevelManager.GetCurrentGroup() != group)
            LevelManager.SetCurrentGroup(group);
        if (LevelManager.GetCurrentLevelInCurrentGroup() != level)
            LevelManager.SetCurrentLevelInCurrentGroup(level);
    }
}
