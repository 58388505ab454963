namespace Toppleton.App;

/// <summary>Holds one ad of the ads SDK, loaded ahead of its show.</summary>
internal abstract class AdSlot(AdLoadQueue queue, AdSlotSettings settings) : AdSource(settings.Token, settings.Network)
{
    /// <summary>Failed loads that are tried again, in the player's whole life.</summary>
    private const int MostRetries = 5;

    private IFullScreenAd? ad;
    private Action<AdNotice>? listener;
    private RoutineHandle? pendingLoad;
    private int correctErrorsTimes;

    public bool IsActive { get => settings.Active(); set => settings.Active() = value; }

    public bool IsLoaded => ad is { IsLoaded: true };

    protected AdPlayer Player => queue.Player;

    protected string UnitId => settings.UnitId();

    protected virtual bool IsSetUp => true;

    /// <summary>A slot that has no ad object yet gets one, for a later show.</summary>
    public override bool IsReady()
    {
        if (IsActive && ad is null)
            CreateAndLoad();
        return IsActive && IsLoaded;
    }

    public override void Show() => ad?.Show();

    public override void Finish() => CreateAndLoad();

    /// <summary>Lets go of the ad it holds, and queues the load of a new one.</summary>
    public void CreateAndLoad()
    {
        Release();
        if (!IsSetUp)
            return;
        if (Player.DeviceIsWeak && settings.SparesWeakDevices())
        {
            Exclude();
            return;
        }
        var (created, load) = Create();
        created.Noticed += listener = AdNotices.OnMainLoop(notice =>
        {
            if (created == ad)
                Handle(notice);
        });
        (ad, pendingLoad) = (created, queue.Add(load));
    }

    public void Release()
    {
        pendingLoad?.Stop();
        ad?.Noticed -= listener;
        if (ad is not null)
            Discard(ad);
        ad = null;
    }

    /// <summary>The SDK's object for the next ad, and how to load it.</summary>
    protected abstract (IFullScreenAd Ad, Action<AdRequest> Load) Create();

    protected virtual void Discard(IFullScreenAd held) { }

    protected virtual void Exclude() => IsActive = false;

    private void Handle(AdNotice notice)
    {
        var ending = notice.Event == AdEvent.FailedToLoad ? $" with message: {notice.Message}" : ".";
        if (Player.debugMessages)
            Log.Info($"{settings.HandlerName(notice.Event)} event received{ending}");
        switch (notice.Event)
        {
            case AdEvent.FailedToLoad when correctErrorsTimes < MostRetries:
                correctErrorsTimes++;
                CreateAndLoad();
                break;
            case AdEvent.Closed: Player.NoteClose(); break;
            case AdEvent.Rewarded: Player.NoteReward(); break;
        }
    }
}
