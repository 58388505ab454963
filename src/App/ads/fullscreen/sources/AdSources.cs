/*
 * Builds the ad sources of one player and ties each slot to the player's fields through delegates,
 * so a slot reads its unit id at every load and can turn its own switch off. The slots share one
 * queue, which spaces their loads. A show finds a source by its list token; the countdown is
 * reachable only through its property.
 */
namespace Toppleton.App;

/// <summary>All sources of one video-ad player, each tied to its settings there.</summary>
internal sealed class AdSources
{
    private readonly Dictionary<string, AdSource> byToken;

    public AdSources(AdPlayer player)
    {
        var queue = new AdLoadQueue(player);
        Admob = new(queue, new(AdTokens.Admob, "admob", happened => $"Admob HandleInterstitial{happened}",
            () => ref player.AdmobActive, () => player.adMobPublisherId, () => false));
        RewardedVideo = new(queue, new(AdTokens.RewardedVideo, "admob", RewardedHandlerName,
            () => ref player.AdmobIncentiveActive, () => player.adMobIncentivePublisherId,
            () => player.AdmobIncentiveExcludeWithBadDevices));
        Adx =
        [
            AdxSlot("", () => ref player.AdxActive, () => player.adxPublisherId),
            AdxSlot("1", () => ref player.AdxActive1, () => player.adxPublisherId1),
            AdxSlot("2", () => ref player.AdxActive2, () => player.adxPublisherId2),
            AdxSlot("3", () => ref player.AdxActive3, () => player.adxPublisherId3),
        ];
        (OwnInterstitial, Countdown) = (new(player), new(player));
        Interstitials = [Admob, .. Adx];
        // With an idle queue and six loads queued at once, Admob is due after 0.2 s and the last
        // Adx slot after 1.2 s.
        Slots = [Admob, RewardedVideo, .. Adx];
        AdSource[] listed = [.. Slots, new WindowsSource(player), OwnInterstitial];
        // Throws if two sources share a token.
        byToken = listed.ToDictionary(source => source.Token);

        // Number "2" gives the token "adxinterstitial2" and the debug name
        // "AdxHandleInterstitialClosed2".
        InterstitialSlot AdxSlot(string number, AdSlotSettings.Flag active, Func<string> unitId) =>
            new(queue, new(AdTokens.Adx + number, "adx", happened => $"AdxHandleInterstitial{happened}{number}",
                active, unitId, () => player.AdxExcludeWithBadDevice));
    }

    public InterstitialSlot Admob { get; }

    public InterstitialSlot[] Adx { get; }

    public RewardedSlot RewardedVideo { get; }

    public OwnInterstitialSource OwnInterstitial { get; }

    public CountdownSource Countdown { get; }

    public AdSlot[] Interstitials { get; }

    /// <summary>In the order in which they load at start-up.</summary>
    public AdSlot[] Slots { get; }

    /// <summary>Gives each active one of these slots a new ad.</summary>
    public static void Load(AdSlot[] slots)
    {
        foreach (var slot in slots.Where(slot => slot.IsActive))
            slot.CreateAndLoad();
    }

    /// <summary>
    /// Null for a token without a source, such as the Vungle one.
    /// </summary>
    public AdSource? Named(string token) => byToken.GetValueOrDefault(token);

    public void ReleaseSlots()
    {
        // Includes inactive slots, since one switched off later may still hold an ad or a pending
        // load.
        foreach (var slot in Slots)
            slot.Release();
    }

    private static string RewardedHandlerName(AdEvent happened) =>
        happened == AdEvent.Rewarded ? "Admob HandleRewardBasedVideoRewarded" : $"Admob HandleIncentive{happened}";
}
