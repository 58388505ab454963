/*
 * Makes the scene objects that levels are built from, each with its mesh, collider and the
 * components that let it move, sound or score. Round things use meshes built once, while boxes get
 * a mesh for their size. Ice comes in steps: Sized gives a bare, fixed block, LooseIce adds a
 * body, sound and score, and IceBlock adds RBSleep to that. A crystal is only a Sized block until
 * its Destructible swaps it for Shards, which are LooseIce again.
 */
using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>The things that a level is made of, at the origin. Sizes are metres.</summary>
public static class MeltTemplates
{
    /// <summary>
    /// A crystal breaks into 12 shards, so at 5 points each it is worth 60 in all, against 25 for a
    /// block of ice.
    /// </summary>
    public const int BlockPoints = 25, SnowballPoints = 50, ShardPoints = 5, SnowmanPoints = -300;
    public const float SnowballRadius = 0.13f, BombRadius = 0.17f;

    public static readonly Color Sapphire = Color.Hex(0x3552E0);
    /// <summary>
    /// The collider's size, and also what MeltPiece uses to lift and sketch the snowman.
    /// SnowmanMesh is modelled to fit it, from about -0.29 to 0.285, so a change here calls for a
    /// new mesh.
    /// </summary>
    public static readonly Vector3 SnowmanSize = new(0.3f, 0.56f, 0.3f);

    private const float BallRadius = 0.1f;

    /// <summary>Kilograms in a cubic metre: far lighter than real ice, so that a ball makes it fly.</summary>
    private const float IceDensity = 22;
    private const float Slippery = 0.3f;

    private static readonly Material Shiny = new(Shader.Lit) { Gloss = 0.5f };

    private static readonly Mesh BallMesh = new MeshBuilder()
        .Sphere(BallRadius, at => MathF.Abs(at.Y) < 0.25f ? Color.White : Palette.Coral, 24).Build();

    /// <summary>
    /// Modelled at a radius of Ice.Unit / 2 and not at SnowballRadius; Snowball scales mesh and
    /// collider together to the real size. The colour turns snowier toward the top: the blend is
    /// 0.7 at at.Y = 0 and 1 at at.Y = 1.
    /// </summary>
    private static readonly Mesh SnowballMesh = new MeshBuilder()
        .Sphere(Ice.Unit / 2, at => Color.Lerp(Ice.Blue, Ice.Snow, 0.7f + at.Y * 0.3f)).Build();

    /// <summary>
    /// The cap, fuse and spark stand above the ball's top at 0.17, outside the collider, which
    /// covers the ball alone.
    /// </summary>
    private static readonly Mesh BombMesh = new MeshBuilder()
        .Sphere(BombRadius, at => MathF.Abs(at.Y) < 0.15f ? Palette.Coral : Palette.Night, 24)
        .At(0, 0.18f, 0).Cylinder(0.05f, 0.06f, Palette.Stone).At(0, 0.24f, 0).Cylinder(0.012f, 0.08f, Palette.Sand)
        .At(0, 0.29f, 0).Sphere(0.035f, Palette.Sun, 8).Build();

    /// <summary>
    /// The nose, eyes and buttons lie at negative z, which is the side that faces a player looking
    /// along z.
    /// </summary>
    private static readonly Mesh SnowmanMesh = new MeshBuilder()
        .At(0, -0.13f, 0).Sphere(0.16f, Ice.Snow).At(0, 0.09f, 0).Sphere(0.115f, Ice.Snow)
        .At(0, 0.005f, 0).Cylinder(0.105f, 0.045f, Palette.Coral, bevel: 0.015f)
        .At(0, 0.185f, 0).Cylinder(0.115f, 0.015f, Palette.Night).At(0, 0.235f, 0).Cylinder(0.07f, 0.1f, Palette.Night)
        .At(0, 0.085f, -0.15f, new(-90, 0, 0)).Cone(0.022f, 0.1f, Palette.Orange, segments: 8)
        .At(-0.042f, 0.125f, -0.098f).Sphere(0.015f, Palette.Ink, 6).At(0.042f, 0.125f, -0.098f).Sphere(0.015f, Palette.Ink, 6)
        .At(0, -0.08f, -0.15f).Sphere(0.016f, Palette.Ink, 6).At(0, -0.15f, -0.157f).Sphere(0.016f, Palette.Ink, 6).Build();

    /// <summary>
    /// The ball's own audio source carries the knock, so the throw sounds from a child with a
    /// source of its own, which plays as soon as the ball appears.
    /// </summary>
    public static readonly Template Ball = new("Ball", () => new SceneObject("", new MeshRenderer(BallMesh, Shiny),
        new SphereCollider { Radius = BallRadius, Bounce = 0.2f }, new Body { Mass = 1.6f, AngularDrag = 3 },
        new AudioSource(Sounds.KnockBall), Knock()).Tagged(MeltNames.BallTag)
        .Holding(new SceneObject("Whoosh", new AudioSource(Sounds.Throw) { PlaysWhenEnabled = true })));

    /// <summary>Rests where it is put.</summary>
    public static SceneObject IceBlock(Vector3 size, Color color) => LooseIce(size, color, BlockPoints).With(new RBSleep());

