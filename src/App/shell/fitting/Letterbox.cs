namespace TessarkTools;

/// <summary>Keeps a camera's viewport in the proportions of a design, whatever the screen's.</summary>
public abstract class Letterbox : Component
{
    public float WIDTH = 640, HEIGHT = 960;
    public Camera? cam;

    /// <summary>Results of the last fit.</summary>
    public float targetAspect, windowAspect, scaleHeight, scaleWidth;

    /// <summary>The share of the spare height that lies below the viewport.</summary>
    protected abstract float ShareBelow { get; }

    protected override void OnFrame()
    {
        targetAspect = WIDTH / HEIGHT;
        windowAspect = Screen.Size.X / Screen.Size.Y;
        scaleHeight = windowAspect / targetAspect;
        scaleWidth = 1 / scaleHeight;
        cam?.Viewport = scaleHeight < 1
            ? new(0, (1 - scaleHeight) * ShareBelow, 1, scaleHeight)
            : new((1 - scaleWidth) / 2, 0, scaleWidth, 1);
    }
}
