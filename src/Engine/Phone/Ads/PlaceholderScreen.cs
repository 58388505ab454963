/*
 * Shows a full-screen ad from Show until StandInAds.Close. Show uses up the loaded ad and
 * registers it as OnScreen, after which the overlay calls Draw once a frame; Draw also advances
 * the video, raises the reward and watches for the close button or the back key.
 */
namespace Toppleton.Engine;

/// <summary>An interstitial, or the rewarded video, which earns its reward by running to its end.</summary>
internal sealed class PlaceholderScreen(StandInAds ads, AdFormat format, string unitId)
    : PlaceholderAd(ads, format, unitId), IInterstitial, IRewardedVideo
{
    private const float VideoSeconds = 5;

    private float watchedSeconds;

    public void Load(AdRequest request, string unitId)
    {
        // Set before the load begins, because the base class passes UnitId on to Answer.
        UnitId = unitId;
        Load(request);
    }

    public void Show()
    {
        // A Show refused because another ad is up leaves this one loaded for later.
        if (!IsLoaded || Ads.CoversApp)
            return;
        (IsLoaded, watchedSeconds, Ads.OnScreen) = (false, 0, this);
        Ads.Run.Log.Info($"ad-shown: {UnitId}");
        Raise(AdEvent.Opening);
    }

    /// <param name="gui">Scaled to layout units.</param>
    /// <param name="screen">In layout units.</param>
    public void Draw(GuiPass gui, Rect screen)
    {
        var card = Rect.Around(screen.Center, new(640, 560));
        gui.Fill(screen, Look.Backdrop);
        gui.Box(card, style: Look.Card);
        gui.DrawFitted(new(card.X + 90, card.Y + 56, 460, 230), Look.Artwork);
        Write(gui, Row(card, 304, 70), Heading, 54);
        Write(gui, Row(card, 486, 28), UnitId, 17);
        if (Format == AdFormat.RewardedVideo)
            PlayVideo(gui, card);
        else
            Write(gui, Row(card, 384, 80), "An ad network's full-screen ad would show here.", 26);

        var isClosed = gui.Button(new(card.MaxX - 76, card.Y - 16, 92, 92), "", Look.CloseButton);
        if (isClosed || Ads.Run.Input.KeyWentDown(Key.Back))
            Ads.Close();
    }

    private static Rect Row(Rect card, float y, float height) => new(card.X + 80, card.Y + y, card.Width - 160, height);

    private void PlayVideo(GuiPass gui, Rect card)
    {
        var wasOver = watchedSeconds >= VideoSeconds;
        // Counts real time, as the app is paused behind the ad. Stopping at VideoSeconds keeps the
        // bar within its track.
        watchedSeconds = MathF.Min(VideoSeconds, watchedSeconds + Ads.Run.Clock.RealDelta);
        // Only the frame that crosses the end raises the reward, so a video left open pays once;
        // closing it earlier pays nothing.
        if (!wasOver && watchedSeconds >= VideoSeconds)
            Raise(AdEvent.Rewarded);

        var track = Row(card, 436, 32);
        Write(gui, Row(card, 382, 42), wasOver ? "Reward earned!" : "Watch to the end for your reward.", 26);
        gui.Box(track, style: Look.Track);
        // Starts as wide as the track is high, 32 units, and grows to 480; halfway through it is
        // 256.
        var filled = float.Lerp(track.Height, track.Width, watchedSeconds / VideoSeconds);
        gui.Box(track with { Width = filled }, style: Look.Progress);
    }
}
