namespace Toppleton.App;

/// <summary>
/// Shows one full-screen ad on request: the first that is ready in the order of the server's priority list. Every show that
/// it accepts ends once, with the message "TessarkVideoAdFinished" to whoever asked last.
/// </summary>
public sealed partial class AdPlayer : Component
{
    /// <summary>Seconds after a request from which an ad would come too late.</summary>
    private const float GiveUpSeconds = 20;

    /// <summary>A network's ad that never reports its close counts as over two frames after the resume.</summary>
    private const int FramesAtStart = 3, FramesAtFinish = 1;

    /// <summary>Counts down from the resume to the end of a network's ad; its close notice makes it 0.</summary>
    public int delayFrames;

    /// <summary>The app has resumed while an ad was on screen.</summary>
    public bool backFromPause;

    private readonly AdSources sources;
    private readonly AdProtocol protocol;
    private readonly AdSuspension suspension;
    private readonly AdPlayerStartUp startUp;
    private AdSource? onScreen;
    private InputClaim? claim;
    private SceneObject? MessageBackObject;
    private bool answerIsReward;
    private bool isRewarded;
    private float playStartTime, waitStartTimeSave;

    public AdPlayer()
    {
        sources = new(this);
        protocol = new(this);
        suspension = new(this);
        startUp = new(this, sources, protocol);
    }

    private enum RequestKind { Normal, Instant, Rewarded }

    /// <summary>A request has been accepted, and its show has not ended.</summary>
    public bool showingAd { get; private set; }

    /// <summary>An ad is on screen.</summary>
    public bool adStarted => onScreen is not null;

    public void TessarkShowVideoAd(SceneObject requester) => Request(requester, RequestKind.Normal);

    public void TessarkShowVideoAdForReal(SceneObject requester) => Request(requester, RequestKind.Normal);

    /// <summary>Ignores the waiting time.</summary>
    public void TessarkShowVideoAdInstant(SceneObject requester) => Request(requester, RequestKind.Instant);

    /// <summary>Asks for the rewarded video. The answer tells whether the reward was earned.</summary>
    public void TessarkShowVideoAdIncentive(SceneObject requester) => Request(requester, RequestKind.Rewarded);

    /// <summary>Dropped without an answer unless a random while has passed since the last request.</summary>
    public void TessarkShowVideoAdTimed(SceneObject requester)
    {
        if (Clock.RealTime < waitStartTimeSave + Dice.Int(videoTimedMinWait, videoTimedMaxWait))
            return;
        OnLoadingLevel();
        TessarkShowVideoAd(requester);
    }

    /// <summary>Restarts the spacing of timed requests.</summary>
    public void OnLoadingLevel() => waitStartTimeSave = Clock.RealTime;

    /// <summary>Accepted and ignored: an ad on screen is the player's to close.</summary>
    public void KillAllAds(SceneObject requester) { }

    internal void NoteClose() => delayFrames = 0;

    internal void NoteReward() => isRewarded = true;

    internal void Debug(string line)
    {
        if (debugMessages)
            Log.Info("VAD" + line);
    }

    protected override void OnCreate()
    {
        Owner.Name = ObjectNames.VideoAds;
        if (this.YieldsToOlder())
            return;
        Owner.IsKeptAcrossLoads = true;
        FillInUnitIds();
    }

    protected override void OnEnable() => Scenes.SceneLoaded += suspension.NoteSceneLoad;

    protected override void OnDisable() => Scenes.SceneLoaded -= suspension.NoteSceneLoad;

    protected override void OnStart()
    {
        actualOrientation = Screen.Orientation;
        Begin(startUp.StartLater());
    }

    protected override void OnFrame()
    {
        suspension.ExtendToNewScene();
        FollowRotation();
        if (onScreen is { IsOwnScreen: false } && (backFromPause ? --delayFrames : delayFrames) <= FramesAtFinish)
            Finish(onScreen);
    }

