/*
 * Carries a scene's banner choice over to the ads manager. Apply turns adPlacement into a
 * BannerPositions value, hands it to the manager's banner scripts, sets the manager's flags and
 * ends with checkBanner. It runs on a change of the active scene, from OnMyLevelWasLoaded and
 * after SetPlacement. While there is no current manager it does nothing, and the choice waits in
 * adPlacement for the next run.
 */
namespace Toppleton.App;

/// <summary>Tells the banner manager where its scene has room for a banner.</summary>
public sealed class TessarkBannerController : Component
{
    public myPlacement adPlacement = myPlacement.Bottom;
    public bool DeactivateOnFamilyApp;

    public enum myPlacement { Bottom, Top, NoBanner }

    /// <summary>Takes one of <see cref="BannerPositions"/> and applies it at once.</summary>
    public void SetPlacement(string place)
    {
        // An unknown string keeps the present placement, though Apply still runs and pushes it
        // again.
        adPlacement = place switch
        {
            BannerPositions.Top => myPlacement.Top,
            BannerPositions.Bottom => myPlacement.Bottom,
            BannerPositions.None => myPlacement.NoBanner,
            _ => adPlacement,
        };
        Apply();
    }

    public void OnMyLevelWasLoaded(int buildIndex) => Apply();

    protected override void OnCreate()
    {
        // Paired with the removal in OnDestroy; without that, the event would go on calling a
        // destroyed component.
        Scenes.ActiveSceneChanged += Apply;
        if (DeactivateOnFamilyApp && GlobalVariables.Current is { familyApp: true })
            adPlacement = myPlacement.NoBanner;
    }

    protected override void OnDestroy() => Scenes.ActiveSceneChanged -= Apply;

    private void Apply()
    {
        if (TessarkAdsManager.Current is not { } manager)
            return;
        var wantsNone = adPlacement == myPlacement.NoBanner;
        var position = wantsNone ? BannerPositions.None
            : adPlacement == myPlacement.Top ? BannerPositions.Top : BannerPositions.Bottom;
        manager.MicrosoftBannerScript.SetPosition(position);
        manager.adxBannerScript.SetPosition(position);
        manager.adMobBannerAndroidScript.SetPosition(position);
        manager.TessarkHouseAdScript.SetPosition(position);
        if (wantsNone)
            manager.levelNoAds = false;
        else
            manager.TessarkBannerScript.SetPosition(position);
        (manager.dontShowBannerNow, manager.showHouseAdBanner) = (wantsNone, false);
        // Comes last because the positions and flags have to be in place before the manager checks
        // its banner.
        manager.checkBanner();
    }
}
