namespace Toppleton.Engine;

/// <summary>An axis-aligned rectangle from its corner with the smallest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Corner + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The near edges belong to the rectangle, the far ones don't.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Corner, other.Corner);
        var max = Vector2.Min(Corner + Size, other.Corner + other.Size);
        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }

    public Rect Inset(float amount) => Inset(amount, amount);

    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    public Rect Offset(float x, float y) => new(X + x, Y + y, Width, Height);

    /// <summary>The largest centred rectangle inside this one that has the proportions of <paramref name="size"/>.</summary>
    public Rect Fit(Vector2 size) => Around(Center, size * MathF.Min(Width / size.X, Height / size.Y));

    /// <summary>The smallest axis-aligned rectangle that holds this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new(Width, 0), matrix));
        var down = Vector2.Abs(Vector2.TransformNormal(new(0, Height), matrix));
        return Around(Vector2.Transform(Center, matrix), across + down);
    }
}
