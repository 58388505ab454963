using TessarkWeb;

namespace Toppleton.App;

internal static class ClickThrough
{
    /// <summary>Tells the ad server of a tap on one of its ads, and opens the store link that it answers with.</summary>
    public static Routine Open(string url, string query, WebForm form, float secondTimeout)
    {
        var web = TSWeb.Instance;
        web.retrieveText($"{url}?{query}", form, 2, secondTimeout, doNotDestroy: true);
        yield return web.UntilDone();
        if (web.error is null)
            Links.Open(Addresses.LinkFromReply(web.textResult));
    }
}
