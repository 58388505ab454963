using TessarkWeb;

namespace Toppleton.App;

/// <summary>The link to the publisher's other apps, which the ad server chooses.</summary>
public static class MoreApps
{
    public const string Path = "/android/ad/quit/more_apps.pl";

    /// <summary>A routine that asks for the link and opens it. After a failure nothing opens.</summary>
    public static Routine getRedirect(string url)
    {
        var request = TSWeb.Instance;
        request.retrieveText(url, QueryForm.Standard().Add("os", "android").Add("appquitmenu", "appquitmenu"), 5, 15);
        yield return request.UntilDone();
        if (string.IsNullOrEmpty(request.error))
            Links.Open(Addresses.LinkFromReply(request.textResult));
    }
}
