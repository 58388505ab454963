namespace Toppleton.Content;

/// <summary>
/// Turns the pieces of a level into scene objects. How each kind of block weighs, wears and scores is settled here.
/// </summary>
public static class Blocks
{
    private const float BombForce = 560, BombRadius = 5;

    /// <summary>
    /// So short that a bomb flings the crystals near it, which then score as they land, and doesn't burst them for nothing.
    /// </summary>
    private const float BombFractureRadius = 0.5f;

    /// <summary>Rolling things come to rest.</summary>
    private const float RollingDrag = 0.4f;

    // The ball arrives at 32 m/s, and a fall from 5 m lands at 10. Wood that the ball smashes gives only its points for breaking,
    // less than it earns by tumbling down; stone outlasts the ball, but pays little for it.
    private static readonly Dictionary<BlockKind, Nature> Natures = new()
    {
        [BlockKind.Wood] =
            new(Density: 0.6f, Budget: 20, PointsPerSpeed: 10, BreakPoints: 30, Sounds.KnockWood, Sounds.BreakWood),
        [BlockKind.Stone] =
            new(Density: 2.2f, Budget: 60, PointsPerSpeed: 2, BreakPoints: 100, Sounds.KnockStone, Sounds.BreakStone),
        [BlockKind.Bomb] = new(Density: 1, Budget: 9, PointsPerSpeed: 0, BreakPoints: 200, Sounds.KnockStone, Break: null),
        [BlockKind.Crystal] =
            new(Density: 0.8f, Budget: 6, PointsPerSpeed: 0, BreakPoints: 500, Sounds.KnockCrystal, Sounds.Shatter),
    };

    public static SceneObject Build(Piece piece)
    {
        var kind = piece.Stuff.Kind;
        var look = BlockLooks.MaterialOf(piece.Stuff);
        var block = new SceneObject($"{kind}", ColliderOf(piece), new MeshRenderer(BlockLooks.MeshOf(piece), look))
            .At(piece.Center).Turned(piece.Rotation);
        if (!Natures.TryGetValue(kind, out var nature))
            return block;

        block.Add(new Body { AngularDrag = piece.Form == Form.Box ? 0.05f : RollingDrag }).SetDensity(nature.Density);
        block.With(
            RulesOf(kind, nature),
            new AudioSource(nature.Knock) { Pitch = PitchOf(piece) },
            new SoundHandler { collisionMultiplier = 0.07f, playThreshold = 0.06f, maxVolume = 0.7f },
            new Breakable(BlockLooks.DebrisOf(kind), look, piece.Size)
            {
                IsBrittle = kind == BlockKind.Crystal,
                PieceCount = kind == BlockKind.Crystal ? 18 : 8,
            },
            new BreakSound(nature.Break));
        return block.Holding(BlockLooks.SparksOf(piece));
    }

    private static CollisionEvents RulesOf(BlockKind kind, Nature nature) => new()
    {
        duration = nature.Budget,
        scoreMultiplier = nature.PointsPerSpeed,
        breakScore = nature.BreakPoints,
        isCristal = kind == BlockKind.Crystal,
        isBomb = kind == BlockKind.Bomb,
        bombForce = BombForce,
        bombRadius = BombRadius,
        exploderRadius = BombFractureRadius,
        explosionPrefab = Explosion.Template,
    };

    private static Collider ColliderOf(Piece piece) => piece.Form switch
    {
        Form.Cylinder => new CylinderCollider { Radius = piece.Size.X / 2, Height = piece.Size.Y },
        Form.Cone => new ConeCollider { Radius = piece.Size.X / 2, Height = piece.Size.Y, Center = new(0, -piece.Size.Y / 4, 0) },
        Form.Sphere => new SphereCollider { Radius = piece.Size.X / 2 },
        _ => new BoxCollider { Size = piece.Size },
    };

    /// <summary>Small blocks knock higher, and no two neighbours quite alike.</summary>
    private static float PitchOf(Piece piece) =>
        Math.Clamp(MathF.Sqrt(1.9f / piece.Size.Length()), 0.7f, 1.3f)
            + 0.08f * MathF.Sin(Vector3.Dot(piece.Center, new(7, 13, 3)));

    private sealed record Nature(float Density, float Budget, int PointsPerSpeed, int BreakPoints,
        SoundClip Knock, SoundClip? Break);
}
