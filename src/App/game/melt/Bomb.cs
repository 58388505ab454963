namespace Toppleton.App.Melt;

/// <summary>Goes off at its first contact, and throws the balls around it away, fixed ones too.</summary>
public sealed class Bomb : Component
{
    public float explosionForce = 1500;
    public float explosionRadius = 1.4f;

    protected override void OnContact(Contact contact)
    {
        if (Owner.IsDoomed)
            return;
        foreach (var collider in Physics.OverlapSphere(Transform.Position, explosionRadius))
        {
            if (collider is not { Body: { } body, Owner.Tag: MeltNames.BallTag })
                continue;
            if (body.IsKinematic)
                body.IsKinematic = false;
            body.AddBlast(explosionForce, Transform.Position, explosionRadius);
        }
        Owner.Destroy();
    }
}
