/*
 * Draws a loaded banner as a strip along the top or bottom edge of the screen, with a card that
 * opens the advertiser's link. StandInAds calls Draw in each frame that has no pause and no
 * full-screen ad, and loading and notices come from PlaceholderAd.
 */
namespace Toppleton.Engine;

internal sealed class PlaceholderBanner(StandInAds ads, string unitId, BannerEdge edge)
    : PlaceholderAd(ads, AdFormat.Banner, unitId), IBannerView
{
    /// <summary>In layout units.</summary>
    private const float Height = 60, CardWidth = 420;

    private static readonly GuiStyle Invisible = new();

    public bool IsHidden { get; set; }

    public Rect Bounds
    {
        get
        {
            var screen = Ads.Run.Screen;
            var anchor = edge == BannerEdge.Top ? Anchor.Top : Anchor.Bottom;
            return anchor.Place(new(screen.Width, Height * screen.LayoutScale), screen.Bounds);
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        Ads.Banners.Remove(this);
    }

    public void Draw(GuiPass gui, float scale)
    {
        if (IsHidden || !IsLoaded)
            return;
        // Bounds is in screen pixels, but the pass is scaled to layout units: at a scale of 2, a
        // strip 120 pixels high becomes 60 units.
        var strip = Bounds.Transformed(Matrix3x2.CreateScale(1 / scale));
        var card = Rect.Around(strip.Center, new(CardWidth, Height - 6));
        gui.Fill(strip, Look.Backdrop.WithAlpha(0.45f));
        if (gui.Button(card, "", Look.BannerCard))
        {
            // Raise waits for its listeners, so they hear Opening, LeavingApp and Closed in that
            // order, within this frame.
            Raise(AdEvent.Opening);
            FollowLink();
            Raise(AdEvent.Closed);
        }

        // A press beside the card is the banner's too, and does nothing.
        gui.Button(strip, "", Invisible);
        gui.DrawFitted(new(card.X + 14, card.Y + 7, 92, 38), Look.Artwork);
        Write(gui, new(card.X + 112, card.Y + 5, 290, 26), Heading, 20);
        Write(gui, new(card.X + 112, card.Y + 28, 290, 17), UnitId, 12);
    }
}
