/*
 * Readies the component in two steps. OnCreate checks the platform, fills in missing settings,
 * decides on the age gate, and then finds or creates the global settings object, which takes over
 * the results. OnStart settles the stored age, completes the query with the library versions,
 * hands it to the global object and starts GetAndroidPreAd. Launch and exit pass share this path
 * and are told apart by isExitPass.
 */
using System.Globalization;

namespace Toppleton.App;

// What the launch settles before its first frame: the kind of build, the global settings object, the query and the stored age.
public sealed partial class CallJavaBridge
{
    /// <summary>The template of the global settings object.</summary>
    public required Template GlobalVariables;

    public string myAppName = "";

    /// <summary>Must hold neither "&amp;" nor "=".</summary>
    public string myAppVersion = "";
    public string myBundleIdentifierAndroid = "";
    public string myBundleVersion = "";
    public int myBundleVersionCode;

    /// <summary>A family build shows no pre-ad.</summary>
    public bool familyApp;

    /// <summary>The age gate runs on the launch pass.</summary>
    public bool ageVerification = true;

    /// <summary>A child-directed build presets the age answer.</summary>
    public bool TagForChildDirectedTreatment;

    /// <summary>Presets the birth year 1900 when none is stored.</summary>
    public bool noAgeGateShow;

    private GlobalVariables global = null!;
    private string myQuery = "";
    private string versionPatch = "";
    private string versionLabel = "";

    /// <summary>
    /// Status 0 is Google Play services' code for success; any other, such as missing or outdated,
    /// gives false.
    /// </summary>
    public static bool IsPlayServicesAvailable() => Java.ServiceStatus(
        "com.google.android.gms.common.GoogleApiAvailability", "getInstance", "isGooglePlayServicesAvailable") == 0;

    protected override void OnCreate()
    {
        // This leaves before global is set, so code that uses global relies on having got past
        // this check.
        if (Device.Platform != PlatformKind.Android && !Device.IsEditor)
        {
            Enabled = false;
            return;
        }
        this.YieldsToOlder();
        if (!useOptimizer)
        {
            Objects.Find(ObjectNames.Optimizer)?.SetActive(false);
            Objects.Find("Background Screen Optimizer")?.SetActive(false);
        }
        Prefs.SetInt(PrefKeys.RatingNoMoreThisSession, 0);
        CompleteIdentity();
        SetUpAgeGate();
        SetUpGlobalSettings();
        // patchVersion reads only About's settings, so it can be called here whether or not
        // About's own OnCreate has run.
        versionPatch = Objects.Find<About>(ObjectNames.About)!.patchVersion().ToString(CultureInfo.InvariantCulture);
        LoadingIndicator?.Enabled = false;
    }

    protected override void OnStart()
    {
        Debug("Pread --- Start");
        SettleStoredAge();
        versionLabel = $"{versionPatch} {ReadTGPVersion()}";
        // About fills alltogether in its own OnCreate, so reading it only now avoids depending on
        // which OnCreate runs first. The global object gets the query after this, with the
        // versions included.
        if (Objects.Find<About>(ObjectNames.About) is { } about)
            myQuery += "&" + about.alltogether;
        global.global_app_query = myQuery;
        Prefs.SetInt(PrefKeys.HomeButtonPressed, 0);
        Debug("Pread --- Query: " + myQuery);
        Begin(GetAndroidPreAd());
    }

    private static void WarnOfMissing(string setting) =>
        Log.Warning($"NO {setting} in CallJavaBridge FOUND!!!! - Setting id to standard id.");

    /// <summary>
    /// Works through the ref, so the field itself changes, and later steps read the standard value
    /// as if it had been set.
    /// </summary>
    private static void Complete(ref string value, string setting, string standard)
    {
        if (value != "")
            return;
        WarnOfMissing(setting);
        value = standard;
    }

