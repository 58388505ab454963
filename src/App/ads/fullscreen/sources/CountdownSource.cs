namespace Toppleton.App;

/// <summary>
/// The countdown screen, on a child of the player's object. No list names it: it is all there is while offline.
/// </summary>
internal sealed class CountdownSource(AdPlayer player) : AdSource("", "tessarknoconnection")
{
    public override string AdId => "no connection interstitial shown";

    public override bool IsOwnScreen => true;

    private tessarkNoConnection? Child => player.Owner.GetInChildren<tessarkNoConnection>();

    public override bool IsReady() => player.TessarkNoConnectionActive && Child is { CanShow: true };

    public override void Show() => Child?.showNoConnectionInterstitial();
}
