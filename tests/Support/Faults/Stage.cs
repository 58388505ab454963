using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>A game that is about to launch, its ad server, and the ways to spoil the one address that an errand leads to.</summary>
internal sealed class Stage : IDisposable
{
    private readonly StandInServer server = Advertised.StartServer();
    private readonly string path;
    private StandInServer? other;
    private bool stalls;

    public Stage(Errand errand, Action<Stage> spoil)
    {
        path = errand.Path;
        spoil(this);
        var options = new TestOptions { Folder = Sandbox.Folder, Prepare = Prepare }.With(server);
        App = TestApp.Start(errand.IsFirstStart ? options : options.Consented());
        App.FrameSeconds = 1 / 20.0;
    }

    public Sandbox Sandbox { get; } = new();

    public TestApp App { get; }

    /// <summary>How often the game has asked for the address.</summary>
    public int Requests => App.Network.Requested.Count(IsSpoilt);

    public bool WasReceived => (other ?? server).Received.Any(path);

    public void Answer(Reply reply) => server.Answer(path, reply);

    /// <summary>For a reply that never ends: once the request has arrived, the game's clock runs on into its timeouts.</summary>
    public void Stall(Reply reply)
    {
        Answer(reply);
        stalls = true;
    }

    /// <summary>Sends the requests to a second server, as a refusal or a certificate holds for a whole host.</summary>
    public void Divert(Action<StandInServer> spoil) => spoil(other = StandInServer.Start());

    /// <summary>Gives a file's name in the form of the address's reply, and serves a sound picture wherever that leads.</summary>
    public void NameFile(string name)
    {
        server.AnswerAll(Reply.Bytes(Advertised.App.Icon.ToPng()));
        foreach (var errand in Errands.All)
            server.Answer(errand.Path, Reply.Usual);
        Advertised.Order(server);

        var address = $"https://{server.Host}/{Uri.EscapeDataString(name)}.jpg";
        Answer(Reply.Text(path switch
        {
            AdPaths.IconList or AdPaths.ShopList => $"1,{name}",
            AdPaths.Interstitial => $"{name}§§{address}§§{address}",
            _ => address,
        }));
    }

    public void Dispose()
    {
        App.Dispose();
        other?.Dispose();
        server.Dispose();
        Sandbox.Dispose();
    }

    private void Prepare()
    {
        ScriptedPlayer.StoreWins(Errands.Wins);
        var network = (TestNetwork)Network;
        network.IsStalled = url => stalls && IsSpoilt(url) && WasReceived;
        network.Reroute = url => other is not null && IsSpoilt(url) ? $"https://{other.Host}{path}" : url;
    }

    private bool IsSpoilt(string url) => url.Split('?')[0].EndsWith(path, StringComparison.Ordinal);
}
