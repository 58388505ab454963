/*
 * Runs TSWeb requests against a local StandInServer and checks redirects, error texts, timeouts,
 * the twin host and what survives a scene change. The server starts before the app because the
 * app's options are built from it, and Dispose takes them down in reverse. Most tests set an
 * answer, send with Ask, let Finish run the app until status is true, and compare the result with
 * what the server or app.Network recorded.
 */
using TessarkWeb;
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// It stands alone when a page is rejected for its text or times out; a refused status is
    /// appended, as in the 500 case below.
    /// </summary>
    private const string Failed = "TSWEB ERROR loading page: ";

    private readonly StandInServer server = StandInServer.Start();
    private readonly TestApp app;

    public WebRequestTests() => app = TestApp.With(() => [], new TestOptions().With(server).Consented());

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_reply_that_is_an_address_is_followed_once_with_the_same_form()
    {
        // The line break must not stop the address from being recognised, yet it is kept when the
        // reply is returned as text.
        server.Answer("/first", Addresses.Android("/second") + "\n");
        server.Answer("/second", Addresses.Android("/third"));

        var hopping = Finish(Ask("/first"));
        var staying = TSWeb.Instance;
        // This request is not followed although noRedirect is false: its result is the address
        // itself.
        staying.retrieveText(Addresses.Android("/first"), null, noRedirect: false, 2, 3);
        Finish(staying);

        // The second reply is an address too but comes back as text, because only one hop is made.
        // The filename is taken from the address that was followed.
        Assert.Equal((Addresses.Android("/third"), "second"), (hopping.textResult, hopping.filename));
        Assert.Equal(Addresses.Android("/second") + "\n", staying.textResult);
        // Field n shows that the form went along on both legs; without a form the request is a
        // GET.
        Assert.Equal([("POST", "/first", "1"), ("POST", "/second", "1"), ("GET", "/first", null)],
            server.Received.All.Select(request => (request.Method, request.Path, request["n"])));
    }

    [Fact]
    public void A_reply_that_is_a_plain_http_address_is_a_failure_and_the_form_stays_encrypted()
    {
        server.Answer("/first", $"http://localhost:{server.PlainHttpPort}/second");
        // This page would answer if the hop were made, so its absence from the received list
        // proves that nothing was sent in the clear.
        server.Answer("/second", "the page in the clear");

        var request = Finish(Ask("/first"));

        Assert.Equal(("", false), (request.textResult, request.error is null));
        Assert.StartsWith(Failed, request.error);
        Assert.Equal([("https", "/first")], server.Received.All.Select(received => (received.Scheme, received.Path)));
        // A bad reply counts as a failed page, not as a lost network.
        Assert.True(TSNetwork.TSOnline());
    }

    [Fact]
    public void A_form_is_never_sent_to_a_plain_http_address()
    {
        var picture = TSWeb.Instance;
        picture.retrieveBinary($"http://localhost:{server.PlainHttpPort}/poster.png", new WebForm().Add("n", 1), 2, 3);

        Finish(picture);

        Assert.StartsWith(Failed, picture.error);
        Assert.Empty(server.Received.All);
    }

    /// <summary>
    /// Status 200 isn't enough: a text as short as "1" or one that says Not Found fails as well.
    /// </summary>
    [Theory]
    [InlineData("1", 200, Failed)]
    [InlineData("Sorry, Not Found", 200, Failed)]
    [InlineData("Oh dear", 500, Failed + "500 Internal Server Error")]
    public void A_short_missing_or_refused_page_is_a_failure(string reply, int status, string error)
    {
        server.Answer("/page", Reply.Text(reply, status));

        var request = Finish(Ask("/page"));

        Assert.Equal((error, ""), (request.error, request.textResult));
        Assert.True(TSNetwork.TSOnline());
    }

    /// <summary>
    /// A first timeout of 2 ends after 2 seconds, and 0 falls back to 7. With a hop the second leg
    /// runs on timeout2, which Ask sets to 3.
    /// </summary>
    [Theory]
    [InlineData("/silent", 2, 2)]
    [InlineData("/silent", 0, 7)]
    [InlineData("/hop", 2, 3)]
    public void Each_leg_has_its_own_timeout(string path, float timeout1, double givesUpAfter)
    {
        server.Answer("/silent", Reply.Silent);
        server.Answer("/hop", Addresses.Android("/silent"));
        var request = Ask(path, timeout1);
        // The first reply has to arrive before Patience drops to zero, or the hop would never
        // begin.
        if (path == "/hop")
            app.Step();
        app.Network.Patience = TimeSpan.Zero;

        Assert.Equal(givesUpAfter, app.RunUntil(() => request.status), tolerance: 0.05);
        Assert.Equal(Failed, request.error);
    }

    [Fact]
    public void After_a_failed_secure_connection_all_requests_go_to_the_twin_host()
    {
        server.PresentsUntrustedCertificate = true;

        var first = Finish(Ask(AdPaths.AgeLog));
        var second = Finish(Ask(AdPaths.AgeLog));

        Assert.Equal(("OK", "OK"), (first.textResult, second.textResult));
        // The first request tries the main host, fails and repeats on the twin. The second goes
        // straight to the twin, which makes three addresses in all.
        Assert.Equal([server.Host, server.OldSslHost, server.OldSslHost],
            app.Network.Requested.Select(url => new Uri(url).Authority));
    }

    [Fact]
    public void The_twin_host_must_prove_itself_too()
    {
        using var stranger = StandInServer.Start();
        var settings = Settings with { AdServer = Settings.AdServer with { OldSslHost = stranger.Host } };
        using var phone = TestApp.With(() => [], new TestOptions { Settings = settings }.Consented());
        server.PresentsUntrustedCertificate = true;

        var request = Ask(AdPaths.AgeLog);
        // The request is run by phone and not through Finish, because only phone has the settings
        // that name the stranger as twin.
        phone.RunUntil(() => request.status);

        Assert.Contains("SSLException", request.error);
        // One try on each host, then it gives up; with both refused, the app counts as offline.
        Assert.Equal(2, phone.Network.Requested.Count);
        Assert.Empty(stranger.Received.All);
        Assert.False(TSNetwork.TSOnline());
    }

    [Fact]
    public void Losing_the_signal_is_noticed_within_five_seconds_and_fails_requests_at_once()
    {
        Assert.True(TSNetwork.TSOnline());
        app.Network.HasSignal = false;
        Assert.Equal(5, app.RunUntil(() => !TSNetwork.TSOnline()), tolerance: 0.05);

        // No frame runs between this call and the check, so the failure is set within the call
        // itself.
        var request = Ask("/page");

        Assert.Equal((true, "TSWEB ERROR loading page (no network)!"), (request.status, request.error));
        Assert.Empty(app.Network.Requested);
    }

    [Fact]
    public void Only_a_kept_request_outlives_its_scene()
    {
        // Each read of Instance gives a separate request, so kept and the one made by Ask can meet
        // different fates.
        var (kept, other) = (TSWeb.Instance, Ask(AdPaths.AgeLog));
        kept.retrieveImage(Addresses.Android(AdPaths.IconPicture(SisterApps.LanternHop.Id)), null, 2, 3, doNotDestroy: true);
        Scenes.Load(0);

        Finish(kept);

        Assert.Equal(128, kept.imageResult!.Width);
        Assert.True(other.IsGone);
    }

    /// <summary>
    /// The field n is what tests look for on the server. The second timeout is fixed at 3, so only
    /// the first leg varies.
    /// </summary>
    private static TSWeb Ask(string path, float timeout1 = 2)
    {
        var request = TSWeb.Instance;
        request.retrieveText(Addresses.Android(path), new WebForm().Add("n", 1), timeout1, timeout2: 3);
        return request;
    }

    /// <summary>
    /// Status turns true on failure as well as success, so callers still have to check error.
    /// </summary>
    private TSWeb Finish(TSWeb request)
    {
        app.RunUntil(() => request.status);
        return request;
    }
}
