using TessarkTools;

namespace Toppleton.Content;

/// <summary>
/// Fits the menu camera and its labels to a page, and arranges the page: when it is shown, and on every resize.
/// </summary>
/// <param name="design">The page's fixed size in layout units; null for one that fills the screen.</param>
/// <param name="arrange">Places the page's objects.</param>
public sealed class MenuLayout(Vector2? design, Action<MenuArea> arrange) : Component
{
    private Camera? camera;
    private Rect arrangedFor;

    protected override void OnEnable()
    {
        (camera, arrangedFor) = (Camera.Main, default);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (camera is null || camera.PixelRect == arrangedFor)
            return;
        arrangedFor = camera.PixelRect;
        var size = design ?? arrangedFor.Size / Screen.LayoutScale;
        var pixelsPerUnit = MathF.Min(arrangedFor.Width / size.X, arrangedFor.Height / size.Y);
        var view = arrangedFor.Size / pixelsPerUnit;
        camera.OrthographicSize = view.Y / 2 / MenuArea.Unit;
        camera.Owner.Get<TextTool>()?.screenSize = Screen.Size / pixelsPerUnit;
        arrange(new(size, view));
    }
}
