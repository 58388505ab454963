namespace Toppleton.App;

/// <summary>
/// A marker for the host of a Windows build, whose interstitial works through the callbacks of the video-ad player.
/// </summary>
public sealed class TessarkWindowsInterstitialAdapter : Component;
