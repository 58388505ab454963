namespace Toppleton.Engine;

/// <summary>Chance that can be replayed: the same seed gives the same draws.</summary>
public sealed class SeededRandom(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>A uniform value from 0 up to 1.</summary>
    public float Value() => source.NextSingle();

    public float Between(float min, float max) => min + (max - min) * Value();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including
    /// <paramref name="limit"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public int Int(int min, int limit) => limit > min ? source.Next(min, limit) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>A uniformly random unit vector.</summary>
    public Vector3 Direction()
    {
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new(radius * cos, height, radius * sin);
    }

    public Vector3 InUnitSphere() => Direction() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Quaternion.CreateFromAxisAngle(Direction(), Between(0, MathF.Tau));
}
