namespace Toppleton.App;

/// <summary>Addresses on the hosts that the settings name.</summary>
public static class Addresses
{
    public static string Android(string path) => $"https://{Settings.AdServer.AndroidHost}{path}";

    public static string Ios(string path) => $"https://{Settings.AdServer.IosHost}{path}";

    public static string WindowsPhone(string path) => $"https://{Settings.AdServer.WindowsPhoneHost}{path}";

    public static string StoreLink(string appId) => "market://details?id=" + appId;

    public static string StoreWebPage(string appId) => $"https://{Settings.StoreHost}/store/apps/details?id={appId}";

    /// <summary>The server writes a slash before the query, which a store link must not have.</summary>
    public static string LinkFromReply(string reply) => reply.Replace("/?", "?");

    /// <summary>What analytics are told of a click's reply: the store link's query.</summary>
    public static string QueryFromReply(string reply) => reply.Replace("market://details/?", "");

    public static string LastSegment(string address) => address[(address.LastIndexOf('/') + 1)..];

    /// <summary>Whether what is sent there is encrypted: the player's fields go to no other kind of address.</summary>
    public static bool IsEncrypted(string address) => address.StartsWith("https://", StringComparison.Ordinal);
}
