namespace TessarkLevelManager;

/// <summary>A sprite button of the level select, which tests its own rectangle in every frame in which it is on offer.</summary>
public abstract class LevelSelectButton : Component
{
    protected sealed override void OnFrame()
    {
        if (LevelManager.instance is not { } screen)
            return;
        var isShown = IsShown(screen);
        Owner.Get<Renderer>()?.Enabled = isShown;
        if (!isShown || !TakesTaps || SpriteButtons.ReadTouchOn(Transform) is not { } touch)
            return;
        if (touch.IsPress)
            Owner.Send(Messages.ButtonActionStart, touch.Point);
        OnTouch(screen, touch);
    }

    protected virtual bool TakesTaps => true;

    protected virtual bool IsShown(LevelManager screen) => true;

    /// <summary>For a press inside and for a release inside.</summary>
    protected abstract void OnTouch(LevelManager screen, SpriteTouch touch);
}
