using Toppleton.Desktop;

namespace Toppleton.Testing;

/// <summary>The real network, with a switch for the signal and a way to keep a manual clock from outrunning it.</summary>
public sealed class TestNetwork(AdServerSettings server) : INetwork, IDisposable
{
    private readonly HttpNetwork real = new(server);
    private readonly List<WebTransfer> unawaited = [];

    /// <summary>Overrides what the settings make of reachability.</summary>
    public bool? HasSignal { get; set; }

    /// <summary>
    /// Wall time that each request gets to finish before the next frame, so that replies seem instant.
    /// Lower it for a slow or silent server: the clock then runs on into the app's timeouts.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Where a request for an address really goes.</summary>
    public Func<string, string> Reroute { get; set; } = url => url;

    /// <summary>Whether a request to this address has got as far as it ever will, so that no frame waits for it.</summary>
    public Func<string, bool> IsStalled { get; set; } = _ => false;

    public bool IsReachable => HasSignal ?? real.IsReachable;

    /// <summary>The address of every request that the app made.</summary>
    public List<string> Requested { get; } = [];

    public WebTransfer Send(string url, WebForm? form)
    {
        Requested.Add(url);
        var transfer = HasSignal == false ? new WebTransfer(url) : real.Send(Reroute(url), form);
        if (HasSignal == false)
            transfer.Fail("No network");
        unawaited.Add(transfer);
        return transfer;
    }

    public void Dispose() => real.Dispose();

    /// <summary>Waits for the replies to the requests made since the last wait, as each frame of the test app does.</summary>
    public void AwaitReplies()
    {
        if (unawaited.Count > 0)
            SpinWait.SpinUntil(() => unawaited.TrueForAll(transfer => transfer.IsDone || IsStalled(transfer.Url)), Patience);
        unawaited.Clear();
    }
}
