namespace Toppleton.App;

/// <summary>What the launch scene works out once and every other component reads. Nothing of it outlasts the run.</summary>
public sealed class GlobalVariables : Component
{
    /// <summary>The two values of <see cref="global_postpread"/>.</summary>
    public const string LaunchPass = "pread", ExitPass = "postad";

    /// <summary>In years. Younger players are never asked for their consent.</summary>
    public const int AgeOfConsent = 16;

    /// <summary>The app's description of itself and the device, as key=value pairs joined by "&amp;".</summary>
    public string global_app_query = "";
    public string global_app_name = "";
    public string global_app_build_id = "";
    public string global_postpread = "";

    /// <summary>The speed check judged the device slow.</summary>
    public bool optimizeAppSlow;

    /// <summary>The screen before the first resolution switch; 0 until then.</summary>
    public int optimizeOriginalWidth, optimizeOriginalHeight;
    public int newResolutionWidth, newResolutionHeight;

    public string[]? appSpotlistArrayAndroid, appSpotlistArrayIOS, appSpotlistArrayWindows;
    public int appSpotNumberAndroid, appSpotNumberIOS, appSpotNumberWindows;
    public List<Picture?> appSpotsImgAndroid = [], appSpotsImgIOS = [], appSpotsImgWindows = [];

    public string[]? shopSpotlistArrayAndroid, shopSpotlistArrayIOS, shopSpotlistArrayWindows;
    public int shopSpotNumberAndroid, shopSpotNumberIOS, shopSpotNumberWindows;
    public List<Picture?> shopSpotsImgAndroid = [], shopSpotsImgIOS = [], shopSpotsImgWindows = [];

    public bool familyApp;

    /// <summary>The age gate is on.</summary>
    public bool ageVerification;

    /// <summary>The birth year; 0 until it is given, 1900 in a build with no age gate.</summary>
    public int ageVerifYear;
    public bool TagForChildDirectedTreatment;

    /// <summary>Made by the launch scene, not laid out in a scene of its own.</summary>
    internal bool IsFromLaunch { get; set; }

    /// <summary>Null before the launch scene has run.</summary>
    public static GlobalVariables? Current => Objects.Find<GlobalVariables>(ObjectNames.GlobalSettings);

    /// <summary>Empty before the launch scene has run.</summary>
    public static string Query => Current?.global_app_query ?? "";

    protected override void OnCreate() => Screen.NeverSleeps = true;
}
