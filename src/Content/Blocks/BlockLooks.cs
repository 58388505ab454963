/*
 * Gives each block its mesh, material, debris shape and sparks, which Blocks.Build puts together
 * into a scene object. Bombs, crystals, debris and sparks use meshes built once with the class,
 * while other blocks get theirs on demand from a cache keyed by form and size. Visible meshes are
 * mostly paired with a simpler shape that casts their shadow, so a change to an outline has to be
 * made in both. Materials are made anew at each call and carry the colour, which is why the cache
 * can leave it out.
 */
using System.Collections.Concurrent;

namespace Toppleton.Content;

/// <summary>
/// The meshes and materials of blocks. Blocks of one shape share a mesh, whatever their colour, and so are drawn together.
/// </summary>
internal static class BlockLooks
{
    private const float Bevel = 0.06f;

    /// <summary>Sides enough for a round shadow from a ball or a bomb, some twenty shadow-map pixels across.</summary>
    public const int SmallShadowSegments = 12;

    /// <summary>Sides enough for a round block's shadow, as large as blocks come.</summary>
    private const int ShadowSegments = 16;

    /// <summary>
    /// Filled by MeshOf and not emptied here. Two threads that miss at once may both build a mesh,
    /// but GetOrAdd gives both the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(Form Form, Vector3 Size), Mesh> Solids = new();

    private static readonly Mesh BombMesh = Bomb(isShadow: false).Build(shadowShape: Bomb(isShadow: true));

    /// <summary>
    /// Rings are given from the bottom up, as Faceted needs them for its faces to point outward.
    /// The shard's end rings have a radius of 0.01, which looks like a point but still gives the
    /// caps an area.
    /// </summary>
    private static readonly Mesh Gem = Faceted(6, (0.2f, -0.5f), (0.52f, 0.14f), (0.3f, 0.5f));
    private static readonly Mesh Shard = Faceted(3, (0.01f, -0.8f), (0.5f, 0), (0.01f, 0.8f));
    private static readonly Mesh Rubble = new MeshBuilder().Box(new(0.95f, 0.7f, 0.8f), Color.White, 0.22f).Build();

    /// <summary>Sharp-edged, at a quarter of the triangles, and so its own shadow shape: a collapse throws up hundreds.</summary>
    private static readonly Mesh Splinter = CastingItsOwnShadow(new MeshBuilder().Box(new(1.3f, 0.4f, 0.55f), Color.White));

    /// <summary>Three crossed needles, which look like a star from every side.</summary>
    private static readonly Mesh Star = new MeshBuilder()
        .At(0, 0, 0, scale: new(1, 0.14f, 0.14f)).Sphere(1, Color.White, segments: 4)
        .At(0, 0, 0, scale: new(0.14f, 1, 0.14f)).Sphere(1, Color.White, segments: 4)
        .At(0, 0, 0, scale: new(0.14f, 0.14f, 1)).Sphere(1, Color.White, segments: 4)
        .Build();

    /// <summary>
    /// The scale ends where it began, and a quarter turn brings the star's x and y needles into
    /// each other's places, so the loop shows no jump.
    /// </summary>
    private static readonly AnimationClip Sputter = new("Sputter",
        new Track(Channel.Scale, (0, 1), (0.08f, 0.6f), (0.15f, 1.2f), (0.25f, 0.7f), (0.34f, 1)),
        new Track(Channel.TurnZ, (0, 0), (0.34f, 90)) { IsLinear = true })
    { Loops = true };

    /// <summary>
    /// Each wave swings one way for 64 and back for the next 64, so it repeats after 128, the width
    /// of the picture, and meets itself where copies join. It runs from -64 to 192 to keep its ends
    /// out of sight.
    /// </summary>
    private static readonly Drawing Grain = new("Wood grain", 128, 128, pen =>
    {
        pen.Box(new(0, 0, 128, 128), 0, Color.White);
        foreach (var (y, sway, width) in new[] { (10, 7, 3f), (33, -9, 2), (52, 6, 5), (76, 10, 2), (95, -6, 3.5f), (116, 5, 2) })
            pen.Path($"M-64 {y} q32 {-sway} 64 0 t64 0 t64 0 t64 0", Paint.Line(Palette.Ink.WithAlpha(0.13f), width));
    });

