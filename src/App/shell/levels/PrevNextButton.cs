/*
 * Changes the screen's currentPage on release, and hides at either end so that the number stays
 * within 1 to countPages.
 */
namespace TessarkLevelManager;

/// <summary>An arrow that turns the page of groups or of levels.</summary>
public sealed class PrevNextButton : LevelSelectButton
{
    public bool isNext;

    protected override bool IsShown(LevelManager screen) =>
        isNext ? screen.currentPage < screen.countPages : screen.currentPage > 1;

    protected override void OnTouch(LevelManager screen, SpriteTouch touch)
    {
        if (touch.IsPress)
            return;
        var step = isNext ? 1 : -1;
        screen.currentPage += step;
        if (screen.mode != LevelManager.Mode.ShowGroups)
            return;
        // Level tiles redraw from currentPage, but group pages must move: next shifts each target
        // left by that page's width.
        foreach (var page in screen.groupPages)
            page.targetPos.X -= step * page.Transform.WorldScale.X;
    }
}
