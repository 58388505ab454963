using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>A server whose every ad is for the same app. Its pictures don't ship with the game, so each is downloaded.</summary>
internal static class Advertised
{
    /// <summary>
    /// The first app other than Lantern Hop. The paths below all derive from it.
    /// </summary>
    public static SisterApp App => SisterApps.All.First(app => app != SisterApps.LanternHop);

    public static string Poster => AdPaths.PosterPicture(App.Id, landscape: true);

    public static string Interstitial => AdPaths.InterstitialPicture(App.Id, landscape: true);

    public static string Banner => AdPaths.BannerPicture(App.Id);

    public static string Icon => AdPaths.IconPicture(App.Id);

    public static string Shop => AdPaths.ShopPicture(App.Id);

    public static StandInServer StartServer()
    {
        var server = StandInServer.Start();
        Order(server);
        return server;
    }

    public static void Order(StandInServer server)
    {
        // Answers carry whole addresses, while the properties hold only the path that the server
        // is asked for.
        var root = $"https://{server.Host}";
        server.PriorityList = AdTokens.OwnInterstitial;
        server.Answer(AdPaths.PreAd, root + Poster);
        server.Answer(AdPaths.PostAd, root + Poster);
        server.Answer(AdPaths.Banner, root + Banner);
        // Fields are separated by "§§", and both picture fields get the same landscape picture.
        server.Answer(AdPaths.Interstitial, $"{App.Id}§§{root}{Interstitial}§§{root}{Interstitial}");
        server.Answer(AdPaths.IconList, $"1,{App.Id}");
        server.Answer(AdPaths.ShopList, $"1,{App.Id}");
    }
}
