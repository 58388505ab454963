namespace Toppleton.App;

/// <summary>A component that draws a picture at one of nine places on the screen. Of several anchors the last one set wins.</summary>
public abstract class AnchoredComponent : Component
{
    public bool LeftTop, MiddleTop, RightTop, LeftMiddle, Middle, RightMiddle, LeftBottom, MiddleBottom, RightBottom;

    /// <summary>In the picture's units.</summary>
    public int marginOverall, marginLeft, marginRight, marginTop, marginBottom;

    /// <summary>Null while no anchor is set.</summary>
    protected Anchor? ChosenAnchor
    {
        get
        {
            ReadOnlySpan<bool> flags = [LeftTop, MiddleTop, RightTop, LeftMiddle, Middle, RightMiddle, LeftBottom, MiddleBottom, RightBottom];
            return flags.LastIndexOf(true) is >= 0 and var index ? (Anchor)index : null;
        }
    }

    /// <summary>The screen rectangle of a picture of <paramref name="size"/> units at <paramref name="scale"/> pixels to the unit.</summary>
    protected Rect PlaceOnScreen(Vector2 size, float scale)
    {
        if (ChosenAnchor is not { } anchor)
            return new(default, size * scale);
        var share = anchor.Fraction();
        return anchor.Place(size * scale, Screen.Bounds)
            .Offset(scale * Margin(share.X, marginLeft, marginRight), scale * Margin(share.Y, marginTop, marginBottom));
    }

    /// <summary>Margins push away from an edge, and leave a centred picture where it is.</summary>
    private int Margin(float share, int near, int far) => share switch
    {
        0 => marginOverall + near,
        1 => -(marginOverall + far),
        _ => 0,
    };
}
