using TessarkTools;

namespace Toppleton.Content;

/// <summary>
/// Gives the letterbox before it on its object the shape of the template that shows, and keeps it clear of the workshop's bar
/// and the tools' windows. Those lie in one place, so only that template's is drawn.
/// </summary>
internal sealed class TemplateFrame(Letterbox letterbox, PlacingTool[] tools) : Component
{
    /// <summary>In pixels.</summary>
    private const float WindowHeight = 122;

    /// <summary>A share of the screen.</summary>
    private const float LeastHeight = 0.25f;

    protected override void OnCreate() => Shape(Screen.IsTall);

    protected override void OnFrame()
    {
        foreach (var tool in tools)
        {
            tool.drawWindow = Objects.Find((tool.isPortraitMode ? tool.portraitPrefab : tool.landscapePrefab).Name) is not null;
            if (tool.drawWindow)
                Shape(tool.isPortraitMode);
        }
        if (letterbox.cam is { } camera)
            camera.Viewport = BetweenBarAndWindows(camera.Viewport);
    }

    /// <summary>Shrinks a viewport, if need be, into the room between the two. Viewports count from the bottom.</summary>
    private static Rect BetweenBarAndWindows(Rect viewport)
    {
        var (floor, ceiling) = (Exhibit.BarHeight / ScreenLayer.Size.Y, 1 - WindowHeight / Screen.Height);
        var height = MathF.Min(viewport.Height, MathF.Max(LeastHeight, ceiling - floor));
        var bottom = MathF.Max(floor, MathF.Min(viewport.Y, ceiling - height));
        var width = viewport.Width * height / viewport.Height;
        return new((1 - width) / 2, bottom, width, height);
    }

    private void Shape(bool isPortrait)
    {
        var design = isPortrait ? MenuArea.Portrait : MenuArea.Landscape;
        (letterbox.WIDTH, letterbox.HEIGHT) = (design.X, design.Y);
    }
}
