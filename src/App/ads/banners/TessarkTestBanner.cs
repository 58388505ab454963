/*
 * Draws a fixed picture over a black band on every GUI pass, and opens the store page of
 * PromotedApp when either is tapped. Its owner is kept across scene loads, so OnFrame has to watch
 * for the launch scene and destroy it there.
 */
namespace Toppleton.App;

/// <summary>
/// A banner that is always there, for checking what a real one would cover. It lasts until the launch scene returns.
/// </summary>
public sealed class TessarkTestBanner : AnchoredComponent
{
    private const string PromotedApp = "com.qelt.lanternhop";

    public Picture? houseAdBanner;
    public float houseAdBannerSizeWidth = 320, houseAdBannerSizeHeight = 50;
    public GuiStyle myGuiStyle = new();

    protected override void OnCreate() => this.YieldsToOlder();

    protected override void OnStart()
    {
        Owner.IsKeptAcrossLoads = true;
        myGuiStyle = myGuiStyle with { Background = houseAdBanner };
    }

    protected override void OnFrame()
    {
        if (SceneNames.IsLaunch(Scenes.ActiveName))
            Owner.Destroy();
    }

    protected override void OnGui()
    {
        if (houseAdBanner is null)
            return;
        var scale = BannerPainter.BaseScale(houseAdBanner.Size);
        var banner = PlaceOnScreen(new(houseAdBannerSizeWidth, houseAdBannerSizeHeight), scale);
        // With no anchor chosen the comparison with null is false, so the band starts at the top
        // of the screen, as it does for a fraction of 0.
        var bandY = ChosenAnchor?.Fraction().Y > 0 ? banner.Y : 0;
        Gui.Depth = Depths.TestBanner;
        Gui.Color = Color.Black;
        // Reaches two units beyond the banner on both sides when they share a Y: a banner at 400
        // with height 50 gets a band from 398 to 452.
        var isTapped = Gui.Button(new(0, bandY - 2, Screen.Width, banner.Height + 4), "");
        Gui.Color = Color.White;
        if (Gui.Button(banner, "", myGuiStyle) || isTapped)
            Links.Open(Addresses.StoreLink(PromotedApp));
    }
}
