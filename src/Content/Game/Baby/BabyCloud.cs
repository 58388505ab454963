namespace Toppleton.Content;

/// <summary>
/// The cloud from which the baby watches a level. It sails along with the camera, behind the structure and off to its side, so
/// the baby is in view from every turn and hides no block.
/// </summary>
public sealed class BabyCloud(Camera camera, float viewDistance) : Component
{
    /// <summary>Layout units to one of the baby's own.</summary>
    private const float Size = 64;

    /// <summary>
    /// Perspective skews whatever is deep and near the screen's edge; flattened towards the camera, it stays round.
    /// </summary>
    private const float Flatness = 0.25f;

    /// <summary>In layout units from the screen's top left.</summary>
    private static readonly Vector2 Seat = new(104, 250), SeatBelowTwoRows = new(104, 340);

    private static readonly Material Fluff = new(Shader.Lit) { Glow = 0.72f };

    private static readonly Mesh Puffs = new MeshBuilder()
        .At(0, -0.28f, 0, scale: new(1.1f, 0.4f, 0.9f)).Sphere(1, Color.White, 12)
        .At(-0.88f, -0.17f, -0.1f).Sphere(0.42f, Color.White, 12)
        .At(0.88f, -0.15f, -0.1f).Sphere(0.45f, Color.White, 12)
        .At(-0.36f, -0.36f, -0.6f).Sphere(0.42f, Color.White, 12)
        .At(0.34f, -0.38f, -0.6f).Sphere(0.46f, Color.White, 12).Build();

    private static readonly AnimationClip Bob =
        new("Bob", new Track(Channel.MoveY, (0, -0.06f), (2.2f, 0.06f), (4.4f, -0.06f))) { Loops = true };

    /// <summary>
    /// To be held by the camera's object, which is <paramref name="viewDistance"/> from the middle of the structure.
    /// </summary>
    public static SceneObject Create(Camera camera, float viewDistance, bool isSleeping)
    {
        var cloud = new MeshRenderer(Puffs, Fluff) { CastsShadows = false, ReceivesShadows = false };
        return new SceneObject("Baby's Seat", new BabyCloud(camera, viewDistance)).Holding(
            new SceneObject("Cloud", cloud).Playing(Bob).Turned(-10, -20, 0)
                .Holding(Baby.Create(isSleeping)));
    }

    protected override void OnLateFrame()
    {
        // The end-of-level panel has the baby on top of it.
        Owner.SetActive(TessarkLevelCompleted.LevelCompleted.instance is null);
        var seat = Hud.TakesTwoRows ? SeatBelowTwoRows : Seat;
        var onScreen = new Vector2(seat.X * Screen.LayoutScale, Screen.Height - seat.Y * Screen.LayoutScale);
        var eye = camera.Transform.Position;
        var ray = camera.ScreenToWorld(onScreen, 1) - eye;

        // A camera that looks down steeply would otherwise sink it into the ground.
        var depth = MathF.Min(1.45f * viewDistance, ray.Y < 0 ? 0.8f * eye.Y / -ray.Y : float.MaxValue);
        Transform.Position = eye + ray * depth;
        Transform.LocalScale = new Vector3(1, 1, Flatness) * (Size * 2 * camera.HalfViewAt(depth).Y / ScreenLayer.Size.Y);
    }
}
