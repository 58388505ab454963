/*
 * Keeps one SDK banner view for a manager that shows, hides and polls it. ShowAd makes or reloads
 * the view, the view's notices set the error, adOK and adLoaded flags, and CheckAd turns the first
 * two into a status. CheckAd is also where a turned screen or a new scene leads to a new view, so
 * it has to be polled. Subclasses supply the ad unit, the test mark and the log wording.
 */
namespace Toppleton.App;

/// <summary>
/// A banner source over one banner view of the ads SDK. It makes a new view for each orientation and each scene.
/// </summary>
/// <param name="adSystem">Its name with the manager.</param>
/// <param name="marker">The letters in the screen's corner.</param>
public abstract class NetworkBannerAdapter(string adSystem, string marker) : Component, IBannerSource
{
    public BannerEdge placement = BannerEdge.Bottom;
    public BannerSize bannerFormat = BannerSize.FullWidth;
    /// <summary>
    /// CheckAd reports from error and adOK, error first. adOK can be true while a replacement view
    /// is still loading; adLoaded is true only once the present view has delivered, and falls with
    /// every ReleaseView.
    /// </summary>
    public bool error, adOK, adLoaded;

    /// <summary>What the view was made for; none after a removal, so that the next status query makes a new one.</summary>
    private ScreenOrientation? myOrientation;
    /// <summary>
    /// The screen's orientation at the last ShowAd or RemoveAd. ShowAd reuses a view only if this
    /// still matches.
    /// </summary>
    private ScreenOrientation? previousOrientation;
    private bool levelWasLoaded;

    public bool _bannerCreated => bannerView is not null;

    protected IBannerView? bannerView { get; private set; }

    protected abstract bool PrintsDebugLines { get; }

    public void ShowAd()
    {
        (myOrientation, error, adOK) = (Screen.Orientation, false, _bannerCreated);
        Debug(_bannerCreated ? BannerStep.LaterShow : BannerStep.FirstShow);
        // A removed view is only hidden, so showing it again in the same orientation takes a new
        // request, not a new view.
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
        Debug(BannerStep.Removal);
        bannerView?.IsHidden = true;
        (error, adOK, previousOrientation, myOrientation) = (false, false, Screen.Orientation, null);
    }

    public string CheckAd()
    {
        // A failed source is left alone here until it is shown, refreshed, moved or removed, so a
        // turn doesn't retry it. When a portrait view meets a landscape screen, a new view
        // replaces it but adOK keeps its value, so a showing banner still counts as showing while
        // the new one loads.
        if (!error && (myOrientation != Screen.Orientation || levelWasLoaded))
        {
            if (myOrientation != Screen.Orientation)
                Debug(BannerStep.Turn, $"(make {Screen.Orientation}) orientation now: {myOrientation}");
            (myOrientation, levelWasLoaded) = (Screen.Orientation, false);
            if (_bannerCreated)
                createBanner();
        }
        return BannerStatus.Of(error, adOK);
    }

    public void SetPosition(string position)
    {
        // With placement at Bottom, "top" moves the banner, while "bottom" changes nothing and
        // doesn't bring back a hidden view.
        if (position == BannerPositions.None)
            bannerView?.IsHidden = true;
        else if (position == (placement == BannerEdge.Top ? BannerPositions.Bottom : BannerPositions.Top))
            MoveToOtherEdge();
    }

    public AdRequestBuilder setAgePermissions(AdRequestBuilder mybuilder)
    {
        var globals = GlobalVariables.Current;
        // Without a gate the birth year goes in as 0 and age tagging is off, so only the family
        // and child flags can add tags.
        var hasGate = globals is { ageVerification: true };
        var tags = new AgeTags(globals is { familyApp: true }, globals is { TagForChildDirectedTreatment: true },
            hasGate ? globals!.ageVerifYear : 0, hasGate);
        return tags.AddTo(mybuilder, line => Debug(BannerStep.Tag, line));
    }

    protected abstract string ChooseUnitId();

    /// <summary>Null for a step that this adapter keeps quiet about.</summary>
    protected abstract string? DebugLine(BannerStep step, string detail);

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
        Debug(BannerStep.Move);
        // Without a view, the new placement waits for the next one to be made.
        if (bannerView is not { IsHidden: var wasHidden })
            return;
        adOK = true;
        Debug(BannerStep.ViewMove);
        createBanner();

        // Every source is told of the move, also those whose turn it isn't.
        bannerView?.IsHidden = wasHidden;
    }

    private void createBanner()
    {
        ReleaseView();
        Debug(BannerStep.Creation);
        if (Device.Platform is PlatformKind.Android or PlatformKind.Ios)
            createBannerIntern();
        else
            error = true;
        Debug(BannerStep.CreationOver);
    }

    private void createBannerIntern()
    {
        // The field is set before the handler is attached, and the handler before Load, so that an
        // early notice finds both in place. A late notice from a replaced view fails the
        // comparison and can't alter the flags of its successor.
        var view = bannerView = Ads.NewBanner(ChooseUnitId(), bannerFormat, placement);
        Debug(BannerStep.ViewDefined);
        view.Noticed += AdNotices.OnMainLoop(notice =>
        {
            if (view == bannerView)
                Handle(notice);
        });
        view.Load(createAdRequest());
        Debug(BannerStep.ViewCreated);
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
            case AdEvent.Loaded: HandleAdLoaded(); break;
            case AdEvent.FailedToLoad: HandleAdFailedToLoad(notice.Message); break;
            case AdEvent.Opening: HandleAdOpened(); break;
            case AdEvent.Closed: HandleAdClosed(); break;
            case AdEvent.LeavingApp: HandleAdLeftApplication(); break;
        }
    }

    private void HandleAdLoaded()
    {
        (error, adOK, adLoaded) = (false, true, true);
        // The flags are set first: the manager may answer with RemoveAd, which clears adOK, and
        // setting it afterwards would report a hidden banner as showing.
        Owner.GetInParents<TessarkAdsManager>()?.ShouldIBeActive(adSystem);
        Debug(BannerStep.Loaded);
    }

    private void HandleAdFailedToLoad(string message)
    {
        Debug(BannerStep.FailedToLoad, message);
        // The view goes with the failure, so the next ShowAd builds a new one instead of
        // reloading.
        error = true;
        ReleaseView();
    }

    private void HandleAdOpened()
    {
        (error, adOK) = (false, true);
        Debug(BannerStep.Opened);
    }

    private void HandleAdClosed() => Debug(BannerStep.Closed);

    private void HandleAdLeftApplication() => Debug(BannerStep.LeftApp);

    private void Debug(BannerStep step, string detail = "")
    {
        // The wording is asked for only when printing is on, so its strings aren't built
        // otherwise.
        if (!PrintsDebugLines || DebugLine(step, detail) is not { } line)
            return;
        if (step == BannerStep.ViewCreated)
            Log.Warning(line);
        else
            Log.Info(line);
    }
}
