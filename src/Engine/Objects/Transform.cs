/*
 * Keeps an object's position, rotation and scale relative to its parent, and derives the world
 * values from them when asked. The setters end in Change, where a real change marks this transform
 * and those below it stale and raises their versions. LocalToWorld rebuilds its cached matrix at
 * the next read, through the parent's.
 */
namespace Toppleton.Engine;

/// <summary>Where a <see cref="SceneObject"/> is, relative to its parent and to the world.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        // With an unturned, unscaled parent at x = 10, a world x of 12 is stored as 2. If the
        // parent's matrix can't be inverted, as with a zero scale, ToLocal gives zero.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        // The conjugate is the inverse only of a unit quaternion, so this relies on the parent's
        // rotation being normalized.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales up to the root. Exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                // Vectors are rows, so the leftmost matrix acts first: scale, turn and shift, then
                // the parent's matrix.
                localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                isStale = false;
            }
            return localToWorld;
        }
    }

    /// <summary>Changes whenever the place in the world may have.</summary>
    internal int Version { get; private set; }

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// Goes on through children that are stale already: their versions must still rise, or whoever
    /// compares versions would miss this move.
    /// </summary>
    internal void Invalidate()
    {
        isStale = true;
        Version++;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }
}
