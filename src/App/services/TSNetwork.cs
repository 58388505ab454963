namespace Toppleton.App;

/// <summary>Whether the internet is reachable. Cheap enough to ask in every frame.</summary>
public static class TSNetwork
{
    private const float RecheckSeconds = 5;
    private const float OfflineMarkSeconds = 30;

    public static bool TSOnline()
    {
        var state = PerRun<State>();
        if (Clock.RealTime >= state.TSNetworkTimeRecheck)
            (state.TSNetworkStatus, state.TSNetworkTimeRecheck) = (Network.IsReachable, Clock.RealTime + RecheckSeconds);
        return state.TSNetworkStatus && Clock.RealTime >= state.TSNetworkTime;
    }

    /// <summary>After repeated failures: counts as offline for a while, so that no caller waits for more timeouts.</summary>
    public static void TSOffline() => PerRun<State>().TSNetworkTime = Clock.RealTime + OfflineMarkSeconds;

    private sealed class State
    {
        public bool TSNetworkStatus = true;
        public float TSNetworkTimeRecheck;
        public float TSNetworkTime;
    }
}
