namespace Toppleton.Engine;

/// <summary>Names a control from frame to frame: a UI element, or the n-th control of a component's GUI pass.</summary>
internal readonly record struct ControlId(object Owner, int Number = 0);

/// <summary>Where a control lay when it was drawn. Of two at one depth, the higher layer is on top.</summary>
internal readonly record struct HitRegion(ControlId Control, Rect Rect, Matrix3x2 FromScreen, Rect Clip, int Depth, int Layer);

/// <summary>Decides which GUI or UI control the first finger works on, by what the player saw: the last frame drawn.</summary>
internal sealed class PointerRouter
{
    private readonly List<HitRegion> regions = [];

    /// <summary>In screen pixels from the top left.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public ControlId? Hovered { get; private set; }

    /// <summary>Pressed in this frame.</summary>
    public ControlId? Pressed { get; private set; }

    public ControlId? Held { get; private set; }

    /// <summary>Released in this frame, over the control on which the press began.</summary>
    public ControlId? Clicked { get; private set; }

    /// <summary>Pressed last; takes typed text.</summary>
    public ControlId? Focused { get; private set; }

    public void Update(Vector2 position, TouchPhase? phase, int deepest)
    {
        Delta = phase == TouchPhase.Began ? default : position - Position;
        Position = position;
        Hovered = At(position, deepest);
        Pressed = phase == TouchPhase.Began ? Hovered : null;
        Clicked = phase == TouchPhase.Ended && Held == Hovered ? Held : null;
        if (phase == TouchPhase.Began)
            Held = Focused = Hovered;
        else if (phase is null or TouchPhase.Ended)
            Held = null;
    }

    /// <summary>The topmost control at a point, among those not deeper than <paramref name="deepest"/>.</summary>
    public ControlId? At(Vector2 point, int deepest)
    {
        HitRegion? top = null;
        foreach (var region in regions)
        {
            var isAbove = top is not { } best || region.Depth < best.Depth
                || (region.Depth == best.Depth && region.Layer > best.Layer);
            if (isAbove && region.Depth <= deepest && region.Clip.Contains(point)
                && region.Rect.Contains(Vector2.Transform(point, region.FromScreen)))
            {
                top = region;
            }
        }
        return top?.Control;
    }

    /// <summary>Hands the press under way to another control, as when a tap on a list's entry turns into a scroll.</summary>
    public void HandOver(ControlId to) => Held = to;

    public void Add(in HitRegion region) => regions.Add(region);

    public void ClearRegions() => regions.Clear();

    public void Reset()
    {
        regions.Clear();
        Hovered = Pressed = Held = Clicked = null;
    }
}
