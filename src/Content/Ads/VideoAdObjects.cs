namespace Toppleton.Content;

/// <summary>The video-ad player with its two screens, and the interstitial that ships with the app.</summary>
public static class VideoAdObjects
{
    /// <summary>
    /// For the launch scene. The countdown and the rewarded video are ready, and off until <paramref name="configure"/> switches
    /// them on: in the game, next never makes an offline player wait.
    /// </summary>
    public static SceneObject Player(Action<AdPlayer>? configure = null, float countdownSeconds = 15)
    {
        var player = new AdPlayer
        {
            adOrder = [AdTokens.Admob, AdTokens.Adx, AdTokens.OwnInterstitial, AdTokens.RewardedVideo],
            blackTexture = PixelPicture.Solid(Color.Black),
            adMobIncentivePublisherId = AdUnits.RewardedVideo,
            adxPublisherId1 = AdUnits.Optional("adxInterstitial1"),
            adxPublisherId2 = AdUnits.Optional("adxInterstitial2"),
            adxPublisherId3 = AdUnits.Optional("adxInterstitial3"),
        };
        configure?.Invoke(player);
        return new SceneObject(ObjectNames.VideoAds, new AdxCodeChanger(), player).Holding(
            new("Own Interstitial",
                new tessarkInterstitial { myGuiStyle = AdArt.CloseButton, setToFront = Depths.OwnFullScreenAd }),
            CountdownScreen(countdownSeconds));
    }

    /// <summary>The pictures of the interstitial that needs no download, by their paths among the shipped files.</summary>
    public static IEnumerable<KeyValuePair<string, Func<byte[]>>> ShippedFiles()
    {
        var stem = tessarkInterstitial.ShippedFolder + SisterApps.LanternHop.Id;
        yield return new($"{stem}.jpg", SisterApps.LanternHop.PortraitInterstitial.ToJpeg);
        yield return new($"{stem}{tessarkInterstitial.LandscapeSuffix}.jpg", SisterApps.LanternHop.LandscapeInterstitial.ToJpeg);
    }

    private static SceneObject CountdownScreen(float seconds)
    {
        var ring = new SceneObject("Ring", new UiImage(AdArt.Ring) { Color = Palette.Orange }, new tessarkTimer());
        var canvas = Widgets.Canvas("Countdown Canvas", Depths.OwnFullScreenAd).Holding(
            Widgets.Veil(),
            Widgets.Panel("Countdown Panel").Placed(Place.At(Anchor.Center, 0, 0, 580, 520)).PoppingUp().Holding(
                Widgets.Text("Heading", "No connection", Lettering.Body(48)).Placed(Place.FromTop(48, 70, margin: 50)),
                new SceneObject("Track", new UiImage(AdArt.Ring) { Color = Palette.Sand })
                    .Placed(Place.At(Anchor.Top, 0, 134, 220, 220))
                    .Holding(ring, Widgets.Image("No Signal", AdArt.NoSignal).Placed(Place.Fill(52))),
                Widgets.Text("Advice", "The game goes on in a moment.\nGo online to skip the wait.", Lettering.Body(27))
                    .Placed(Place.FromBottom(54, 92, margin: 50)))).Hidden();
        var screen = new tessarkNoConnection { timerSeconds = seconds, adCanvas = canvas, timer = ring };
        return new SceneObject("No Connection", screen).Holding(canvas);
    }
}
