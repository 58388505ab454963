using TessarkTools;

namespace TessarkLevelManager;

/// <summary>A text overlay that is sized by the main camera's letterbox. Its labels stay until they are cleared.</summary>
public sealed class TextLevelManager : TextOverlay
{
    public static TextLevelManager? instance => InstanceSlot<TextLevelManager>.Current;

    public static void Clear() => instance?.ClearQueue();

    protected override void OnCreate() => InstanceSlot<TextLevelManager>.Current = this;

    protected override void OnGui()
    {
        if (RatioLevelManager.instance is { } letterbox && Camera.Main is { } camera)
            DrawQueue(camera, letterbox.HEIGHT);
    }
}
