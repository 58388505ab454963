using SkiaSharp;
using Toppleton.AdServer;

namespace Toppleton.Tests;

[Collection(WindowApp.Collection)]
public sealed class AdsJourney : IDisposable
{
    private static readonly Vector2 Middle = TestOptions.Wide / 2;
    private static readonly Vector2 OwnCloseButton = new(1250, 12);

    private readonly StandInServer server = StandInServer.Start();
    private readonly Dictionary<string, Vector2> places = [];
    private readonly Vector2 nextButton;
    private readonly Rect triesPlate;
    private readonly WindowApp game;

    public AdsJourney()
    {
        // A twin shows where things are.
        using (var twin = TestApp.Start(new TestOptions().Consented()).ReachTitle())
        {
            // The order matters: each tap opens the screen on which the next button is found.
            foreach (var button in new[] { "BUTTON_START", "Group 1", "Tile 1" })
            {
                twin.RunFor(1);
                twin.Tap(places[button] = twin.Locate(button));
            }
            // Has to be read before the level loads, while the tiles can still be found.
            places["Tile 3"] = twin.Locate("Tile 3");
            twin.RunUntilScene("1");
            triesPlate = Rect.Around(twin.Locate("Tries Plate"), new(130, 40));
            twin.WinLevel();
            twin.RunFor(3);
            nextButton = twin.Locate("Next");
        }
        // Set before the window starts, so that no ad at launch covers the title.
        server.Answer(AdPaths.PreAd, Reply.NotFound);
        game = new([], server.SettingsJson, prepare: LaunchSteps.WriteConsent);
    }

    public void Dispose()
    {
        // The game goes first, as it may still be talking to the server.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void From_the_third_level_on_next_shows_the_ad_that_the_server_lists_first()
    {
        game.WaitForScene(SceneNames.Title);
        game.Click(places["BUTTON_START"]);
        PickLevel(1);
        WinAndGoOnTo(2);
        WinAndGoOnTo(3);
        Assert.NotNull(Assert.Single(server.Received.To(AdPaths.PriorityList))["getPrioList"]);

        (server.PriorityList, server.WaitingTime) = ("adxinterstitial,tessarkinterstitial,admobinterstitial", 1);
        WinAndGoOnTo(4);
        game.WaitForColor(new(20, 360), Palette.Night);
        game.Click(Middle);
        game.Back();
        game.WaitUntil(() => Played() is ["adx"]);
        AssertHasAllThrows(4);

        (server.PriorityList, server.WaitingTime) = ("tessarkinterstitial,adxinterstitial", 600);
        ReplayThirdLevel();
        game.Click(Middle);
        game.WaitForColor(OwnCloseButton, Palette.Coral.Lighter(0.18f));
        game.Click(OwnCloseButton);
        game.WaitUntil(() => Played() is ["adx", "tessarkinterstitial"]);
        AssertHasAllThrows(4);

        // Within the waiting time no list is asked for.
        ReplayThirdLevel();
        // One list was fetched on the way to level 3 and one for each of the two ads. The last
        // replay falls within the 600 set above and adds none.
        Assert.Equal(3, server.Received.Count(AdPaths.PriorityList));
        Assert.Single(game.Game.Lines, line => line.StartsWith("ad-shown"));
    }

    private string?[] Played() => [.. server.Received.To(AdPaths.AdPlayedLog).Select(request => request["ad_network"])];

    private void ReplayThirdLevel()
    {
        game.Back();
        PickLevel(3);
        WinAndGoOnTo(4);
    }

    private void PickLevel(int level)
    {
        game.WaitForScene(SceneNames.LevelSelect);
        game.Click(places["Group 1"]);
        Thread.Sleep(1200);
        game.Click(places[$"Tile {level}"]);
        game.WaitForScene($"{level}");
    }

    private void WinAndGoOnTo(int level)
    {
        // The argument is the level to reach, so the one played is the level before it. Throws go
        // round the four aims, the fifth repeating the first, until Next's rim shows or the
        // level's throws are used up. The rim is sampled 38 pixels left of the button's centre.
        Vector2[] aims = [new(0, 60), new(-150, 60), new(150, 60), new(0, -30)];
        var (thrown, rim) = (0, nextButton + new Vector2(-38, 0));
        while (thrown < LevelCatalog.Find(level - 1).Level.Throws && !game.HasColor(rim, Palette.Leaf))
        {
            game.Click(Middle + aims[thrown++ % aims.Length]);
            Thread.Sleep(500);
        }
        game.WaitForColor(rim, Palette.Leaf);
        game.Click(nextButton);
        game.WaitForScene($"{level}");
    }

    /// <summary>The level is still the one that next loaded, and its count of tries looks as it does after a reload.</summary>
    private void AssertHasAllThrows(int level)
    {
        Thread.Sleep(600);
        Assert.Equal($"scene: {level}", game.Game.Lines.Last(line => line.StartsWith("scene: ")));
        // The picture of the count is taken first, then a throw must change it and a reload must
        // bring it back. If the click that closed the ad had also cost a throw, the two would
        // differ.
        var afterAd = Tries();
        game.Click(new(200, 150));
        game.WaitUntil(() => !Tries().SequenceEqual(afterAd));
        game.Click(new(1150, 50));
        game.WaitForScene($"{level}");
        game.WaitUntil(() => Tries().SequenceEqual(afterAd), seconds: 5);
    }

    private SKColor[] Tries()
    {
        using var screen = game.Screenshot();
        using var plate = new SKBitmap();
        screen.ExtractSubset(plate,
            SKRectI.Create((int)triesPlate.X, (int)triesPlate.Y, (int)triesPlate.Width, (int)triesPlate.Height));
        // Pixels gives an array of its own, so the colours stay valid after both bitmaps are
        // disposed.
        return plate.Pixels;
    }
}
