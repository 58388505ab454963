/*
 * Fetches a picture from the ad server, draws it as a banner and follows a tap to a store link.
 * ShowAd and RefreshAd start createBannerReal, which waits for the reply and sets the flags that
 * CheckAd reports and OnGui draws by. OnGui places the banner anew at each draw, and a tap sends
 * the picture's name through getRedirect to ClickThrough. RemoveAd doesn't stop a running request;
 * it only withdraws the wish to show its picture.
 */
using TessarkWeb;

namespace Toppleton.App;

/// <summary>The publisher's own banner: a picture from the ad server, which answers a tap on it with a store link.</summary>
public sealed class TessarkBanner : AnchoredComponent, IBannerSource
{
    public bool printDebug;
    public bool showTestGUIButtons;
    public float bannerSizeWidth = 320, bannerSizeHeight = 50;
    public bool SimulatePhoneInEditor = true;
    public int setToFront = Depths.Promotion;
    public GuiStyle myGuiStyle = new();

    /// <summary>The band behind the banner, which is tinted black; the skin's box by default.</summary>
    public GuiStyle? bandStyle;
    public string myBannerUrl = Addresses.Android("/android/ad/houseads/houseads.pl");
    public string myRedirectURL = Addresses.Android("/android/ad/appspot/redirect.pl");
    public string myPictureName = "";
    public bool showBanner;

    /// <summary>A picture request runs and is still wanted.</summary>
    public bool loadingStatus;
    public bool error, adOK;
    public Rect rectBanner;

    private Picture? tempImage;
    private RoutineHandle? request;

    public void ShowAd()
    {
        // Counts as not showing until the new picture arrives. RefreshAd alone keeps adOK, so the
        // old picture still counts meanwhile.
        adOK = false;
        RefreshAd();
    }

    public void RefreshAd()
    {
        error = false;
        createBanner();
    }

    public void RemoveAd() => (error, showBanner, loadingStatus) = (false, false, false);

    public string CheckAd() => BannerStatus.Of(error, adOK);

    public void SetPosition(string position)
    {
        // At most one anchor is left on; "nobanner" clears them all and leaves showBanner as it
        // is.
        LeftTop = RightTop = LeftMiddle = Middle = RightMiddle = LeftBottom = RightBottom = false;
        (MiddleTop, MiddleBottom) = (position == BannerPositions.Top, position == BannerPositions.Bottom);
    }

    public void createBanner()
    {
        Debug("Tessark Banner --- create banner");

        // The end of an older request would otherwise pass for the end of this one.
        request?.Stop();
        request = Begin(createBannerReal());
    }

    public Routine createBannerReal()
    {
        Report("---t create banner");
        loadingStatus = true;
        var web = TSWeb.Instance;
        web.retrieveImage(myBannerUrl, QueryForm.Standard(), 2, 7, doNotDestroy: true);
        yield return web.UntilDone();

        // The web object is shared with other requests, so its results are taken as soon as the
        // wait ends, with no further yield between.
        if (web.imageResult is { } picture)
        {
            Report("---t create banner - i have connection");
            (myPictureName, tempImage, myGuiStyle) = (web.filename, picture, myGuiStyle with { Background = picture });
            // A RemoveAd during the request has set both flags to false, so a late picture stays
            // hidden. A banner that is already shown stays shown.
            showBanner |= loadingStatus;
            adOK = true;
        }
        else
        {
            Report("---t create banner - i have NO connection", $" : {web.error ?? "the reply is not a picture"}");
            error = true;
        }
        loadingStatus = false;
    }

    public Routine getRedirect(string url, string query)
    {
        // A picture named a.png goes out twice: as redirect_id in the form and, through
        // ClickThrough, as the whole query, url?a.png.
        var form = new WebForm().AddQuery(GlobalVariables.Query).Add("redirect_id", query).Add("pl", "y");
        return ClickThrough.Open(url, query, form, secondTimeout: 5);
    }

    public void placeBanner()
    {
        if (tempImage is null)
            return;
        var scale = BannerPainter.Scale(tempImage.Size, SimulatePhoneInEditor);
        var placed = PlaceOnScreen(new(bannerSizeWidth, bannerSizeHeight), scale);
        // This runs at each draw, so only a changed rectangle is logged.
        if (placed != rectBanner)
            Debug($"Tessark Banner---Show banner: rectBanner={placed}");
        rectBanner = placed;
    }

    protected override void OnGui()
    {
        // The test buttons come before the early return, or a hidden banner could not be brought
        // back with them.
        if (showTestGUIButtons && Gui.Button(new(250, 147, 90, 50), "Hide TsB"))
            showBanner = false;
        if (showTestGUIButtons && Gui.Button(new(250, 200, 90, 50), "Show TsB"))
            showBanner = true;
        if (!showBanner || tempImage is null)
            return;

        Gui.Depth = setToFront;
        if (MiddleBottom)
            BannerPainter.DrawMarker("vci", BannerEdge.Bottom);
        if (MiddleTop)
            BannerPainter.DrawMarker("vci", BannerEdge.Top);
        placeBanner();
        if (!BannerPainter.DrawOnBand(rectBanner, myGuiStyle, bandStyle))
            return;
        Debug($"Tessark Banner CLICKED myRedirectURL={myRedirectURL}///myPictureName={myPictureName}");
        Begin(getRedirect(myRedirectURL, myPictureName));
    }

    /// <summary>To the on-screen log, and with its detail to the debug lines.</summary>
    private void Report(string line, string detail = "")
    {
        Debug("Tessark Banner" + line + detail);
        DebugStreamer.messages.Add("TsBanner" + line);
    }

    private void Debug(string line)
    {
        if (printDebug)
            Log.Info(line);
    }
}
