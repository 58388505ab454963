using System.Globalization;
using TessarkWeb;

namespace Toppleton.App;

/// <summary>
/// What the video-ad player says to the ad server: it asks for the priority list, and reports each ad that was shown.
/// </summary>
internal sealed class AdProtocol(AdPlayer player)
{
    private const string ListPath = "/android/ad/videoad/videoad_plume_android.pl";
    private const string LogPath = "/android/ad/videoad/adnw_plume.pl";
    private const string NoMoreLists = "DONTgetPrioList";
    private const int ListLength = 30;

    /// <summary>Seconds without an ad after one was shown, until the server says otherwise.</summary>
    private const int UsualWait = 7;

    /// <summary>The global query and the age-gate flag as they were at start-up.</summary>
    public string postQuery = "";
    public bool ageVerification;

    /// <summary>The last accepted request ignores the waiting time.</summary>
    public bool playNow;

    /// <summary>In real time.</summary>
    private float timeToWaitTillNewList;

    /// <summary>A list is fetched before each show, unless the start-up reply has said not to.</summary>
    public bool getPrioList { get; private set; } = true;

    public bool WaitingTimeIsOver => Clock.RealTime > timeToWaitTillNewList;

    private string? IsUrgent => playNow ? "y" : null;

    private string? BirthYear => player.age > 0 ? player.age.ToString(CultureInfo.InvariantCulture) : null;

    private string? WantsIncentive => player.AdmobIncentiveActive || player.AdmobIncentiveActiveIOS ? "true" : null;

    public Routine FetchListAtStartUp()
    {
        var web = AskForList(("s", IsUrgent), ("y", BirthYear), ("getPrioList", "y"), ("incentive", WantsIncentive));
        yield return web.UntilDone();
        if (ListIn(web) is { } list)
        {
            getPrioList = !list.Any(token => token.Contains(NoMoreLists));
            player.adOrder = [.. list.Select(token => token.Contains(NoMoreLists) ? "" : token)];
        }
        timeToWaitTillNewList = 0;
    }

    public Routine FetchListForShow()
    {
        var web = AskForList(("s", IsUrgent), ("incentive", WantsIncentive), ("y", BirthYear));
        yield return web.UntilDone();
        if (ListIn(web) is not { } list)
            yield break;
        player.adOrder = list;
        WaitFor(list[0].Split(':') is [_, var seconds, ..] ? seconds : "");
    }

    public Routine adPlayedLog(string adnetwork, string ad_id)
    {
        if (!TSNetwork.TSOnline())
            yield break;
        timeToWaitTillNewList = Clock.RealTime + UsualWait;
        var form = new WebForm().Add("ad_network", adnetwork).Add("ad_id", ad_id).AddQuery(postQuery, except: QueryForm.OwnApps);
        var web = Post(LogPath, form);
        yield return web.UntilDone();
        if (web.error is null && web.textResult != "")
            WaitFor(web.textResult);
        player.Debug($" ++++++++++++++ just logged the ad for {adnetwork}");
        Analytics.LogEvent("interstitial", "ad_network", adnetwork);
    }

    private static TSWeb Post(string path, WebForm form)
    {
        var web = TSWeb.Instance;
        web.retrieveText(Addresses.Android(path), form, 5, 15, doNotDestroy: true);
        return web;
    }

    private static string[] Padded(IEnumerable<string> tokens) =>
        [.. tokens.Concat(Enumerable.Repeat("", ListLength)).Take(ListLength)];

    /// <summary>Posts the global query, and then those of the fields that have a value.</summary>
    private TSWeb AskForList(params (string Name, string? Value)[] fields)
    {
        // Behind an age gate only the server may choose a network, so our own ad is all that a failed request leaves.
        if (ageVerification)
            player.adOrder = Padded([AdTokens.OwnInterstitial]);
        var form = new WebForm().AddQuery(postQuery);
        foreach (var (name, value) in fields.Where(given => given.Value is not null))
            form.Add(name, value!);
        return Post(ListPath, form);
    }

    private string[]? ListIn(TSWeb web) =>
        web.error is null && !player.testMode ? Padded(web.textResult.Split(',', ListLength + 1)) : null;

    /// <summary>Anything but a positive whole number means no waiting.</summary>
    private void WaitFor(string text)
    {
        var isWait = int.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds > 0;
        timeToWaitTillNewList = isWait ? Clock.RealTime + seconds : 0;
    }
}
