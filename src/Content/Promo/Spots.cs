namespace Toppleton.Content;

/// <summary>The spots that promote the sister apps, ready to place.</summary>
public static class Spots
{
    /// <summary>In layout units, as are the end-of-level panel and the banner that the icon keeps clear of.</summary>
    private const float IconEdge = 132;
    private const float PanelWidth = 600, PanelHeight = 540, BannerHeight = BannerObjects.ZoneHeight;

    /// <summary>The pictures that ship with the app, which need no download when a list names them.</summary>
    public static IEnumerable<KeyValuePair<string, Func<byte[]>>> ShippedPictures =>
    [
        Shipped(SpotKind.Icon, SisterApps.LanternHop, app => app.Icon),
        Shipped(SpotKind.Shop, SisterApps.LanternHop, app => app.ShopPicture),
    ];

    /// <summary>Goes online when it starts, so it belongs in a scene behind the age gate.</summary>
    public static SceneObject IconPreDownload() => new("App Spot Pre-Download", new appSpotPreDownload());

    /// <inheritdoc cref="IconPreDownload"/>
    public static SceneObject ShopPreDownload() => new("Shop Spot Pre-Download", new shopSpotPreDownload());

    /// <summary>In the screen's bottom right corner.</summary>
    public static SceneObject Shop()
    {
        var picture = new UiImage { KeepsProportions = true };
        var spot = new shopSpot
        {
            shopSpotButton = picture,
            loadImage = LaunchPictures.Spinner,
            backgroundTexture = LaunchPictures.SpinnerPlate,
        };
        var button = new SceneObject("Shop Spot Button", picture, new UiButton(spot.click) { PressSound = Sounds.Press });
        return Widgets.Canvas(ObjectNames.ShopSpot, Depths.Scene).With(spot)
            .Holding(button.Placed(Place.At(Anchor.BottomRight, -12, -12, 138, 138)).PoppingUp());
    }

    /// <summary>Right of the end-of-level panel, or below it on a tall screen. The panel enables it.</summary>
    public static SceneObject BesideThePanel()
    {
        var spot = new appSpot
        {
            Enabled = false,
            // The ad that follows a level has to cover it.
            setToFront = Depths.Interstitial + 1,
            IconPulseSize = 4,
            myGuiStyle = Skins.PictureButton(),
            loadImage = LaunchPictures.Spinner,
            backgroundTexture = LaunchPictures.SpinnerPlate,
        };
        return new(ObjectNames.AppSpot, spot, new ScreenLayout(() => CentreInFreeSpace(spot)));
    }

    private static void CentreInFreeSpace(appSpot spot)
    {
        var screen = Screen.Size / Screen.LayoutScale;
        var (beside, below) = ((screen.X - PanelWidth) / 2, (screen.Y - PanelHeight) / 2 - BannerHeight);
        var toPictureUnits = Screen.LayoutScale / ScreenFit.Proportion(SisterApps.LanternHop.Icon.Size);
        (spot.RightMiddle, spot.MiddleBottom) = (beside >= below, beside < below);
        spot.iconSize = IconEdge * toPictureUnits;
        var margin = spot.RightMiddle ? (beside - IconEdge) / 2 : (below - IconEdge) / 2 + BannerHeight;
        spot.marginOverall = (int)(margin * toPictureUnits);
    }

    private static KeyValuePair<string, Func<byte[]>> Shipped(SpotKind kind, SisterApp app, Func<SisterApp, Drawing> picture) =>
        new(kind.ShippedFolder + app.Id + SpotList.PictureExtension, () => picture(app).ToPng());
}
