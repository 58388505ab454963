namespace Toppleton.App;

/// <summary>Draws a picture at one of nine places on the screen. Of several anchors the last one set wins.</summary>
public abstract class AnchoredComponent : Component
{
    public bool LeftTop, MiddleTop, RightTop, LeftMiddle, Middle, RightMiddle, LeftBottom, MiddleBottom, RightBottom;

    /// <summary>In the picture's units.</summary>
    public int marginOverall, marginLeft, marginRight, marginTop, marginBottom;

    /// <summary>Null while no anchor is set.</summary>
    protected Anchor? ChosenAnchor =>
        Placement.LastSet(LeftTop, MiddleTop, RightTop, LeftMiddle, Middle, RightMiddle, LeftBottom, MiddleBottom, RightBottom);

    /// <inheritdoc cref="Placement.OnScreen"/>
    protected Rect PlaceOnScreen(Vector2 size, float scale) =>
        Placement.Of(ChosenAnchor, marginOverall, marginLeft, marginTop, marginRight, marginBottom).OnScreen(size, scale);
}
