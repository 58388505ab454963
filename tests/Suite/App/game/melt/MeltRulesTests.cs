/*
 * Checks the rules around a throw: which touches count as one, how the camera orbits, how waiting
 * multiplies points, when a level ends and how the score is counted. Most tests open level 1, act
 * through fingers or MeltRules, and read the result from the texts on screen or from the camera,
 * which Eye looks up. The tip test alone builds its own scene. Points added in play sit in a queue
 * and reach the shown score after the level has ended.
 */
using Toppleton.App.Melt;
using static Toppleton.Testing.MeltSteps;

namespace Toppleton.Tests;

public class MeltRulesTests
{
    /// <summary>
    /// Looked up on each read, so it follows the current main camera. It needs a scene that has
    /// one.
    /// </summary>
    private static Transform Eye => Camera.Main!.Transform;

    [Fact]
    public void Only_a_still_tap_of_one_finger_throws_and_not_while_the_menu_is_open()
    {
        using var app = StartMelt(level: 1);
        var start = Eye.Position;

        app.Press(new(400, 300));
        app.Press(new(800, 300), finger: 1);
        app.Move(new(500, 300));
        // Queued directly, without a frame of its own, so that both fingers come up in the same
        // frame.
        app.Run.Input.Enqueue(new InputEvent.Release(new(500, 300)));
        app.Release(new(800, 300), finger: 1);
        Assert.Equal(start, Eye.Position);

        app.Drag(new(400, 300), new(700, 300));
        Assert.True(Vector3.Distance(start, Eye.Position) > 2);

        app.Back();
        app.Tap(app.MeltSky);
        app.Tap("Resume");
        app.Step();
        // The two-finger touch, the drag and the tap made while the menu was open have all left
        // the four throws untouched.
        Assert.True(app.Shows("Throws:\t\t4"));

        app.Press(app.Middle);
        // The press alone throws nothing; the ball comes with the release, when it is known that
        // the finger did not drag.
        Assert.Null(Objects.Find("Ball(Clone)"));
        app.Release(app.Middle);
        Assert.True(Vector3.Distance(Eye.Forward * 12.1f, Objects.Find<Body>("Ball(Clone)")!.Velocity) < 0.01f);
        Assert.True(app.Shows("Throws:\t\t3") && app.Shows("Projectile:\tBall"));
    }

    [Fact]
    public void A_finger_held_on_a_menu_button_keeps_a_second_one_from_orbiting()
    {
        using var app = StartMelt(level: 1);
        app.Back();
        var (start, resume) = (Eye.Position, app.Locate("Resume"));

        app.Press(resume);
        app.Press(new(400, 300), finger: 1);
        for (var x = 420; x <= 700; x += 40)
            app.Move(new(x, 300), finger: 1);
        app.Release(new(700, 300), finger: 1);
        app.Release(resume);

        // The first finger still went down on Resume, so its release closes the menu even though
        // another finger moved meanwhile.
        Assert.Equal(start, Eye.Position);
        Assert.False(GlobalLogic.inGameMenu);
    }

    [Theory]
    [InlineData(700, 60)]
    [InlineData(-700, 0)]
    public void A_flick_keeps_the_camera_on_its_orbit_and_within_its_limits(float pixelsDown, float tilt)
    {
        using var app = StartMelt(level: 1);
        var orbit = Objects.First<MouseOrbit>()!;

        // The whole 700 pixels come in a single frame, a jump large enough to overshoot both
        // limits.
        app.Drag(new(640, 360 - pixelsDown / 2), new(640, 360 + pixelsDown / 2), frames: 1);

        // The height above the target is distance * sin(tilt): about 0.87 of the distance at the
        // upper limit of 60 degrees, and level with the target at 0.
        Assert.Equal(orbit.distance * MathF.Sin(float.DegreesToRadians(tilt)), Eye.Position.Y - orbit.target.Position.Y, 0.01f);
        Assert.Equal(orbit.distance, Vector3.Distance(Eye.Position, orbit.target.Position), 0.01f);
    }

