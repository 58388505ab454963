/*
 * Runs once as a routine that AdPlayer begins in its OnStart. StartLater copies the global
 * settings into the player and the protocol, then lets the server's list narrow the active
 * networks, and loads last. That order matters, because loading relies on the ids, the age and the
 * active flags that the earlier steps settle.
 */
namespace Toppleton.App;

/// <summary>
/// Brings the video-ad player up: waits for the global settings and the age gate, settles the networks and loads them.
/// </summary>
internal sealed class AdPlayerStartUp(AdPlayer player, AdSources sources, AdProtocol protocol)
{
    private const int waitFramesBeforeActivating = 10;

    public Routine StartLater()
    {
        // Waits ten frames at most, and stops early once the active scene is no longer the one
        // with index 0.
        for (var frames = 0; Scenes.ActiveIndex == 0 && frames < waitFramesBeforeActivating; frames++)
            yield return Wait.EndOfFrame;
        GlobalVariables? globals;
        while ((globals = GlobalVariables.Current) is not { global_app_name: not "" })
            yield return Wait.EndOfFrame;

        (protocol.postQuery, protocol.ageVerification) = (globals.global_app_query, globals.ageVerification);
        player.familyApp = globals.familyApp;
        player.adMobPublisherId = AdUnits.ForStore(player.adMobPublisherId,
            player.adMobPublisherIdAmazon, player.adMobPublisherIdSamsung, player.adMobPublisherIdHuawei);
        if (globals.ageVerification)
        {
            // A year of 0 means that the age gate has no answer yet; this wait has no time limit.
            while (globals.ageVerifYear == 0)
                yield return Wait.EndOfFrame;
            player.age = globals.ageVerifYear;
        }
        // Only a family app without an age gate skips this, and so keeps the networks as the scene
        // set them.
        if (globals.ageVerification || !globals.familyApp)
            yield return Wait.For(KeepNetworksThatTheServerNames());
        LoadSources();
    }

    private Routine KeepNetworksThatTheServerNames()
    {
        // Copied into an array before the flags are cleared: a lazy query would run afterwards and
        // find no active slot.
        AdSlot[] wanted = [.. sources.Slots.Where(slot => slot.IsActive)];
        var wantsVungle = player.VungleActive;
        foreach (var slot in wanted)
            slot.IsActive = false;
        player.VungleActive = false;
        player.Debug("=deactivation all");
        // Offline there is no list to ask for, so the networks stay switched off when LoadSources
        // runs.
        if (!TSNetwork.TSOnline())
            yield break;

        yield return Wait.For(protocol.FetchListAtStartUp());
        // Only slots that the scene had on can return: with two on and one named by the list, the
        // other stays off, and a named slot that was off isn't switched on.
        foreach (var slot in wanted)
            slot.IsActive = player.adOrder.Contains(slot.Token);
        player.VungleActive = wantsVungle && player.adOrder.Contains(AdTokens.Vungle);
    }

    private void LoadSources()
    {
        // Has to precede the load, and overrides the id chosen for the store.
        if (player.DeviceIsWeak && player.AdmobCodeForBadDeviceAndroid != "")
            player.adMobPublisherId = player.AdmobCodeForBadDeviceAndroid;
        if (player.AdmobActive)
            player.Debug("--- init admob 1");
        if (player.AdmobIncentiveActive)
            player.Debug("--- init admob incentive");
        AdSources.Load(sources.Slots);
        if (player.TessarkInterstitialActive)
            player.tessarkInterstitialInit();
    }
}
