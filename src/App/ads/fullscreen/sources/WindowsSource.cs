/*
 * Show raises the host's event and then blocks the scene's UI; Finish unblocks it and asks the
 * host for the next interstitial.
 */
namespace Toppleton.App;

/// <summary>The interstitial that the host of a Windows build shows.</summary>
internal sealed class WindowsSource(AdPlayer player) : AdSource(AdTokens.Windows, "windows")
{
    private readonly RaycasterBlock raycasters = new();

    public override bool IsReady() =>
        player is { WindowsInterstitalActive: true, InterstitialWindowsReady: true, ShowWindowsInterstitialEvent: not null };

    public override void Show()
    {
        player.ShowWindowsInterstitialEvent?.Invoke(player);
        raycasters.Block();
    }

    public override void Finish()
    {
        raycasters.Unblock();
        // Cleared before the request, so that a handler which sets it at once isn't overwritten.
        player.InterstitialWindowsReady = false;
        player.RequestWindowsInterstitialEvent?.Invoke(player);
    }
}