    /// <summary>
    /// The total wait does not decide alone: 40 s over four throws give 6.00x, and 24 s over eight
    /// give 10.00x.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "1.00x", 100)]
    [InlineData(4, 1.75, "3.00x", 300)]
    [InlineData(4, 10, "6.00x", 600)]
    [InlineData(8, 3, "10.00x", 1000)]
    public void Patience_between_throws_multiplies_the_points(int throws, double pause, string multiplier, int points)
    {
        using var app = StartMelt(level: 1);
        app.MeltRules.throws = throws;
        app.MeltRules.AddScore(100);
        for (var i = 0; i < throws; i++)
        {
            // A tap takes two frames, and the level's first has already run.
            app.RunFor(pause - (i == 0 ? 3 : 2) * app.FrameSeconds);
            app.Tap(app.MeltSky);
        }
        app.PlayMelt();

        Assert.Contains($"Patience Multiplier: {multiplier}", app.Texts);
        // Cuts off the eight characters of "Points: " and accepts a result one point short.
        Assert.InRange(int.Parse(app.Texts.Single(text => text.StartsWith("Points: "))[8..]), points - 1, points);
    }

    [Theory]
    [InlineData(false, 3.7)]
    [InlineData(true, 6)]
    public void The_level_ends_when_the_pieces_rest_or_six_seconds_after_the_last_throw(bool keepsMoving, double seconds)
    {
        using var app = StartMelt(level: 1);
        var drifter = new Body { UsesGravity = false, Velocity = keepsMoving ? Vector3.UnitY : default };
        // The drifter carries a MeltScore, so it counts as a piece; rising at 1 unit a second, it
        // never comes to rest.
        Objects.Add(new SceneObject("Drifter", new SphereCollider(), drifter, new MeltScore()).At(0, 9));
        app.MeltRules.throws = 1;
        app.Tap(app.MeltSky);
        // No throw is left for this second tap, and the count must stay at 0 and not go below.
        app.Tap(app.MeltSky);

        Assert.Equal(seconds, app.RunUntil(() => app.MeltRules.finished), 0.1);
        Assert.Equal(0, app.MeltRules.throws);
    }

    /// <summary>
    /// Level 1 needs 450 points: 500 - 50 just reaches them and 449 does not. The total may also be
    /// negative, and is then shown as (+-40).
    /// </summary>
    [Theory]
    [InlineData(500, 50, "Melted!")]
    [InlineData(500, 51, "Still frozen")]
    [InlineData(0, 40, "Still frozen")]
    public void Points_wait_in_the_queue_and_are_counted_after_the_end(int added, int removed, string picture)
    {
        using var app = StartMelt(level: 1);
        app.MeltRules.AddScore(added);
        app.MeltRules.RemoveScore(removed);
        app.RunFor(3);
        Assert.Contains($"Score:\t\t0 (+{added - removed}) of 450", app.Texts);

        app.PlayMelt();
        // A piece that melts after the end must add nothing to the total checked next.
        Objects.First<MeltScore>()!.Melted();

        app.RunUntil(() => app.Shows($"Score:\t\t{added - removed} (+0) of 450"), within: 6);
        Assert.True(app.Shows(picture));
        Assert.Equal(picture == "Melted!", app.Shows("Next Level"));
    }

    [Fact]
    public void The_tip_fades_in_readably_and_goes_after_a_time_that_follows_its_length()
    {
        using var app =
            TestApp.With(new SceneObject("Tip", new LevelTips { levelTip = "Aim\nhigh", lineCount = 2, skin = MeltSkins.Tip }));

        foreach (var (seconds, alpha) in new[] { (0.9f, 0), (1.5f, 0.5f), (2.1f, 1), (12.4f, 1), (13, 0.5f), (13.7f, 0) })
        {
            app.RunUntil(() => Clock.Time >= seconds);
            // No text drawn counts as fully transparent, while more than one makes SingleOrDefault
            // throw.
            var tint = app.Drawn.Where(quad => quad.Text is not null).Select(quad => quad.Tint)
                .SingleOrDefault(Color.White.WithAlpha(0));
            Assert.Equal(alpha, tint.A, 0.06f);
            Assert.Equal(Color.White, tint.WithAlpha(1));
        }
        // After the fade the component itself is gone, not just invisible.
        Assert.Null(Objects.First<LevelTips>());
    }
}
