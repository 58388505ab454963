using Toppleton.AdServer;

namespace Toppleton.Tests;

[Collection(WindowApp.Collection)]
public sealed class LaunchJourney : IDisposable
{
    private readonly StandInServer server = StandInServer.Start();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(8)]
    [InlineData(25)]
    public void A_first_start_passes_the_age_gate(int age)
    {
        // The twin shows where things are, and is led through the same steps.
        using var twin = TestApp.Start(new() { Now = DateTime.Now });
        using var game = new WindowApp([], server.SettingsJson);
        var year = DateTime.Now.Year - age;
        twin.RunFor(0.5);
        var scrollBarTop = Objects.Find<UiRect>("Scroll Bar")!.ScreenRect.Corner + new Vector2(10);
        game.WaitForColor(twin.Locate("Age Panel") + new Vector2(200, 270), Palette.Cream);

        // The panel pops up from a smaller size: its scroll bar's track and handle show where the twin's do only once
        // it has about its full size, and a click before that could miss the bar.
        game.WaitForColor(scrollBarTop, Palette.Cream);
        WaitForHandle();
        Click(age < 16 ? scrollBarTop : twin.Locate("Question"));
        // On a busy machine the window's list may still be on its way where the twin's has come to rest.
        WaitForHandle();
        Click(twin.Locate($"YEAR {year}"));
        Assert.Empty(server.Received.All);
        Click(twin.Locate("Play"));
        if (age >= 16)
        {
            game.WaitForColor(Objects.Find<UiRect>("Policy")!.ScreenRect.Corner + new Vector2(14, 30), Palette.Night);
            Click(twin.Locate("Accept"));
            Click(twin.Locate("OK"));
        }

        game.WaitForScene(SceneNames.Title);
        game.WaitUntil(() => server.Received.Any(AdPaths.AgeLog));
        Assert.Equal($"{year}", server.Received.Last(AdPaths.AgeLog)["y"]);

        void WaitForHandle()
        {
            var handle = Objects.Find<UiRect>("Handle")!.ScreenRect;
            game.WaitForColor(handle.Corner + new Vector2(handle.Width / 2, 8), Palette.Wood);
        }

        void Click(Vector2 at)
        {
            game.Click(at);
            twin.Tap(at);
            twin.RunFor(0.25);
        }
    }

    [Fact]
    public void Later_starts_reach_the_title_whatever_becomes_of_the_pre_ad()
    {
        server.AnswerAll(Reply.Silent);
        using var game = new WindowApp([], server.SettingsJson, prepare: LaunchSteps.WriteConsent);
        game.WaitForScene(SceneNames.Title);

        server.IsDown = true;
        game.Restart();
        game.WaitForScene(SceneNames.Title);

        server.IsDown = false;
        server.AnswerAll(Reply.Usual);
        RestartAndClickPoster(game, LaunchSteps.PosterCloseZone(game.Size));
        Assert.Empty(game.OpenedLinks);

        RestartAndClickPoster(game, LaunchSteps.PosterClickZone(game.Size));
        game.WaitUntil(() => game.OpenedLinks.Length > 0);
        Assert.StartsWith("https://store.example/store/apps/details?id=com.qelt.", Assert.Single(game.OpenedLinks));
    }

    private static void RestartAndClickPoster(WindowApp game, Vector2 at)
    {
        game.Restart();
        // The close button is drawn with the poster.
        game.WaitForColor(new(1253, 16), Palette.Coral);
        game.Click(at);
        game.WaitForScene(SceneNames.Title);
    }
}
