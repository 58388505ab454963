/*
 * Gives the server and its picture table one shared set of URL paths. Campaign matches a request's
 * path against the constants in a switch, so they must stay const, and it puts the picture paths
 * into the addresses that it answers with. AdPictures keys its files with the same methods, so an
 * address handed out leads to its picture.
 */
namespace Toppleton.AdServer;

/// <summary>The server's endpoints, and where its pictures lie.</summary>
public static class AdPaths
{
    public const string PreAd = "/android/ad/pread/pread.pl";
    public const string PostAd = "/android/ad/postad/postad.pl";

    /// <summary>For the pre-ad and the post-ad alike.</summary>
    public const string PosterClick = "/android/ad/pread/redirect.pl";
    public const string LevelLog = "/android/ad/pread/a.pl";
    public const string AgeLog = "/android/ad/pread/age_gate.pl";
    public const string PriorityList = "/android/ad/videoad/videoad_plume_android.pl";
    /// <summary>
    /// The reply matters here: Campaign answers with the waiting time, "10" by default.
    /// </summary>
    public const string AdPlayedLog = "/android/ad/videoad/adnw_plume.pl";
    public const string Interstitial = "/android/ad/interstitial/interstitial_plume.pl";
    public const string InterstitialClick = "/android/ad/interstitial/interstitial_redirect_plume.pl";
    public const string Banner = "/android/ad/houseads/houseads.pl";
    public const string IconList = "/android/ad/appspot/appspot_list.pl";

    /// <summary>For icon spots and the banner alike.</summary>
    public const string IconClick = "/android/ad/appspot/redirect.pl";
    public const string ShopList = "/android/ad/shopspot/shopspot_list.pl";
    public const string ShopClick = "/android/ad/shopspot/redirect.pl";
    public const string MoreApps = "/android/ad/quit/more_apps.pl";
    public const string RatingFeedback = "/android/ad/feedback/rating.pl";

    public static string PosterPicture(string appId, bool landscape) => $"/android/ad/pread/{Jpeg(appId, landscape)}";

    public static string InterstitialPicture(string appId, bool landscape) =>
        $"/android/ad/interstitial/{Jpeg(appId, landscape)}";

    public static string BannerPicture(string appId) => $"/android/ad/houseads/{appId}.png";

    /// <summary>
    /// The file name must stay the id plus .png: a click may send it as the query, and Campaign
    /// cuts off the extension to get the id.
    /// </summary>
    public static string IconPicture(string appId) => $"/android/ad/appspot/{appId}.png";

    public static string ShopPicture(string appId) => $"/android/ad/shopspot/{appId}.png";

    /// <summary>
    /// For the id "abc", portrait gives abc.jpg and landscape gives abc_landscape.jpg.
    /// </summary>
    private static string Jpeg(string appId, bool landscape) => $"{appId}{(landscape ? "_landscape" : "")}.jpg";
}
