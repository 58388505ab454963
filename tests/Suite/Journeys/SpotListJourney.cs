using Toppleton.AdServer;

namespace Toppleton.Tests;

[Collection(WindowApp.Collection)]
public class SpotListJourney
{
    /// <summary>
    /// With no pre-ad the title comes at once, and its two pre-downloads start together with the shop spot. The spot may
    /// ask for its list too, but the icon spots' list is asked for by the pre-download alone. The server hangs up on
    /// each connection soon after its reply, so one of the two lists is often sent on a connection that is about to go.
    /// </summary>
    [Fact]
    public void Each_start_straight_to_the_title_asks_for_the_icon_spots_list()
    {
        using var server = StandInServer.Start();
        server.HangsUpAfterReply = TimeSpan.FromMilliseconds(200);
        server.Answer(AdPaths.PreAd, Reply.NotFound);
        server.Answer(AdPaths.ShopList, $"2,{SisterApps.All[3].Id},{SisterApps.All[4].Id}\n");
        server.Answer(AdPaths.IconList, $"2,{SisterApps.All[4].Id},{SisterApps.All[3].Id}\n");

        var starts = new List<(int Icon, int Shop)>();
        for (var start = 0; start < 6; start++)
        {
            using var game = new WindowApp([], server.SettingsJson, prepare: LaunchSteps.WriteConsent);
            game.WaitForScene(SceneNames.Title);
            // The lists are asked for within a tenth of a second of the shop spot's first pick.
            game.WaitForLog("analytics: shopspot shopspot=show");
            Thread.Sleep(2000);
            starts.Add((server.Received.Count(AdPaths.IconList), server.Received.Count(AdPaths.ShopList)));
            Assert.Equal(0, game.Quit());
            server.Received.Clear();
        }

        Assert.All(starts, start => Assert.True(start is (1, >= 1), $"{start}"));
    }
}
