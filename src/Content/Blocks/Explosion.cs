/*
 * Builds the object that Blocks hands to each bomb as its explosionPrefab. The template joins a
 * fireball, a flash and a ring, and one clip moves all three from the moment the object is
 * enabled. The clip finds the flash and the ring by their names, so a child and its tracks must be
 * renamed together. Both random shapes use fixed seeds and come out the same each time.
 */
namespace Toppleton.Content;

/// <summary>
/// What a bomb leaves for a second: a flash, a ring that races outward, and a fireball that is eaten away by holes.
/// </summary>
public static class Explosion
{
    /// <summary>Its alpha says when each spot of the fireball dissolves.</summary>
    private static readonly Drawing Billows = new("Billows", 128, 128, pen =>
    {
        // Alpha starts at 0.38 all over, and a puff lifts it to about 0.60 at its centre, more
        // where several overlap.
        pen.Box(new(0, 0, 128, 128), 0, Color.White.WithAlpha(0.38f));
        var dice = new SeededRandom(9);
        for (var i = 0; i < 60; i++)
        {
            pen.Circle(dice.Between(0, 128), dice.Between(0, 128), dice.Between(8, 18),
                Paint.Radial(Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0)));
        }
    });

    private static readonly Mesh Fireball = Puffs();
    private static readonly Mesh Glare = new MeshBuilder().Sphere(1, Color.White, segments: 24).Build();

    /// <summary>
    /// A thin wedge swept round, 0.06 high at the rim. The first point comes again at the end to
    /// close the outline, with the normal of the other face.
    /// </summary>
    private static readonly Mesh Ring = new MeshBuilder().Lathe(
        [(new(0.85f, 0), -Vector2.UnitX), (new(1, -0.03f), -Vector2.UnitY), (new(1, 0.03f), Vector2.UnitY),
            (new(0.85f, 0), Vector2.UnitY)],
        _ => Color.White, segments: 32).Build();

    /// <summary>
    /// Tracks without a target move the whole object, so its scale multiplies that of its children.
    /// At 0.4 seconds the ring reaches about 2.26 × 2.3 = 5.2, close to the BombRadius in Blocks.
    /// Flash and ring drop to scale 0 just after they have faded out.
    /// </summary>
    private static readonly AnimationClip Blast = new("Blast",
        new Track(Channel.Scale, (0, 0.5f), (0.08f, 1.6f), (0.3f, 2.2f), (1, 2.6f)) { IsLinear = true },
        new Track(Channel.MoveY, (0, 0), (1, 1)),
        new Track(Channel.Scale, (0, 1.4f), (0.2f, 1.7f), (0.21f, 0)) { Target = "Flash" },
        new Track(Channel.Alpha, (0, 0.9f), (0.2f, 0)) { Target = "Flash" },
        new Track(Channel.Scale, (0, 1), (0.4f, 2.3f), (0.41f, 0)) { Target = "Ring", IsLinear = true },
        new Track(Channel.Alpha, (0, 1), (0.4f, 0)) { Target = "Ring" });

    public static Template Template { get; } = new("Explosion", () => new SceneObject("Explosion",
            new MeshRenderer(Fireball, new Material(Shader.UnlitCutout) { Picture = Billows }),
            new AudioSource(Sounds.Boom) { PlaysWhenEnabled = PrefKeys.SoundsAreOn },
            new AnimationPlayer(Blast) { PlaysWhenEnabled = true },
            new CoolExplosion())
        .Holding(
            new SceneObject("Flash",
                new MeshRenderer(Glare, new Material(Shader.Additive) { Color = Palette.Sun.Lighter(0.5f) })),
            new SceneObject("Ring", new MeshRenderer(Ring, new Material(Shader.UnlitTransparent) { Color = Palette.Cream }))));

    private static Mesh Puffs()
    {
        var (mesh, dice) = (new MeshBuilder().Sphere(0.7f, Palette.Sun.Lighter(0.5f)), new SeededRandom(2));
        for (var i = 0; i < 16; i++)
        {
            // Puffs sit 0.62 from the centre and reach 0.92 to 1.1, well outside the core of 0.7.
            // Their tops take the full heart colour and their undersides are nearly coral.
            var (place, heart) = (dice.Direction() * 0.62f, i % 2 == 0 ? Palette.Sun : Palette.Orange);
            mesh.At(place.X, place.Y, place.Z)
                .Sphere(dice.Between(0.3f, 0.48f),
                facing => Color.Lerp(Palette.Coral, heart, MathF.Min(1, 0.75f + facing.Y * 0.7f)), segments: 12);
        }
        return mesh.Build();
    }
}
