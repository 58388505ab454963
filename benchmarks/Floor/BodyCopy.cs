/*
 * Carries one rigid body over a tape. Write refuses a body it can't describe, then puts down its
 * values one after another; Read takes them off in that same order and builds a body from them in
 * the given world. The two methods are one format, so a value added, dropped or retyped in one
 * must be changed in the other, or all that follows on the tape is misread.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Toppleton.Benchmarks;

/// <summary>
/// All that the solver is told of a body, as our layer tells it: shape, mass, pose, speeds, surface and sleep. Written
/// from the game's world, and read into a bare one.
/// </summary>
internal static class BodyCopy
{
    /// <summary>
    /// Goes on the tape as it is, so its order is part of the format. None marks a body with no
    /// shape.
    /// </summary>
    private enum Kind : byte { None, Box, Sphere, Cone, Cylinder }

    public static void Write(Tape tape, RigidBody body)
    {
        // The size is packed by kind: a cone of radius 1 and height 3 becomes (1, 3, 0), a sphere
        // of radius 2 becomes (2, 0, 0).
        var (kind, size) = body.Shapes.Count == 0 ? (Kind.None, default(Vector3)) : body.Shapes[0] switch
        {
            BoxShape box => (Kind.Box, (Vector3)box.Size),
            SphereShape sphere => (Kind.Sphere, new Vector3(sphere.Radius, 0, 0)),
            ConeShape cone => (Kind.Cone, new Vector3(cone.Radius, cone.Height, 0)),
            CylinderShape cylinder => (Kind.Cylinder, new Vector3(cylinder.Radius, cylinder.Height, 0)),
            var other => throw new NotSupportedException($"A body copy can't take a {other.GetType().Name}."),
        };
        // Checked before the first Put, so a refused body leaves nothing half written.
        if (body.Shapes.Count > 1)
            throw new NotSupportedException("A body copy takes one shape a body, as our layer gives it.");
        tape.Put(kind);
        tape.Put(size);
        tape.Put(body.Mass);
        tape.Put((Vector3)body.Position);
        tape.Put((Quaternion)body.Orientation);
        tape.Put((Vector3)body.Velocity);
        tape.Put((Vector3)body.AngularVelocity);
        tape.Put(body.Friction);
        tape.Put(body.Restitution);
        tape.Put(body.Damping);
        tape.Put(body.DeactivationThreshold);
        tape.Put(body.MotionType);
        tape.Put(body.AffectedByGravity);
        tape.Put(body.IsActive);
    }

    /// <summary>In the order in which our layer sets a body up, so that the solver starts it as it did in the game.</summary>
    public static RigidBody Read(Tape tape, World world)
    {
        var body = world.CreateRigidBody();
        var (kind, size, mass) = (tape.Take<Kind>(), tape.Take<Vector3>(), tape.Take<float>());
        (body.Position, body.Orientation) = (tape.Take<Vector3>(), tape.Take<Quaternion>());
        // Held back until the motion type, shape and mass are set.
        var (velocity, spin) = (tape.Take<Vector3>(), tape.Take<Vector3>());
        (body.Friction, body.Restitution) = (tape.Take<float>(), tape.Take<float>());
        body.Damping = tape.Take<(float, float)>();
        body.DeactivationThreshold = tape.Take<(float, float)>();
        body.MotionType = tape.Take<MotionType>();
        body.AffectedByGravity = tape.Take<bool>();
        var isActive = tape.Take<bool>();
        RigidBodyShape? shape = kind switch
        {
            Kind.Box => new BoxShape(size),
            Kind.Sphere => new SphereShape(size.X),
            Kind.Cone => new ConeShape(radius: size.X, height: size.Y),
            Kind.Cylinder => new CylinderShape(height: size.Y, radius: size.X),
            _ => null,
        };
        // Preserve keeps the shape from changing the mass; the recorded one is set next.
        if (shape is not null)
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (body.MotionType == MotionType.Dynamic && shape is not null)
            body.SetMassInertia(mass);
        // Other bodies' speeds are read, to keep the place on the tape, but dropped.
        if (body.MotionType == MotionType.Dynamic)
            (body.Velocity, body.AngularVelocity) = (velocity, spin);
        if (!isActive)
            body.SetActivationState(false);
        return body;
    }
}
