/*
 * Drives the workshop's scenes as a player would, choosing buttons by name, tapping, typing and
 * letting time pass. Start gives each app the workshop's build list and the scene to open. The
 * results are read from the current scene, the texts, the log lines and the progress kept by
 * LevelManager, in places after a restart to see what was stored.
 */
using TessarkLevelCompleted;
using TessarkLevelManager;
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class WorkshopTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 1024)]
    public void The_index_leads_to_every_scene_and_back_with_nothing_left_behind(int width, int height)
    {
        using var app = Start("Workshop", new() { Size = new(width, height) });
        app.FrameSeconds = 0.05;
        app.RunFor(0.3);
        // The names of the parentless objects, in order. After each visit the list must be the
        // same again, so a leftover or a missing object shows.
        var index = Roots();

        // The names are copied out first, because the buttons themselves go away with the index
        // when a scene is opened.
        foreach (var entry in Objects.Find("Buttons")!.Children.Select(button => button.Name).ToList())
        {
            app.Choose(entry);
            Assert.NotEqual("Workshop", app.Scene);
            app.AssertTextsAreLegible();
            app.Tap("To Index");
            app.RunFor(0.3);

            Assert.Equal(index, Roots());
            // A scene that set a screen size of its own must have given the window's back.
            Assert.Equal(Screen.WindowSize, Screen.Size);
        }

        static string[] Roots() => [.. Objects.All.Where(item => item.Parent is null).Select(item => item.Name)];
    }

    [Fact]
    public void Reload_has_the_level_rebuilt_in_place_and_next_brings_the_following_one()
    {
        using var app = Start("GAME");
        app.WinLevel();
        // Held on to, because the rebuilt level has the same name: only the old object can tell
        // that it was really removed.
        var played = Objects.Find("Level :1-1")!;

        app.Choose("Reload");
        Assert.True(played.IsGone);
        Assert.Equal(10, Objects.Find("Level :1-1")!.Children.Count(block => block.IsActive));
        // The one scene line is that of the start, so the reload did not go through loading the
        // scene again.
        Assert.Single(app.LogLines, line => line.StartsWith("scene: "));

        app.WinLevel();
        app.Choose("Next");
        Assert.Equal(["Level :1-2"], Objects.All.Select(item => item.Name).Where(name => name.StartsWith("Level :")));
        Assert.Equal(3, app.Control!.triesLeft);
    }

    [Fact]
    public void The_sample_script_carries_a_player_through_both_groups()
    {
        using var app = Start("1");
        for (var number = 1; number <= 6; number++)
        {
            // Lingering for 6 seconds on level 2 costs a star: the stars checked below are 3 for
            // level 1 and 2 for level 2.
            app.RunFor(number == 2 ? 6 : 0.3);
            app.Choose("Drop the ball");
            app.RunUntil(() => Objects.Find("Ball") is null, within: 3);
            // The sixth level is the last, and its panel offers no next one to choose.
            if (number < 6)
                app.Choose("Next level");
        }

        Assert.True(app.Shows("That was the last level") && !app.Shows("Next level"));
        Assert.Equal((3, 2), (LevelManager.GetStars(1, 1), LevelManager.GetStars(1, 2)));
        Assert.Equal((true, 4), (LevelManager.IsUnlockedGroup(2), LevelManager.GetLastUnlockedLevelInGroup(2)));
        Assert.False(TessarkTools.PlayerPrefs.HasKey(LevelOutcomes.Key));
    }

    [Fact]
    public void Offline_the_ad_demo_shows_the_countdown_and_ends_on_the_level_select()
    {
        using var app = Start("Ad requests");

        // Right after the start the time has not arrived, so this button does nothing visible,
        // while the unconditional one goes on to the missing connection.
        app.Choose("SHOW VIDEO ADS when Time is arrived");
        Assert.False(app.Shows("No connection"));
        app.Choose("SHOW VIDEO ADS");
        Assert.True(app.Shows("No connection"));

        app.RunUntilScene(SceneNames.LevelSelect, within: 10);
        // Even without a connection the caller is told True once the countdown is over.
        Assert.Contains("I'm Back. Video Played? True", app.LogLines);
    }

    [Fact]
    public void Online_the_ad_demo_gets_its_rewarded_video()
    {
        using var server = StandInServer.Start();
        using var app = Start("Ad requests", new TestOptions().With(server));
        app.RunFor(3);

        app.Choose("Rewarded video");
        // The app stands still while the video is up. It is watched for 20 seconds before the back
        // key closes it, and the answer arrives after that.
        Assert.True(app.Run.IsPaused);
        app.RunFor(20);
        app.Back();

        app.RunUntil(() => app.Shows("The player answered: True"), within: 2);
    }

    [Fact]
    public void Quitting_from_the_title_template_ends_the_app_on_the_upright_poster()
    {
        using var app = Start(SceneNames.Title, new() { Size = TestOptions.Tall });
        app.AskToQuit();
        app.RunUntilScene("Simple pre-ad");
        app.Step();

        // Tapped by position rather than by name, so the point holds only for the tall window
        // chosen above.
        app.Tap(new Vector2(360, 1130));

        app.RunUntil(() => app.Run.HasQuit, within: 1);
        Assert.Equal(QuitStep.Normal, QuitStep.Stored);
    }

    [Fact]
    public void The_test_tools_set_the_progress_that_they_promise()
    {
        using var app = Start("Level jump");
        app.Choose("Level 2");
        Assert.Equal((SceneNames.Title, (2, 2)), (app.Scene, PanelSteps.CurrentLevel));

        app.Restart(SceneNames.LevelSelect);
        app.Choose("Enable/Disable", "2");
        app.Type("x");
        app.Type("0");
        app.Choose("Unlock");
        // Restarted as if killed, so the progress checked below must have been stored by then and
        // not merely be in memory.
        app.Restart(killed: true);

        Assert.All([1, 2], group => Assert.Equal(21, LevelManager.GetLastUnlockedLevelInGroup(group)));
        Assert.Equal((true, false), (LevelManager.IsUnlockedGroup(2), LevelManager.IsUnlockedGroup(3)));
        // Over the 21 levels of group 2 the tool must have given 0, 1 and 2 stars at least once
        // each, and 3 to none.
        Assert.Equal([0, 1, 2], Enumerable.Range(1, 21).Select(level => LevelManager.GetStars(2, level)).Distinct().Order());

        app.Restart(SceneNames.Title);
        app.Choose("BUTTON_RESUME");
        // The jump to level 2 of group 2 at the start of the test has outlasted the restarts.
        Assert.True(app.Shows("Group 2, level 2"));
    }

    [Fact]
    public void The_panel_tool_clamps_its_result_and_replaces_its_last_panel()
    {
        using var app = Start("Panel tool");
        app.Choose("Create Level Fail");
        // Both values are out of range on purpose: 7 stars must become 3, and a score of -1 must
        // become 0.
        var tool = Objects.First<TestValues>()!;
        (tool.stars, tool.score) = (7, -1);

        app.Choose("Create Level Success");

        Assert.Equal((true, 3, 0), (LevelCompleted.success, LevelCompleted.stars, LevelCompleted.score));
        // Single also proves that the failure panel from before is gone.
        Assert.NotNull(Assert.Single(Objects.AllOf<LevelCompleted>()).Owner.FindChild("Next"));
    }

    /// <summary>
    /// Copies the options with the scene replaced, so a scene set by the caller has no effect.
    /// </summary>
    private static TestApp Start(string scene, TestOptions? options = null) =>
        TestApp.Start((options ?? new()) with { Scene = scene }, WorkshopApp.BuildList);
}
