/*
 * Plays levels through TestApp and checks what surrounds the blocks: the display, the countdown
 * dial, the result panel, the log sent after a win, the baby and the scenery. A level test usually
 * sets the score or throws the balls itself, lets the app's clock run, and then reads the drawn
 * quads, the texts, the named objects or the stored stars. AssertApart is the layout check that
 * the display and the panel share. The scenery test needs no app, as it only measures the vertices
 * of the meshes.
 */
using TessarkLevelManager;
using Toppleton.AdServer;

namespace Toppleton.Tests;

/// <summary>What surrounds the blocks in a real level: the display, the panel, the baby and the scenery.</summary>
public sealed class LevelStageTests
{
    /// <summary>
    /// The layout tests resize one running app through these in turn, so a layout has to survive
    /// the change of window as well as fit each size.
    /// </summary>
    private static readonly Vector2[] Sizes = [TestOptions.Tall, TestOptions.Square, new(1180, 780), TestOptions.Wide];

    [Fact]
    public void The_display_fits_every_window_and_fills_the_bars_of_earned_stars()
    {
        using var app = TestApp.StartAtLevel(1);
        // One point past the second threshold has to earn exactly two stars, so a third full bar
        // would fail the count just as a missing one would.
        app.Control!.score = LevelCatalog.Find(1).Level.Stars.Two + 1;
        app.RunFor(1.5);

        Assert.Equal(2, app.Drawn.Count(quad => quad.Picture?.Name == "Full star bar"));
        Assert.Equal(2, app.Drawn.Count(quad => quad.Picture == Chrome.Star));
        foreach (var size in Sizes)
        {
            app.Resize(size);
            app.AssertTextsAreLegible();
            AssertApart(app, "Level plate", "Score plate", "Tries plate", "Countdown dial", "Reload", "Grid", "Turn left",
                "Turn right");
        }
    }

    [Fact]
    public void A_level_won_with_throws_to_spare_counts_down_to_its_end_and_a_lost_one_does_not()
    {
        using (var lost = TestApp.StartAtLevel(2))
        {
            lost.LoseLevel();
            Assert.False(lost.Shows("Countdown dial"));
        }

        using var app = TestApp.StartAtLevel(2);
        // The whole wait in seconds. The dial's text must show this very number in the first frame
        // after the target is reached.
        var wait = 5 + LevelCatalog.Find(2).Level.EndWait;
        int Ticks(string name = "Countdown tick") => app.Drawn.Count(quad => quad.Picture?.Name == name);
        // Reaching the first target with throws still left is what makes the dial appear.
        app.Control!.score = app.Control.objetiveScores[0];
        app.Step();
        var ring = Ticks("Spent countdown tick");
        // Compares two things at once: the ring has 24 spent ticks, and at the start equally many
        // unspent ones are drawn.
        Assert.Equal((24, ring), (ring, Ticks()));
        Assert.Contains($"{wait}", app.Texts);

        app.RunFor(wait / 2);
        // Half of the wait leaves half of the 24 ticks, give or take one for the frame it is read
        // in: 11 to 13.
        Assert.InRange(Ticks(), ring / 2 - 1, ring / 2 + 1);

        // The number of throws is read once, before the first, so the loop uses up exactly those
        // that were left. With none to spare the wait is cut short: 1 or 2 ticks remain (24 / 10 =
        // 2) and the text says 1.
        for (var left = app.Control.triesLeft; left > 0; left--)
            app.ThrowAndMiss();
        Assert.InRange(Ticks(), 1, ring / 10);
        Assert.Contains("1", app.Texts);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(-2.6f)]
    public void The_panel_reads_and_works_however_the_view_was_turned(float seconds)
    {
        using var app = TestApp.StartAtLevel(1);
        app.Turn(seconds);
        app.Control!.score = 100_000;
        app.RunUntilLevelEnds();
        app.RunFor(3.1);

        foreach (var size in Sizes)
        {
            app.Resize(size);
            // Locate finds the number by its full text, so the panel must show the final score by
            // now, and within 3 units of the object that is meant to hold it.
            Assert.InRange(Vector2.Distance(app.Locate("100000"), app.Locate("Score Text")), 0, 3);
            AssertApart(app, "Grid", "Reload", "Play", "Happy baby");
        }
        app.Tap("Next");
        app.Step();
        Assert.Equal("2", app.Scene);
    }

    [Fact]
    public void Once_the_panel_is_up_the_displays_buttons_and_the_back_key_do_nothing()
    {
        using var app = TestApp.StartAtLevel(1);
        // The places are noted while the display is still up, so that the taps after the win land
        // where its buttons were, whatever is drawn there by then.
        var (reload, levelSelect) = (app.Locate("Reload Level"), app.Locate("Level Select"));
        app.WinLevel();

        app.Tap(reload);
        app.Tap(levelSelect);
        app.Back();
        app.RunFor(1);

        // A button or key that still worked would have left the level within the second that was
        // run, and the panel with it.
        Assert.True(app.Shows("Level Completed"));
        Assert.False(app.Shows("Tries"));
    }

