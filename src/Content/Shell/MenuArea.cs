namespace Toppleton.Content;

/// <summary>The room that a page of sprite buttons is laid out in, in layout units. Its middle is the world's origin.</summary>
/// <param name="Size">What the page may use.</param>
/// <param name="View">What the camera sees, which is more around a page of a fixed design.</param>
public readonly record struct MenuArea(Vector2 Size, Vector2 View)
{
    /// <summary>Layout units to a world unit. At this scale a group page counts as at rest when it looks so.</summary>
    public const float Unit = 100;

    /// <summary>The designs of the shell's templates.</summary>
    public static readonly Vector2 Portrait = new(720, 1280), Landscape = new(1280, 720);

    /// <summary>Tall enough to stack what otherwise stands side by side.</summary>
    public bool IsTall => Size.Y >= 1100;

    /// <summary>The world point so far to the right of an anchor, and so far below it.</summary>
    public Vector3 Point(Anchor anchor, float x, float y, float z = 0) =>
        Offset((anchor.Fraction() - new Vector2(0.5f)) * Size + new Vector2(x, y), z);

    /// <summary>Layout units, which count downward, as world units.</summary>
    public static Vector3 Offset(Vector2 units, float z = 0) => new(units.X / Unit, -units.Y / Unit, z);
}
