namespace Toppleton.App;

/// <summary>
/// A block of a level. Every impact scores and wears it down, until it breaks; a bomb or a crystal also answers the ball.
/// </summary>
public sealed class CollisionEvents : Component
{
    private const float CristalBurstRadius = 0.5f;
    private const float CristalBurstForce = 2;
    private const float BlastLift = 1;

    /// <summary>The sum of impact speeds that it survives, in metres a second.</summary>
    public float duration = 5;

    /// <summary>Points for each whole metre a second of an impact that it survives.</summary>
    public int scoreMultiplier = 10;
    public int breakScore = 100;
    public bool isBomb;
    public bool isCristal;
    public float bombForce;
    public float bombRadius;
    public float exploderRadius = 5;
    public float exploderForce = 10;
    public Template? explosionPrefab;

    private MainControl? control;
    private SceneObject? exploder;
    private BabyStates? baby;

    /// <summary>Blasts the bodies around it.</summary>
    public void Boom()
    {
        baby?.Applause();
        foreach (var collider in Physics.OverlapSphere(Transform.Position, bombRadius))
            collider.Body?.AddBlast(bombForce, Transform.Position, bombRadius, BlastLift);
        Fracture(exploderRadius, exploderForce);
    }

    protected override void OnStart()
    {
        control = Objects.Find<MainControl>(ObjectNames.MainCamera);
        Owner.Get<Body>()?.Sleep();
        if (!isBomb && !isCristal)
            return;
        exploder = Objects.Find(ObjectNames.Exploder);
        baby = Objects.First<BabyStates>();
    }

    protected override void OnContact(Contact contact)
    {
        var impact = contact.RelativeVelocity.Length();
        duration -= impact;
        var holds = duration >= 0;
        if (holds)
            control?.score += scoreMultiplier * (int)impact;
        if (!holds || ((isBomb || isCristal) && contact.Other.Owner.Tag == MainControl.BallTag))
            Break();
    }

    private void Break()
    {
        control?.score += breakScore;
        if (isBomb)
        {
            explosionPrefab?.Spawn(Transform.Position, Quaternion.Identity);
            Boom();
            Vanish();
        }
        else if (isCristal)
        {
            Fracture(CristalBurstRadius, CristalBurstForce);
            baby?.Applause();
        }
        else
        {
            Vanish();
        }
    }

    private void Vanish()
    {
        Owner.Get<Breakable>()?.Break();
        Owner.SetActive(false);
    }

    private void Fracture(float radius, float force)
    {
        if (exploder.IfExists()?.Get<Fracturer>() is not { } fracturer)
            return;
        fracturer.Owner.SetActive(true);
        (fracturer.Radius, fracturer.Force, fracturer.ExplodesSelf) = (radius, force, true);
        fracturer.Transform.Position = Transform.Position;
        fracturer.Fire();
    }
}