    private static readonly Drawing Speckles = new("Stone speckles", 128, 128, pen =>
    {
        pen.Box(new(0, 0, 128, 128), 0, Color.White.Darker(0.06f));
        // Seeded inside the drawing, so that each run of it gives the same stone. Adding or
        // reordering draws from the dice changes the whole pattern.
        var dice = new SeededRandom(4);
        for (var i = 0; i < 46; i++)
        {
            // A spot is at most 18.2 wide and 14 high, so with its centre 10 from the sides and 8
            // from top and bottom it is never cut at the edge.
            var spot = Rect.Around(new(dice.Between(10, 118), dice.Between(8, 120)), new Vector2(1.3f, 1) * dice.Between(3, 14));
            pen.Oval(spot, i % 3 == 0 ? Color.White : Palette.Night.WithAlpha(0.14f));
        }
    });

    /// <summary>
    /// Form and size don't alter the mesh of a bomb or crystal, though Blocks still makes the
    /// collider from them.
    /// </summary>
    public static Mesh MeshOf(Piece piece) => piece.Stuff.Kind switch
    {
        BlockKind.Bomb => BombMesh,
        BlockKind.Crystal => Gem,
        _ => Solids.GetOrAdd((piece.Form, piece.Size), shape => Solid(shape.Form, shape.Size)),
    };

    public static Mesh DebrisOf(BlockKind kind) =>
        kind switch { BlockKind.Wood => Splinter, BlockKind.Crystal => Shard, _ => Rubble };

    /// <summary>
    /// A bomb gets no colour here because its parts are painted in the mesh.
    /// </summary>
    public static Material MaterialOf(Stuff stuff) => stuff.Kind switch
    {
        BlockKind.Wood => new(Shader.Lit) { Color = stuff.Color, Picture = Grain, Gloss = 0.1f, Glow = 0.25f },
        BlockKind.Stone => new(Shader.Lit) { Color = stuff.Color, Picture = Speckles, Glow = 0.4f },
        BlockKind.Crystal => new(Shader.Lit) { Color = stuff.Color, Gloss = 0.9f, Glow = 0.6f },
        BlockKind.Bomb => new(Shader.Lit) { Gloss = 0.6f },
        _ => new(Shader.Lit) { Color = stuff.Color },
    };

    /// <summary>The spark of a bomb's fuse, or a crystal's glitter.</summary>
    public static SceneObject[] SparksOf(Piece piece) => piece.Stuff.Kind switch
    {
        BlockKind.Bomb => [Spark(Palette.Sun, Sputter).At(0.38f, 0.58f, -0.64f).Scaled(0.24f)],
        BlockKind.Crystal =>
        [
            Spark(Color.White, Twinkle(1.3f + 0.3f * MathF.Sin(piece.Center.X * 5))).At(-0.3f, 0.3f, -0.4f).Scaled(0.34f),
            Spark(Color.White, Twinkle(1.9f + 0.3f * MathF.Cos(piece.Center.X * 3))).At(0.48f, 0.1f, 0.1f).Scaled(0.3f),
        ],
        _ => [],
    };

    private static SceneObject Spark(Color color, AnimationClip motion) =>
        new SceneObject("Spark", new MeshRenderer(Star, new Material(Shader.Unlit) { Color = color })).Playing(motion);

    /// <summary>
    /// The star stays at nothing until 0.7 seconds before the end, then swells and shrinks. The
    /// period must exceed 0.7 to keep the key times rising; SparksOf asks for 1.0 at the least. It
    /// varies the period with the block's position, so that neighbouring crystals don't glitter in
    /// step.
    /// </summary>
    private static AnimationClip Twinkle(float period) =>
        new("Twinkle", new Track(Channel.Scale, (0, 0), (period - 0.7f, 0), (period - 0.35f, 1), (period, 0))) { Loops = true };

    /// <summary>The bomb, or its shadow shape: the same parts with fewer sides and no bevels.</summary>
    private static MeshBuilder Bomb(bool isShadow)
    {
        var (round, cap, fuse) = isShadow ? (SmallShadowSegments, 6, 3) : (24, 16, 6);
        // The band's radius is 0.015 more than the ball's, so it stands just proud of it, and the
        // cap shares its tilt. The fuse ends near (0.38, 0.57, -0.61), where SparksOf hangs the
        // spark, so move the two together.
        return new MeshBuilder()
            .Sphere(0.52f, Paint(Palette.Night.Darker(0.45f)), segments: round)
            .At(0, 0, 0, turn: new(-20, 0, -35)).Cylinder(0.535f, 0.17f, Paint(Palette.Coral), Beveled(0.02f), round)
            .At(0.27f, 0.39f, -0.14f, turn: new(-20, 0, -35)).Cylinder(0.16f, 0.2f, Paint(Palette.Stone), Beveled(0.03f), cap)
            .At(0.34f, 0.48f, -0.3f, turn: new(-65, 0, -25)).Cylinder(0.04f, 0.36f, Paint(Palette.Sand), segments: fuse)
            .At(0.38f, 0.55f, -0.52f, turn: new(-75, 0, 0)).Cylinder(0.04f, 0.18f, Paint(Palette.Sand), segments: fuse);

        Color Paint(Color color) => isShadow ? Color.White : color;
        float Beveled(float bevel) => isShadow ? 0 : bevel;
    }

