using TessarkLevelManager;

namespace TessarkLevelCompleted;

/// <summary>A window that hands made-up results to the end-of-level panel.</summary>
public sealed class TestValues : Component
{
    private const int WindowId = 5;

    public required Template levelCompletedPrefab;
    public int stars = 2;
    public int score = 387;
    public float secondsCountPoints = 3;
    public bool hasNewRecord;

    private Rect windowRect = new(0, 0, 170, 100);
    private Action<GuiWindow>? layOutWindow;
    private SceneObject? panel;

    public void Create(bool success)
    {
        Delete();
        LevelCompleted.stars = stars = Math.Clamp(stars, 0, LevelManager.MostStars);
        LevelCompleted.score = score = Math.Max(0, score);
        LevelCompleted.secondsCountPoints = secondsCountPoints = Math.Clamp(secondsCountPoints, 0.1f, 25);
        (LevelCompleted.hasNewRecord, LevelCompleted.success) = (hasNewRecord, success);
        panel = levelCompletedPrefab.Spawn();
    }

    /// <summary>At once, since a new panel gives way to one that is still there.</summary>
    public void Delete() => panel?.DestroyNow();

    protected override void OnGui() =>
        windowRect = Gui.Window(WindowId, windowRect, "Level Completed", layOutWindow ??= LayOutWindow);

    private void LayOutWindow(GuiWindow window)
    {
        window.BeginRow();
        if (window.Button("Create Level Success", 155, 55))
            Create(success: true);
        if (window.Button("Create Level Fail", 155, 55))
            Create(success: false);
        window.EndRow();
    }
}