    /// <param name="isFrozenFast">It hangs where it is until a bomb frees it.</param>
    public static SceneObject Snowball(bool isFrozenFast) => new SceneObject("Snowball", new MeshRenderer(SnowballMesh, Shiny),
        new SphereCollider { Radius = Ice.Unit / 2 }, new Body { IsKinematic = isFrozenFast, AngularDrag = 1 }, new RBSleep(),
        new MeltableSpheres { density = isFrozenFast ? 5 : 0.6f }, Score(SnowballPoints, Ice.Snow))
        .Scaled(2 * SnowballRadius / Ice.Unit).Tagged(MeltNames.BallTag).OnLayer(MeltNames.SphereLayer);

    /// <summary>Costs points if he melts.</summary>
    public static SceneObject Snowman() => new SceneObject("Snowman", new MeshRenderer(SnowmanMesh, Shiny),
        new BoxCollider { Size = SnowmanSize }, new Body { Mass = 0.5f }, new RBSleep(), Score(SnowmanPoints, Ice.Snow))
        .OnLayer(MeltNames.SphereLayer);

    /// <summary>
    /// It is given no Body here, so unlike a snowball that is frozen fast it has nothing to set
    /// free. Its first contact sets off the blast.
    /// </summary>
    public static SceneObject Bomb() => new("Bomb", new MeshRenderer(BombMesh, Shiny), new SphereCollider { Radius = BombRadius },
        new Bomb { explosionForce = 1100, explosionRadius = 0.9f }, new MeltEffects.OnFirstContact(MeltEffects.Blast));

    /// <summary>Stands fast until a ball shatters it into shards, which melt.</summary>
    public static SceneObject Crystal(Vector3 size) => Sized("Crystal", size, Sapphire, Slippery)
        .With(new Destructible { replacement = new("Shattered Crystal", () => Shards(size)) });

    /// <summary>Cold, fixed stone: a unit cube scaled to its size.</summary>
    public static SceneObject Stone(Vector3 size) =>
        new SceneObject("Stone", new BoxCollider { Friction = Slippery }, new MeshRenderer(
        new MeshBuilder().At(0, 0, 0, scale: Vector3.One / size).Box(size, Palette.Stone, bevel: 0.02f).Build(), Shiny))
        .Scaled(size.X, size.Y, size.Z);

    /// <summary>
    /// Mesh and collider are built at the true size, so a plank is not scaled as stone and ice are.
    /// It has no score.
    /// </summary>
    public static SceneObject Plank(Vector3 size) => new("Plank", new BoxCollider { Size = size, Friction = Slippery },
        new MeshRenderer(new MeshBuilder().Box(size, Palette.Wood.Darker(0.15f), bevel: 0.012f).Build(), Shiny),
        new Body(), new RBSleep(), new AudioSource(Sounds.KnockWood), Knock());

    /// <summary>A block of ice that neither moves nor melts yet.</summary>
    public static SceneObject Sized(string name, Vector3 size, Color color, float friction) =>
        new SceneObject(name, Ice.Block(size, color), new BoxCollider { Size = new(Ice.Unit), Friction = friction })
            .Scaled(size.X / Ice.Unit, size.Y / Ice.Unit, size.Z / Ice.Unit).Tagged(MeltNames.BlockTag);

    /// <summary>
    /// Mass follows volume: a cube of 0.24 weighs 22 * 0.0138, or about 0.3 kg, against the ball's
    /// 1.6.
    /// </summary>
    private static SceneObject LooseIce(Vector3 size, Color color, int points) => Sized("Ice Block", size, color, Slippery)
        .With(new Body { Mass = IceDensity * size.X * size.Y * size.Z }, new AudioSource(Sounds.KnockIce),
        Knock(), Score(points, color))
        .OnLayer(MeltNames.BlockLayer);

    /// <summary>Four columns of shards, a little apart so that they tumble instead of standing.</summary>
    private static SceneObject Shards(Vector3 size)
    {
        const int Layers = 3;
        // The crystal is cut into 2 by 3 by 2 cells, one to a shard: a crystal of 0.4 by 0.6 by
        // 0.4 gives cells of 0.2 and, at 0.8 of that, shards of 0.16.
        var cell = size / new Vector3(2, Layers, 2);
        // The index runs over x first, then z, then the layers: i = 7 gives x +0.5, the middle
        // layer at 0 and z +0.5, in cells from the centre. The shards come from LooseIce and not
        // IceBlock, so they get no RBSleep.
        var shards = Enumerable.Range(0, 4 * Layers).Select(i => LooseIce(cell * 0.8f, Sapphire, ShardPoints)
            .At(cell * new Vector3(i % 2 - 0.5f, i / 4 - (Layers - 1) / 2f, i / 2 % 2 - 0.5f))
            .Turned(i % 3 * 8 - 8, i * 30, i % 2 * 16 - 8));
        return new SceneObject("", new AudioSource(Sounds.Shatter) { PlaysWhenEnabled = true }).Holding(shards);
    }

    private static MeltScore Score(int points, Color color) =>
        new() { points = points, effect = MeltEffects.Splash(points, color) };

    /// <summary>
    /// Returns a new component for each object, with the same settings for ball, plank and ice. Its
    /// callers give the object an AudioSource as well.
    /// </summary>
    private static App.Melt.SoundHandler Knock() => new() { collisionMultiplier = 0.14f, playThreshold = 0.1f, maxVolume = 0.5f };
}
