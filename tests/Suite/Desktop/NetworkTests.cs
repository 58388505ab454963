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
        Assert.Empty(server.Received.All);
        server.PresentsUntrustedCertificate = false;
        server.AnswerAll(Reply.Huge);
        Assert.Equal("The reply is too large", Post().Error);
        server.AnswerAll(Reply.Text("fine"));
        Assert.Equal("fine", Post().Text);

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
        server.HangsUpAfterReply = TimeSpan.FromMilliseconds(300);
        server.AnswerAll(Reply.Text("fine"));
        using var app = TestApp.With(() => [], new TestOptions().With(server));

        var first = Network.Send(Addresses.Android("/first"), new());
        app.RunUntil(() => first.IsDone);
        var second = Network.Send(Addresses.Android("/second"), new());
        app.RunUntil(() => second.IsDone);

        Assert.Equal(("fine", "fine", ""), (first.Text, second.Text, second.Error));
        Assert.Equal(["/first", "/second"], server.Received.All.Select(request => request.Path));
    }
}
