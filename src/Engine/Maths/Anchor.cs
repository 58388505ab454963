namespace Toppleton.Engine;

/// <summary>One of the nine places in a rectangle, row by row from the top.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class Anchors
{
    /// <summary>Where the anchor lies, as shares of the width from the left and of the height from the top.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    /// <summary>A rectangle of <paramref name="size"/> that shares its anchor point with <paramref name="area"/>.</summary>
    public static Rect Place(this Anchor anchor, Vector2 size, Rect area) =>
        new(area.Corner + (area.Size - size) * anchor.Fraction(), size);
}
