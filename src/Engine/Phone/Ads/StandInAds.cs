namespace Toppleton.Engine;

/// <summary>
/// Stands in for a mobile ads SDK. It talks to nobody: while the network is reachable, each load yields a labelled placeholder.
/// </summary>
public sealed class StandInAds : IAdService, ISystemOverlay
{
    private readonly List<PlaceholderAd> loading = [];
    private readonly List<(PlaceholderAd Ad, long Frame)> closeNoticesDue = [];

    // What a frame takes from the lists above before it raises anything, kept so that a frame allocates nothing.
    private readonly List<PlaceholderBanner> bannersToDraw = [];
    private readonly List<PlaceholderAd> loadsDue = [];
    private readonly List<(PlaceholderAd Ad, long Frame)> closeNoticesNow = [];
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
        // A press on a banner raises its notices, whose listeners may change the banners.
        bannersToDraw.Clear();
        bannersToDraw.AddRange(Banners);
        foreach (var banner in bannersToDraw)
        {
            if (Run.IsPaused || CoversApp)
                break;
            if (Banners.Contains(banner))
                banner.Draw(gui, scale);
        }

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
        foreach (var ad in TakeDue(loading, loadsDue, 0, static (ad, _) => ad.IsDue))
        {
            // A listener may have begun this one anew meanwhile.
            if (ad.IsDue && loading.Remove(ad))
                ad.FinishLoad();
        }
    }

    private void RaiseDueCloseNotices()
    {
        foreach (var notice in TakeDue(closeNoticesDue, closeNoticesNow, frame, static (notice, now) => notice.Frame <= now))
        {
            if (closeNoticesDue.Remove(notice))
                notice.Ad.Raise(AdEvent.Closed);
        }
    }

    /// <summary>
    /// Fills <paramref name="due"/> with the entries of <paramref name="list"/> that are due, in order, and returns it. The
    /// listeners raised for them may load, destroy or close ads, and so change the list: the due ones are taken first,
    /// and each is handled only while it is still in the list and still due.
    /// </summary>
    private static List<T> TakeDue<T, TNow>(List<T> list, List<T> due, TNow now, Func<T, TNow, bool> isDue)
    {
        due.Clear();
        foreach (var entry in list)
        {
            if (isDue(entry, now))
                due.Add(entry);
        }
        return due;
    }
}
