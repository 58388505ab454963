/*
 * Builds the objects through which scenes get their banners. Manager makes one object that carries
 * the ads manager and holds a named child for each banner source, five in all. The other methods
 * make small objects for single scenes: a controller that carries a placement, or a test banner.
 */
namespace Toppleton.Content;

/// <summary>The banner objects that scenes place.</summary>
public static class BannerObjects
{
    /// <summary>Layout units at the bottom of the screen that scenes keep free for a banner.</summary>
    public const float ZoneHeight = 80;

    /// <summary>For the launch scene.</summary>
    public static SceneObject Manager(Action<TessarkAdsManager>? configure = null)
    {
        var manager = new TessarkAdsManager { priorityAdsProviderCodeArray = [1, 2, 3, 4, 5, 6, 7], dontShowBannerOnLevel = [0] };
        // Runs after the defaults are set, so a caller can replace either array; the children
        // below do not exist yet.
        configure?.Invoke(manager);
        // The house ad's two lists are drawn from the same apps in the same order, so entry i of
        // the links belongs to banner i.
        return new SceneObject(ObjectNames.BannerManager, manager).Holding(
            new(BannerNames.Admob, new TessarkAdMobAndroidIOSAdapter()),
            new(BannerNames.Adx, new TessarkAdxAdapter()),
            new(BannerNames.Server,
                new TessarkBanner { MiddleBottom = true, myGuiStyle = Skins.PictureButton(), bandStyle = AdArt.BannerBand }),
            new(BannerNames.House, new TessarkHouseAd
            {
                bannerAndroid = [.. SisterApps.All.Select(app => app.Banner)],
                bannerAndroidLink = [.. SisterApps.All.Select(app => app.Id)],
                myGuiStyle = Skins.PictureButton(),
                bandStyle = AdArt.BannerBand,
            }),
            new(BannerNames.Windows, new TessarkWindowsPhoneAdapter
            {
                wpApplicationIdPhone = AdUnits.Named("windowsPhoneApp"),
                wpAdUnitIdPhone = AdUnits.Named("windowsPhoneBanner"),
                wpApplicationIdWSA = AdUnits.Named("windowsStoreApp"),
                wpAdUnitIdWSA = AdUnits.Named("windowsStoreBanner"),
            }));
    }

    /// <summary>For a scene that keeps its bottom 80 units free.</summary>
    public static SceneObject AtBottom() => Controller(TessarkBannerController.myPlacement.Bottom);

    /// <summary>
    /// A scene that uses this still gets a controller, one whose placement is NoBanner.
    /// </summary>
    public static SceneObject None() => Controller(TessarkBannerController.myPlacement.NoBanner);

    public static SceneObject Controller(TessarkBannerController.myPlacement placement) =>
        new("Banner Controller", new TessarkBannerController { adPlacement = placement });

    public static SceneObject TestBanner() => new("Test Banner", new TessarkTestBanner
    {
        houseAdBanner = SisterApps.LanternHop.Banner,
        MiddleBottom = true,
        myGuiStyle = Skins.PictureButton(),
    });
}