    protected override void OnPause(bool paused)
    {
        if (paused || onScreen is not { IsOwnScreen: false })
            return;
        (Audio.IsPaused, backFromPause) = (true, true);
        if (delayFrames == 0)
            Finish(onScreen);
    }

    protected override void OnGui()
    {
        if (onScreen is not { IsOwnScreen: false })
            return;
        Gui.Depth = Depths.VideoAdBackdrop;
        Gui.Draw(Screen.Bounds, blackTexture);
    }

    protected override void OnQuit() => sources.ReleaseSlots();

    protected override void OnDestroy()
    {
        sources.ReleaseSlots();
        if (showingAd)
            Audio.IsPaused = false;
    }

    private void Request(SceneObject requester, RequestKind kind)
    {
        RestartAllInterstitial();
        (MessageBackObject, answerIsReward) = (requester, kind == RequestKind.Rewarded);
        if (showingAd)
            return;
        (showingAd, isRewarded, protocol.playNow) = (true, false, kind != RequestKind.Normal);
        playStartTime = waitStartTimeSave = Clock.RealTime;
        var hasSomethingToShow = TSNetwork.TSOnline() || TessarkNoConnectionActive;
        if (hasSomethingToShow && (protocol.playNow || protocol.WaitingTimeIsOver))
            Begin(GetMyAdsPriorityList(kind));
        else
            Answer(adSeen: false);
    }

    private Routine GetMyAdsPriorityList(RequestKind kind)
    {
        // The next level is already loading, and must not be played while the server takes its time over the list.
        claim = Input.Claim(this, Depths.VideoAdBackdrop);
        if (protocol.getPrioList)
        {
            suspension.loadingStatus();
            yield return Wait.For(protocol.FetchListForShow());
        }
        internalShowAd(incentive: kind == RequestKind.Rewarded);
    }

    private void internalShowAd(bool incentive)
    {
        var source = TSNetwork.TSOnline() ? FirstReadySource(incentive) : sources.Countdown.IsReady() ? sources.Countdown : null;
        if (source is null)
            End(adSeen: false);
        else
            Start(source);
    }

    private AdSource? FirstReadySource(bool incentive)
    {
        Audio.IsPaused = true;
        if (Clock.RealTime <= playStartTime + GiveUpSeconds)
            return adOrder.Select(sources.Named).FirstOrDefault(source => source?.IsRewarded == incentive && source.IsReady());
        Debug("*BREAK-----------------------------------");
        return null;
    }

    private void FinishIfOnScreen(AdSource source)
    {
        if (onScreen == source)
            Finish(source);
    }

    private void Start(AdSource source)
    {
        suspension.loadingStatus();
        if (source.IsOwnScreen)
            suspension.deactivateQuitButtonController();
        (onScreen, delayFrames, backFromPause) = (source, FramesAtStart, false);

        // Our own screens claim the input themselves, for their own controls.
        if (source.IsOwnScreen)
            claim?.Release();
        source.Show();
    }

    /// <summary>
    /// A network's ad is logged before the answer, and our own screens after it: until the log has begun, a request made
    /// from the answer isn't kept waiting.
    /// </summary>
    private void Finish(AdSource source)
    {
        source.Finish();
        var log = protocol.adPlayedLog(source.Network, source.AdId);
        if (!source.IsOwnScreen)
            Begin(log);
        End(adSeen: true);
        if (source.IsOwnScreen)
            Begin(log);
    }

    private void End(bool adSeen)
    {
        (onScreen, delayFrames, backFromPause) = (null, 0, false);
        claim?.Release();
        suspension.Lift();
        Answer(adSeen);
        if (adSeen || !TSNetwork.TSOnline())
            Debug("*adend************************************************ 2");
    }

    /// <summary>The last change that a show makes, since the requester may ask again from its handler.</summary>
    private void Answer(bool adSeen)
    {
        (showingAd, Audio.IsPaused) = (false, false);
        Debug("*adend************************************************ 1");
        MessageBackObject.IfExists()?.Send(Messages.VideoAdFinished, answerIsReward ? isRewarded : adSeen);
    }
}
