namespace Toppleton.App;

// The ways in to the single sources: for their own screens, for a Windows host, and for scripts that manage the slots.
public sealed partial class AdPlayer
{
    /// <summary>The interstitial slots are stopped; the next request restarts them.</summary>
    public bool adstopped;

    /// <summary>Set by the host of a Windows build, as are the three callbacks.</summary>
    public bool InterstitialWindowsReady;
    public Action<AdPlayer>? ShowWindowsInterstitialEvent, CloseWindowsInterstitialEvent, RequestWindowsInterstitialEvent;

    private ScreenOrientation actualOrientation;

    /// <summary>From the age gate; 0 in a build without one.</summary>
    internal int age { get; set; }

    /// <summary>Each of these ends the show, if that source's ad is the one on screen.</summary>
    public void TessarkInterstitial() => FinishIfOnScreen(sources.OwnInterstitial);

    public void TessarkNoConnection() => FinishIfOnScreen(sources.Countdown);

    public void AdmobInterstitial() => FinishIfOnScreen(sources.Admob);

    public void AdmobIncentive() => FinishIfOnScreen(sources.RewardedVideo);

    public void AdxInterstitial() => FinishIfOnScreen(sources.Adx[0]);

    public void AdxInterstitial1() => FinishIfOnScreen(sources.Adx[1]);

    public void AdxInterstitial2() => FinishIfOnScreen(sources.Adx[2]);

    public void AdxInterstitial3() => FinishIfOnScreen(sources.Adx[3]);

    public void CreateAndLoadInterstitial() => sources.Admob.CreateAndLoad();

    public void CreateAndLoadIncentive() => sources.RewardedVideo.CreateAndLoad();

    public void AdxCreateAndLoadInterstitial() => sources.Adx[0].CreateAndLoad();

    public void AdxCreateAndLoadInterstitial1() => sources.Adx[1].CreateAndLoad();

    public void AdxCreateAndLoadInterstitial2() => sources.Adx[2].CreateAndLoad();

    public void AdxCreateAndLoadInterstitial3() => sources.Adx[3].CreateAndLoad();

    public bool areThereIncentiveAds() => AdmobIncentiveActive && sources.RewardedVideo.IsLoaded;

    public void StopAllInterstitial()
    {
        foreach (var slot in sources.Interstitials)
            slot.Release();
        adstopped = true;
    }

    public void RestartAllInterstitial()
    {
        if (adstopped)
            AdSources.Load(sources.Interstitials);
        adstopped = false;
    }

    public void StopOnBadDeviceInterstitial()
    {
        if (DeviceIsWeak)
            StopAllInterstitial();
    }

    /// <summary>An ad is made for one orientation, so all slots load anew.</summary>
    public void OnRotate(string orientation)
    {
        Debug($"*OnRotate {orientation}");
        AdSources.Load([.. sources.Interstitials, sources.RewardedVideo]);
    }

    public void tessarkInterstitialInit()
    {
        if (DeviceIsWeak && TessarkInterstitialExcludeWithBadDevice)
            TessarkInterstitialActive = false;
        else
            Owner.GetInChildren<tessarkInterstitial>()?.interstitialActive = true;
    }

    public void InterstitialStatusResult(string status)
    {
        Debug($"*Windows interstitial: {status}");
        Run.Current.RunsInBackground = false;
        CloseWindowsInterstitialEvent?.Invoke(this);
        NoteClose();
    }

    public void InterstitialErrorReceived(string error)
    {
        Debug($"*Windows interstitial failed: {error}");
        NoteClose();
    }

    public AdRequestBuilder setAgePermissions(AdRequestBuilder mybuilder) =>
        new AgeTags(familyApp, GlobalVariables.Current is { TagForChildDirectedTreatment: true }, age).AddTo(mybuilder, Debug);

    private void FollowRotation()
    {
        if (Screen.Orientation == actualOrientation || Scenes.ActiveIndex == 0)
            return;
        actualOrientation = Screen.Orientation;
        OnRotate(actualOrientation.ToString());
    }
}
