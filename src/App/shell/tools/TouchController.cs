namespace TessarkTools;

/// <summary>Sends "TouchOnDown", "TouchOnDrag" and "TouchOnUp", with the screen position, to the touched button.</summary>
public sealed class TouchController : Component
{
    public Transform[] buttons = [];

    public static TouchController? instance => InstanceSlot<TouchController>.Current;

    protected override void OnCreate() => InstanceSlot<TouchController>.Current = this;

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0 || MessageFor(Input.GetTouch(0).Phase, Input.FirstTouchIsMouse) is not { } message
            || Camera.Main is not { } camera)
        {
            return;
        }
        var position = Input.GetTouch(0).Position;
        SpriteButtons.FirstHolding(buttons, camera.ScreenToWorld(position))?.Owner.Send(message, position);
    }

    /// <summary>A mouse button that is held drags whether or not it moves; a finger drags only while it moves.</summary>
    private static string? MessageFor(TouchPhase phase, bool isMouse) => phase switch
    {
        TouchPhase.Began => "TouchOnDown",
        TouchPhase.Moved => "TouchOnDrag",
        TouchPhase.Stationary when isMouse => "TouchOnDrag",
        TouchPhase.Ended => "TouchOnUp",
        _ => null,
    };
}
