namespace Toppleton.App;

/// <summary>The rewarded video. All its ads load into the SDK's one shared object.</summary>
internal sealed class RewardedSlot(AdLoadQueue queue, AdSlotSettings settings) : AdSlot(queue, settings)
{
    public override bool IsRewarded => true;

    protected override (IFullScreenAd Ad, Action<AdRequest> Load) Create() =>
        (Ads.RewardedVideo, request => Ads.RewardedVideo.Load(request, UnitId));

    protected override void Exclude() => IsActive = Player.AdmobIncentiveActiveIOS = false;
}
