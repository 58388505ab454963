namespace Toppleton.Engine;

/// <summary>Arranges objects for the screen: at creation, and again in any frame in which its size has changed.</summary>
public sealed class ScreenLayout(Action arrange) : Component
{
    private Vector2 arrangedFor;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (arrangedFor == Ambient.Screen.Size)
            return;
        arrangedFor = Ambient.Screen.Size;
        arrange();
    }
}
