using System.Collections.Concurrent;
using System.Globalization;
using Toppleton.Content;

namespace Toppleton.AdServer;

/// <summary>What each endpoint answers when all is well. Those that name one app take the sister apps in turn.</summary>
internal sealed class Campaign
{
    private static readonly string[] AdSources = ["admobinterstitial", "tessarkinterstitial", "adxinterstitial"];

    private readonly ConcurrentDictionary<string, int> turns = new();

    public string? PriorityList { get; set; }

    public int WaitingTime { get; set; } = 10;

    public Reply Answer(ReceivedRequest request) => request.Path switch
    {
        AdPaths.PreAd or AdPaths.PostAd => Reply.Text(Poster(request)),
        AdPaths.Interstitial => Reply.Text(Interstitial(request)),
        AdPaths.Banner => Reply.Text(Address(request, AdPaths.BannerPicture(NextApp("banner").Id))),
        AdPaths.IconList => Reply.Text(AppList(SisterApps.All)),
        AdPaths.ShopList => Reply.Text(AppList([.. SisterApps.All.Reverse()])),
        AdPaths.PriorityList => Reply.Text(PriorityList ?? RotatingList(request)),

        // Two digits at least: the game takes a reply of one character for a failure.
        AdPaths.AdPlayedLog => Reply.Text(WaitingTime.ToString("D2", CultureInfo.InvariantCulture)),
        AdPaths.LevelLog or AdPaths.AgeLog or AdPaths.RatingFeedback => Reply.Text("OK"),
        AdPaths.PosterClick or AdPaths.InterstitialClick or AdPaths.IconClick => StoreLink(ClickedApp(request)),

        // A shop spot opens the link as it comes; the others take the slash out first.
        AdPaths.ShopClick => StoreLink(ClickedApp(request), slash: ""),
        AdPaths.MoreApps => StoreLink(SisterApps.LanternHop.Id),
        _ => AdPictures.At(request.Path) ?? Reply.NotFound,
    };

    /// <summary>On the host that was asked, so that a game that has moved to the old-SSL host stays there.</summary>
    private static string Address(ReceivedRequest request, string path) => $"{request.Scheme}://{request.Host}{path}";

    private static string AppList(IReadOnlyList<SisterApp> apps) =>
        $"{apps.Count},{string.Join(',', apps.Select(app => app.Id))}";

    /// <summary>A click's query is the app's id, or the file name of its picture.</summary>
    private static string ClickedApp(ReceivedRequest request) =>
        request.Query.EndsWith(".png", StringComparison.Ordinal)
            ? Path.GetFileNameWithoutExtension(request.Query)
            : request.Query;

    private static Reply StoreLink(string appId, string slash = "/") =>
        appId == "" ? Reply.NotFound : Reply.Text($"market://details{slash}?id={appId}");

    private string Poster(ReceivedRequest request) =>
        Address(request, AdPaths.PosterPicture(NextApp("poster").Id, landscape: request["r_adtype"] == "l"));

    private string Interstitial(ReceivedRequest request)
    {
        var id = NextApp("interstitial").Id;
        var portrait = Address(request, AdPaths.InterstitialPicture(id, landscape: false));
        var landscape = Address(request, AdPaths.InterstitialPicture(id, landscape: true));
        return $"{id}§portrait§{portrait}§landscape§{landscape}";
    }

    /// <summary>Each show begins with the next source. The request that the game makes at start-up is no show.</summary>
    private string RotatingList(ReceivedRequest request)
    {
        var first = request["getPrioList"] is null ? NextTurn("show") % AdSources.Length : 0;
        return string.Join(',', [.. AdSources[first..], .. AdSources[..first], "admobincentive"]);
    }

    private SisterApp NextApp(string kindOfAd) => SisterApps.All[NextTurn(kindOfAd) % SisterApps.All.Count];

    private int NextTurn(string of) => turns.AddOrUpdate(of, 0, (_, last) => last + 1);
}
