using static Toppleton.Engine.SystemLanguage;

namespace Toppleton.App;

/// <summary>Gives the video-ad player on its object the Adx ad unit for the device's language.</summary>
public sealed class AdxCodeChanger : Component
{
    public string firstWorldCode = AdUnits.Named("adxInterstitialTier1");
    public string secondWorldCode = AdUnits.Named("adxInterstitialTier2");
    public string thirdWorldCode = AdUnits.Named("adxInterstitialTier3");

    protected override void OnCreate()
    {
        // Whichever of the two is created first, a player in test mode keeps its test unit.
        if (Owner.Get<AdPlayer>() is not { testAdx: false } player)
            return;
        player.adxPublisherId = Device.Language switch
        {
            English or Japanese => firstWorldCode,
            German or Italian or Spanish or Danish or Hebrew or Finnish or Korean or French => secondWorldCode,
            _ => thirdWorldCode,
        };
    }
}
