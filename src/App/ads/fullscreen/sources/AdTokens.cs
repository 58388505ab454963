namespace Toppleton.App;

/// <summary>The names of the sources in a priority list. The further Adx slots add their number.</summary>
public static class AdTokens
{
    public const string Admob = "admobinterstitial";
    public const string RewardedVideo = "admobincentive";
    public const string Adx = "adxinterstitial";
    public const string Windows = "windowsinterstitial";
    public const string OwnInterstitial = "tessarkinterstitial";

    /// <summary>A network that lists may still name, and that is always skipped.</summary>
    public const string Vungle = "vungle";
}
