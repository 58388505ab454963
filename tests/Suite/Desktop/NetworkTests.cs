/*
 * Sends requests through Network to a server run by the test and checks how they end: with the
 * reply's text or with an error. The app has no objects of its own; it is there to be stepped with
 * RunUntil until a transfer is done. What the server has recorded then shows which requests really
 * reached it, and in what order.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public class NetworkTests
{
    [Fact]
    public void A_huge_reply_and_an_untrusted_certificate_fail_their_requests()
    {
        using var server = StandInServer.Start();
        using var app = TestApp.With(() => [], new TestOptions().With(server));

        server.PresentsUntrustedCertificate = true;
        Assert.Contains("SSLException", Post().Error);
        // The connection fails before the form is sent, so the server has recorded no request at
        // all.
        Assert.Empty(server.Received.All);
        server.PresentsUntrustedCertificate = false;
        server.AnswerAll(Reply.Huge);
        Assert.Equal("The reply is too large", Post().Error);
        // An ordinary reply afterwards shows that neither failure keeps later requests from
        // working.
        server.AnswerAll(Reply.Text("fine"));
        Assert.Equal("fine", Post().Text);

        // Sends an empty form and steps the app until the transfer has ended, well or badly.
        WebTransfer Post()
        {
            var transfer = Network.Send(Addresses.Android("/anything"), new());
            app.RunUntil(() => transfer.IsDone);
            return transfer;
        }
    }

    /// <summary>The second request goes out on the first one's connection, which the server hangs up on unread.</summary>
    [Fact]
    public void A_request_on_a_connection_that_the_server_hangs_up_on_reaches_it_all_the_same()
    {
        using var server = StandInServer.Start();
        // Long enough for the first reply to arrive, and short enough for the connection still to
        // look usable when the second request is sent.
        server.HangsUpAfterReply = TimeSpan.FromMilliseconds(300);
        server.AnswerAll(Reply.Text("fine"));
        using var app = TestApp.With(() => [], new TestOptions().With(server));

        var first = Network.Send(Addresses.Android("/first"), new());
        app.RunUntil(() => first.IsDone);
        var second = Network.Send(Addresses.Android("/second"), new());
        app.RunUntil(() => second.IsDone);

        Assert.Equal(("fine", "fine", ""), (first.Text, second.Text, second.Error));
        // Each path appears once, so the second request was not delivered twice either.
        Assert.Equal(["/first", "/second"], server.Received.All.Select(request => request.Path));
    }

    /// <summary>
    /// The form holds the player's fields, so a redirect takes it no further than the origin that it was posted to: to
    /// another scheme, host or port it is the request's failure. Within the origin a 307 or 308 posts it again, and any
    /// other redirect asks with a plain get.
    /// </summary>
    [Theory]
    [InlineData(307, "here", "landed", "POST")]
    [InlineData(308, "here", "landed", "POST")]
    [InlineData(302, "here", "landed", "GET")]
    [InlineData(307, "port", "307 Temporary Redirect", null)]
    [InlineData(308, "host", "308 Permanent Redirect", null)]
    [InlineData(302, "port", "302 Found", null)]
    [InlineData(307, "scheme", "307 Temporary Redirect", null)]
    public void A_redirect_is_followed_only_within_the_origin(int status, string to, string outcome, string? followedWith)
    {
        using var server = StandInServer.Start();
        using var app = TestApp.With(() => [], new TestOptions().With(server));
        // Host has the form name:port. The port is kept for the case that changes only the host.
        var port = server.Host.Split(':')[1];
        // Each target but "here" leaves the origin in the way that it is named after; "scheme"
        // falls to the last arm, which is plain http.
        server.Answer("/start", Reply.Redirect(status, to switch
        {
            "here" => "/landed",
            "port" => $"https://{server.OldSslHost}/landed",
            "host" => $"https://127.0.0.1:{port}/landed",
            _ => $"http://localhost:{server.PlainHttpPort}/landed",
        }));
        server.Answer("/landed", "landed");

        var transfer = Network.Send(Addresses.Android("/start"), new WebForm().Add("user_id", "abc"));
        app.RunUntil(() => transfer.IsDone);

        // A null followedWith stands for a redirect that is refused: the status line is then the
        // error. Otherwise the text is that of the page landed on.
        Assert.Equal(outcome, followedWith is null ? transfer.Error : transfer.Text);
        (string, string, string, string?)[] landing = followedWith is null
            ? []
            : [(followedWith, server.Host, "/landed", followedWith == "POST" ? "abc" : null)];
        // The first post is always recorded, the landing only if the redirect was followed. For
        // 302 within the origin that is a POST of /start with "abc", then a GET of /landed with no
        // user_id, as a get carries no form.
        Assert.Equal([("POST", server.Host, "/start", "abc"), .. landing],
            server.Received.All.Select(request => (request.Method, request.Host, request.Path, request["user_id"])));
    }
}
