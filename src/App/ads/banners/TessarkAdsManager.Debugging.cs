/*
 * Lets a developer follow the manager's steps in the logs, switch its networks on and off and
 * feign a lost connection; the buttons change fields that OnFrame and checkAds read afterwards.
 */
namespace Toppleton.App;

// The developers' log lines and test buttons.
public sealed partial class TessarkAdsManager
{
    public void debugger(string text)
    {
        if (debug && printDebugLog)
            Log.Info("TAM - " + text);
        if (debug && printDebugStreamer)
            DebugStreamer.messages.Add("TAM - " + text);
    }

    protected override void OnGui()
    {
        if (!showTestGUIButtons)
            return;
        Gui.Depth = Depths.TestBanner;
        testNoNetwork ^= Gui.Button(new(250, 261, 90, 60), testNoNetwork ? "Network ON" : "Network OFF");
        SwitchButton(661, "Activate ADMOB", ref activateAdmob, true, "Admob activated");
        SwitchButton(721, "DEACTIVATE ADMOB", ref activateAdmob, false, "Admob DEactivated");
        SwitchButton(861, "Activate ADX", ref activateAdx, true, "Adx activated");
        SwitchButton(921, "DEACTIVATE ADX", ref activateAdx, false, "Adx DEactivated");
    }

    private void SwitchButton(float y, string label, ref bool source, bool isOn, string logLine)
    {
        if (!Gui.Button(new(350, y, 150, 60), label))
            return;
        // The removal has to come before the switch: removeAllAds passes over a network that is
        // deactivated, so clearing activateAdmob first would leave its banner on screen.
        removeAllAds(All);
        source = isOn;
        Log.Info(logLine);
    }
}
