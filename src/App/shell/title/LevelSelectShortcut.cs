namespace TessarkEntryPage;

/// <summary>Takes a player whom a level's menu button sent to the title straight on to the level select's scene.</summary>
public sealed class LevelSelectShortcut : Component
{
    public static bool IsAskedFor => Prefs.GetInt(PrefKeys.HomeButtonPressed) == 1;

    protected override void OnStart()
    {
        Prefs.SetInt(PrefKeys.HomeButtonPressed, 0);
        Scenes.Load(SceneNames.LevelSelect);
    }
}
