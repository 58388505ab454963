using System.Net;

namespace Toppleton.Desktop;

/// <summary>
/// Which redirects a request follows. A form never leaves the origin that it was addressed to, so a redirect to another
/// scheme, host or port is not followed, and the request fails with the redirect's status.
/// </summary>
internal static class Redirects
{
    /// <summary>Where the reply sends the request next; null when it is no redirect to follow.</summary>
    public static Uri? Next(HttpResponseMessage reply, Uri from)
    {
        if (!IsRedirect(reply.StatusCode) || reply.Headers.Location is not { } location)
            return null;
        var to = new Uri(from, location);
        return IsSameOrigin(from, to) ? to : null;
    }

    /// <summary>A 307 or 308 asks for the same request again; the others turn a post into a plain get.</summary>
    public static bool KeepsForm(HttpStatusCode status) =>
        status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MultipleChoices
        or HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
        or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private static bool IsSameOrigin(Uri from, Uri to) =>
        from.Scheme == to.Scheme && string.Equals(from.IdnHost, to.IdnHost, StringComparison.OrdinalIgnoreCase)
        && from.Port == to.Port;
}
