namespace Toppleton.App;

/// <summary>The layers of the GUI and the UI, from the top one down.</summary>
public static class Depths
{
    public const int DebugLog = -999_999_990;
    public const int VideoAdBackdrop = -200_000_000;
    public const int BannerMarker = -99_999_999;
    public const int HouseBanner = -90_000_000;
    public const int Optimizer = -10_000_000;
    public const int Loading = -3_000_000;

    /// <summary>The interstitial and the countdown, which cover whatever the scene that loads behind them shows.</summary>
    public const int OwnFullScreenAd = -2_600_000;

    /// <summary>Canvases that must cover icons and spots: the rating prompts, the privacy menu, the app list.</summary>
    public const int Dialog = -2_500_000;
    public const int QuitDialog = -2_000_000;
    public const int SocialMenu = -1_500_000;
    public const int TestBanner = -1_100_000;
    public const int Promotion = -1_000_000;
    public const int Interstitial = -999_995;

    /// <summary>Canvases that belong to their scene, beneath all GUI.</summary>
    public const int Scene = 1000;
}
