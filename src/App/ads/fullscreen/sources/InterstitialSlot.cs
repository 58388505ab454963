namespace Toppleton.App;

/// <summary>A network's interstitial. Each ad is an object of its own.</summary>
internal sealed class InterstitialSlot(AdLoadQueue queue, AdSlotSettings settings) : AdSlot(queue, settings)
{
    protected override bool IsSetUp => UnitId != "";

    protected override (IFullScreenAd Ad, Action<AdRequest> Load) Create()
    {
        var interstitial = Ads.NewInterstitial(UnitId);
        return (interstitial, interstitial.Load);
    }

    protected override void Discard(IFullScreenAd held) => ((IInterstitial)held).Destroy();
}
