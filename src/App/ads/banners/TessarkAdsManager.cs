using System.Globalization;

namespace Toppleton.App;

/// <summary>
/// Keeps at most one banner on screen. It walks a list of providers until one delivers, starts the list afresh every minute,
/// and shows the house banner while the device is offline.
/// </summary>
public sealed partial class TessarkAdsManager : Component
{
    /// <summary>The names by which sources are spared from a removal, or ask whether it is their turn.</summary>
    public const string Admob = "admob", Adx = "adx", Tessark = "tessark", All = "all";

    private const int AdmobIndex = 0, TessarkIndex = 1, UnusedIndex = 4, WindowsIndex = 5, AdxIndex = 6;
    private const float GraceSeconds = 5;

    private const string myAdsPriorityList = "a1=7&a2=1&a3=2&a4=3&a5=4&a6=5&a7=6";

    /// <summary>Provider codes in the order they are tried. A code is its source's index plus one.</summary>
    private static readonly int[] localAdsPriorityList =
        Array.ConvertAll(myAdsPriorityList.Split('&'), entry => int.Parse(entry.Split('=')[1], CultureInfo.InvariantCulture));

    private static readonly string?[] CheckLines =
    [
        "Check Admob Banner", "Check Tessark Banner", "Start inmobi", "Start smaato", null,
        "Check Microsoft Banner", "Check ADX Banner",
    ];

    public bool debug, printDebugLog, printDebugStreamer;
    public bool testNoNetwork;
    public bool showTestGUIButtons;

    /// <summary>Game time between two starts of the list.</summary>
    public float secondsToWaitCheck = 60;

    /// <summary>Only its length counts: a code beyond it stands for the first source.</summary>
    public int[] priorityAdsProviderCodeArray = [];

    /// <summary>The build indexes of scenes without banners.</summary>
    public int[] dontShowBannerOnLevel = [];
    public bool dontShowBannerNow;

    /// <summary>The banners have been removed for the current suppression.</summary>
    public bool levelNoAds = true;
    public bool showHouseAdBanner;
    public bool activateAdmob = true, activateAdx = true, activateTessark = true, activateHouseAd = true;

    /// <summary>The manager is running.</summary>
    public bool readyToShowAds;
    public int activeBanner;
    public int actualPriorityBannerPosition;

    /// <summary>The deadline of a source that hasn't delivered yet; 0 for none.</summary>
    public float giveTheAdSomeTime;

    /// <summary>
    /// The game time of the next refresh; 0 while a switch suspends the banners, so that the list starts afresh after it.
    /// </summary>
    public float waitTimeToChangeAd;

    /// <summary>Set by the loading overlay: no banners while it is up.</summary>
    public static bool dontShowBannerLoading { get => PerRun<Shared>().IsLoading; set => PerRun<Shared>().IsLoading = value; }

    /// <summary>Null in a run whose launch scene hasn't provided one.</summary>
    public static TessarkAdsManager? Current => Objects.Find<TessarkAdsManager>(ObjectNames.BannerManager);

    public TessarkAdMobAndroidIOSAdapter adMobBannerAndroidScript =>
        field ??= Child<TessarkAdMobAndroidIOSAdapter>(BannerNames.Admob);

    public TessarkAdxAdapter adxBannerScript => field ??= Child<TessarkAdxAdapter>(BannerNames.Adx);

    public TessarkBanner TessarkBannerScript => field ??= Child<TessarkBanner>(BannerNames.Server);

    public TessarkHouseAd TessarkHouseAdScript => field ??= Child<TessarkHouseAd>(BannerNames.House);

    public TessarkWindowsPhoneAdapter MicrosoftBannerScript => field ??= Child<TessarkWindowsPhoneAdapter>(BannerNames.Windows);

    private bool BannersAreAllowed => !dontShowBannerNow && Array.IndexOf(dontShowBannerOnLevel, Scenes.ActiveIndex) < 0;

    /// <summary>Starts the list, unless it is running or the scene wants no banner.</summary>
    public void checkBanner()
    {
        if (!readyToShowAds && BannersAreAllowed)
            GetMyAdsPriorityList();
    }

    /// <summary>Removes every banner, until <see cref="activateAds"/> or the next scene load.</summary>
    public void deactivateAds()
    {
        removeAllAds(All);
        readyToShowAds = false;
    }

    public void activateAds()
    {
        (showHouseAdBanner, giveTheAdSomeTime, actualPriorityBannerPosition) = (false, 0, 0);
        waitTimeToChangeAd = Clock.Time + secondsToWaitCheck;
        debugger("Activate Ads again - Start to show new banner");
        GetMyAdsPriorityList();
    }

    /// <summary>A network banner has loaded. If the list has moved on meanwhile, it goes at once.</summary>
    public void ShouldIBeActive(string adSystem)
    {
        if (adSystem == Admob && activeBanner != AdmobIndex)
            adMobBannerAndroidScript.RemoveAd();
        else if (adSystem == Adx && activeBanner != AdxIndex)
            adxBannerScript.RemoveAd();
    }

    /// <summary>Starts the list from its first code.</summary>
    public void GetMyAdsPriorityList()
    {
        var first = localAdsPriorityList[0];
        debugger("GetMyAdsPriorityList - 1 started the priority list download");
        debugger($"GetMyAdsPriorityList - 5 Start to set the actual ad 0 - checkAds(localAdsPriorityList[0]) ==> {first}");
        (readyToShowAds, actualPriorityBannerPosition) = (false, 0);
        if (!BannersAreAllowed)
            return;
        debugger($"GetMyAdsPriorityList - 6 showing now ad - readyToShowAds: {readyToShowAds}"
            + $" checkAds(localAdsPriorityList[0]) ==> {first}");
        StartListEntry();
    }

