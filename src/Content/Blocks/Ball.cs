namespace Toppleton.Content;

/// <summary>
/// The thrown ball. It flies dead straight, so that it lands where the player tapped, and falls once it has hit or missed.
/// </summary>
public sealed class Ball : Component
{
    /// <summary>Gives it 32 metres a second.</summary>
    public const float Impulse = 32 * Mass;

    private const float Mass = 1.2f, Radius = 0.36f;
    private const float LongestStraightFlight = 1.2f;

    private static readonly Mesh Mesh = new MeshBuilder()
        .Sphere(Radius, segments: 32, colorAt: facing =>
            MathF.Abs(facing.Y) switch { < 0.3f => Palette.Cream, > 0.93f => Palette.Sun, _ => Palette.Coral })
        .Build(shadowShape: new MeshBuilder().Sphere(Radius, Color.White, BlockLooks.SmallShadowSegments));

    /// <summary>It starts right before the lens, where at full size it would hide the view.</summary>
    private static readonly AnimationClip GrowIn =
        new("Grow in", new Track(Channel.Scale, (0, 0.1f), (0.25f, 1)) { IsLinear = true });

    public static Template Template { get; } = new("Ball", () => new SceneObject("Ball",
            new SphereCollider { Radius = Radius, Bounce = 0.15f },
            new Body { Mass = Mass, UsesGravity = false, AngularDrag = 1.5f, AngularVelocity = new(7, 2, 4) },
            new AudioSource(Sounds.KnockBall),
            new SoundHandler { collisionMultiplier = 0.05f, maxVolume = 0.8f },
            new Ball())
        .Tagged(MainControl.BallTag)
        .Holding(new SceneObject("Skin", new MeshRenderer(Mesh, new Material(Shader.Lit) { Gloss = 0.5f, Glow = 0.2f }))
            .Playing(GrowIn)));

    protected override void OnStart()
    {
        if (PrefKeys.SoundsAreOn)
            Owner.Require<AudioSource>().PlayOnce(Sounds.Throw);
        Begin(FallAfterMissing());
    }

    protected override void OnContact(Contact contact) => Fall();

    private Routine FallAfterMissing()
    {
        yield return Wait.Seconds(LongestStraightFlight);
        Fall();
    }

    private void Fall() => Owner.Require<Body>().UsesGravity = true;
}
