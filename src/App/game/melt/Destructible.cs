namespace Toppleton.App.Melt;

/// <summary>Gives way to a fractured copy of itself when it is hit hard enough.</summary>
public sealed class Destructible : Component
{
    /// <summary>The share of the impact's speed that fragments get, for each metre that they lie inside the reach.</summary>
    private const float VelocityTransfer = 0.5f;

    /// <summary>The reach, in metres from the hitting body.</summary>
    private const float MaxDistanceTransfer = 0.5f;

    /// <summary>The least impact that shatters it: relative speed times the other body's mass.</summary>
    public float maxImpact = 5;

    /// <summary>Its children are the fragments.</summary>
    public required Template replacement;

    protected override void OnContact(Contact contact)
    {
        if (Owner.IsDoomed || contact.Other.Body is not { } hitter || contact.RelativeVelocity.Length() * hitter.Mass < maxImpact)
            return;
        foreach (var fragment in replacement.Spawn(Transform.Position).Children)
        {
            var falloff =
                MathF.Max(0, MaxDistanceTransfer - Vector3.Distance(fragment.Transform.Position, hitter.Transform.Position));
            fragment.Get<Body>()?.Velocity = contact.RelativeVelocity * falloff * VelocityTransfer;
        }
        // The frame may hold more ticks, in which the whole would push its own fragments apart.
        Owner.Require<Collider>().Enabled = false;
        Owner.Destroy();
    }
}
