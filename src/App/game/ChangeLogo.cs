namespace Toppleton.App;

/// <summary>Swaps a first logo for a second one after a while.</summary>
public sealed class ChangeLogo : Component
{
    /// <summary>Seconds that the first logo has left.</summary>
    public float ShowtimePreLogo = 2;
    public SceneObject? PreLogo;
    public SceneObject? PostLogo;

    protected override void OnFrame()
    {
        ShowtimePreLogo -= Clock.Delta;
        if (ShowtimePreLogo > 0)
            return;
        PreLogo?.SetActive(false);
        PostLogo?.SetActive(true);
    }
}
