/*
 * Checks the request that TessarkLevelLogs posts for a won level, once by winning in a running app
 * and once by calling makeLog directly. Both read the fields that reached the local server.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public class LevelLogTests
{
    [Fact]
    public void A_won_level_is_posted_over_plain_http_to_the_apps_own_host()
    {
        using var server = StandInServer.Start();
        using var app = TestApp.Start(new TestOptions().With(server).Consented()).ReachTitle();
        Scenes.Load("1");
        app.Step();

        app.WinLevel();
        app.RunUntil(() => server.Received.Any(AdPaths.LevelLog));

        var log = server.Received.Last(AdPaths.LevelLog);
        Assert.Equal(("POST", "http", $"toppleton.localhost:{server.PlainHttpPort}"), (log.Method, log.Scheme, log.Host));
        // The level's own two fields come first, followed by the query keys gathered at launch.
        Assert.Equal(["a", "g", .. LaunchTests.QueryKeys], log.FieldNames);
        Assert.Equal(("1", "1"), (log["a"], log["g"]));
    }

    [Fact]
    public void Without_the_launch_scene_a_test_query_is_sent_and_offline_nothing()
    {
        using var server = StandInServer.Start();
        using var app = TestApp.With(() => [new("Log", new TessarkLevelLogs())], new TestOptions().With(server).Consented());

        // The first argument arrives as a and the second as g. No launch scene ran, so app_name is
        // "test".
        TessarkLevelLogs.instance!.makeLog(4, 2);
        app.Step();
        app.Network.HasSignal = false;
        TessarkLevelLogs.instance.makeLog(5, 2);

        var log = server.Received.Last(AdPaths.LevelLog);
        Assert.Equal(("4", "2", "test"), (log["a"], log["g"], log["app_name"]));
        // The call made without a signal must not even try, so one request remains.
        Assert.Single(app.Network.Requested);
    }
}
