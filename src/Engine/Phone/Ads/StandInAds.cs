namespace Toppleton.Engine;

/// <summary>
/// Stands in for a mobile ads SDK. It talks to nobody: while the network is reachable, each load yields a labelled placeholder.
/// </summary>
public sealed class StandInAds : IAdService, ISystemOverlay
{
    private readonly List<PlaceholderAd> loading = [];
    private readonly List<(PlaceholderAd Ad, long Frame)> closeNoticesDue = [];
    private long frame;

    internal StandInAds(Run run) => (Run, RewardedVideo) = (run, new PlaceholderScreen(this, AdFormat.RewardedVideo, ""));

    public IRewardedVideo RewardedVideo { get; }

    /// <summary>Sees each load when it is asked for, and decides how it ends.</summary>
    public Func<AdLoad, AdOutcome> Answer { get; set; } = _ => AdOutcome.Filled;

    /// <summary>
    /// How many frames after the app's resume it learns that the ad has closed; with 0 it learns before the resume.
    /// </summary>
    public int CloseNoticeDelay { get; set; }

    /// <summary>A full-screen ad is up.</summary>
    public bool CoversApp => OnScreen is not null;

    internal Run Run { get; }

    internal List<PlaceholderBanner> Banners { get; } = [];

    internal PlaceholderScreen? OnScreen { get; set; }

    public IInterstitial NewInterstitial(string unitId) => new PlaceholderScreen(this, AdFormat.Interstitial, unitId);

    public IBannerView NewBanner(string unitId, BannerSize size, BannerEdge edge)
    {
        Banners.Add(new(this, unitId, edge));
        return Banners[^1];
    }

    /// <summary>Closes the full-screen ad, as its button does.</summary>
    public void Close()
    {
        if (OnScreen is not { } ad)
            return;
        OnScreen = null;
        Run.Log.Info($"ad-closed: {ad.UnitId}");
        if (CloseNoticeDelay == 0)
            ad.Raise(AdEvent.Closed);
        else
            closeNoticesDue.Add((ad, frame + CloseNoticeDelay));
    }

    void ISystemOverlay.Draw(GuiPass gui)
    {
        frame++;
        var scale = Run.Screen.LayoutScale;
        gui.Matrix = Matrix3x2.CreateScale(scale);
        OnScreen?.Draw(gui, new(default, Run.Screen.Size / scale));
        for (var i = 0; i < Banners.Count && !Run.IsPaused && !CoversApp; i++)
            Banners[i].Draw(gui, scale);

        // After the drawing, so that the app has heard of a banner by the frame in which it first shows.
        FinishDueLoads();
        RaiseDueCloseNotices();
    }

    internal void BeginLoad(PlaceholderAd ad)
    {
        CancelLoad(ad);
        loading.Add(ad);
    }

    internal void CancelLoad(PlaceholderAd ad) => loading.Remove(ad);

    private void FinishDueLoads()
    {
        for (var i = 0; i < loading.Count; i++)
        {
            if (loading[i].TryFinishLoad())
                loading.RemoveAt(i--);
        }
    }

    private void RaiseDueCloseNotices()
    {
        while (closeNoticesDue is [var (ad, dueFrame), ..] && dueFrame <= frame)
        {
            closeNoticesDue.RemoveAt(0);
            ad.Raise(AdEvent.Closed);
        }
    }
}
