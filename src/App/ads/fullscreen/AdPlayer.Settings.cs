namespace Toppleton.App;

// What a scene can set.
public sealed partial class AdPlayer
{
    /// <summary>The tokens of the sources to try, in order. The scene's list serves until the server sends one.</summary>
    public string[] adOrder = [];

    /// <summary>The bounds of the random spacing of timed requests, in seconds.</summary>
    public int videoTimedMinWait = 200, videoTimedMaxWait = 500;

    /// <summary>
    /// The sources that may be used. Start-up switches off the networks that the server's first list doesn't name.
    /// </summary>
    public bool AdmobActive = true, AdxActive = true, AdxActive1 = true, AdxActive2 = true, AdxActive3 = true;
    public bool AdmobIncentiveActive, AdmobIncentiveActiveIOS, VungleActive;
    public bool TessarkInterstitialActive = true, WindowsInterstitalActive = true;

    /// <summary>Shows the countdown screen in place of an ad while the device is offline.</summary>
    public bool TessarkNoConnectionActive;

    /// <summary>Covers the game around a network's ad.</summary>
    public Picture? blackTexture;
    public bool debugMessages;

    /// <summary>Ignores the server's lists.</summary>
    public bool testMode;
    public bool testAdx;
    public bool familyApp;

    /// <summary>A device with no more cores, or no more megabytes, than this is weak.</summary>
    public int StopProcessorLimit = 2, StopMemoryLimit = 1024;
    public bool AdxExcludeWithBadDevice, AdmobIncentiveExcludeWithBadDevices, TessarkInterstitialExcludeWithBadDevice;

    public string adMobPublisherId = "", adMobPublisherIdAmazon = "", adMobPublisherIdSamsung = "", adMobPublisherIdHuawei = "";
    public string AdmobCodeForBadDeviceAndroid = "";
    public string adMobIncentivePublisherId = "";
    public string adxPublisherId = "";

    /// <summary>A slot without an id isn't used.</summary>
    public string adxPublisherId1 = "", adxPublisherId2 = "", adxPublisherId3 = "";

    /// <summary>For the builds of other platforms.</summary>
    public string adMobPublisherIdIOSiPhone = "", adMobPublisherIdIOSiPad = "", adMobPublisherIdWindowsPhone = "";
    public string adMobIncentivePublisherIdIOS = "", AdmobCodeForBadDeviceIOS = "";
    public string adxPublisherIdIOS = "", adxPublisherIdIOS1 = "", adxPublisherIdIOS2 = "", adxPublisherIdIOS3 = "";
    public string windowsApplicationId = "", windowsVideoUnitId = "";

    internal bool DeviceIsWeak => Device.ProcessorCount <= StopProcessorLimit || Device.MemoryMegabytes <= StopMemoryLimit;

    private void FillInUnitIds()
    {
        FillIn(ref adMobPublisherId, AdUnits.Interstitial, nameof(adMobPublisherId));
        FillIn(ref adMobPublisherIdAmazon, adMobPublisherId, nameof(adMobPublisherIdAmazon));
        FillIn(ref adMobPublisherIdSamsung, adMobPublisherId, nameof(adMobPublisherIdSamsung));
        FillIn(ref adMobPublisherIdHuawei, adMobPublisherId, nameof(adMobPublisherIdHuawei));
        FillIn(ref adMobIncentivePublisherId, "", nameof(adMobIncentivePublisherId));
        FillIn(ref adxPublisherId, AdUnits.Named("adxInterstitial"), nameof(adxPublisherId));
        FillIn(ref adMobPublisherIdIOSiPhone, AdUnits.Named("interstitialIosPhone"), nameof(adMobPublisherIdIOSiPhone));
        FillIn(ref adMobPublisherIdIOSiPad, AdUnits.Named("interstitialIosTablet"), nameof(adMobPublisherIdIOSiPad));
        FillIn(ref adxPublisherIdIOS, AdUnits.Named("adxInterstitialIos"), nameof(adxPublisherIdIOS));
        FillIn(ref adMobPublisherIdWindowsPhone, AdUnits.Named("interstitialWindowsPhone"), nameof(adMobPublisherIdWindowsPhone));
        FillIn(ref windowsApplicationId, AdUnits.Named("windowsVideoApp"), nameof(windowsApplicationId));
        FillIn(ref windowsVideoUnitId, AdUnits.Named("windowsVideo"), nameof(windowsVideoUnitId));
        if (testAdx)
            adxPublisherId = AdUnits.Named("adxTestInterstitial");

        static void FillIn(ref string id, string standard, string setting) =>
            AdUnits.FillIn(ref id, standard, $"{setting} in AdPlayer Video ADS", Device.IsEditor);
    }
}
