using Jitter2.Collision.Shapes;

namespace Toppleton.Engine;

/// <summary>
/// An object's shape for physics, one to an object. It follows the object's scale. With a <see cref="Body"/> beside it
/// the object moves; without one it is part of the ground.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Added to every size, in metres. Touching blocks then overlap, and so wake each other.</summary>
    private protected const float Skin = 0.001f;

    /// <summary>The middle of the shape and of the mass, in the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The larger value of two touching colliders counts.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>0 to 1; the larger value of two touching colliders counts.</summary>
    public float Bounce { get; init; }

    /// <summary>Lets bodies pass, and reports those that enter.</summary>
    public bool IsTrigger { get; init; }

    public Body? Body => Owner.Get<Body>();

    internal Actor? Actor { get; private set; }

    /// <summary>A scale of zero or below never reaches the solver.</summary>
    private protected Vector3 Scale => Vector3.Max(Transform.WorldScale, Vector3.Zero);

    internal abstract float Volume { get; }

    internal abstract RigidBodyShape CreateShape();

    internal abstract void Resize(RigidBodyShape shape);

    protected override void OnEnable() => Actor = Run.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        Run.Current.Physics.Remove(Actor!);
        Actor = null;
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override float Volume => Extent.X * Extent.Y * Extent.Z;

    private Vector3 Extent => Size * Scale + new Vector3(Skin);

    internal override RigidBodyShape CreateShape() => new BoxShape(Extent);

    internal override void Resize(RigidBodyShape shape) => ((BoxShape)shape).Size = Extent;
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override float Volume => 4f / 3 * MathF.PI * Reach * Reach * Reach;

    private float Reach => Radius * MathF.Max(Scale.X, MathF.Max(Scale.Y, Scale.Z)) + Skin / 2;

    internal override RigidBodyShape CreateShape() => new SphereShape(Reach);

    internal override void Resize(RigidBodyShape shape) => ((SphereShape)shape).Radius = Reach;
}

/// <summary>
/// Points up the object's y axis. Its <see cref="Collider.Center"/> lies a quarter of the height above its base.
/// </summary>
public sealed class ConeCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1;

    internal override float Volume => MathF.PI * Reach * Reach * Length / 3;

    private float Reach => Radius * MathF.Max(Scale.X, Scale.Z) + Skin / 2;

    private float Length => Height * Scale.Y + 2 * Skin;

    internal override RigidBodyShape CreateShape() => new ConeShape(radius: Reach, height: Length);

    internal override void Resize(RigidBodyShape shape) =>
        (((ConeShape)shape).Height, ((ConeShape)shape).Radius) = (Length, Reach);
}

/// <summary>Stands along the object's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1;

    internal override float Volume => MathF.PI * Reach * Reach * Length;

    private float Reach => Radius * MathF.Max(Scale.X, Scale.Z) + Skin / 2;

    private float Length => Height * Scale.Y + Skin;

    internal override RigidBodyShape CreateShape() => new CylinderShape(height: Length, radius: Reach);

    internal override void Resize(RigidBodyShape shape) =>
        (((CylinderShape)shape).Height, ((CylinderShape)shape).Radius) = (Length, Reach);
}
