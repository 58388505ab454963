using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>A game that is about to launch, its ad server, and the ways to spoil the one address that an errand leads to.</summary>
internal sealed class Stage : IDisposable
{
    private const int LongList = 60;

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

    /// <summary>
    /// Serves the largest pictures that the game takes: in place of the errand's picture, or, for a list, at every one
    /// of 60 names. Other addresses answer as usual.
    /// </summary>
    public void Enlarge()
    {
        if (path is AdPaths.IconList or AdPaths.ShopList)
        {
            var names = Enumerable.Range(0, LongList).Select(number => $"com.qelt.vast{number}").ToArray();
            foreach (var name in names)
                server.Answer($"{path[..(path.LastIndexOf('/') + 1)]}{name}.png", VastPictures.Png);
            Answer(Reply.Text($"{LongList},{string.Join(',', names)}"));
        }
        else if (path.EndsWith(".jpg", StringComparison.Ordinal) || path.EndsWith(".png", StringComparison.Ordinal))
        {
            Answer(path.EndsWith(".png", StringComparison.Ordinal) ? VastPictures.Png : VastPictures.Jpeg);
        }
    }

    /// <summary>Answers with an address on the server's plain-HTTP port, which the game must not follow.</summary>
    public void LeadInTheClear() => Answer(Reply.Text($"http://localhost:{server.PlainHttpPort}{path}"));

    /// <summary>
    /// What of the player's reached the server without encryption, other than the level log, which is sent so on
    /// purpose. A picture on a plain address is asked for with a bare get, which carries nothing of theirs.
    /// </summary>
    public IEnumerable<string> InTheClear =>
        server.Received.All.Where(request => request.Scheme != "https" && request.Path != AdPaths.LevelLog
                && (request.Method != "GET" || request.Form.Count > 0))
            .Select(request => request.ToString());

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
