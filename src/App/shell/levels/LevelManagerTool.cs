/*
 * Resets the home-button key on creation, so one request for the menu skips the title only once.
 */
using TessarkTools;

namespace TessarkLevelManager;

/// <summary>Places the level select's template.</summary>
public sealed class LevelManagerTool() : PlacingTool(windowId: 19, "LEVEL MANAGER")
{
    protected override void OnCreate() => Prefs.SetInt(PrefKeys.HomeButtonPressed, 0);
}
