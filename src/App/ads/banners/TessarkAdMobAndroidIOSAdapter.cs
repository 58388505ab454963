/*
 * Supplies the base banner adapter with ad units, log wording and test requests for one network.
 * OnCreate passes each unit id field through AdUnits.FillIn, and ChooseUnitId picks among them
 * whenever the base class makes a view, so a changed id takes effect only with the next view. The
 * base class decides when a view is made, loaded or dropped.
 */
namespace Toppleton.App;

/// <summary>The banner of the first ad network, with an ad unit for each store.</summary>
public sealed class TessarkAdMobAndroidIOSAdapter() : NetworkBannerAdapter(TessarkAdsManager.Admob, "mda")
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

    /// <summary>
    /// The base class makes views on Android and iOS only, so whatever isn't iOS here is an Android
    /// build, whose id depends on the store.
    /// </summary>
    protected override string ChooseUnitId() => Device.Platform == PlatformKind.Ios
        ? adMobPublisherIdIOS
        : AdUnits.ForStore(adMobPublisherId, adMobPublisherIdAmazon, adMobPublisherIdSamsung, adMobPublisherIdHuawei);

    /// <summary>
    /// A null keeps the base class silent, as for FirstShow or CreationOver. Removal is logged only
    /// while a view exists, since the manager removes the other sources each time it starts one.
    /// </summary>
    protected override string? DebugLine(BannerStep step, string detail) => step switch
    {
        BannerStep.Removal when _bannerCreated => "Admob android/ios banner: removing banner",
        BannerStep.Turn => $"Admob android/ios banner: CHECKAD change Orientation {detail} banner created = {_bannerCreated}",
        BannerStep.Move => "Admob android/ios banner: set rotation",
        BannerStep.ViewMove => "Admob android/ios banner: set rotation 1111",
        BannerStep.Creation => $"Admob android/ios banner: create date - {bannerFormat} - {placement}",
        BannerStep.ViewCreated => "Admob android/ios banner: Banner Created",
        BannerStep.Tag => $"Admob android/ios banner:{detail}",
        BannerStep.Loaded => "Admob android/ios banner: HandleAdLoaded event received.",
        BannerStep.FailedToLoad => $"Admob android/ios banner: HandleAdFailedToLoad: {detail}",
        BannerStep.Opened => "Admob android/ios banner: HandleAdOpened event received",
        BannerStep.Closed => "Admob android/ios banner: HandleAdClosed event received",
        BannerStep.LeftApp => "Admob android/ios banner: HandleAdLeftApplication event received",
        _ => null,
    };

    /// <summary>
    /// True makes createAdRequest skip setAgePermissions. Test mode changes the request alone: the
    /// ad unit is still the one from ChooseUnitId.
    /// </summary>
    protected override bool TryMarkAsTest(AdRequestBuilder builder)
    {
        if (testAdMob)
            builder.TestDevices.Add(AdUnits.Named("testDevice"));
        return testAdMob;
    }
}
