namespace Toppleton.App;

/// <summary>Scales a background plane's x and z once, from the design's proportions to the screen's.</summary>
public sealed class resizeBackground : Component
{
    public int calcHeight = 800, calcWidth = 480;

    /// <summary>Leaves the background alone on a screen that is wider than the design.</summary>
    public bool bestFit = true;

    protected override void OnStart()
    {
        var widening = Screen.Size.X / Screen.Size.Y / ((float)calcWidth / calcHeight);
        if (!bestFit || widening <= 1)
            Transform.LocalScale *= new Vector3(widening, 1, widening);
    }
}
