namespace Toppleton.App;

/// <summary>Shows the one of three layouts that suits the screen's shape.</summary>
public sealed class resolutionCheck : Component
{
    /// <summary>Height over width.</summary>
    private const float PortraitFrom = 1.5f, LandscapeUpTo = 0.67f;

    public required SceneObject Landscape, Portrait, Cube;

    protected override void OnFrame()
    {
        var ratio = (float)Screen.Height / Screen.Width;
        Portrait.SetActive(ratio >= PortraitFrom);
        Landscape.SetActive(ratio <= LandscapeUpTo);
        Cube.SetActive(ratio is > LandscapeUpTo and < PortraitFrom);
    }
}
