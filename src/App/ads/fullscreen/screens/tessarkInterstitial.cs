using TessarkWeb;

namespace Toppleton.App;

/// <summary>
/// The publisher's own full-screen ad. It prepares the picture that the ad server names, and the next one at each close.
/// </summary>
public sealed class tessarkInterstitial : Component
{
    public const string ShippedFolder = "_TessarkBasic/it/";
    public const string LandscapeSuffix = "_landscape";

    private const float ShareOfScreen = 0.9f;

    /// <summary>In the picture's pixels. The area that closes the ad is larger than the button.</summary>
    private const float CloseButtonSize = 60, CloseAreaSize = 100;

    /// <summary>Set by the player at the end of its start-up.</summary>
    public bool interstitialActive;

    /// <summary>Prepares the pictures of both orientations.</summary>
    public bool autoRotateScreenOrientation;

    /// <summary>The id of the prepared ad; empty while there is none.</summary>
    public string isReady = "";

    /// <summary>The id of the ad on screen.</summary>
    public string myRedirectFilename = "";
    public int setToFront = Depths.Interstitial;

    /// <summary>The close button.</summary>
    public GuiStyle myGuiStyle = new();
    public bool debugMessages;

    private readonly RaycasterBlock raycasters = new();
    private Picture? ImagePortrait, ImageLandscape;
    private SpinIn spin = new();
    private InputClaim? claim;
    private bool started;

    /// <summary>The ad is on screen.</summary>
    public bool readyToShow { get; private set; }

    private static (string Request, string Click) Endpoints => Device switch
    {
        { Platform: PlatformKind.Ios } => Pair(Addresses.Ios("/games/ad/interstitial/"), ""),
        { IsWindowsStore: true } => Pair(Addresses.WindowsPhone("/games/wp/ad/interstitial/"), ""),
        _ => Pair(Addresses.Android("/android/ad/interstitial/"), "_plume"),
    };

    private Picture? PictureForScreen => Screen.IsTall ? ImagePortrait : ImageLandscape;

    public void showTsInterstitial()
    {
        if (isReady == "")
            return;
        (readyToShow, myRedirectFilename, isReady, spin) = (true, isReady, "", new());
        Debug("VAD*tessark Interstitial -- show " + myRedirectFilename);
        blockCanvas();
    }

    public Routine getIntersticials()
    {
        (isReady, ImagePortrait, ImageLandscape) = ("", null, null);
        yield return Wait.Until(() => GlobalVariables.Current is { global_app_name: not "", global_app_query: not "" });
        var form = QueryForm.Standard();
        var web = TSWeb.Instance;
        web.retrieveText(Endpoints.Request, form, 2, 5, doNotDestroy: true);
        yield return web.UntilDone();
        if (web.textResult.Split('§') is not [var id, _, var portraitUrl, _, var landscapeUrl, ..])
            yield break;

        if (autoRotateScreenOrientation || !Screen.IsTall)
            yield return Wait.For(Prepare(id + LandscapeSuffix, landscapeUrl, form, "L ", picture => ImageLandscape = picture));
        if (autoRotateScreenOrientation || Screen.IsTall)
            yield return Wait.For(Prepare(id, portraitUrl, form, "", picture => ImagePortrait = picture));
        autoRotateScreenOrientation |= ImagePortrait is not null && ImageLandscape is not null;
        if ((ImagePortrait ?? ImageLandscape) is not null)
            isReady = id;
    }

    public Routine getRedirect(string url, string query)
    {
        var id = query.Replace(LandscapeSuffix, "");
        return ClickThrough.Open(url, id, QueryForm.Standard().Add("tessarkadid", id), secondTimeout: 7);
    }

    protected override void OnFrame()
    {
        // A device that has turned once may turn again, so from now on both pictures are prepared.
        if (isReady != "" && PictureForScreen is null && !autoRotateScreenOrientation)
            (started, myRedirectFilename, autoRotateScreenOrientation) = (false, "", true);
        if (started || !interstitialActive)
            return;
        started = true;
        if (!this.YieldsToOlder())
            Begin(getIntersticials());
    }

    /// <summary>A tap opens the store, so coming back to the app is the end of the ad.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && readyToShow)
            Close();
    }

    protected override void OnGui()
    {
        // If the screen turns during the show, the picture of the other orientation serves.
        if (!readyToShow || (PictureForScreen ?? ImageLandscape ?? ImagePortrait) is not { } picture)
            return;
        Gui.Depth = setToFront;
        Gui.Box(Screen.Bounds.Inset(-CloseAreaSize));
        spin.Advance();
        Gui.RotateAround(spin.rotAngle, new(Screen.Width / 2, Screen.Height / 2));
        Gui.DrawFitted(Rect.Around(Screen.Size / 2, Screen.Size * ShareOfScreen / spin.sizeInterstitial), picture);
        if (spin.IsOver)
            OfferControls(ScreenFit.Proportion(PictureForScreen?.Size ?? new(picture.Height, picture.Width)));
    }

    private static (string Request, string Click) Pair(string folder, string variant) =>
        ($"{folder}interstitial{variant}.pl", $"{folder}interstitial_redirect{variant}.pl");

    private static Rect TopRight(float size) => Anchor.TopRight.Place(new(size), Screen.Bounds);

    private Routine Prepare(string name, string url, WebForm form, string debugMark, Action<Picture?> keep)
    {
        var chain = new PictureChain("interstitial", ShippedFolder, name + ".jpg");
        yield return Wait.For(chain.Fetch(url, form, 4, 15));
        keep(chain.Picture);
        if (chain.Source != PictureSource.Cache)
            Debug($"TrInt -----------  found int Resources???? {ShippedFolder}{name}.jpg");
        Debug("TrInt ----------- " + chain.Source switch
        {
            PictureSource.Cache => $"{debugMark}intern image 2 :{chain.ByteCount}",
            PictureSource.Shipped => $" found in Resources: {ShippedFolder}{name}.jpg",
            PictureSource.Download => $"{debugMark}download image 2 : lenght: {chain.ByteCount}",
            _ => $"{debugMark}no image",
        });
    }

    private void OfferControls(float myProportion)
    {
        var isClosed = Gui.Button(TopRight(CloseButtonSize * myProportion), "", myGuiStyle);
        Gui.Color = Color.Clear;
        isClosed |= Gui.Button(TopRight(CloseAreaSize * myProportion), "");
        if (isClosed || Input.KeyWentUp(Key.Back, this))
            Close();
        else if (Gui.Button(Screen.Bounds, "", Gui.Skin.HitArea))
            Begin(getRedirect(Endpoints.Click, myRedirectFilename));
    }

    private void Close()
    {
        readyToShow = false;
        resumeCanvas();
        Begin(getIntersticials());
        Owner.GetInParents<AdPlayer>()?.TessarkInterstitial();
    }

    private void blockCanvas()
    {
        raycasters.Block();
        claim = Input.Claim(this, setToFront);
    }

    private void resumeCanvas()
    {
        raycasters.Unblock();
        claim?.Release();
    }

    private void Debug(string line)
    {
        if (debugMessages)
            Log.Info(line);
    }
}
