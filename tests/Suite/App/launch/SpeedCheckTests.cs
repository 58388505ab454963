/*
 * Checks the launch scene's speed check, which measures frame times on the way to the title and
 * lowers the screen resolution on slow devices. Most tests use Start, a small app of the launch
 * scene and a replaceable title, while StartSlowGame runs the real game. Frame length is simulated
 * through FrameSeconds, which has to be set before the title is reached because the measurement is
 * over by then. The outcome is read from the static Screen, whose full size here is 1280 by 720.
 */
namespace Toppleton.Tests;

public class SpeedCheckTests
{
    private const string Explosion = "Exploding Object (Mesh Explosion)";
    /// <summary>
    /// Long enough for the check to halve the resolution, from 1280 to 640 pixels wide.
    /// </summary>
    private const double SlowFrame = 0.055;

    [Theory]
    [InlineData(0.04, 1280, 720)]
    [InlineData(0.045, 853, 480)]
    [InlineData(0.055, 640, 360)]
    [InlineData(0.2, 512, 288)]
    public void Slow_frames_lower_the_resolution_and_the_pointer_still_hits(double frameSeconds, int width, int height)
    {
        var clicks = 0;
        using var app = Start(new TestOptions().Consented(), () =>
        [
            Widgets.EventSystem(),
            Widgets.Canvas("Canvas", 0).Holding(
                Widgets.Button("Go", "Go", Palette.Leaf, () => clicks++).Placed(Place.At(Anchor.BottomRight, 0, 0, 80, 80))),
        ]);
        app.FrameSeconds = frameSeconds;

        app.RunUntilScene(SceneNames.Title);
        // The button covers the last 80 pixels of the 1280 by 720 window, from (1200, 640) on, so
        // the first tap just misses and the second just hits. Taps are given in window pixels,
        // which have to be converted once the screen is smaller than the window.
        app.Tap(new Vector2(1190, 630));
        app.Tap(new Vector2(1210, 650));

        Assert.Equal((width, height, width < 1280), (Screen.Width, Screen.Height, GlobalVariables.Current!.optimizeAppSlow));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void On_a_slow_device_taps_reach_icons_menus_and_blocks()
    {
        using var app = StartSlowGame();

        app.Tap(DialogPictures.SocialIcon.Name);
        Assert.True(Objects.First<socialNetworks>()!.socialActive);
        app.Back();
        app.RunFor(1);
        app.Tap("Start button");
        app.RunUntilScene(SceneNames.LevelSelect, within: 2);
        Scenes.Load("1");
        app.RunFor(1);
        app.WinLevel();

        Assert.Equal(640, Screen.Width);
    }

    [Theory]
    [InlineData(SlowFrame, 640)]
    [InlineData(0.016, 1280)]
    public void After_a_withdrawal_the_device_is_judged_afresh_at_the_full_resolution(double frameSeconds, int width)
    {
        using var app = StartSlowGame();
        app.FrameSeconds = frameSeconds;

        Objects.First<TessarkGDPR.TSGDPRSettings>()!.OnClick();
        app.RunFor(3);
        app.ReachTitle();

        // The slow case must give 640 again: a check that started from the already lowered
        // resolution would halve it to 320.
        Assert.Equal(width, Screen.Width);
    }

    [Fact]
    public void Hitches_while_the_runtime_warms_up_do_not_count()
    {
        using var app = Start(new TestOptions().Consented());
        // Six of these ten frames take 0.1 seconds or more and the mean is about 0.13, which would
        // cost resolution if the warm-up were measured.
        foreach (var seconds in new[] { 0.4, 0.2, 0.1, 0.016, 0.15, 0.016, 0.016, 0.3, 0.016, 0.1 })
            app.Run.Step(seconds);

        app.RunUntilScene(SceneNames.Title);

        Assert.Equal(1280, Screen.Width);
    }

    [Fact]
    public void The_check_removes_the_explosion_and_holds_the_title_back_until_the_gate_is_passed()
    {
        using var app = Start(new());
        Assert.NotNull(Objects.Find(Explosion));

        app.RunUntil(() => Scenes.IsLoading);
        Assert.Null(Objects.Find(Explosion));
        // Without stored consent the age question stays up, and the finished check must not load
        // the title behind it.
        app.RunFor(2);
        Assert.True(app.AsksAge);

        // A window that has grown meanwhile is used in full.
        app.Resize(new(1920, 1080));
        app.ReachTitle(birthYear: 2015).RunFor(1);
        Assert.Equal(1920, Screen.Width);
        // Exactly one such line shows that the check and the gate did not both load the title.
        Assert.Single(app.LogLines, $"scene: {SceneNames.Title}");
    }

    [Theory]
    [InlineData(1, "Fastest")]
    [InlineData(2, "Simple")]
    [InlineData(3, "Good")]
    public void The_processor_count_sets_the_quality(int processors, string quality)
    {
        using var app = Start(new TestOptions { Device = new() { ProcessorCount = processors } }.Consented());
        // A name that none of the cases expects ensures that the quality found later was set by
        // the check.
        Screen.Quality = new("None", 0, 0, false);

        app.RunUntilScene(SceneNames.Title);

        Assert.Equal(quality, Screen.Quality.Name);
    }

    [Fact]
    public void A_later_scene_switches_without_loading_anything_and_the_exit_scene_restores_the_resolution()
    {
        using var server = AdServer.StandInServer.Start();
        using var app = Start(new TestOptions().With(server).Consented(),
            () => [new(ObjectNames.Optimizer, new OptimizeScreen { testSlowVersionLevel3 = true }, new StartOptimization())])
            .ReachTitle();
        app.RunFor(1);
        // The title was logged once, so the optimizer in it lowered the resolution without loading
        // a scene.
        Assert.Equal((640, 1), (Screen.Width, app.LogLines.Count(line => line == $"scene: {SceneNames.Title}")));
        Assert.True(app.Logged("testSlowVersion is still active"));

        RatingRecord.AnsweredFiveStarPrompt = true;
        Scenes.Load(0);
        app.RunFor(1);
        // Loaded again as the way out, the launch scene stays where it is instead of moving on to
        // the title.
        Assert.Equal((1280, SceneNames.Launch, false), (Screen.Width, app.Scene, Scenes.IsLoading));

        app.LeaveFor(1);
        app.ReachTitle();
        Assert.Equal(640, Screen.Width);
    }

    /// <summary>The real game on its title screen, at half the resolution.</summary>
    private static TestApp StartSlowGame()
    {
        var app = TestApp.Start(new TestOptions().Consented());
        // Set before the title is reached, since the frames up to there decide the resolution.
        app.FrameSeconds = SlowFrame;
        app.ReachTitle().RunFor(1);
        return app;
    }

    private static TestApp Start(TestOptions options, Func<IEnumerable<SceneObject>>? title = null) =>
        TestApp.Start(options,
            Apps.Create("test", [LaunchScene.Recipe, new(SceneNames.Title, title ?? (() => []))]) with { Identifier = "com.a" });
}
