/*
 * Checks MainControl, which runs a level: throwing balls, counting tries and stars, timing the end
 * and handing the result to the panel. Start builds an app whose level scenes come from Level,
 * with targets of 100, 200 and 300 and the camera ten units before the pivot. The name of the
 * scene matters, because it decides how long the end timer runs. Tests set the score directly, let
 * time pass and compare. The result is read from static fields of LevelCompleted, since the
 * controller is gone by then.
 */
using TessarkLevelCompleted;

namespace Toppleton.Tests;

public class MainControlTests
{
    [Fact]
    public void A_tap_shows_a_ball_in_that_frame_which_flies_through_the_tapped_point()
    {
        using var app = Start();
        var target = new Vector3(2, 3, 0);

        app.Press(app.Locate(target));
        var ball = Assert.Single(Objects.AllTagged("Ball"));
        // The level itself has nothing to draw, so this one mesh is the ball, present without
        // another frame.
        Assert.Single(app.Run.DrawList.Passes[0].Meshes);
        app.RunUntil(() => ball.Transform.Position.Z > 0, within: 1);

        var heading = ball.Require<Body>().Velocity.Normalized();
        // The cross product with a unit heading gives the distance of the target from the line of
        // flight.
        Assert.InRange(Vector3.Cross(target - ball.Transform.Position, heading).Length(), 0, 0.01f);
        Assert.Equal("Tries: 2", app.Control!.triesText!.Text);
    }

    /// <summary>
    /// At 1280 x 720 the zone spans x from 192 to 1088 and y from 72 to 648, edges excluded. The
    /// sides are 15% of the width, so at 720 wide they lie at 108 and 612, which lets 120 throw but
    /// not 620.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 193, 73, true)]
    [InlineData(1280, 720, 192, 300, false)]
    [InlineData(1280, 720, 1088, 300, false)]
    [InlineData(1280, 720, 600, 72, false)]
    [InlineData(1280, 720, 600, 648, false)]
    [InlineData(720, 1280, 120, 1000, true)]
    [InlineData(720, 1280, 620, 300, false)]
    public void Only_a_tap_strictly_inside_the_zone_throws_and_the_zone_follows_a_resize(int width,
        int height, int x, int y, bool throws)
    {
        using var app = Start();
        app.Resize(new(width, height));

        app.Tap(new Vector2(x, y));

        Assert.Equal(throws ? 2 : 3, app.Control!.triesLeft);
    }

    [Fact]
    public void Holding_a_second_finger_and_an_empty_hand_throw_nothing()
    {
        using var app = Start(tries: 2);

        app.Press(app.Middle);
        app.Press(app.Middle, finger: 1);
        app.Step(10);
        Assert.Single(Objects.AllTagged("Ball"));

        app.Release(app.Middle, finger: 1);
        app.Release(app.Middle);
        // One of the two tries is left here, so the first tap throws and the second finds the hand
        // empty.
        app.Tap(app.Middle);
        app.Tap(app.Middle);
        Assert.Equal(2, Objects.AllTagged("Ball").Length);
    }

    /// <summary>
    /// The arrow has to go on turning the camera while the second finger taps, so the lack of a
    /// throw is not merely a frozen level.
    /// </summary>
    [Fact]
    public void A_finger_held_on_a_rotate_arrow_keeps_a_second_finger_from_throwing()
    {
        using var app = TestApp.StartAtLevel(2);
        var (tries, arrow, camera) = (app.Control!.triesLeft, app.Locate("Rotate Left"), Camera.Main!.Transform);
        var before = camera.Position;

        app.Press(arrow);
        app.Press(app.Middle, finger: 1);
        app.Release(app.Middle, finger: 1);
        app.RunFor(0.5);
        app.Release(arrow);

        Assert.Equal(tries, app.Control!.triesLeft);
        Assert.Empty(Objects.AllTagged("Ball"));
        Assert.True(Vector3.Distance(before, camera.Position) > 0.5f);
    }

    /// <summary>
    /// The targets add up, so the stars lie at 100, 300 and 600. At 450 the second bar shows (450 -
    /// 100) / 200 = 1.75, not capped at 1, and the third (450 - 300) / 300 = 0.5. Stars are given
    /// one at a time, about 0.2 s apart.
    /// </summary>
    [Fact]
    public void Stars_come_one_to_a_pass_and_only_the_current_bar_fills()
    {
        using var app = Start();
        var control = app.Control!;

        control.score = 40;
        app.RunFor(0.5);
        Assert.Equal("Score: 40", control.scoreText!.Text);
        Assert.Equal(0.4f, control.bars[0].Clip.Width);
        control.score = 450;
        app.RunUntil(() => control.Stars == 1);
        Assert.InRange(app.RunUntil(() => control.Stars == 2), 0.19, 0.25);
        app.RunFor(1);

        Assert.Equal(2, control.Stars);
        Assert.Equal([1.75f, 0.5f], control.bars[1..].Select(bar => bar.Clip.Width));
    }

    /// <summary>
    /// Success needs a score of at least 100, but a star needs more than its limit: 100 succeeds
    /// with no star, and 600 gives two, not three. With no tries left the limit is 5 s whatever the
    /// scene, and it passes twice as fast once the objective is met, hence 2.5.
    /// </summary>
    [Theory]
    [InlineData("1", 3, 100, 10, true, 0)]
    [InlineData("8", 3, 101, 22, true, 1)]
    [InlineData("9", 3, 601, 55, true, 3)]
    [InlineData("12", 3, 600, 40, true, 2)]
    [InlineData("14", 3, 100, 35, true, 0)]
    [InlineData("9", 0, 99, 5, false, 0)]
    [InlineData("9", 0, 9000, 2.5, true, 3)]
    public void The_end_timer_hands_the_result_to_the_panel(string scene, int tries, int score,
        double seconds, bool success, int stars)
    {
        using var app = Start(scene, tries);
        app.Control!.score = score;

        Assert.Equal(seconds, app.RunUntilLevelEnds(), 0.06);

        Assert.Equal((success, stars, score), (LevelCompleted.success, LevelCompleted.stars, LevelCompleted.score));
        var panel = Assert.Single(Objects.Find("Main Camera")!.Children);
        Assert.Equal(new(0, 0, 3), panel.Transform.LocalPosition);
    }

