namespace TessarkLevelManager;

/// <summary>Leads from a group's levels back to the group page that was shown before.</summary>
public sealed class BackToGroups : LevelSelectButton
{
    protected override bool IsShown(LevelManager screen) => screen.mode == LevelManager.Mode.ShowLevels;

    protected override void OnTouch(LevelManager screen, SpriteTouch touch) => screen.EnableGroupShowing(true);
}