    [Fact]
    public void The_menu_button_leads_to_the_groups_tiles_and_from_there_the_title_can_be_reached()
    {
        using var app = TestApp.StartAtLevel(1);
        app.LoseLevel();
        Assert.NotNull(Objects.Find("Next"));

        app.Tap("Menu");
        app.RunFor(1);
        Assert.NotNull(Objects.Find("Tile 1"));
        app.Tap("BUTTON_HOME");
        app.RunFor(1);

        Assert.NotNull(Objects.Find("BUTTON_START"));
    }

    [Fact]
    public void A_level_that_was_reached_by_its_number_gets_the_credit()
    {
        using var app = TestApp.StartAtLevel(3);
        app.Control!.score = 100_000;

        app.RunUntilLevelEnds();

        // Level 1 was skipped, so it must stay at no stars while level 3 gets all three, and the
        // current level moves on from 3 to 4.
        Assert.Equal((0, 3), (LevelManager.GetStars(1, 1), LevelManager.GetStars(1, 3)));
        Assert.Equal((1, 4), PanelSteps.CurrentLevel);
    }

    [Fact]
    public void A_win_is_logged_with_the_ad_server_and_a_loss_is_not()
    {
        using var server = StandInServer.Start();
        using var app = TestApp.StartAtLevel(2, new TestOptions().With(server).Consented());
        // The loss comes first and in the same app, so that a log sent for it by mistake would be
        // a second entry and fail the Single below.
        app.LoseLevel();
        app.Tap("Reload");
        app.Step();
        app.Control!.score = 100_000;
        app.RunUntilLevelEnds();
        // The log travels over a connection while the app runs, so the test steps the app until
        // the server has it.
        app.RunUntil(() => server.Received.Any(AdPaths.LevelLog));

        var log = Assert.Single(server.Received.To(AdPaths.LevelLog));
        Assert.Equal(("2", "1"), (log["a"], log["g"]));
    }

    /// <summary>
    /// The parameter is both the stored sound setting and the number of voices expected after the
    /// cheer: 1 with sounds on, 0 with them off. The animation must be the same either way.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_sleeping_baby_wakes_cheers_and_dozes_off_again(int soundsActive)
    {
        var baby = Baby.Create(isSleeping: true);
        var animator = baby.Require<Animator>();
        using var app = TestApp.With(baby);
        Prefs.SetInt(PrefKeys.SoundsActive, soundsActive);
        app.RunFor(6);
        Assert.Equal("Sleep", animator.State);

        baby.Require<BabyStates>().Applause();
        app.RunFor(1);

        Assert.Equal(("Cheer", soundsActive), (animator.State, app.Voices.Count));
        app.RunUntil(() => animator.State == "Sleep", within: 10);
    }

    [Theory]
    [InlineData(Setting.Meadow)]
    [InlineData(Setting.Beach)]
    [InlineData(Setting.Snow)]
    public void Nothing_tall_stands_inside_the_cameras_orbit(Setting setting)
    {
        const float orbit = 20;
        var camera = new SceneObject("Camera", new Camera());

        var scenery = Scenery.Of(setting).Create(camera.Require<Camera>(), orbit);

        var points =
            scenery.Children.SelectMany(part => part.Require<MeshRenderer>().Mesh!.Vertices.Select(part.Transform.ToWorld));
        // Hypot over X and Z is the distance from the vertical axis, whatever the height. A vertex
        // 1 high at X 12, Z 15 lies 19.2 away and fails; at X 12, Z 16 it is exactly 20 away and
        // passes. Ground up to 0.4 high may lie inside.
        Assert.DoesNotContain(points, point => point.Y > 0.4f && float.Hypot(point.X, point.Z) < orbit);
    }

    /// <summary>
    /// Requires each named picture to be drawn exactly once, since Single throws on none or
    /// several, to lie wholly on the screen, and to overlap no other of those named.
    /// </summary>
    private static void AssertApart(TestApp app, params string[] pictures)
    {
        var rects = pictures.Select(name => app.Drawn.Single(quad => quad.Picture?.Name == name).Bounds).ToList();
        foreach (var (index, rect) in rects.Index())
        {
            var isInside = Screen.Bounds.Contains(rect.Corner) && Screen.Bounds.Contains(rect.Corner + rect.Size);
            Assert.True(isInside, $"{pictures[index]} is cut off at {Screen.Size}.");
            // Looks only at the later rectangles, so each pair is compared once and none with
            // itself.
            Assert.False(rects.Skip(index + 1).Any(rect.Overlaps), $"{pictures[index]} is overlapped at {Screen.Size}.");
        }
    }
}