    /// <summary>Starts the source of one provider code.</summary>
    public void checkAds(int code)
    {
        var index = code > priorityAdsProviderCodeArray.Length ? AdmobIndex : code - 1;
        if (index is >= AdmobIndex and <= AdxIndex and not UnusedIndex)
        {
            activeBanner = index;
            debugger(CheckLines[index]!);
        }
        if (index == AdmobIndex && activateAdmob && !Device.IsWindowsStore)
            StartSource(adMobBannerAndroidScript, Admob, "Start Admob Banner");
        else if (index == TessarkIndex && activateTessark)
            StartSource(TessarkBannerScript, Tessark, "Start Tessark Banner");
        else if (index == AdxIndex && activateAdx)
            StartSource(adxBannerScript, Adx, "Start ADX Banner");
        readyToShowAds = true;
    }

    public void removeAllAds(string noRemove)
    {
        if (noRemove != Admob && activateAdmob)
            adMobBannerAndroidScript.RemoveAd();
        if (noRemove != Adx && activateAdx)
            adxBannerScript.RemoveAd();
        TessarkHouseAdScript.RemoveAd();
        if (noRemove != Tessark && activateTessark)
            TessarkBannerScript.RemoveAd();
    }

    protected override void OnCreate() => Owner.IsKeptAcrossLoads = !this.YieldsToOlder();

    protected override void OnEnable()
    {
        if (!Owner.IsDoomed)
            Scenes.SceneLoaded += checkBanner;
    }

    protected override void OnDisable() => Scenes.SceneLoaded -= checkBanner;

    protected override void OnFrame()
    {
        if (!readyToShowAds)
            return;
        if (dontShowBannerNow || dontShowBannerLoading)
            waitTimeToChangeAd = 0;
        if (dontShowBannerLoading || !BannersAreAllowed)
        {
            Suppress();
            return;
        }
        levelNoAds = false;
        if (!TSNetwork.TSOnline() || testNoNetwork)
            ShowHouseBanner();
        else
            Watch(ActiveStatus());
    }

    private T Child<T>(string name) where T : Component =>
        Owner.FindChild(name)?.Get<T>() ?? throw new InvalidOperationException($"The banner manager has no \"{name}\".");

    private void StartListEntry()
    {
        checkAds(localAdsPriorityList[actualPriorityBannerPosition]);
        waitTimeToChangeAd = Clock.Time + secondsToWaitCheck;
    }

    private void StartSource(IBannerSource source, string name, string debugLine)
    {
        removeAllAds(name);
        // A source started while a switch suppresses the banners goes again in the next frame, as the others went.
        levelNoAds = false;
        if (name == Tessark)
            debugger(debugLine);
        source.ShowAd();
        if (name != Tessark)
            debugger(debugLine);
    }

    private void Suppress()
    {
        if (!levelNoAds)
            removeAllAds(All);
        levelNoAds = true;
    }

    private void ShowHouseBanner()
    {
        if (showHouseAdBanner)
            return;
        debugger(activateHouseAd ? "NO NETWORK NOW SHOW HOUSEBANNER 1 True" : "NO NETWORK NOW SHOW HOUSEBANNER 1 False");
        if (!activateHouseAd)
            return;
        removeAllAds(All);
        debugger("NO NETWORK NOW SHOW HOUSEBANNER");
        TessarkHouseAdScript.ShowAd();
        showHouseAdBanner = true;
    }

    private string ActiveStatus() => activeBanner switch
    {
        AdmobIndex when activateAdmob => adMobBannerAndroidScript.CheckAd(),
        TessarkIndex => TessarkBannerScript.CheckAd(),
        WindowsIndex => BannerStatus.Unsupported,
        AdxIndex when activateAdx => adxBannerScript.CheckAd(),
        _ => BannerStatus.NoSource,
    };

    private void Watch(string status)
    {
        if (status == BannerStatus.NotShowing && HasGraceLeft())
            return;
        giveTheAdSomeTime = 0;
        if (status == BannerStatus.Showing)
            RefreshIfDue();
        else
            FailOver(status);
    }

    /// <summary>
    /// Set in real time and tested in game time: a game that has stood still gives its sources that much longer.
    /// </summary>
    private bool HasGraceLeft()
    {
        if (giveTheAdSomeTime == 0)
            giveTheAdSomeTime = Clock.RealTime + GraceSeconds;
        return giveTheAdSomeTime >= Clock.Time;
    }

    private void RefreshIfDue()
    {
        if (showHouseAdBanner || TessarkHouseAdScript.CheckAd() == BannerStatus.Showing)
            TessarkHouseAdScript.RemoveAd();
        showHouseAdBanner = false;
        if (Clock.Time <= waitTimeToChangeAd)
            return;
        debugger($"Time for a new banner - readyToShowAds: {readyToShowAds} time: {Clock.Time}");
        GetMyAdsPriorityList();
    }

    private void FailOver(string status)
    {
        debugger($"No banner - status: {status} activeBanner: {activeBanner} time: {Clock.Time}");
        if (++actualPriorityBannerPosition < localAdsPriorityList.Length)
            StartListEntry();
        else
            GetMyAdsPriorityList();
    }

    private sealed class Shared
    {
        public bool IsLoading;
    }
}
