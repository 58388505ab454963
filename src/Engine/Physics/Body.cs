namespace Toppleton.Engine;

/// <summary>
/// Lets physics move an object that has a <see cref="Collider"/>. Units are metres, kilograms, seconds and radians.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Stays the same when the collider changes size.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 1e-4f);
            Actor?.ApplyMass();
        }
    } = 1;

    /// <summary>Moved only through its transform.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Actor?.Adopt(this);
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            Actor?.Native.AffectedByGravity = value;
        }
    } = true;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; init; }

    public float AngularDrag { get; init; } = 0.05f;

    public Vector3 Velocity
    {
        get => Actor?.Velocity ?? field;
        set
        {
            field = value;
            Actor?.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => Actor?.AngularVelocity ?? field;
        set
        {
            field = value;
            Actor?.AngularVelocity = value;
        }
    }

    public bool IsSleeping => Actor is not { IsAwake: true };

    internal bool StartsAsleep { get; private set; }

    /// <summary>Set while the object's collider is in the world. Until then the properties above keep their own values.</summary>
    internal Actor? Actor { get; set; }

    /// <summary>Rests until something touches it.</summary>
    public void Sleep()
    {
        StartsAsleep = Actor is null;
        Actor?.Sleep();
    }

    public void SetDensity(float density) => Mass = density * Owner.Require<Collider>().Volume;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Acts over the next tick.</summary>
    public void AddForce(Vector3 force) => Actor?.Push(force, torque: default);

    public void AddTorque(Vector3 torque) => Actor?.Push(force: default, torque);

    /// <summary>
    /// A force away from <paramref name="center"/> that fades linearly to nothing at <paramref name="radius"/>.
    /// </summary>
    /// <param name="force">The force at the centre.</param>
    /// <param name="center">Where the blast is.</param>
    /// <param name="radius">How far it reaches.</param>
    /// <param name="lift">Aims the force as if the blast lay this much lower, which throws things upward.</param>
    public void AddBlast(float force, Vector3 center, float radius, float lift = 0)
    {
        if (Actor is not { } actor || radius <= 0)
            return;
        var nearest = actor.NearestPoint(center);
        var strength = force * MathF.Max(0, 1 - Vector3.Distance(nearest, center) / radius);
        var push = (actor.Position - (center - Vector3.UnitY * lift)).Normalized() * strength;
        actor.Push(push, Vector3.Cross(nearest - actor.Position, push));
    }

    protected override void OnEnable() => Owner.Get<Collider>()?.Actor?.Adopt(this);

    protected override void OnDisable() => Actor?.Adopt(null);
}
