/*
 * Checks how blocks, bombs, crystals and their effects react to being struck. Start sets up a
 * camera with the shared MainControl, which collects the score, and the shared DebrisField, which
 * holds the pieces of broken blocks. Strike and Launch then send a small weightless sphere at a
 * point with a given speed and tag. The checks look at the score, at which objects are still
 * active, and at the sounds played. xUnit makes a new instance for each test, so the two fields
 * start fresh every time.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Tests;

public class BlockTests
{
    /// <summary>
    /// The first target is far above any score made here and one try stays left, so the level does
    /// not end during a test.
    /// </summary>
    private readonly MainControl control = new() { triesLeft = 1, objetiveScores = [100_000, 1, 1] };
    private readonly DebrisField debris = new();

    /// <summary>
    /// A block starts with a budget of 5 and each hit takes off its speed: 5 - 3.01 = 1.99, then
    /// 1.99 - 2.5 = -0.51, which breaks it. The first hit scores 30 and the break 100, together
    /// 130. A hit of 0.9 scores nothing but still wears the block to 4.1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3.01f }, 30, 1.99f, true)]
    [InlineData(new[] { 3.01f, 2.5f }, 130, -0.51f, false)]
    [InlineData(new[] { 0.9f }, 0, 4.1f, true)]
    public void Impacts_score_and_wear_a_block_until_it_breaks(float[] speeds, int score, float budget, bool holds)
    {
        var rules = new CollisionEvents();
        using var app = Start(Fixture(rules));

        foreach (var speed in speeds)
            Strike(app, Vector3.Zero, speed);

        Assert.Equal((score, holds), (control.score, rules.Owner.IsActive));
        Assert.Equal(budget, rules.duration, 0.01);
    }

    /// <summary>
    /// At 3.5 a bomb has 1.5 of its budget left, so only the ball sets it off. At 6 the budget of 5
    /// is used up in one hit by any striker.
    /// </summary>
    [Theory]
    [InlineData("Ball", 3.5f, 130, true)]
    [InlineData("", 3.5f, 30, false)]
    [InlineData("", 6, 100, true)]
    public void A_bomb_goes_off_for_the_ball_at_once_and_for_others_when_it_is_worn_out(string tag,
        float speed, int score, bool goesOff)
    {
        var bomb = Fixture(new() { isBomb = true, bombForce = 200, bombRadius = 4, explosionPrefab = Explosion.Template });
        var (near, far) = (Floating(new(2.5f, 0, 0)), Floating(new(6, 0, 0)));
        using var app = Start(bomb, near, far);

        Strike(app, Vector3.Zero, speed, tag);

        Assert.Equal((score, !goesOff, goesOff), (control.score, bomb.IsActive, app.Played(Sounds.Boom)));
        // The near sphere floats level with the bomb, so its upward speed comes from the blast's
        // own lift. The far one, at 6, is outside the radius of 4.
        Assert.Equal(goesOff, near.Require<Body>().Velocity is { X: > 1, Y: > 0.3f });
        Assert.Equal(Vector3.Zero, far.Require<Body>().Velocity);
    }

    [Fact]
    public void Two_crystals_hit_in_one_tick_both_burst_and_score_once_and_a_third_is_left_alone()
    {
        SceneObject[] crystals = [.. Row(3, 2, Crystal).Pieces.Select(Blocks.Build)];
        using var app = Start([.. crystals, Exploder()]);

        // The strikers start at equal distance and speed, so they arrive together. Two of them
        // share the first crystal, and yet three hits may score only two breaks.
        foreach (var place in new Vector3[] { new(-2, 0.2f, 0), new(-2, 0.8f, 0), new(0, 0.5f, 0) })
            Launch(place, 4, "Ball");
        app.RunFor(0.5);

        Assert.Equal([false, false, true], crystals.Select(crystal => crystal.IsActive));
        Assert.Equal(2 * crystals[0].Require<CollisionEvents>().breakScore, control.score);
        Assert.True(app.Played(Sounds.Shatter));
    }

    /// <summary>
    /// The wooden cube at -3 is as near as the crystal at 3 but survives, while the crystal at 6 is
    /// out of reach.
    /// </summary>
    [Fact]
    public void A_bomb_bursts_the_crystals_in_its_fracture_radius_and_no_other_blocks()
    {
        SceneObject[] blocks = [.. (Crystal.At(3) + Crystal.At(6) + Cube(Wood).At(-3)).Pieces.Select(Blocks.Build)];
        using var app = Start([Fixture(new() { isBomb = true }), Exploder(), .. blocks]);

        Strike(app, Vector3.Zero, 3, "Ball");

        Assert.Equal([false, true, true], blocks.Select(block => block.IsActive));
    }

    [Fact]
    public void A_crystal_still_scores_in_a_scene_with_no_exploder_and_no_baby()
    {
        using var app = Start(Fixture(new() { isCristal = true }));

        Strike(app, Vector3.Zero, 3.5f, "Ball");

        Assert.Equal(130, control.score);
    }

    [Fact]
    public void A_broken_block_leaves_pieces_that_fade_but_leaving_the_scene_breaks_nothing()
    {
        using var app = Start([.. Row(2, 4, Cube(Wood)).Pieces.Select(Blocks.Build)]);

        Strike(app, new(2, 0.5f, 0), 30);
        Assert.InRange(debris.Count, 4, 20);
        // Each piece is drawn as one mesh, and the extra one is the cube that still stands.
        Assert.Equal(debris.Count + 1, app.Run.DrawList.Passes[0].Meshes.Count);
        app.RunFor(2);
        Assert.Single(app.Run.DrawList.Passes[0].Meshes);
        // Destroying an object is not breaking it: it must leave no pieces and add no second
        // breaking sound.
        Objects.Find("Wood")!.DestroyNow();

        Assert.Equal(0, debris.Count);
        Assert.Single(app.Voices, voice => voice.Clip == Sounds.BreakWood);
    }

    /// <summary>
    /// With nothing stored, sounds are on. The setting is written after the start, so it has to be
    /// read at the knock. With 0 even a hit at 30, hard enough to break wood, stays silent.
    /// </summary>
    [Theory]
    [InlineData(null, 10, true)]
    [InlineData(1, 10, true)]
    [InlineData(1, 0.5f, false)]
    [InlineData(0, 30, false)]
    public void A_hard_knock_sounds_unless_sounds_were_switched_off(int? soundsActive, float speed, bool sounds)
    {
        using var app = Start(Blocks.Build(Cube(Wood).Pieces[0]));
        if (soundsActive is { } stored)
            Prefs.SetInt("SoundsActive", stored);

        Strike(app, new(0, 0.5f, 0), speed);

        Assert.Equal(sounds ? [Sounds.KnockWood] : [], app.Voices.Select(voice => voice.Clip));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_explosion_dissolves_and_is_gone_with_or_without_its_sound(bool soundsAreOn)
    {
        using var app = Start();
        if (!soundsAreOn)
            Prefs.SetInt("SoundsActive", 0);

        var explosion = Explosion.Template.Spawn();
        app.RunFor(0.5);
        // The cutoff rises evenly from 0 to 1 over one second, so it is 0.5 halfway, and the
        // explosion is gone half a second later.
        Assert.Equal(0.5, explosion.Require<Renderer>().Material.Cutoff, 0.04);

        Assert.Equal(0.5, app.RunUntil(() => explosion.IsGone), 0.06);
        Assert.Equal(soundsAreOn, app.Played(Sounds.Boom));
    }

    [Fact]
    public void The_baby_starts_asleep_and_cheers_at_most_every_five_seconds_even_when_asked_twice_at_once()
    {
        var animator = new Animator([Clip("Idle"), Clip("Sleep"), Clip("Cheer")],
            [new("Idle", "Sleep") { When = "isSleeping" }, new("Sleep", "Cheer") { When = "isHappy" }, new("Cheer", "Sleep")]);
        var baby = new BabyStates { isSleeping = true };
        using var app = Start(new SceneObject("Baby", animator, baby));

        // Each row waits, asks and then expects a state. The ask at about 10 s comes 4 s after the
        // cheer at 6 s and is refused. The one at 12 s succeeds, being 6 s after that cheer, so a
        // refusal does not restart the wait.
        foreach (var (after, asks, state) in new[] { (6, 1, "Cheer"), (4, 1, "Sleep"), (2, 1, "Cheer"), (6, 2, "Cheer") })
        {
            app.RunFor(after);
            for (var i = 0; i < asks; i++)
                baby.Applause();
            app.Step();
            Assert.Equal(state, animator.State);
        }

        static AnimationClip Clip(string name) => new(name, new Track(Channel.MoveY, (0, 0), (1, 1)));
    }

    private static SceneObject Exploder() => new("Exploder", new Fracturer());

    /// <summary>A block that stays at the origin however it is struck.</summary>
    private static SceneObject Fixture(CollisionEvents rules) => new("Block", new BoxCollider(), rules);

    /// <summary>
    /// Without gravity, only a hit or a blast can move it.
    /// </summary>
    private static SceneObject Floating(Vector3 place) =>
        new SceneObject("Floating", new SphereCollider { Radius = 0.25f }, new Body { UsesGravity = false }).At(place);

    /// <summary>
    /// The sphere starts 0.8 before the target on the Z axis, so its surface is 0.55 away. At a
    /// speed of 0.9 it covers 0.18 in Strike's 0.2 s, which is enough to touch a block with its
    /// face at 0.5.
    /// </summary>
    private static SceneObject Launch(Vector3 target, float speed, string tag)
    {
        var striker = Objects.Add(Floating(target - Vector3.UnitZ * 0.8f).Tagged(tag));
        striker.Require<Body>().Velocity = Vector3.UnitZ * speed;
        return striker;
    }

    /// <summary>
    /// The striker is removed after its hit, so it can neither strike again nor stand in the way of
    /// the next one.
    /// </summary>
    private static void Strike(TestApp app, Vector3 target, float speed, string tag = "")
    {
        var striker = Launch(target, speed, tag);
        app.RunFor(0.2);
        striker.DestroyNow();
    }

    private TestApp Start(params SceneObject[] objects) =>
        TestApp.With([new("Main Camera", new Camera(), control), new("Debris", debris), .. objects]);
}
