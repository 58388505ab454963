/*
 * Makes the short effects of the melting game as templates. Blast and Splash both go through
 * Burst, which joins flying pieces, a sound and something to show under one object that carries a
 * Passing. Passing sets off the sound and the pieces when the object starts, waits, and then
 * destroys the object with all that it holds. OnFirstContact spawns a template from a collision
 * instead of a direct call.
 */
namespace Toppleton.Content;

/// <summary>What shows and sounds when a piece melts away or a bomb goes off.</summary>
public static class MeltEffects
{
    /// <summary>
    /// Also the end of the Rise clip, so the points have just faded out when Passing destroys them;
    /// a clip that ran longer would be cut off.
    /// </summary>
    private const float Seconds = 1.1f;

    private static readonly Mesh Drop = new MeshBuilder().Sphere(0.5f, Color.White, segments: 8).Build();
    private static readonly Mesh Fireball = new MeshBuilder().Sphere(0.5f, Color.White).Build();
    private static readonly Material Fire = new(Shader.UnlitTransparent) { Color = Palette.Sun };
    private static readonly Material Spark = new(Shader.Unlit) { Color = Palette.Orange };

    private static readonly AnimationClip Rise = new("Rise",
        new Track(Channel.MoveY, (0, 0.1f), (Seconds, 0.55f)), new Track(Channel.Alpha, (0, 1), (0.7f, 1), (Seconds, 0)));

    private static readonly AnimationClip Flare = new("Flare",
        new Track(Channel.Scale, (0, 0.4f), (0.12f, 1.2f), (0.35f, 1.5f)), new Track(Channel.Alpha, (0, 1), (0.35f, 0)));

    public static readonly Template Blast =
        new("Blast", () => Burst(new(Drop, Spark, new(0.25f)) { PieceCount = 24 }, new(Sounds.Boom),
        new SceneObject("Fireball", new MeshRenderer(Fireball, Fire) { CastsShadows = false }).Playing(Flare)));

    /// <summary>Drops, a sizzle, and the points floating up.</summary>
    public static Template Splash(int points, Color color) => new("Splash", () => Burst(
        new(Drop, new(Shader.Lit) { Color = color, Glow = 0.5f }, new(0.07f)) { PieceCount = 5 },
        new(Sounds.Melt) { Volume = 0.55f, Pitch = Dice.Between(0.85f, 1.25f) },
        new SceneObject("Points", new TextRenderer($"{points:+0;-0}", LookOf(points))).Playing(Rise)));

    /// <summary>
    /// The letters grow with the points, whether gained or lost: 10 points give 0.1, and from 80 on
    /// the size stays at 0.24.
    /// </summary>
    private static TextStyle LookOf(int points) => Lettering.Outlined(MathF.Min(0.08f + Math.Abs(points) * 0.002f, 0.24f)) with
    {
        Color = points < 0 ? Palette.Coral : Color.White,
    };

    private static SceneObject Burst(Breakable pieces, AudioSource sound, SceneObject shown) =>
        new SceneObject("", sound, new Passing(pieces, sound)).Holding(new SceneObject("Pieces", pieces), shown);

    /// <summary>Spawns an effect where its object is first touched.</summary>
    public sealed class OnFirstContact(Template effect) : Component
    {
        protected override void OnContact(Contact contact)
        {
            effect.Spawn(Transform.Position);
            // Turning itself off after the spawn is what keeps it to a single effect.
            Enabled = false;
        }
    }

    /// <summary>Sets an effect off, keeps it facing the camera, and clears it away.</summary>
    private sealed class Passing(Breakable pieces, AudioSource sound) : Component
    {
        protected override void OnStart() => Begin(Play());

        /// <summary>
        /// Needs a main camera for as long as the effect lives.
        /// </summary>
        protected override void OnLateFrame() => Transform.Rotation = Camera.Main!.Transform.Rotation;

        private Routine Play()
        {
            sound.Play();
            pieces.Break(force: -1);
            yield return Wait.Seconds(Seconds);
            Owner.Destroy();
        }
    }
}
