namespace Toppleton.App;

/// <summary>The banner of the second ad network.</summary>
public sealed class TessarkAdxAdapter() : NetworkBannerAdapter(TessarkAdsManager.Adx, "Adx", "xda")
{
    public string adxPublisherId = "", adxPublisherIdIOS = "";
    public bool printDebug;
    public bool testAdx;

    /// <summary>Fills the banner's strip behind it.</summary>
    public Picture? background;

    protected override bool PrintsDebugLines => printDebug;

    public override void RefreshAd()
    {
        bannerView?.Load(createAdRequest());
        base.RefreshAd();
    }

    protected override void OnCreate()
    {
        const string Missing = "PUBLISHER ID FOR ADX BANNER";
        AdUnits.FillIn(ref adxPublisherId, AdUnits.AdxBanner, Missing, Device.IsEditor);
        AdUnits.FillIn(ref adxPublisherIdIOS, AdUnits.Named("adxBannerIos"), Missing, Device.IsEditor);
    }

    protected override string ChooseUnitId() =>
        testAdx ? AdUnits.Named("adxTestBanner") : Device.Platform == PlatformKind.Ios ? adxPublisherIdIOS : adxPublisherId;

    protected override bool TryMarkAsTest(AdRequestBuilder builder)
    {
        if (testAdx)
            builder.Extras.Add(("color_bg", "FF0000"));
        return testAdx;
    }

    protected override void DrawBehind(Rect banner) => Gui.Draw(banner, background);
}
