/*
 * Looks the interstitial up among the player's children on each access; without one, it is not
 * ready and Show does nothing.
 */
namespace Toppleton.App;

/// <summary>The publisher's own interstitial, on a child of the player's object.</summary>
internal sealed class OwnInterstitialSource(AdPlayer player) : AdSource(AdTokens.OwnInterstitial, "tessarkinterstitial")
{
    public override string AdId => Child?.myRedirectFilename ?? "";

    public override bool IsOwnScreen => true;

    private tessarkInterstitial? Child => player.Owner.GetInChildren<tessarkInterstitial>();

    /// <summary>
    /// Any text but the empty one counts as ready.
    /// </summary>
    public override bool IsReady() => player.TessarkInterstitialActive && Child is { IsRunning: true, isReady: not "" };

    public override void Show() => Child?.showTsInterstitial();
}
