namespace Toppleton.App;

/// <summary>A level's reload or level-select button.</summary>
public sealed class GUIButtons : Component
{
    /// <summary>The values of <see cref="buttonID"/>.</summary>
    public const int Reload = 0, LevelSelect = 1;

    public int buttonID;

    public void OnClick()
    {
        if (MainControl.startedAds)
            return;
        if (buttonID == LevelSelect)
            Scenes.Load(SceneNames.LevelSelect);
        else if (buttonID == Reload)
            Scenes.Load(Scenes.ActiveIndex);
    }
}
