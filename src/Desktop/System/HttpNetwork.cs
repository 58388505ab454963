using System.Net;
using System.Net.NetworkInformation;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Toppleton.Desktop;

/// <summary>The real network. With no ad server set it is an offline phone's, and sends nothing anywhere.</summary>
public sealed class HttpNetwork(AdServerSettings server) : INetwork, IDisposable
{
    /// <summary>No ad comes near this many bytes.</summary>
    public const int LargestReply = 8 << 20;

    /// <summary>A redirect past these is a failure of the request.</summary>
    private const int MostRedirects = 5;

    /// <summary>Callers give up far sooner; this frees the connection of a reply that drips for ever.</summary>
    private static readonly TimeSpan LongestTransfer = TimeSpan.FromSeconds(60);

    private readonly Lazy<HttpClient> client = new(() => CreateClient(server.TrustedCertificate));

    public bool IsReachable =>
        server.AndroidHost != "" && (IsLoopback(server.AndroidHost) || NetworkInterface.GetIsNetworkAvailable());

    public WebTransfer Send(string url, WebForm? form)
    {
        var transfer = new WebTransfer(url);
        var fields = form?.Fields.ToArray();
        if (server.AndroidHost == "")
            transfer.Fail("No network");
        else
            _ = Task.Run(() => Carry(transfer, fields));
        return transfer;
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static bool IsLoopback(string host) =>
        Uri.TryCreate("http://" + host, UriKind.Absolute, out var address)
            && (address.IsLoopback || address.Host.EndsWith(".localhost"));

    private static HttpClient CreateClient(string trustedCertificate)
    {
        var handler = new SocketsHttpHandler
        {
            UseCookies = false,
            UseProxy = false,
            // The handler would follow a redirect to any address, and post the form there again on a 307 or 308.
            AllowAutoRedirect = false,
            ConnectCallback = Connect,
            // No connection is used twice: one that the server has closed may still look open when the next request
            // goes out on it, and a form post that is lost so is never sent again.
            PooledConnectionLifetime = TimeSpan.Zero,
        };
        if (trustedCertificate != "")
        {
            var root = X509CertificateLoader.LoadCertificateFromFile(trustedCertificate);
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, chain, errors) =>
                errors == SslPolicyErrors.None
                    || (errors == SslPolicyErrors.RemoteCertificateChainErrors && LeadsTo(root, certificate, chain));
        }
        return new(handler) { MaxResponseContentBufferSize = LargestReply, Timeout = LongestTransfer };
    }

    private static bool LeadsTo(X509Certificate2 root, X509Certificate? certificate, X509Chain? chain)
    {
        if (certificate is not X509Certificate2 presented || chain is null)
            return false;
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(root);
        return chain.Build(presented);
    }

    /// <summary>The system's resolver may not know that every name under .localhost is this machine.</summary>
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        EndPoint target = host == "localhost" || host.EndsWith(".localhost")
            ? new IPEndPoint(IPAddress.Loopback, port)
            : context.DnsEndPoint;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(target, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Callers read the error text as a phone words it, and take any digits in it for an HTTP status.</summary>
    private static string Describe(Exception fault) => fault switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
            "SSLException: the secure connection failed",
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "The reply is too large",
        HttpRequestException or OperationCanceledException => "Cannot reach the host",
        _ => "Malformed request",
    };

    private async Task Carry(WebTransfer transfer, KeyValuePair<string, string>[]? fields)
    {
        try
        {
            var address = new Uri(transfer.Url);
            for (var redirects = 0; ; redirects++)
            {
                using var request = Request(address, fields);
                using var reply = await client.Value.SendAsync(request);
                if (redirects < MostRedirects && Redirects.Next(reply, address) is { } next)
                {
                    (address, fields) = (next, Redirects.KeepsForm(reply.StatusCode) ? fields : null);
                    continue;
                }
                if (reply.IsSuccessStatusCode)
                    transfer.Succeed(await reply.Content.ReadAsByteArrayAsync());
                else
                    transfer.Fail($"{(int)reply.StatusCode} {reply.ReasonPhrase}");
                return;
            }
        }
        catch (Exception fault)
        {
            transfer.Fail(Describe(fault));
        }
    }

    /// <summary>Posts the form, or gets the address when there is none.</summary>
    private static HttpRequestMessage Request(Uri address, KeyValuePair<string, string>[]? fields)
    {
        var request = new HttpRequestMessage(fields is null ? HttpMethod.Get : HttpMethod.Post, address)
        {
            Content = fields is null ? null : new FormUrlEncodedContent(fields),
        };
        // Each request has a connection of its own, as the handler has it, and the server is told so.
        request.Headers.ConnectionClose = true;
        return request;
    }
}
