/*
 * Turns banner calls into callbacks for a host, which receives this object and reads the ids, size
 * and alignment from its public fields. OnStart settles those fields for the Store or the phone
 * build. ShowAd aligns the banner and then has it displayed; RemoveAd hides it. Failures come back
 * through ErrorReceived, which OnFrame turns into a hide and an error that lasts until the next
 * ShowAd or RemoveAd.
 */
namespace Toppleton.App;

/// <summary>Hands each banner operation to the host of a Windows build. Elsewhere no host listens, and it is inert.</summary>
public sealed class TessarkWindowsPhoneAdapter : Component, IBannerSource
{
    private const int ResizeStep = 10;

    private static readonly (Key Key, placementEnum Edge)[] AlignmentKeys =
    [
        (Key.Up, placementEnum.top), (Key.Down, placementEnum.bot),
        (Key.Right, placementEnum.right), (Key.Left, placementEnum.left),
    ];

    public string wpApplicationIdWSA = "", wpAdUnitIdWSA = "", wpApplicationIdPhone = "", wpAdUnitIdPhone = "";
    public int widthWSA = 728, heightWSA = 90, widthPhone = 480, heightPhone = 80;
    public placementEnum adAlignement = placementEnum.top;
    public bool DebugOn;

    /// <summary>Uses the ad service's test ids, and lets touches and keys work the banner.</summary>
    public bool test;

    /// <summary>Read by the host.</summary>
    public string wpApplicationId = "", wpAdUnitId = "", alignement = "top";
    public int width, height;

    /// <summary>Set by the host.</summary>
    public Action<TessarkWindowsPhoneAdapter>? displayAdsEvent, hideAdsEvent, resizeAdsEvent, changeAlignementEvent, setIdEvent;
    public string? ErrorReceived;

    /// <summary>
    /// _bannerCreated is set by the first show and never cleared, so later hides reach the host
    /// even if the banner is already hidden. adOK means that a display was requested, not that the
    /// host confirmed one.
    /// </summary>
    private bool _bannerCreated, error, adOK;

    public enum placementEnum { bot, top, right, left }

    public void ShowAd()
    {
        // An old error has to go first, or CheckAd and SetPosition would still treat the new
        // banner as failed.
        error = false;
        createBanner();
    }

    public void RefreshAd() => ShowAd();

    public void RemoveAd()
    {
        (error, adOK) = (false, false);
        HideIfMade();
    }

    public string CheckAd() => Device.IsEditor ? BannerStatus.NotShowing : BannerStatus.Of(error, adOK);

    public void SetPosition(string position)
    {
        if (position is BannerPositions.Top or BannerPositions.Bottom)
        {
            adAlignement = position == BannerPositions.Top ? placementEnum.top : placementEnum.bot;
            alignement = adAlignement.ToString();
        }
        // A banner that failed or was never shown only has its new edge stored, ready for the next
        // ShowAd. One that is up is realigned and displayed again at once, except for None, which
        // changes nothing here.
        if (error || !adOK)
            HideIfMade();
        else if (position != BannerPositions.None)
            AlignAndDisplay();
    }

    protected override void OnStart()
    {
        alignement = adAlignement.ToString();
        Tell(displayAdsEvent, "display");
        Tell(hideAdsEvent, "hide");
        FillIn(ref wpAdUnitIdPhone, "windowsPhoneBanner", "Ad-Unit-ID", "Phone");
        FillIn(ref wpApplicationIdPhone, "windowsPhoneApp", "Application-ID", "Phone");
        FillIn(ref wpAdUnitIdWSA, "windowsStoreBanner", "Ad-Unit-ID", "WSA");
        FillIn(ref wpApplicationIdWSA, "windowsStoreApp", "Application-ID", "WSA");
        (wpApplicationId, wpAdUnitId, width, height) = Device.IsWindowsStore
            ? (wpApplicationIdWSA, wpAdUnitIdWSA, widthWSA, heightWSA)
            : (wpApplicationIdPhone, wpAdUnitIdPhone, widthPhone, heightPhone);
        // Follows the choice of build, so the test ids replace the real ones while the width and
        // height remain those of the build.
        if (test)
            (wpApplicationId, wpAdUnitId) = (AdUnits.Named("windowsTestApp"), AdUnits.Named("windowsTestBanner"));

        static void FillIn(ref string id, string setting, string kind, string build) =>
            AdUnits.FillIn(ref id, AdUnits.Named(setting), $"{kind} FOR Windows Ads on Windows {build}", warns: true);
    }

    protected override void OnFrame()
    {
        if (string.IsNullOrEmpty(ErrorReceived))
            return;
        // Clearing the text makes each report count once. adOK stays as it was, so error is what
        // makes SetPosition hide the banner from now on.
        HideIfMade();
        (ErrorReceived, error) = (null, true);
    }

    protected override void OnGui()
    {
        if (!test)
            return;
        if (Input.TouchCount == 2 || Input.KeyWentDown(Key.A, this))
            Tell(displayAdsEvent, "display");
        if (Input.TouchCount == 3 || Input.KeyWentDown(Key.Q, this))
            Tell(hideAdsEvent, "hide");
        if (Input.KeyWentDown(Key.C, this))
            Tell(setIdEvent, "set id");
        foreach (var (key, edge) in AlignmentKeys)
        {
            if (Input.KeyWentDown(key, this))
                Align(edge);
        }
        if (Input.KeyWentDown(Key.W, this))
            Resize(ResizeStep);
        if (Input.KeyWentDown(Key.S, this))
            Resize(-ResizeStep);
    }

    private void createBanner()
    {
        _bannerCreated = true;
        AlignAndDisplay();
        adOK = true;
    }

    private void AlignAndDisplay()
    {
        Align(adAlignement);
        Tell(displayAdsEvent, "display");
    }

    /// <summary>
    /// Writes the field before the callback, because the host reads the edge from there.
    /// adAlignement is left alone, so an edge chosen by key in test mode lasts only until the next
    /// AlignAndDisplay.
    /// </summary>
    private void Align(placementEnum edge)
    {
        alignement = edge.ToString();
        Tell(changeAlignementEvent, "change alignment");
    }

    /// <summary>
    /// Adds the same amount to both sides, so the proportions shift: 728 by 90 becomes 738 by 100.
    /// </summary>
    private void Resize(int by)
    {
        (width, height) = (width + by, height + by);
        Tell(resizeAdsEvent, "resize");
    }

    private void HideIfMade()
    {
        if (_bannerCreated)
            Tell(hideAdsEvent, "hide");
    }

    private void Tell(Action<TessarkWindowsPhoneAdapter>? host, string what)
    {
        if (DebugOn)
            Log.Info("TSWPHA - " + what);
        // Without a host the callback is null and the call is skipped, though the log line above
        // is still written.
        host?.Invoke(this);
    }
}
