/*
 * Puts the developers' test tools into scenes: one feeds the end-of-level panel, the other jumps
 * to a level and has the unlock tool beside it. The objects are created inside lambdas, so each
 * load gets new ones.
 */
using TessarkLevelCompleted;

namespace Toppleton.Content;

internal static class TestToolScenes
{
    public static readonly Exhibit Panel = new("Panel tool",
        "Hands a made-up result to the end-of-level panel. The window can be dragged.",
        () => [Backdrop(), new("Panel Tool", new TestValues { levelCompletedPrefab = BuilderScene.Panel(reloadsScene: true) })]);

    public static readonly Exhibit Jump = new("Level jump",
        "Makes a level the current one and opens the title, where Resume leads to it. Unlock the levels first.",
        () => [MenuBackdrop.Create(), new("Jump Tool", new TestGUI()), UnlockTool()]);

    /// <summary>Set to open every level of the workshop.</summary>
    public static SceneObject UnlockTool() => new("Unlock Tool",
        new TestManager { unlockGroupTill = WorkshopLevels.Groups.Count, unlockLevelTill = WorkshopLevels.LevelsPerGroup - 1 });

    private static SceneObject Backdrop()
    {
        var backdrop = MenuBackdrop.Create();
        // The mask keeps only the layers that are also in WorldMask. This needs a camera somewhere
        // within the menu backdrop.
        backdrop.GetInChildren<Camera>()!.LayerMask &= ScreenLayer.WorldMask;
        return backdrop;
    }
}
