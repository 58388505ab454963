using Toppleton.AdServer;

namespace Toppleton.Tests;

[Collection(WindowApp.Collection)]
public class SpotJourney
{
    private const string Store = "https://store.example/store/apps/details?id=";

    private static readonly SisterApp ShopApp = SisterApps.All[3], IconApp = SisterApps.All[4];

    // Near the pictures' left edges, where their apps' colours show.
    private static readonly Vector2 ShopSpot = new(1146, 620), IconSpot = new(1060, 360);

    [Fact]
    public void Spots_show_the_servers_apps_open_their_store_pages_and_come_from_the_cache_on_a_second_run()
    {
        var (start, group, tile) = WayToTheFirstLevel();
        using var server = StandInServer.Start();
        server.Answer(AdPaths.PreAd, Reply.NotFound);
        // A list is the number of apps, then their ids, parted by commas.
        server.Answer(AdPaths.ShopList, $"1,{ShopApp.Id}\n");
        server.Answer(AdPaths.IconList, $"1,{IconApp.Id}\n");
        // Persian has its own minus sign and decimal mark, which must reach no picture and no request.
        using var game = new WindowApp([], server.SettingsJson, prepare: LaunchSteps.WriteConsent, locale: "fa_IR");

        WaitForSpot(game, ShopSpot, ShopApp);
        game.Click(ShopSpot);
        game.WaitUntil(() => game.OpenedLinks.Contains(Store + ShopApp.Id));
        // One picture for each spot. The icon's is fetched before its spot has been seen, and
        // without this wait the restart could come before both are on disk.
        game.WaitUntil(() => Directory.GetFiles(game.Folder, "*.png", SearchOption.AllDirectories).Length == 2);

        server.Received.Clear();
        game.Restart();
        WaitForSpot(game, ShopSpot, ShopApp);
        ClickUntil(game, "scene: " + SceneNames.LevelSelect, start);
        ClickUntil(game, "scene: 1", group, tile);
        ClickUntil(game, "appspot_click=" + IconApp.Id, game.Size * new Vector2(0.16f, 0.2f));
        WaitForSpot(game, IconSpot, IconApp);
        game.Click(IconSpot);
        game.WaitUntil(() => game.OpenedLinks.Contains(Store + IconApp.Id));

        Assert.False(
            server.Received.Any(AdPaths.ShopPicture(ShopApp.Id)) || server.Received.Any(AdPaths.IconPicture(IconApp.Id)));
        Assert.Equal(0, game.Quit());
    }

    private static (Vector2 Start, Vector2 Group, Vector2 Tile) WayToTheFirstLevel()
    {
        using var twin = TestApp.Start(new() { Scene = SceneNames.Title });
        // The three run from left to right, and each tap brings the twin to the screen that holds
        // the next button.
        return (Tap("BUTTON_START"), Tap("Group 1"), Tap("Tile 1"));

        Vector2 Tap(string button)
        {
            twin.RunFor(2);
            var place = twin.Locate(button);
            twin.Tap(place);
            return place;
        }
    }

    private static void WaitForSpot(WindowApp game, Vector2 at, SisterApp app) =>
        game.WaitUntil(() => game.HasColor(at, app.Color, tolerance: 0.2f), what: $"{app.Title} at {at}");

    /// <summary>
    /// Clicks all places again on each round, which makes up for clicks that came before a screen
    /// was ready. Matching the line's end keeps "scene: 1" from being found in "scene: 10".
    /// </summary>
    private static void ClickUntil(WindowApp game, string logged, params Vector2[] places) => game.WaitUntil(() =>
    {
        var isLogged = game.Game.Lines.Any(line => line.EndsWith(logged, StringComparison.Ordinal));
        if (!isLogged)
            Array.ForEach(places, game.Click);
        return isLogged;
    }, what: logged);
}
