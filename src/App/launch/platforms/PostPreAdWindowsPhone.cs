namespace Toppleton.App;

/// <summary>The launch settings of the Windows builds. It switches itself off everywhere else but in the editor.</summary>
public sealed class PostPreAdWindowsPhone : PreAdShell
{
    private const string RedirectPath = "/games/wp/ad/pread/redirect.pl";

    public string myPreADUrl = Addresses.WindowsPhone("/games/wp/ad/pread/pread.pl");
    public string myRedirectURL = Addresses.WindowsPhone(RedirectPath);
    public string myPostADUrl = Addresses.WindowsPhone("/games/wp/ad/postad/postad.pl");
    public string myPostRedirectURL = Addresses.WindowsPhone(RedirectPath);
    public string myBundleIdentifier = "";
    public ManifestRecord ManifestRecordSetting = new();

    protected override void OnCreate() => Enabled &= Device.IsWindowsStore || Device.IsEditor;

    /// <summary>The languages that the app's manifests declare.</summary>
    public sealed record ManifestRecord(
        string manifestLanguagesPhone = "", string manifestLanguagesStore = "", string manifestLanguagesNames = "");
}
