namespace Toppleton.Engine;

/// <summary>What the ads of <see cref="StandInAds"/> share: their loading, their notices and their label.</summary>
internal abstract class PlaceholderAd(StandInAds ads, AdFormat format, string unitId) : IAd
{
    protected const string Heading = "Placeholder ad";

    private AdOutcome outcome = AdOutcome.Filled;
    private float dueAt;

    public event Action<AdNotice>? Noticed;

    public string UnitId { get; protected set; } = unitId;

    public bool IsLoaded { get; protected set; }

    protected StandInAds Ads => ads;

    protected AdFormat Format => format;

    protected PlaceholderLook Look => ads.Run.App.PlaceholderAds;

    public void Load(AdRequest request)
    {
        outcome = ads.Answer(new(format, UnitId, request));
        dueAt = ads.Run.Clock.RealTime + outcome.Seconds;
        ads.BeginLoad(this);
    }

    public virtual void Destroy()
    {
        IsLoaded = false;
        ads.CancelLoad(this);
    }

    public bool IsDue => ads.Run.Clock.RealTime >= dueAt;

    public void FinishLoad()
    {
        var failure = ads.Run.Host.Network.IsReachable ? outcome.Failure : "No network";
        IsLoaded = failure is null;
        Raise(IsLoaded ? AdEvent.Loaded : AdEvent.FailedToLoad, failure ?? "");
    }

    /// <summary>
    /// Listeners run on a thread of their own, as they do with an ad network. The frame waits for them, so a notice takes
    /// effect in the same frame of every run, and meanwhile they may use the run's services. What one throws is logged.
    /// </summary>
    public void Raise(AdEvent happened, string message = "")
    {
        if (Noticed is not { } listeners)
            return;
        var (run, notice) = (ads.Run, new AdNotice(happened, message));
        var thread = new Thread(() =>
        {
            run.EnterThisThread();
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
                run.Log.Guard(() => listener(notice));
        })
        { Name = "Ad notices", IsBackground = true };
        thread.Start();
        thread.Join();
    }

    protected void FollowLink()
    {
        Raise(AdEvent.LeavingApp);
        ads.Run.Links.Open(ads.Run.Host.Settings.Link("advertiser"));
    }

    protected void Write(GuiPass gui, Rect rect, string text, float size) =>
        gui.Label(rect, text, Look.Card.Text with { Size = size, IgnoresTags = true });
}
