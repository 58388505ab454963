using TessarkTools;

namespace Toppleton.Content;

/// <summary>
/// Gives the letterbox before it on its object the shape of the template that shows, and keeps it clear of the workshop's bar.
/// The tools' windows lie in one place, so only that template's is drawn.
/// </summary>
internal sealed class TemplateFrame(Letterbox letterbox, PlacingTool[] tools) : Component
{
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
            camera.Viewport = AboveBar(camera.Viewport);
    }

    /// <summary>Shrinks a viewport toward the middle of its top edge. Viewports count from the bottom.</summary>
    private static Rect AboveBar(Rect viewport)
    {
        var bottom = MathF.Max(viewport.Y, Exhibit.BarHeight / ScreenLayer.Size.Y);
        var size = viewport.Size * (viewport.MaxY - bottom) / viewport.Height;
        return new(new((1 - size.X) / 2, bottom), size);
    }

    private void Shape(bool isPortrait)
    {
        var design = isPortrait ? MenuArea.Portrait : MenuArea.Landscape;
        (letterbox.WIDTH, letterbox.HEIGHT) = (design.X, design.Y);
    }
}
