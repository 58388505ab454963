namespace Toppleton.App.Melt;

/// <summary>Keeps a sphere's mass in step with its size as it melts.</summary>
public sealed class MeltableSpheres : Component
{
    /// <summary>Mass for each unit of scale.</summary>
    public float density = 5;

    protected override void OnStart() => Begin(FollowSize(Owner.Require<Body>()));

    private Routine FollowSize(Body body)
    {
        while (true)
        {
            body.Mass = density * Transform.LocalScale.X;
            yield return Wait.Seconds(0.3f);
        }
    }
}
