/*
 * Gives the base banner adapter a second network, with one ad unit for each platform and one for
 * tests. The base class calls in here for the unit id and the test mark when it builds a view or a
 * request, for a log line at each step, and for the strip behind the banner while it draws. Unlike
 * the base version, a refresh here also asks an existing view for a new ad.
 */
namespace Toppleton.App;

/// <summary>The banner of the second ad network.</summary>
public sealed class TessarkAdxAdapter() : NetworkBannerAdapter(TessarkAdsManager.Adx, "xda")
{
    public string adxPublisherId = "", adxPublisherIdIOS = "";
    public bool printDebug;
    public bool testAdx;

    /// <summary>Fills the banner's strip behind it.</summary>
    public Picture? background;

    protected override bool PrintsDebugLines => printDebug;

    public override void RefreshAd()
    {
        // Runs before the base call, which makes a missing view and loads it; the other way round,
        // a new view would be asked for two ads.
        bannerView?.Load(createAdRequest());
        base.RefreshAd();
    }

    protected override void OnCreate()
    {
        const string Missing = "PUBLISHER ID FOR ADX BANNER";
        AdUnits.FillIn(ref adxPublisherId, AdUnits.AdxBanner, Missing, Device.IsEditor);
        AdUnits.FillIn(ref adxPublisherIdIOS, AdUnits.Named("adxBannerIos"), Missing, Device.IsEditor);
    }

    /// <summary>
    /// testAdx wins over the platform: Android and iOS then share the test unit.
    /// </summary>
    protected override string ChooseUnitId() =>
        testAdx ? AdUnits.Named("adxTestBanner") : Device.Platform == PlatformKind.Ios ? adxPublisherIdIOS : adxPublisherId;

    /// <summary>
    /// ViewDefined can read the view's bounds because the base class sets bannerView before it
    /// reports that step.
    /// </summary>
    protected override string? DebugLine(BannerStep step, string detail) => step switch
    {
        BannerStep.FirstShow => $"Adx android/ios banner: create banner (orientation = {Screen.Orientation})",
        BannerStep.LaterShow => $"Adx android/ios banner: showing ad (orientation = {Screen.Orientation})",
        BannerStep.Removal => "Adx android/ios banner: removing ad ",
        BannerStep.Turn => $"AdX android/ios banner: CHECKAD change Orientation {detail}",
        BannerStep.Move => "AdX android/ios banner: set rotation",
        BannerStep.ViewMove => "AdX android/ios banner: set rotation 1111",
        BannerStep.Creation => $"Adx android/ios banner: create date - {bannerFormat} - {placement}",
        BannerStep.ViewDefined => $"Adx android/ios banner: Banner definition - {bannerView?.Bounds.Width} - {placement}",
        BannerStep.ViewCreated => "Adx android/ios banner: Banner Created",
        BannerStep.CreationOver => "Adx android/ios banner: returning",
        BannerStep.Tag => $"Adx android/ios banner:{detail}",
        BannerStep.Loaded => "Adx banner: HandleAdLoaded event received.",
        BannerStep.FailedToLoad => $"Adx banner: HandleAdFailedToLoad {detail}",
        BannerStep.Opened => "Adx banner: HandleAdOpened event received",
        BannerStep.Closed => "Adx banner: HandleAdClosed event received",
        BannerStep.LeftApp => "Adx banner: HandleAdLeftApplication event received",
        _ => null,
    };

    /// <summary>
    /// In test mode the request carries this extra in place of the age tags, because
    /// createAdRequest skips setAgePermissions on true.
    /// </summary>
    protected override bool TryMarkAsTest(AdRequestBuilder builder)
    {
        if (testAdx)
            builder.Extras.Add(("color_bg", "FF0000"));
        return testAdx;
    }

    protected override void DrawBehind(Rect banner) => Gui.Draw(banner, background);
}
