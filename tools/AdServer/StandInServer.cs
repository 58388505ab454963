using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Toppleton.AdServer;

/// <summary>
/// A stand-in for the publisher's ad server, on loopback. It records what it receives and can be told to be slow, wrong or
/// down. Any number may run side by side.
/// </summary>
public sealed class StandInServer : IDisposable
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Campaign campaign = new();
    private readonly ConcurrentDictionary<string, Reply> overrides = new();
    private readonly Certificates trusted = new();
    private readonly Lazy<Certificates> untrusted = new(() => new());
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("toppleton-ad-server-");
    private readonly Listeners listeners;
    private volatile Reply otherwise = Reply.Usual;

    private StandInServer()
    {
        File.WriteAllText(CertificatePath, trusted.RootPem);
        listeners = new(Handle, () => (PresentsUntrustedCertificate ? untrusted.Value : trusted).Context, trusted.Context);
    }

    /// <summary>Name and port of the main HTTPS listener.</summary>
    public string Host => $"localhost:{listeners.MainPort}";

    /// <summary>Name and port of a second HTTPS listener, with the same endpoints.</summary>
    public string OldSslHost => $"localhost:{listeners.OldSslPort}";

    /// <summary>For the level log.</summary>
    public int PlainHttpPort => listeners.PlainPort;

    /// <summary>The root that a client has to trust, as a PEM file that lasts until disposal.</summary>
    public string CertificatePath => Path.Combine(folder.FullName, "ca.pem");

    /// <summary>A settings file that points the game at this server, and every link at an example host.</summary>
    public string SettingsJson => JsonSerializer.Serialize(
        new
        {
            adServer = new
            {
                androidHost = Host,
                oldSslHost = OldSslHost,
                windowsPhoneHost = Host,
                plainHttpPort = PlainHttpPort,
                trustedCertificate = CertificatePath,
            },
            storeHost = "store.example",
            links = new
            {
                privacy = "http://maker.example/cgi-bin/privacy_policy_overview.pl",
                coPublisherPrivacy = "http://co-publisher.example/privacy_policy_overview.html",
                advertiser = "https://advertiser.example/",
                website = "https://maker.example/",
                facebook = "https://facebook.example/maker",
                twitter = "https://twitter.example/maker",
                youtube = "https://youtube.example/maker",
            },
        },
        Indented);

    public RequestLog Received { get; } = new();

    /// <summary>The ad sources to try, separated by commas. While null, a different source comes first at each show.</summary>
    public string? PriorityList
    {
        get => campaign.PriorityList;
        set => campaign.PriorityList = value;
    }

    /// <summary>Seconds without a full-screen ad after one was shown: the reply to the ad-played log.</summary>
    public int WaitingTime
    {
        get => campaign.WaitingTime;
        set => campaign.WaitingTime = value;
    }

    /// <summary>
    /// Whether <see cref="Host"/> presents a certificate from an unknown root. <see cref="OldSslHost"/> never does.
    /// </summary>
    public bool PresentsUntrustedCertificate { get; set; }

    /// <summary>
    /// While set, a connection stays open for this long after a reply and is then closed without a word, as by a server
    /// that keeps idle connections only briefly. A request that the client sends on it meanwhile is never read.
    /// </summary>
    public TimeSpan? HangsUpAfterReply { get; set; }

    /// <summary>While set, all three ports refuse connections. Setting it cuts the open ones.</summary>
    public bool IsDown
    {
        get => !listeners.AreOpen;
        set
        {
            if (value)
                listeners.Close();
            else
                listeners.Open();
        }
    }

    /// <summary>Returns once the server is listening.</summary>
    public static StandInServer Start() => new() { IsDown = false };

    /// <summary>
    /// From now on answers <paramref name="path"/> like this, whether or not it is one of <see cref="AdPaths"/>.
    /// </summary>
    public void Answer(string path, Reply reply) => overrides[path] = reply;

    public void Answer(string path, string text) => Answer(path, Reply.Text(text));

    /// <summary>From now on answers every path like this, in place of all earlier orders.</summary>
    public void AnswerAll(Reply reply)
    {
        otherwise = reply;
        overrides.Clear();
    }

    public void Dispose()
    {
        listeners.Dispose();
        trusted.Dispose();
        if (untrusted.IsValueCreated)
            untrusted.Value.Dispose();
        if (Directory.Exists(folder.FullName))
            folder.Delete(recursive: true);
    }

    private async Task Handle(HttpContext context)
    {
        var request = await ReceivedRequest.Read(context.Request, context.RequestAborted);

        // Chosen before the request is recorded, so that whoever has seen it arrive can't change its reply any more.
        var reply = overrides.GetValueOrDefault(request.Path, otherwise);
        Received.Add(request);

        var hangUp = HangsUpAfterReply;
        // Every request makes its own handshake, so that a change of certificate holds from the next one on.
        if (hangUp is null)
            context.Response.Headers.Connection = "close";
        await reply.Send(new(context.Response, () => campaign.Answer(request)));
        if (hangUp is not { } pause)
            return;
        await context.Response.CompleteAsync();
        await Task.Delay(pause, CancellationToken.None);
        context.Abort();
    }
}
