namespace Toppleton.Engine;

/// <summary>Shows part of a tall grid, its child, and moves it by drag, fling, wheel or scroll bar.</summary>
public sealed class UiScrollList(UiGrid content) : UiControl
{
    private const float UnitsPerNotch = 80;
    private const float SlowingPerSecond = 4;

    private float viewHeight;
    private float speed;

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public float Position { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The share of the list that shows.</summary>
    internal float ShownShare => viewHeight / (viewHeight + Travel);

    private float Travel => MathF.Max(1e-3f, content.Height - viewHeight);

    internal Rect ContentArea(Rect view) => view.Offset(0, -(1 - Position) * Travel);

    internal override void Prepare(OverlayPainter painter, Rect rect, bool takesPresses)
    {
        base.Prepare(painter, rect, takesPresses);
        viewHeight = rect.Height;
        // Only the top and bottom cut, so that a swelling entry keeps its sides.
        painter.Clip = painter.Clip.Intersect(rect.Inset(-rect.Width, 0).Transformed(painter.Matrix));
    }

    protected override void OnFrame()
    {
        var seconds = Ambient.Clock.RealDelta;
        if (IsMine(Pointer.Held))
        {
            var dragged = Pointer.Delta.Y / Ambient.Screen.LayoutScale;
            if (dragged != 0)
                Pointer.HandOver(Id);
            speed = seconds > 0 ? float.Lerp(speed, dragged / seconds, 0.5f) : 0;
            Position += dragged / Travel;
            return;
        }
        var wheeled = IsMine(Pointer.Hovered) ? Ambient.Input.WheelNotches * UnitsPerNotch : 0;
        Position += (speed * seconds + wheeled) / Travel;
        speed = MathF.Abs(speed) < 5 ? 0 : speed * MathF.Exp(-SlowingPerSecond * seconds);
    }

    private bool IsMine(ControlId? control) => control?.Owner is Component component && component.Owner.IsWithin(Owner);
}

/// <summary>An upright track whose <paramref name="handle"/>, a child, shows and sets where a list stands.</summary>
public sealed class UiScrollBar(UiScrollList list, UiRect handle) : UiControl
{
    private const float SmallestHandle = 0.12f;

    private Rect track;

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public float Value { get => list.Position; set => list.Position = value; }

    private float HandleShare => MathF.Max(SmallestHandle, list.ShownShare);

    internal override void Prepare(OverlayPainter painter, Rect rect, bool takesPresses)
    {
        base.Prepare(painter, rect, takesPresses);
        track = rect.Transformed(painter.Matrix);
        var top = (1 - Value) * (1 - HandleShare);
        handle.Place = new(new(0, top), new(1, top + HandleShare), default, default);
    }

    protected override void OnFrame()
    {
        if (Pointer.Held == Id && HandleShare < 1)
            Value = 1 - ((Pointer.Position.Y - track.Y) / track.Height - HandleShare / 2) / (1 - HandleShare);
    }
}