    private void CompleteIdentity()
    {
        Complete(ref myBundleIdentifierAndroid, nameof(myBundleIdentifierAndroid), "com.qelt.preadplugintest");
        Complete(ref myAppVersion, nameof(myAppVersion), "1.0");
        Complete(ref myBundleVersion, nameof(myBundleVersion), "1.0");
        // Only warned about: the code stays 0 and goes into the query as app_code=0.
        if (myBundleVersionCode == 0)
            WarnOfMissing(nameof(myBundleVersionCode));
        Complete(ref myAppName, nameof(myAppName), "Test");
    }

    private void SetUpAgeGate()
    {
        // An id with this part overrides both settings, whatever they were. This must come before
        // the gate is switched below and before SetUpGlobalSettings copies the two flags.
        if (myBundleIdentifierAndroid.Contains(".tanglefern"))
            (familyApp, ageVerification) = (false, false);
        var gate = Objects.Find(ObjectNames.AgeGate);
        gate?.SetActive(ageVerification);
        if (ageVerification)
            ageVerificationCanvas = gate ?? ageVerificationCanvas;
    }

    /// <summary>Finding the object already there is how the exit pass is told from the launch pass.</summary>
    private void SetUpGlobalSettings()
    {
        // The namespace is needed because the plain name here means the template property above,
        // not the type.
        var existing = App.GlobalVariables.Current;
        isExitPass = existing is not null;
        // The exit pass puts its own addresses into the launch fields, so code that reads those
        // serves both passes.
        if (isExitPass)
            (myPreADUrl, myRedirectURL) = (myPostADUrl, myPostRedirectURL);
        global = existing ?? CreateGlobalSettings();
        // Cleaned before the query is built and the global object is filled, so both hold the same
        // forms.
        myAppName = AppIdentity.CleanName(myAppName);
        myBundleIdentifierAndroid = AppIdentity.CleanId(myBundleIdentifierAndroid);
        myQuery = AppIdentity.Query(myAppName, myBundleIdentifierAndroid, myAppVersion, myBundleVersionCode);

        global.global_postpread = prePostAd;
        // Once a pass has set the family flag it stays set: true at launch and false at exit
        // leaves true. The age settings below are overwritten by each pass instead.
        global.familyApp |= familyApp;
        global.ageVerification = ageVerification;
        (global.global_app_name, global.global_app_build_id) = (myAppName, myBundleIdentifierAndroid);
        global.TagForChildDirectedTreatment = TagForChildDirectedTreatment;
    }

    private GlobalVariables CreateGlobalSettings()
    {
        // The object has to outlive the scene that made it, or a later pass would find none and
        // take itself for the launch.
        var item = GlobalVariables.Spawn();
        (item.Name, item.IsKeptAcrossLoads) = (ObjectNames.GlobalSettings, true);
        var made = item.Require<GlobalVariables>();
        made.IsFromLaunch = true;
        return made;
    }

    private void SettleStoredAge()
    {
        // The child-directed preset wins over the other rules and returns before they are looked
        // at.
        if (TagForChildDirectedTreatment)
        {
            global.ageVerifYear = StoredAge.PresetChild();
            return;
        }
        // With the gate on, a stored year such as 1990 that was never decided is forgotten. This
        // runs before the test for 0 below, which then sees the store as this step left it.
        if (ageVerification && StoredAge.BirthYear > 0 && !StoredAge.IsDecided)
            StoredAge.Forget();
        if (noAgeGateShow && StoredAge.BirthYear == 0)
            global.ageVerifYear = StoredAge.PresetWithoutGate();
    }

    private string ReadTGPVersion()
    {
        // Without the text, the label falls back to "<=14". Otherwise line breaks and tabs are
        // dropped so that the version fits in a one-line label: "3.1\n" gives "3.1".
        if (Shipped.Text("TGPversion") is not { } text)
            return "<=14";
        var version = text.Replace("\n", "").Replace("\t", "");
        Debug("Pread -----TGP VERSION: " + version);
        return version;
    }
}
