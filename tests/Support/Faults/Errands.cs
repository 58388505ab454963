/*
 * Pairs each address on the ad server with the steps that lead the game to request it, so that a
 * fault run can spoil one address and still know how to reach it. The steps start at the launch
 * and build on each other: going on to the next level first watches the win panel, and tapping or
 * closing the full-screen ad first goes on to the next level. A change to a shared step therefore
 * reaches several errands.
 */
using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>An address on the ad server, and what a player does from the launch on that makes the game ask for it.</summary>
internal sealed record Errand(string Path, Action<TestApp> Run, bool IsFirstStart = false);

/// <summary>An errand for every endpoint and every kind of picture.</summary>
internal static class Errands
{
    /// <summary>So many levels are won beforehand that a full-screen ad follows the next one.</summary>
    public const int Wins = 3;

    /// <summary>
    /// Several addresses share the same steps where one visit asks for a list and then for the
    /// picture it names. Only the age log needs a first start.
    /// </summary>
    public static Errand[] All =>
    [
        new(AdPaths.AgeLog, app => app.FindTitle(), IsFirstStart: true),
        new(AdPaths.PreAd, app => app.FindTitle()),
        new(Advertised.Poster, app => app.FindTitle()),
        new(AdPaths.PosterClick, TapPoster),
        new(AdPaths.PostAd, Leave),
        new(AdPaths.RatingFeedback, SendFeedback),
        new(AdPaths.MoreApps, AskForMoreApps),
        new(AdPaths.ShopList, WatchTitle),
        new(Advertised.Shop, WatchTitle),
        new(AdPaths.ShopClick, TapShopSpot),
        new(AdPaths.Banner, WatchBanner),
        new(Advertised.Banner, WatchBanner),
        new(AdPaths.LevelLog, WatchPanel),
        new(AdPaths.IconList, WatchPanel),
        new(Advertised.Icon, WatchPanel),
        new(AdPaths.IconClick, TapIconAndBanner),
        new(AdPaths.PriorityList, GoOnToNextLevel),
        new(AdPaths.Interstitial, GoOnToNextLevel),
        new(Advertised.Interstitial, GoOnToNextLevel),
        new(AdPaths.InterstitialClick, TapOwnAd),
        new(AdPaths.AdPlayedLog, CloseOwnAd),
    ];

    private static void TapPoster(TestApp app)
    {
        app.RunUntilPoster();
        // The click zone depends on the window's size, so it is worked out from the current one.
        app.Tap(LaunchSteps.PosterClickZone(app.Run.Screen.WindowSize));
        app.RunUntilScene(SceneNames.Title);
    }

    private static void AskToQuit(TestApp app)
    {
        app.FindTitle();
        // This calls the extension method for dialogs, which opens the dialog and taps "Quit"; it
        // isn't a recursion.
        app.AskToQuit();
        app.RunFor(1);
    }

    private static void Leave(TestApp app)
    {
        AskToQuit(app);
        // The back key is pressed on what follows the tap on "Quit", and leads to the launch
        // scene, where the closing ad has its turn.
        app.Back();
        app.RunUntilScene(SceneNames.Launch);
    }

    private static void SendFeedback(TestApp app)
    {
        AskToQuit(app);
        app.TapAndWatch("No");
        app.TapAndWatch("Send Feedback");
    }

    private static void AskForMoreApps(TestApp app)
    {
        app.FindTitle();
        app.Back();
        app.Tap(DialogPictures.Quit, ModalScreen.MiddleArea);
    }

    private static void WatchTitle(TestApp app)
    {
        app.FindTitle();
        // The spots wait for `StartDelay` before they begin; the extra second leaves time for the
        // requests.
        app.RunFor(SpotList.StartDelay + 1);
    }

    private static void TapShopSpot(TestApp app)
    {
        WatchTitle(app);
        app.TapAndWatch("Shop Spot Button");
    }

    /// <summary>The publisher's own banner has its turn when the networks have none.</summary>
    private static void WatchBanner(TestApp app)
    {
        // Has to be set before the level select opens and asks for a banner. It is set back at the
        // end, so that steps which follow find the networks filled again.
        app.Run.Ads.Answer = _ => AdOutcome.NoFill;
        app.FindLevelSelect();
        app.RunFor(1);
        app.Run.Ads.Answer = _ => AdOutcome.Filled;
    }

    private static void WatchPanel(TestApp app)
    {
        // With 3 wins beforehand this opens level 4, and winning it brings up the panel.
        app.OpenLevel(Wins + 1);
        app.ShowPanel();
        app.RunFor(SpotList.StartDelay + 2);
    }

    private static void TapIconAndBanner(TestApp app)
    {
        // The icon is looked for by its file name, first in the banner on the level select and
        // then on the win panel, so one errand taps it in both places.
        var picture = Path.GetFileName(Advertised.Icon);
        WatchBanner(app);
        app.TapAndWatch(picture);
        WatchPanel(app);
        app.TapAndWatch(picture);
    }

    private static void GoOnToNextLevel(TestApp app)
    {
        WatchPanel(app);
        app.Tap("Next");
        // From level 4 "Next" leads to the scene named "5".
        app.RunUntilScene($"{Wins + 2}");
    }

    private static void TapOwnAd(TestApp app)
    {
        GoOnToNextLevel(app);
        // The ad is up once "Close" shows. A tap before that could land on the level instead.
        app.RunUntil(() => app.Shows("Close"));
        app.Tap(app.Middle);
    }

    private static void CloseOwnAd(TestApp app)
    {
        GoOnToNextLevel(app);
        app.RunUntil(() => app.Shows("Close"));
        app.Tap("Close");
    }
}
