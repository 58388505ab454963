namespace Toppleton.Engine;

/// <param name="Other">What was touched.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, just before the impact.</param>
public readonly record struct Contact(Collider Other, Vector3 RelativeVelocity);

/// <summary>A component that hears, every tick, of each collider that touches its object's.</summary>
public interface IContactStay
{
    void OnContactStay(Collider other);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
