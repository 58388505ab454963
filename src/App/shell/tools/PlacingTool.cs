/*
 * Builds the template for the current orientation on start, and again each time the window's
 * button flips it. Place destroys the old screen, adds the new one and passes it to OnPlaced,
 * where a subclass does its own work. Meanwhile OnFrame averages the frame rate that the window's
 * label shows.
 */
namespace TessarkTools;

/// <summary>
/// Places a screen's portrait or landscape template, and offers a window that swaps them and shows the frame rate.
/// </summary>
public abstract class PlacingTool(int windowId, string windowTitle) : Component
{
    public bool drawWindow = true;
    public bool isPortraitMode = true;
    public int fpsLimit = 300;

    /// <summary>Seconds between two readings of the frame rate.</summary>
    public float updateInterval = 0.5f;
    public required Template portraitPrefab, landscapePrefab;

    private Rect windowRect = new(0, 0, 333, 40);
    private Action<GuiWindow>? layOutWindow;
    private SceneObject? placed;
    private float accum, timeleft;
    private int frames;
    private string fpsLabel = "FPS: ";

    protected override void OnStart()
    {
        Clock.TargetFrameRate = fpsLimit;
        timeleft = updateInterval;
        // Leaves 0.275 of the width free at the right edge, about 92 pixels for 333.
        windowRect = windowRect with { X = Screen.Width - 1.275f * windowRect.Width };
        Place();
    }

    protected override void OnFrame()
    {
        // A delta of zero would make the quotient below infinite, so such frames are not counted.
        if (Clock.Delta <= 0)
            return;
        timeleft -= Clock.Delta;
        // Averages the rates of single frames: at scale 1, deltas of 0.01 and 0.05 add 100 and 20
        // and show 60, although two frames in 0.06 seconds make about 33.
        accum += Clock.TimeScale / Clock.Delta;
        frames++;
        if (timeleft > 0)
            return;
        fpsLabel = $"FPS: {accum / frames:F0}";
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }

    protected override void OnGui()
    {
        if (drawWindow)
            windowRect = Gui.Window(windowId, windowRect, windowTitle, layOutWindow ??= LayOutWindow);
    }

    protected virtual void OnPlaced(SceneObject screen) { }

    private void Place()
    {
        placed?.DestroyNow();
        placed = Objects.Add((isPortraitMode ? portraitPrefab : landscapePrefab).Build());
        OnPlaced(placed);
    }

    private void LayOutWindow(GuiWindow window)
    {
        window.BeginRow();
        if (window.Button(isPortraitMode ? "Landscape" : "Portrait", 200, 55))
        {
            isPortraitMode = !isPortraitMode;
            Place();
        }
        window.FlexibleSpace();
        window.Label(fpsLabel, 90);
        window.EndRow();
    }
}
