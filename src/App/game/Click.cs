namespace Toppleton.App;

/// <summary>Goes on to the title at the first tap anywhere.</summary>
public sealed class Click : Component
{
    private bool loadscene;

    protected override void OnFrame()
    {
        if (loadscene || !Input.MouseIsHeld)
            return;
        loadscene = true;
        Scenes.LoadInBackground(BuildIndex.Title);
    }
}
