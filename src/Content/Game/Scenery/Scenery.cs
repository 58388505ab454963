namespace Toppleton.Content;

/// <summary>The sky, light and land around a level.</summary>
public sealed class Scenery
{
    private static readonly Material Matte = new(Shader.Lit);

    /// <summary>What is far off is only softly shaded, so it stays cheerful when the view turns into the sun.</summary>
    private static readonly Material Soft = new(Shader.Lit) { Glow = 0.35f };
    private static readonly Material Bright = new(Shader.Lit) { Glow = 0.7f };

    private readonly Color skyTop;
    private readonly Color horizon;
    private readonly Lighting lighting;
    private readonly Lazy<(Mesh PlayArea, Mesh Land, Mesh Clouds)> meshes;

    private Scenery(Color skyTop, Color horizon, Action<Landscape> layOut, Lighting lighting)
    {
        (this.skyTop, this.horizon, this.lighting) = (skyTop, horizon, lighting);
        meshes = new(() => Landscape.Build(layOut));
    }

    public static Scenery Meadow { get; } = new(Palette.SkyTop, Palette.SkyBottom, MeadowLandscape.LayOut,
        new() { Light = new(0.42f, 0.37f, 0.25f), Sky = new(0.74f, 0.77f, 0.85f), Ground = new(0.58f, 0.54f, 0.48f) });

    public static Scenery Beach { get; } = new(Color.Hex(0x2FB4EE), Color.Hex(0xE6FCF6), BeachLandscape.LayOut,
        new() { Light = new(0.38f, 0.35f, 0.27f), Sky = new(0.76f, 0.75f, 0.8f), Ground = new(0.6f, 0.54f, 0.46f) });

    public static Scenery Snow { get; } = new(Color.Hex(0x7C9CEB), Color.Hex(0xFFE3E4), SnowLandscape.LayOut,
        new() { Light = new(0.38f, 0.29f, 0.14f), Sky = new(0.74f, 0.79f, 0.9f), Ground = new(0.6f, 0.57f, 0.58f) });

    public static Scenery Of(Setting setting) => setting switch { Setting.Beach => Beach, Setting.Snow => Snow, _ => Meadow };

    /// <summary>
    /// The scenery for a camera that circles the origin at that distance. It grows with the distance, so that every level has the
    /// same view and nothing tall comes between the camera and the blocks. The camera's object gets the sky,
    /// which fills <paramref name="skyShare"/> of the screen's height.
    /// </summary>
    public SceneObject Create(Camera camera, float viewDistance, float skyShare = 0.435f)
    {
        // The land hides the lower part of the sky, so the gradient overshoots to reach the horizon's colour where they meet.
        camera.Owner.Add(new GradientBackground
        {
            myCamera = camera,
            topColor = skyTop,
            bottomColor = Color.Lerp(skyTop, horizon, 1 / skyShare),
        });
        var scale = viewDistance / Landscape.ViewDistance;
        var sun = new Sun(lighting with
        {
            ShadowRadius = Landscape.ShadowedRadius * scale,
            Haze = horizon.WithAlpha(0.6f),
            HazeStart = 32 * scale,
            HazeEnd = 150 * scale,
        });
        var (playArea, land, clouds) = meshes.Value;
        return new SceneObject("Scenery", sun).Scaled(scale).Holding(
            new SceneObject("Play Area", new MeshRenderer(playArea, Matte) { CastsShadows = false }),
            new SceneObject("Land", Unshadowed(land, Soft)),
            new SceneObject("Clouds", Unshadowed(clouds, Bright), new Drift()));
    }

    private static MeshRenderer Unshadowed(Mesh mesh, Material material) =>
        new(mesh, material) { CastsShadows = false, ReceivesShadows = false };

    private sealed class Drift : Component
    {
        private const float DegreesPerSecond = 0.25f;

        protected override void OnFrame() =>
            Transform.LocalRotation = Rotations.About(Vector3.UnitY, Clock.Time * DegreesPerSecond);
    }
}
