namespace Toppleton.App;

// No banner shows while the prompt is open.
public sealed partial class RateItAutomatic
{
    /// <summary>The banner manager's own switch as it stood at opening; null when there was no manager.</summary>
    private bool? dontShowBannerNowSave;

    public void deactivateBanners()
    {
        Debug("---deactivateAds 1");
        if (TessarkAdsManager.Current is not { } banners)
            return;
        Debug("---deactivateAds 2");
        banners.deactivateAds();
    }

    public void activateBanners()
    {
        Debug("---activate Banner 1");
        if (TessarkAdsManager.Current is not { } banners)
            return;
        Debug("---activate Banner 2");
        banners.activateAds();
    }

    private void SuspendBanners()
    {
        dontShowBannerNowSave = TessarkAdsManager.Current?.dontShowBannerNow;
        deactivateBanners();
    }

    private void ResumeBanners()
    {
        activateBanners();
        if (dontShowBannerNowSave is { } saved)
            TessarkAdsManager.Current?.dontShowBannerNow = saved;
    }
}
