using TessarkTools;

namespace TessarkLevelManager;

/// <summary>The level select's heading.</summary>
public sealed class BannerLevelManager : Component
{
    private const float SizeFactor = 0.91f;

    public string text = "Title";

    protected override void OnFrame() => TextTool.Clear();

    protected override void OnLateFrame() => TextTool.instance?.Queue(text, Transform.Position.XY(), SizeFactor, Color.Blue);
}
