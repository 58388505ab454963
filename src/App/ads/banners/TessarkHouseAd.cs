/*
 * Picks one of the shipped pictures and draws it as a button for as long as showHouseAdBanner is
 * set. ShowAd and RefreshAd both make a new random pick; OnGui then works out the rectangle anew
 * on each pass, so a changed placement or size takes effect without another call. RemoveAd only
 * lowers the flag, and the picked picture and its link stay in their fields.
 */
namespace Toppleton.App;

/// <summary>The banner for when there is no network: one of the shipped pictures, which opens its app's store page.</summary>
public sealed class TessarkHouseAd : Component, IBannerSource
{
    /// <summary>All are drawn at the scale of the first.</summary>
    public Picture[] bannerAndroid = [];

    /// <summary>The package id for each picture.</summary>
    public string[] bannerAndroidLink = [];
    public placementList placement = placementList.MiddleBottom;
    public float bannerWidth = 320, bannerHeight = 50;
    public bool SimulatePhoneInEditor = true;
    public GuiStyle myGuiStyle = new();

    /// <summary>The band behind the banner, which is tinted black; the skin's box by default.</summary>
    public GuiStyle? bandStyle;
    public bool debug, printDebugLog, printDebugStreamer;
    public bool testBannerOnStart;
    public Picture? singleHouseAdBanner;
    public string singleHouseAdBannerLink = "";
    public bool showHouseAdBanner;

    private Rect rectBanner;
    /// <summary>
    /// The screen size at the last pick. OnGui compares it with the present size to notice a
    /// rotation or a resize.
    /// </summary>
    private Vector2 pickedForScreen;

    /// <summary>In the order of <see cref="Anchor"/>.</summary>
    public enum placementList
    {
        /// <summary>
        /// placeBanner casts these to Anchor by number, LeftTop being 0 and MiddleBottom 7, so
        /// inserting or reordering a value would move banners.
        /// </summary>
        LeftTop, MiddleTop, RightTop,
        LeftMiddle, Middle, RightMiddle,
        LeftBottom, MiddleBottom, RightBottom,
    }

    public void ShowAd() => createBanner();

    public void RefreshAd() => createBanner();

    public void RemoveAd() => showHouseAdBanner = false;

    public string CheckAd() => BannerStatus.Of(error: false, showHouseAdBanner);

    /// <summary>
    /// Any other value, None included, keeps the placement and doesn't hide the banner; hiding is
    /// up to RemoveAd.
    /// </summary>
    public void SetPosition(string position) => placement = position switch
    {
        BannerPositions.Top => placementList.MiddleTop,
        BannerPositions.Bottom => placementList.MiddleBottom,
        _ => placement,
    };

    /// <summary>Shows a picture picked at random; nothing when there is none.</summary>
    public void CreateHouseAdBanner()
    {
        // The shorter array sets the limit, so that a pick has both a picture and a link: with
        // five pictures and three links, only the first three can come up. A count of zero leaves
        // an earlier pick and the flag untouched.
        var count = Math.Min(bannerAndroid.Length, bannerAndroidLink.Length);
        if (count == 0)
            return;
        var first = bannerAndroid[0];
        if (debug)
            debugger($"CreateHouseAdBanner()---houseAdBanner[0].height={first.Height} / houseAdBanner[0].width={first.Width}");
        var index = Dice.Int(0, count);
        (singleHouseAdBanner, singleHouseAdBannerLink) = (bannerAndroid[index], bannerAndroidLink[index]);
        myGuiStyle = myGuiStyle with { Background = singleHouseAdBanner };
        (pickedForScreen, showHouseAdBanner) = (Screen.Size, true);
    }

    public void placeBanner()
    {
        // Measures the first picture, not the picked one, so bannerAndroid must not be empty here.
        // At a scale of 2, the default 320 by 50 becomes 640 by 100.
        var scale = BannerPainter.Scale(bannerAndroid[0].Size, SimulatePhoneInEditor);
        rectBanner = ((Anchor)placement).Place(new Vector2(bannerWidth, bannerHeight) * scale, Screen.Bounds);
    }

    public void goToStore() => Links.Open(Addresses.StoreWebPage(singleHouseAdBannerLink));

    public void debugger(string text)
    {
        if (printDebugLog)
            Log.Info("Tessark House Ad - " + text);
        if (printDebugStreamer)
            DebugStreamer.messages.Add("Tessark House Ad - " + text);
    }

    protected override void OnStart()
    {
        if (testBannerOnStart)
            createBanner();
    }

    protected override void OnGui()
    {
        if (!showHouseAdBanner || singleHouseAdBanner is null)
            return;
        // A new screen size brings a new random pick, so the picture and its link may change along
        // with the layout.
        if (pickedForScreen != Screen.Size)
            CreateHouseAdBanner();
        Gui.Depth = Depths.HouseBanner;
        placeBanner();
        // Only the top and bottom middle placements have a matching BannerEdge; the other seven
        // draw no marker.
        if (placement is placementList.MiddleTop or placementList.MiddleBottom)
            BannerPainter.DrawMarker("vha", placement == placementList.MiddleTop ? BannerEdge.Top : BannerEdge.Bottom);
        if (BannerPainter.DrawOnBand(rectBanner, myGuiStyle, bandStyle))
            goToStore();
    }

    private void createBanner()
    {
        if (debug)
            debugger("Create House Ad Banner");
        CreateHouseAdBanner();
    }
}
