using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>The data folder of a player who has won some levels and been shown every kind of ad.</summary>
internal static class PlayedFolder
{
    private const int Wins = 3;

    public static TestOptions Options(string folder, StandInServer server) => new TestOptions { Folder = folder }.With(server);

    /// <summary>The files by relative path: both stores, and a cached picture of each kind.</summary>
    public static SortedDictionary<string, byte[]> Make(StandInServer server)
    {
        using var sandbox = new Sandbox();
        var options = Options(sandbox.Folder, server) with { Prepare = () => ScriptedPlayer.StoreWins(Wins) };
        using var app = TestApp.Start(options.Consented());
        app.FindTitle();
        app.RunFor(SpotList.StartDelay + 1);
        app.Quit();
        var files = sandbox.ReadAll();
        Assert.Equal(4, files.Keys.Count(IsPicture));
        return files;
    }

    public static bool IsPicture(string name) => Path.GetExtension(name) is ".png" or ".jpg";
}
