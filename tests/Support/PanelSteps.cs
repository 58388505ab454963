using TessarkLevelCompleted;
using TessarkLevelManager;

namespace Toppleton.Testing;

/// <summary>Steps around the end-of-level panel, for tests that needn't play the level.</summary>
public static class PanelSteps
{
    /// <summary>The stored group and level.</summary>
    public static (int Group, int Level) CurrentLevel =>
        (LevelManager.GetCurrentGroup(), LevelManager.GetCurrentLevelInCurrentGroup());

    /// <summary>Hands a result to a new panel, as a level does. <paramref name="beforeStart"/> may change its settings.</summary>
    public static void ShowPanel(this TestApp app, bool won = true, int stars = 1, int score = 100,
        Action<SceneObject>? beforeStart = null)
    {
        (LevelCompleted.success, LevelCompleted.stars, LevelCompleted.score) = (won, stars, score);
        var panel = EndPanel.Template.Spawn();
        beforeStart?.Invoke(panel);
        app.Step();
    }
}
