/*
 * Leads the window from a level out of the app, with a server and without, and through two
 * withdrawals of consent. Twin and window must stay on the same screen, as a place found on the
 * twin fits the window only then; Tap moves both, while ClickUntilScene moves the window alone and
 * leaves the twin to its caller. The twin has a server of its own, so the requests that the tests
 * count come from the window.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

/// <summary>A headless twin takes each step first, and so tells where things are in the window.</summary>
[Collection(WindowApp.Collection)]
public sealed class WayOutJourney : IDisposable
{
    private readonly StandInServer twinServer = StandInServer.Start();
    private readonly TestApp twin;

    /// <summary>
    /// The twin needs its server running, which the field's initialiser sees to. xUnit makes a new
    /// instance for each case, so each begins with a twin at the title.
    /// </summary>
    public WayOutJourney() => twin = TestApp.Start(new TestOptions().With(twinServer).Consented()).ReachTitle();

    public void Dispose()
    {
        twin.Dispose();
        twinServer.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_leads_from_a_level_through_the_rating_prompts_out_of_the_app(bool isOnline)
    {
        using var server = StandInServer.Start();
        using var game = new WindowApp([], isOnline ? server.SettingsJson : "{}", prepare: LaunchSteps.WriteConsent);
        if (isOnline)
            game.WaitUntil(() => server.Received.Any(AdPaths.PreAd));
        // Without a server there is no poster to close, and the null place means waiting without a
        // click.
        ClickUntilScene(game, isOnline ? LaunchSteps.PosterCloseZone(game.Size) : null, SceneNames.Title);
        EnterFirstLevel(game);
        PauseInMidThrow(game);

        foreach (var scene in new[] { SceneNames.LevelSelect, SceneNames.Title })
        {
            twin.Back();
            twin.RunUntilScene(scene);
            game.Back();
            game.WaitForScene(scene);
        }
        twin.Back();
        game.Back();
        Tap(game, twin.Locate(DialogPictures.Quit, ModalScreen.LeftArea), Palette.Coral);
        Tap(game, "No", Palette.Ocean);
        Tap(game, "Feedback Input", Palette.Sand);
        game.Type("More towers, please");
        Tap(game, "Send Feedback", Palette.Leaf);

        game.WaitForScene(SceneNames.Launch);
        // With no post-ad to show, the exit scene quits at once.
        if (isOnline)
        {
            Tap(game, "Star 2", Palette.Sand.Darker(0.1f));
            Tap(game, "OK Button", Palette.Ocean);
        }
        Assert.Equal(0, game.Game.WaitForExit());
        Assert.Equal(isOnline, server.Received.Any(AdPaths.PostAd));
        // Online the text must arrive exactly once; offline nothing may reach the server.
        Assert.Equal(isOnline ? ["More towers, please"] : [],
            server.Received.To(AdPaths.RatingFeedback).Select(request => request["feedback"]));
    }

    [Fact]
    public void Withdrawing_twice_asks_the_age_each_time_and_comes_back_to_the_title()
    {
        using var server = StandInServer.Start();
        using var game = new WindowApp([], server.SettingsJson, prepare: LaunchSteps.WriteConsent);
        game.WaitUntil(() => server.Received.Any(AdPaths.PreAd));
        ClickUntilScene(game, LaunchSteps.PosterCloseZone(game.Size), SceneNames.Title);

        for (var round = 1; round <= 2; round++)
        {
            Tap(game, "Privacy Button", Palette.Ocean);
            Tap(game, "Withdraw", Palette.Orange);
            Tap(game, "Withdraw Yes", Palette.Coral);
            game.WaitForScene(SceneNames.Launch);

            twin.RunUntil(() => twin.AsksAge);
            twin.RunFor(0.5);
            // Goes from 1950 up to 2009 and takes the first year whose cell lies less than 150
            // below the list's own place, passing over the cells further down, where a click would
            // miss the list.
            var oldestInView = Enumerable.Range(1950, 60).Select(year => $"YEAR {year}")
                .First(cell => twin.Locate(cell).Y < twin.Locate("Year List").Y + 150);
            Tap(game, oldestInView, Color.White);
            Tap(game, "Play", Palette.Leaf);
            Tap(game, "Accept", Palette.Sand);
            Tap(game, "OK", Palette.Leaf);
            game.WaitForScene(SceneNames.Title);
            game.WaitUntil(() => server.Received.Count(AdPaths.AgeLog) == round);
        }
        Assert.Equal(0, game.Quit());
    }

    /// <summary>For a screen that gives no sign of being ready.</summary>
    private static void ClickUntilScene(WindowApp game, Vector2? at, string scene)
    {
        // The log is read before each click, so no click follows once the scene's line is seen.
        // The log holds the whole run, so this suits only a scene that the window has not shown
        // before.
        game.WaitUntil(() =>
        {
            var isThere = game.Game.Lines.Contains("scene: " + scene);
            if (!isThere && at is { } place)
                game.Hold(place, 0.1);
            return isThere;
        });
        game.WaitForScene(scene);
    }

    /// <summary>Looks along a short diagonal, since a button's very middle holds its label.</summary>
    private static bool ShowsNear(WindowApp game, Vector2 at, Color color)
    {
        // Looks at 80 pixels, from 40 up and left of the place to 39 down and right, and wants at
        // least 6 of the colour. The distance is taken over all channels together: two channels
        // off by 0.08 give 0.113 and pass, three give 0.139 and fail.
        using var picture = game.Screenshot();
        return Enumerable.Range(-40, 80).Select(step => picture.GetPixel((int)at.X + step, (int)at.Y + step))
            .Select(pixel => Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue))
            .Count(seen => Vector4.Distance(seen.ToVector(), color.ToVector()) < 0.12f) > 5;
    }

    private void EnterFirstLevel(WindowApp game)
    {
        // Here the window goes first: its clicks may have to be repeated, and the place must be
        // read from the twin before the twin's own tap leaves the screen.
        twin.RunFor(0.5);
        ClickUntilScene(game, twin.Locate("BUTTON_START"), SceneNames.LevelSelect);
        twin.Tap("BUTTON_START");
        twin.RunFor(1);
        game.Click(twin.Locate("Group 1"));
        twin.Tap("Group 1");
        twin.RunFor(1);
        ClickUntilScene(game, twin.Locate("Tile 1"), "1");
        twin.Tap("Tile 1");
        twin.RunUntilScene("1");
    }

    private void PauseInMidThrow(WindowApp game)
    {
        // Leaving for a second brings the twin to the pause screen that the window reaches by
        // being minimised and restored.
        twin.LeaveFor(1);
        var resume = twin.Locate(DialogPictures.Resume, QuitScreens.ResumeArea);
        var besideTheHeading = resume - new Vector2(180, 110);
        game.Click(twin.Middle);
        game.Minimize();
        game.Restore();
        game.WaitUntil(() => game.HasColor(besideTheHeading, Palette.Cream, tolerance: 0.03f));
        // The painted button, seen through the translucent tap area that shows the same button over it.
        Tap(game, resume, Palette.Orange);
        game.WaitUntil(() => !game.HasColor(besideTheHeading, Palette.Cream, tolerance: 0.03f));
    }

    private void Tap(WindowApp game, string name, Color color)
    {
        // Objects looks into the twin's scene, so this waits for the twin's button and not for the
        // window's.
        twin.RunUntil(() => Objects.Find(name) is not null);
        twin.RunFor(0.3);
        Tap(game, twin.Locate(name), color);
    }

    private void Tap(WindowApp game, Vector2 at, Color color)
    {
        twin.Tap(at);
        // The twin is already past this button; the window may be slower, and a click before the
        // colour shows could be lost and leave the two on different screens.
        game.WaitUntil(() => ShowsNear(game, at, color), seconds: 30, what: $"{color} near {at}");
        game.Click(at);
    }
}
