namespace TessarkTools;

/// <summary>The shell's text overlay. Its queue lives for one frame, and only the first overlay of a scene draws.</summary>
public sealed class TextTool : TextOverlay
{
    /// <summary>Maps the positions; by default this object's camera, else the main one.</summary>
    public Camera? cam;

    /// <summary>The reference screen, whose height scales the font sizes.</summary>
    public Vector2 screenSize = new(640, 960);

    /// <summary>Whether the queue is drawn.</summary>
    public bool showTextInOptions;

    public static TextTool? instance => InstanceSlot<TextTool>.Current;

    public static void Clear() => instance?.ClearQueue();

    /// <summary>The overlay in use, switched on if it was disabled.</summary>
    public static TextTool? Awakened()
    {
        if (instance is { Enabled: false } asleep)
            (asleep.Enabled, asleep.showTextInOptions) = (true, true);
        return instance;
    }

    protected override void OnCreate()
    {
        if (instance is not null)
            return;
        InstanceSlot<TextTool>.Current = this;
        cam ??= Owner.Get<Camera>() ?? Camera.Main;
    }

    protected override void OnFrame() => Clear();

    protected override void OnGui()
    {
        if (showTextInOptions && instance == this && cam is not null)
            DrawQueue(cam, screenSize.Y);
    }
}
