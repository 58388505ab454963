/*
 * Ties one collider to a rigid body of the solver and carries positions both ways. BeginTick takes
 * over what components did to the transform and applies the gathered pushes, the solver then
 * steps, and EndTick writes the result back to the transform. Between ticks, ShowBetweenTicks
 * blends the last two states for display. The transform's version tells the actor's own writes
 * from those of others.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Toppleton.Engine;

/// <summary>One collider's body in the solver, kept in step with its object's transform.</summary>
internal sealed class Actor
{
    /// <summary>The solver's default freezes a slowly toppling plank.</summary>
    private const float SleepBelowSpeed = 0.05f;

    private readonly Transform transform;
    private Body? body;
    /// <summary>
    /// The transform's version when the two sides last agreed. Another value means that something
    /// else has since written to the transform or to one above it.
    /// </summary>
    private int seenVersion;
    private Vector3 scale;
    /// <summary>
    /// Poses of the transform, not of the solver's body, after the last two ticks. They are equal
    /// after a teleport, so that nothing is blended across the jump.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) previous, current;
    /// <summary>
    /// Summed by Push and spent by the next BeginTick.
    /// </summary>
    private Vector3 force, torque;

    public Actor(int id, Collider collider, World world)
    {
        (Id, Collider, transform) = (id, collider, collider.Transform);
        scale = transform.WorldScale;
        Shape = collider.CreateShape();
        Native = world.CreateRigidBody();
        Native.Tag = this;
        Native.Friction = collider.Friction;
        Native.Restitution = collider.Bounce;
        Native.DeactivationThreshold = (SleepBelowSpeed, SleepBelowSpeed);
        Teleport();
        Adopt(collider.Body is { Enabled: true } enabled ? enabled : null);
        // A trigger's shape stays out of the solver, so nothing collides with it; Overlaps and
        // NearestPoint test the shape directly.
        if (!collider.IsTrigger)
            Native.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        // Adopt has already asked for this, but the body had no shape then and ApplyMass did
        // nothing.
        ApplyMass();
    }

    /// <summary>Grows in the order of creation, and so is the same in every process.</summary>
    public int Id { get; }

    public Collider Collider { get; }

    public RigidBody Native { get; }

    public RigidBodyShape Shape { get; }

    public bool IsRemoved => !Native.IsValid;

    public bool IsDynamic { get; private set; }

    public bool IsAwake => IsDynamic && Native.IsActive;

    public Vector3 Position => Native.Position;

    public Vector3 Velocity
    {
        get => Native.Velocity;
        // Dropped unless the actor is dynamic, so pushes and adopted speeds never reach a fixed
        // collider or a trigger.
        set
        {
            if (IsDynamic)
                Native.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => Native.AngularVelocity;
        set
        {
            if (IsDynamic)
                Native.AngularVelocity = value;
        }
    }

    private Vector3 CenterOffset => Collider.Center * scale;

    /// <summary>Takes on a body's settings; without one the collider stands fixed.</summary>
    public void Adopt(Body? adopted)
    {
        // Read before the links and the motion type change, and written back below once both are
        // settled.
        var (velocity, spin) = (adopted?.Velocity ?? default, adopted?.AngularVelocity ?? default);
        // Unlinked first, so that adopting the same body again still leaves its Actor set.
        body?.Actor = null;
        body = adopted;
        IsDynamic = adopted is { IsKinematic: false } && !Collider.IsTrigger;
        Native.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        if (adopted is null)
            return;
        adopted.Actor = this;
        Native.AffectedByGravity = adopted.UsesGravity;
        Native.Damping = (adopted.Drag * PhysicsWorld.LongestStep, adopted.AngularDrag * PhysicsWorld.LongestStep);
        (Velocity, AngularVelocity) = (velocity, spin);
        ApplyMass();
        if (adopted.StartsAsleep)
            Sleep();
    }

    public void ApplyMass()
    {
        if (IsDynamic && Native.Shapes.Count > 0)
            Native.SetMassInertia(body!.Mass);
    }

    /// <summary>
    /// Also makes IsAwake false, so EndTick leaves the transform alone until the body wakes.
    /// </summary>
    public void Sleep()
    {
        (Velocity, AngularVelocity) = (default, default);
        Native.SetActivationState(false);
    }

    public void Push(Vector3 force, Vector3 torque)
    {
        this.force += force;
        this.torque += torque;
    }

    /// <summary>The point of the collider nearest to <paramref name="to"/>; that point itself when it lies inside.</summary>
    public Vector3 NearestPoint(Vector3 to) =>
        NarrowPhase.Distance(Shape, SupportPrimitives.CreatePoint(), Native.Orientation,
            JQuaternion.Identity, Native.Position, to,
            out var nearest, out _, out _, out _) ? nearest : to;

    public bool Overlaps(Actor other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Native.Orientation, other.Native.Orientation,
            Native.Position, other.Native.Position);

    /// <summary>Follows what components have done to the transform.</summary>
    public void FollowTransform()
    {
        if (seenVersion == transform.Version)
            return;
        if (scale != transform.WorldScale)
            Resize();
        // The version also rises when only the scale changed, or when a parent moved and came
        // back. The tolerance, about 0.00003 units, keeps rounding from counting as a move, which
        // would end the blending.
        var hasMoved = Vector3.DistanceSquared(transform.Position, current.Position) > 1e-9f
            || (transform.Rotation - current.Rotation).LengthSquared() > 1e-9f;
        if (hasMoved)
            Teleport();
        seenVersion = transform.Version;
    }

    public void BeginTick(float seconds)
    {
        FollowTransform();
        // Comes before the early return, so that an actor which has come to rest ends with both
        // poses equal and ShowBetweenTicks can skip it.
        previous = current;
        if (force == default && torque == default)
            return;
        // A force of 100 over 0.02 seconds adds a speed of 1 to a mass of 2.
        Velocity += force * seconds / (body?.Mass ?? 1);
        AngularVelocity += (Vector3)JVector.Transform(torque * seconds, Native.Data.InverseInertiaWorld);
        (force, torque) = (default, default);
        if (Velocity.Length() > PhysicsWorld.TopSpeed)
            Velocity = Velocity.Normalized() * PhysicsWorld.TopSpeed;
    }

    public void EndTick()
    {
        if (!IsAwake)
            return;
        Quaternion rotation = Native.Orientation;
        // Takes off the offset that Teleport adds: the solver places the collider's centre, the
        // transform its object's origin.
        current = (Position - rotation.Rotate(CenterOffset), rotation);
        Show(current.Position, current.Rotation);
    }

    /// <summary>Puts the transform between the last two ticks; a fraction of 1 puts it back.</summary>
    public void ShowBetweenTicks(float fraction)
    {
        FollowTransform();
        if (previous == current)
            return;
        // Writes the tick's exact pose, free of the rounding of a blend.
        if (fraction >= 1)
        {
            Show(current.Position, current.Rotation);
        }
        else
        {
            Show(Vector3.Lerp(previous.Position, current.Position, fraction),
                Quaternion.Lerp(previous.Rotation, current.Rotation, fraction));
        }
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        (transform.Position, transform.Rotation) = (position, rotation);
        // Read after both writes, since each may raise it; otherwise FollowTransform would examine
        // the actor's own move as a foreign one. Versions of child objects rise too, so their
        // actors follow.
        seenVersion = transform.Version;
    }

    private void Teleport()
    {
        previous = current = (transform.Position, transform.Rotation);
        // With a centre of (0, 1, 0) and a scale of 2, an unturned body sits 2 above the object's
        // origin.
        Native.Position = current.Position + current.Rotation.Rotate(CenterOffset);
        Native.Orientation = Quaternion.Normalize(current.Rotation);
        seenVersion = transform.Version;
    }

    private void Resize()
    {
        scale = transform.WorldScale;
        Collider.Resize(Shape);
        // Inertia depends on the shape's size, so it is worked out again for the same mass.
        ApplyMass();
        // Cached contact points still lie on the old surface, and would hold the body in the air.
        Native.ClearContactCache();
        // A sleeping body would otherwise stay where its old size had let it rest.
        Native.SetActivationState(true);
    }
}
