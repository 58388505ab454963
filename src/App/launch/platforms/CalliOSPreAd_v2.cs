/*
 * Holds settings only, on top of those from PreAdShell: two addresses built through Addresses.Ios,
 * and prePostAd starting at GlobalVariables.LaunchPass.
 */
namespace Toppleton.App;

/// <summary>The launch settings of the iOS build.</summary>
public sealed class CalliOSPreAd_v2 : PreAdShell
{
    public string myPreADUrl = Addresses.Ios("/games/ad/pread/pread_plume.pl");
    public string myRedirectURL = Addresses.Ios("/games/ad/pread/redirect.pl");
    public string prePostAd = GlobalVariables.LaunchPass;
    public string myBundleIdentifierIphone = "";
}
