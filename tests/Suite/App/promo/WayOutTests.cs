using TessarkLevelManager;
using Toppleton.AdServer;

namespace Toppleton.Tests;

/// <summary>The back key, pausing and withdrawing, in the main game's own scenes.</summary>
public sealed class WayOutTests
{
    [Theory]
    [InlineData("1", false)]
    [InlineData("1", true)]
    [InlineData(SceneNames.Finish, false)]
    public void Each_press_of_the_back_key_goes_one_step_back(string scene, bool isPaused)
    {
        using var app = TestApp.Start(new() { Scene = scene });
        if (isPaused)
            app.LeaveFor(5);

        (string Scene, bool ShowsDialog)[] steps =
            [(SceneNames.LevelSelect, false), (SceneNames.Title, false), (SceneNames.Title, true), (SceneNames.Title, false)];
        foreach (var step in steps)
        {
            app.Back();
            app.RunFor(2);
            Assert.Equal(step, (app.Scene, app.Shows(DialogPictures.Quit)));
            Assert.Equal(step.ShowsDialog ? 0 : 1, Clock.TimeScale);
        }
        Assert.Equal(3, app.LogLines.Count(line => line.StartsWith("scene: ")));
    }

    [Fact]
    public void On_the_end_of_level_panel_the_back_key_offers_to_quit()
    {
        using var app = TestApp.StartAtLevel(1);
        app.LoseLevel();
        app.RunFor(1);

        app.Back();
        app.Tap(DialogPictures.Quit, ModalScreen.CancelArea);
        app.RunFor(2);

        Assert.Equal(("1", 1f), (app.Scene, Clock.TimeScale));
    }

    [Fact]
    public void A_pause_in_mid_throw_costs_no_throw_and_the_ball_flies_on()
    {
        using var app = TestApp.StartAtLevel(1);
        app.RunFor(1);
        app.Tap(app.Middle);
        app.Step(5);
        var ball = Objects.Find(Ball.Template.Name + Template.CloneSuffix)!;
        var (tries, place, velocity) = (app.Control!.triesLeft, ball.Transform.Position, ball.Require<Body>().Velocity);

        app.LeaveFor(30);
        app.Tap(app.Middle * 0.5f);
        app.Tap(DialogPictures.Resume, QuitScreens.ResumeArea);
        Assert.Equal((place, velocity), (ball.Transform.Position, ball.Require<Body>().Velocity));

        app.RunUntil(() => app.Control.score > 0, within: 3);
        Assert.Equal(tries, app.Control.triesLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Withdrawing_starts_over_at_the_age_gate_and_keeps_the_progress_twice_in_one_run(bool isOnline)
    {
        using var server = StandInServer.Start();
        using var app = TestApp.Start(isOnline ? new TestOptions().With(server) : null).ReachTitle();
        LevelManager.SetStars(1, 1, 2);

        foreach (var year in new[] { 1985, 1970 })
        {
            var before = Objects.All
                .Where(item => item.Name is ObjectNames.GlobalSettings or ObjectNames.BannerManager or ObjectNames.VideoAds)
                .ToList();
            foreach (var button in new[] { "Privacy Button", "Withdraw", "Withdraw Yes" })
            {
                app.RunFor(0.3);
                app.Tap(button);
            }
            app.RunUntil(() => app.AsksAge);
            Assert.All(before, item => Assert.True(item.IsGone));
            Assert.DoesNotContain([PrefKeys.BirthYear, PrefKeys.AgeSelection, PrefKeys.ConsentDecision], Prefs.HasKey);

            app.PickYear(year);
            app.Tap("Play");
            app.RunFor(0.3);
            app.Back();
            app.RunFor(1);
            Assert.True(app.AsksAge && !app.Run.HasQuit, "The back key on the consent dialog only returns to the question.");

            app.ReachTitle(year);
            Assert.Equal(year, GlobalVariables.Current!.ageVerifYear);
            Assert.All(before, item => Assert.Single(Objects.AllNamed(item.Name)));
        }
        Assert.Equal(2, LevelManager.GetStars(1, 1));
    }
}
