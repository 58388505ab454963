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
}
