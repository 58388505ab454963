namespace Toppleton.App;

/// <summary>The versions of the framework and its libraries, which end the global query.</summary>
public sealed class About : Component
{
    private const float LatestPatch = 145.4f;

    public float verTessark = 145.4f;

    /// <summary>The ads plug-in, the ads SDK and the analytics client.</summary>
    public string verAdmobAndroidIOS = "18.2.0 - Ads 4.0.0 - Analytics 6.6.0";
    public string verTessarkVideoAd = "1.2.1";
    public string verWindowsAds = "2016.01.05";
    public string verGooglePlayServices = "18.2.0";

    /// <summary>All of them as query pairs; built at creation.</summary>
    public string alltogether = "";

    public static string clean(string value) =>
        string.Concat(value.Where(letter => letter is not ('.' or '/' or '-' or ' ' or '_')));

    public float patchVersion() => MathF.Max(verTessark, LatestPatch);

    protected override void OnCreate() => alltogether = FormattableString.Invariant($"vats={verTessark}")
        + $"&vaam={clean(verAdmobAndroidIOS)}&vatsva={clean(verTessarkVideoAd)}"
        + $"&vawa={clean(verWindowsAds)}&vagps={clean(verGooglePlayServices)}";
}
