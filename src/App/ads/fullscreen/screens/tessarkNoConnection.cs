namespace Toppleton.App;

/// <summary>The wait that takes an ad's place while the device is offline. It ends early when the network is back.</summary>
public sealed class tessarkNoConnection : Component
{
    /// <summary>Seconds of game time. Leaving the app starts them again.</summary>
    public float timerSeconds = 15;
    public SceneObject? adCanvas;

    /// <summary>Carries the <see cref="tessarkTimer"/>.</summary>
    public SceneObject? timer;
    public bool debugMessages;

    private Countdown? count;

    /// <summary>
    /// Not over a game that is frozen or slowed. The player asks first, so that it never waits for a screen that didn't come.
    /// </summary>
    public bool CanShow => IsRunning && adCanvas is not null && Clock.TimeScale >= 1;

    public void showNoConnectionInterstitial()
    {
        Debug("Start");
        if (CanShow)
            Begin(CountDown(adCanvas!));
    }

    protected override void OnStart() => this.YieldsToOlder();

    protected override void OnPause(bool paused) => count?.Restart();

    private Routine CountDown(SceneObject canvas)
    {
        Debug("1");
        timer?.Require<tessarkTimer>().time = timerSeconds;
        canvas.SetActive(true);
        var claim = Input.Claim(this, canvas.Require<UiCanvas>().Depth);
        Debug("2");
        count = new(timerSeconds);
        do
        {
            yield return Wait.NextFrame;
            count.Advance();
        }
        while (!count.IsOver && !Network.IsReachable);

        if (!count.IsOver)
            Debug("is online again 1");
        claim.Release();
        canvas.SetActive(false);
        Owner.GetInParents<AdPlayer>()?.TessarkNoConnection();
        Debug("3");
    }

    private void Debug(string step)
    {
        if (debugMessages)
            Log.Info("VAD*tessark No Connection Function -- " + step);
    }
}
