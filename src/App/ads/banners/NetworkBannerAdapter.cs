namespace Toppleton.App;

/// <summary>A banner source over one banner view of the ads SDK. It makes a new view for each orientation and each scene.</summary>
/// <param name="adSystem">Its name with the manager.</param>
/// <param name="debugName">Begins its debug lines.</param>
/// <param name="marker">The letters in the screen's corner.</param>
public abstract class NetworkBannerAdapter(string adSystem, string debugName, string marker) : Component, IBannerSource
{
    public BannerEdge placement = BannerEdge.Bottom;
    public BannerSize bannerFormat = BannerSize.FullWidth;
    public bool error, adOK, adLoaded;

    /// <summary>What the view was made for; none after a removal, so that the next status query makes a new one.</summary>
    private ScreenOrientation? myOrientation;
    private ScreenOrientation? previousOrientation;
    private bool levelWasLoaded;

    public bool _bannerCreated => bannerView is not null;

    protected IBannerView? bannerView { get; private set; }

    protected abstract bool PrintsDebugLines { get; }

    public void ShowAd()
    {
        (myOrientation, error, adOK) = (Screen.Orientation, false, _bannerCreated);
        Debug($"showing ad (orientation = {myOrientation})");
        if (bannerView is null || previousOrientation != myOrientation)
            createBanner();
        else
            bannerView.Load(createAdRequest());
        bannerView?.IsHidden = false;
        previousOrientation = myOrientation;
    }

    public virtual void RefreshAd()
    {
        (error, adOK) = (false, _bannerCreated);
        if (bannerView is null)
            createBanner();
        bannerView?.IsHidden = false;
    }

    public void RemoveAd()
    {
        if (bannerView is not null)
            Debug("removing banner");
        bannerView?.IsHidden = true;
        (error, adOK, previousOrientation, myOrientation) = (false, false, Screen.Orientation, null);
    }

    public string CheckAd()
    {
        if (!error && (myOrientation != Screen.Orientation || levelWasLoaded))
        {
            if (myOrientation != Screen.Orientation)
                Debug($"CHECKAD change Orientation (make {Screen.Orientation}) orientation now: {myOrientation} banner created = {_bannerCreated}");
            (myOrientation, levelWasLoaded) = (Screen.Orientation, false);
            if (_bannerCreated)
                createBanner();
        }
        return BannerStatus.Of(error, adOK);
    }

    public void SetPosition(string position)
    {
        if (position == BannerPositions.None)
            bannerView?.IsHidden = true;
        else if (position == (placement == BannerEdge.Top ? BannerPositions.Bottom : BannerPositions.Top))
            MoveToOtherEdge();
    }

    public AdRequestBuilder setAgePermissions(AdRequestBuilder mybuilder)
    {
        var globals = GlobalVariables.Current;
        var hasGate = globals is { ageVerification: true };
        var tags = new AgeTags(
            globals is { familyApp: true }, globals is { TagForChildDirectedTreatment: true }, hasGate ? globals!.ageVerifYear : 0, hasGate);
        return tags.AddTo(mybuilder, line => Debug(line, after: " android/ios banner:"));
    }

    protected abstract string ChooseUnitId();

    /// <summary>Marks the request as a test, which takes no age tags. False outside test mode.</summary>
    protected abstract bool TryMarkAsTest(AdRequestBuilder builder);

    protected AdRequest createAdRequest()
    {
        var builder = new AdRequestBuilder();
        return (TryMarkAsTest(builder) ? builder : setAgePermissions(builder)).Build();
    }

    protected override void OnEnable() => Scenes.SceneLoaded += NoteSceneLoad;

    protected override void OnDisable() => Scenes.SceneLoaded -= NoteSceneLoad;

    protected override void OnQuit() => ReleaseView();

    protected override void OnDestroy() => ReleaseView();

    protected override void OnGui()
    {
        if (!adOK || !adLoaded || bannerView is not { IsHidden: false } view)
            return;
        Gui.Depth = Depths.BannerMarker;
        DrawBehind(view.Bounds);
        BannerPainter.DrawMarker(marker, placement);
    }

    protected virtual void DrawBehind(Rect banner) { }

    private void NoteSceneLoad() => levelWasLoaded = true;

    private void MoveToOtherEdge()
    {
        (placement, error) = (placement == BannerEdge.Top ? BannerEdge.Bottom : BannerEdge.Top, false);
        Debug("set rotation");
        if (bannerView is not { IsHidden: var wasHidden })
            return;
        adOK = true;
        Debug("set rotation 1111");
        createBanner();

        // Every source is told of the move, also those whose turn it isn't.
        bannerView?.IsHidden = wasHidden;
    }

    private void createBanner()
    {
        ReleaseView();
        Debug($"create date - {bannerFormat} - {placement}");
        if (Device.Platform is PlatformKind.Android or PlatformKind.Ios)
            createBannerIntern();
        else
            error = true;
    }

    private void createBannerIntern()
    {
        var view = bannerView = Ads.NewBanner(ChooseUnitId(), bannerFormat, placement);
        view.Noticed += AdNotices.OnMainLoop(notice =>
        {
            if (view == bannerView)
                Handle(notice);
        });
        view.Load(createAdRequest());
        Debug("Banner Created");
        levelWasLoaded = false;
    }

    private void ReleaseView()
    {
        bannerView?.Destroy();
        (bannerView, adLoaded) = (null, false);
    }

    private void Handle(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                (error, adOK, adLoaded) = (false, true, true);
                Owner.GetInParents<TessarkAdsManager>()?.ShouldIBeActive(adSystem);
                Debug("HandleAdLoaded event received.");
                break;
            case AdEvent.FailedToLoad:
                Debug($"HandleAdFailedToLoad: {notice.Message}");
                error = true;
                ReleaseView();
                break;
            case AdEvent.Opening:
                (error, adOK) = (false, true);
                Debug("HandleAdOpened event received");
                break;
            case AdEvent.Closed: Debug("HandleAdClosed event received"); break;
            case AdEvent.LeavingApp: Debug("HandleAdLeftApplication event received"); break;
        }
    }

    private void Debug(string line, string after = " android/ios banner: ")
    {
        if (PrintsDebugLines)
            Log.Info(debugName + after + line);
    }
}