    [Fact]
    public void The_timer_waits_for_the_objective_and_a_late_last_throw_ends_the_level_at_once()
    {
        using var app = Start(tries: 1);
        // Twenty seconds below the objective must not count. The next six do, and they already
        // exceed the 5 s allowed once the last ball is thrown.
        app.RunFor(20);
        app.Control!.score = 100;
        app.RunFor(6);
        Assert.NotNull(app.Control);

        app.Press(app.Middle);

        Assert.Null(app.Control);
    }

    /// <summary>
    /// Scene "1" allows 10 s, so 9 are left after one. In the third row 2 s have passed when the
    /// last throw cuts the limit to 5 and doubles the pace: (5 - 2) / 2 = 1.5.
    /// </summary>
    [Theory]
    [InlineData("1", 3, 100, 1, false, 9)]
    [InlineData("9", 3, 100, 1, false, 54)]
    [InlineData("9", 1, 100, 2, true, 1.5)]
    [InlineData("1", 1, 0, 0, true, 5)]
    public void The_time_to_the_hand_over_is_what_the_end_timer_then_takes(string scene, int tries, int score,
        double seconds, bool lastThrow, double left)
    {
        using var app = Start(scene, tries);
        // There is no prediction while the objective is open and tries remain, as the timer is not
        // running.
        Assert.Null(app.Control!.SecondsToHandOver);

        app.Control.score = score;
        app.RunFor(seconds);
        if (lastThrow)
            app.Tap(app.Middle);

        var predicted = app.Control.SecondsToHandOver!.Value;
        Assert.Equal(left, predicted, 0.05);
        Assert.Equal(predicted, app.RunUntilLevelEnds(), 0.05);
    }

    /// <summary>
    /// One second at 90 degrees takes the camera a quarter turn around the pivot, from (0, 0, -10)
    /// to (10, 0, 0), still facing it. With no tries the level ends by itself, and the camera must
    /// not drift after the release.
    /// </summary>
    [Fact]
    public void A_held_rotate_button_orbits_the_camera_and_goes_with_the_controller()
    {
        using var app = Start(tries: 0);
        var button = new RotateButtons { pivot = app.Control!.pivot, direction = -1, rotationVelocity = 90 };
        Objects.Add(new("Rotate", button));

        button.OnButtonDown();
        app.RunFor(1);
        button.OnButtonUp();
        app.RunUntilLevelEnds();
        app.Step();

        Assert.InRange(Vector3.Distance(new(10, 0, 0), Camera.Main!.Transform.Position), 0, 0.01f);
        Assert.InRange(Vector2.Distance(app.Middle, app.Locate(Vector3.Zero)), 0, 0.1f);
        Assert.True(button.IsGone);
    }

    [Theory]
    [InlineData("back", false, "Level_Manager")]
    [InlineData("back", true, null)]
    [InlineData("0", false, "1")]
    [InlineData("0", true, null)]
    [InlineData("1", false, "Level_Manager")]
    [InlineData("1", true, null)]
    [InlineData("2", false, null)]
    [InlineData("level", true, "7")]
    public void A_running_ad_blocks_every_way_out_but_the_level_numbers(string way, bool adRuns, string? loads)
    {
        using var app = Start();
        var control = app.Control!;
        MainControl.startedAds = adRuns;

        if (way == "back")
            app.Back();
        else if (way == "level")
            new SelectLevelButtons { level = 7 }.OnClick();
        else
            new GUIButtons { buttonID = int.Parse(way) }.OnClick();
        app.Step();

        // Button 0 loads "1" again, so the scene's name alone cannot tell a reload from nothing
        // happening; the old controller being gone does.
        Assert.Equal(loads, control.IsGone ? app.Scene : null);
        // The flag is static and would outlive the scene, so loading a level has to clear it.
        Assert.Equal(adRuns && loads is null, MainControl.startedAds);
    }

    /// <summary>
    /// Besides the scene under test, the app has "7" and the level selection, so each way out has
    /// somewhere to lead.
    /// </summary>
    private static TestApp Start(string scene = "1", int tries = 3) => TestApp.Start(app: Apps.Create("test",
        [new(scene, () => Level(tries)), new("7", () => Level(tries)), new(SceneNames.LevelSelect, () => [])]));

    private static SceneObject[] Level(int tries)
    {
        var pivot = new SceneObject("Pivot");
        var control = new MainControl
        {
            triesLeft = tries,
            objetiveScores = [100, 200, 300],
            shootZoneSize = new(0, 72, 0, 0),
            pivot = pivot.Transform,
            proyectile = Ball.Template,
            proyectileVelocity = Ball.Impulse,
            levelCompleted = new("Panel", () => new("Panel")),
            scoreText = new("", Lettering.Body(1)),
            triesText = new("", Lettering.Body(1)),
            bars = [new(picture: null), new(picture: null), new(picture: null)],
        };
        return [pivot, new SceneObject("Main Camera", new Camera(), control).Tagged(Camera.MainTag).At(0, 0, -10)];
    }
}
