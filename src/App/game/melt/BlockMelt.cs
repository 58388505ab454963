namespace Toppleton.App.Melt;

/// <summary>A level's warm ground, which melts the blocks and spheres that touch it.</summary>
public sealed class BlockMelt : Component, IContactStay
{
    /// <summary>Scale lost in a tick.</summary>
    private const float Speed = 0.005f;

    public void OnContactStay(Collider other)
    {
        if (other.Owner.Layer == MeltNames.BlockLayer)
            Melting.ShrinkUpright(other.Owner, Speed);
        else if (other.Owner.Layer == MeltNames.SphereLayer)
            Melting.ShrinkEvenly(other.Owner, Speed);
    }
}