    private static Mesh CastingItsOwnShadow(MeshBuilder shape) => shape.Build(shadowShape: shape);

    /// <summary>
    /// The visible shape has bevels and 24 sides where its form uses them. ShadowOf must keep to
    /// the same outer size, or the shadow won't fit the block.
    /// </summary>
    private static Mesh Solid(Form form, Vector3 size) => Shaped(form, size, Bevel, segments: 24).Build(ShadowOf(form, size));

    /// <summary>A shadow map's pixel is wider than the bevel, so a shadow is cast by sharp edges and fewer sides.</summary>
    private static MeshBuilder? ShadowOf(Form form, Vector3 size) => form switch
    {
        Form.Box => Shaped(form, size, bevel: 0, segments: 0),
        Form.Cylinder => new MeshBuilder().Lathe(
            [(new(0, -size.Y / 2), Vector2.UnitY), (new(size.X / 2, -size.Y / 2), Vector2.UnitY),
                (new(size.X / 2, size.Y / 2), Vector2.UnitY), (new(0, size.Y / 2), Vector2.UnitY)], _ => Color.White, ShadowSegments),
        Form.Cone => new MeshBuilder().Cone(size.X / 2, size.Y, Color.White, topRadius: 0.04f, ShadowSegments),
        Form.Sphere => new MeshBuilder().Sphere(size.X / 2, Color.White, ShadowSegments),
        _ => null,
    };

    /// <summary>
    /// Round forms take their radius from size.X alone, and a sphere ignores both bevel and
    /// segments. A box of (1, 3, 0.5) is built as (3, 1, 0.5) and turned by 90 degrees to stand
    /// upright; a cube has no longest side and stays as it is.
    /// </summary>
    private static MeshBuilder Shaped(Form form, Vector3 size, float bevel, int segments) => form switch
    {
        Form.Cylinder => new MeshBuilder().Cylinder(size.X / 2, size.Y, Color.White, bevel, segments),
        Form.Cone => new MeshBuilder().Cone(size.X / 2, size.Y, Color.White, topRadius: 0.04f, segments),
        Form.Sphere => new MeshBuilder().Sphere(size.X / 2, Color.White, segments: 20),
        // The grain runs along x, so an upright is made lying down.
        _ when size.Y > size.X && size.Y > size.Z =>
            new MeshBuilder().At(0, 0, 0, turn: new(0, 0, 90)).Box(new(size.Y, size.X, size.Z), Color.White, bevel),
        _ => new MeshBuilder().Box(size, Color.White, bevel),
    };

    /// <summary>A cut stone through rings from the bottom up, with its facets in uneven shades.</summary>
    private static Mesh Faceted(int sides, params (float Radius, float Y)[] rings)
    {
        var mesh = new MeshBuilder();
        for (var ring = 1; ring < rings.Length; ring++)
        {
            // Corner(ring, sides) lies a full turn from Corner(ring, 0), so the last facet closes
            // the ring without wrapping the index.
            for (var side = 0; side < sides; side++)
            {
                // The remainder is taken first, so the shades are 0, 0.26 and 0.52 in turn.
                // Neighbours differ all the way round if the number of sides is a multiple of 3,
                // as 6 and 3 are; with 4, the last facet would match the first.
                var shade = Color.Lerp(Color.White, Palette.Ocean, (side + ring) % 3 * 0.26f);
                mesh.Polygon(shade, Corner(ring - 1, side), Corner(ring, side),
                    Corner(ring, side + 1), Corner(ring - 1, side + 1));
            }
        }
        // The bottom cap runs through its corners forward and the top cap backward, so that one
        // faces down and the other up.
        mesh.Polygon(Color.White, [.. Enumerable.Range(0, sides).Select(side => Corner(0, side))]);
        return mesh.Polygon(Color.White, [.. Enumerable.Range(0, sides).Select(side => Corner(rings.Length - 1, -side))]).Build();

        Vector3 Corner(int ring, int side) =>
            new(rings[ring].Radius * MathF.Cos(MathF.Tau * side / sides), rings[ring].Y,
                rings[ring].Radius * MathF.Sin(MathF.Tau * side / sides));
    }
}
