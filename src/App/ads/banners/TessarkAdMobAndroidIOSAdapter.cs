namespace Toppleton.App;

/// <summary>The banner of the first ad network, with an ad unit for each store.</summary>
public sealed class TessarkAdMobAndroidIOSAdapter() : NetworkBannerAdapter(TessarkAdsManager.Admob, "Admob", "mda")
{
    public string adMobPublisherId = "", adMobPublisherIdIOS = "";
    public string adMobPublisherIdAmazon = "", adMobPublisherIdSamsung = "", adMobPublisherIdHuawei = "";
    public bool printDebugs;
    public bool testAdMob;

    protected override bool PrintsDebugLines => printDebugs;

    protected override void OnCreate()
    {
        FillIn(ref adMobPublisherId, AdUnits.Banner, "ANDROID");
        FillIn(ref adMobPublisherIdAmazon, AdUnits.Named("bannerAmazon"), "AMAZON ANDROID");
        FillIn(ref adMobPublisherIdSamsung, AdUnits.Named("bannerSamsung"), "SAMSUNG ANDROID");
        FillIn(ref adMobPublisherIdHuawei, AdUnits.Named("bannerHuawei"), "HUAWEI ANDROID");
        FillIn(ref adMobPublisherIdIOS, AdUnits.Named("bannerIos"), "IOS");

        static void FillIn(ref string id, string standard, string build) =>
            AdUnits.FillIn(ref id, standard, $"PUBLISHER ID FOR ADMOB BANNER {build}", Device.IsEditor);
    }

    protected override string ChooseUnitId() => Device.Platform == PlatformKind.Ios
        ? adMobPublisherIdIOS
        : AdUnits.ForStore(adMobPublisherId, adMobPublisherIdAmazon, adMobPublisherIdSamsung, adMobPublisherIdHuawei);

    protected override bool TryMarkAsTest(AdRequestBuilder builder)
    {
        if (testAdMob)
            builder.TestDevices.Add(AdUnits.Named("testDevice"));
        return testAdMob;
    }
}
