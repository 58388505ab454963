namespace TessarkWeb;

/// <summary>
/// One request to the ad server, on a scene object of its own. Take an <see cref="Instance"/>, start one request,
/// wait for <see cref="status"/>, read the results and destroy it; <see cref="UntilDone"/> waits and destroys.
/// </summary>
public sealed class TSWeb : Component
{
    private const float DefaultTimeout = 7;
    private const string NotFound = "Not Found";

    /// <summary>UTF-8 spends at most four bytes on a character, and a broken sequence stands for one character a byte.</summary>
    private const int MostBytesOfOneCharacter = 5;

    /// <summary>True once the request has finished, well or not.</summary>
    public bool status;
    public string textResult = "";

    /// <summary>Null after a failure, and when the reply isn't a picture.</summary>
    public Picture? imageResult;
    public byte[]? bytesResult;

    /// <summary>The last segment of the address that answered.</summary>
    public string filename = "";

    /// <summary>Null after success.</summary>
    public string? error;
    public string requestedUrl = "";
    public bool printDebug;

    /// <summary>Failed attempts since the last success; at <see cref="maxerrors"/> the network is marked offline.</summary>
    public int counter;
    public int maxerrors = 2;

    private bool isAbandoned;

    private enum RequestType { Text, TextNoRedirect, Image, Binary }

    /// <summary>A new request object at every read.</summary>
    public static TSWeb Instance => Objects.Add(new("TSWebInstance", new TSWeb())).Require<TSWeb>();

    /// <summary>A secure connection has failed in this run, so requests go to the ad server's twin for old devices.</summary>
    public static bool isOldSSL { get => PerRun<Shared>().IsOldSsl; set => PerRun<Shared>().IsOldSsl = value; }

    /// <summary>Timeouts are real seconds: the first for the request, the second for an address that it answers with.</summary>
    public void retrieveText(string myURL, WebForm? form, float timeout1, float timeout2, bool doNotDestroy = false) =>
        Start(new(myURL, form, timeout1, timeout2, RequestType.Text), doNotDestroy);

    /// <summary>Never follows an address in the reply, whatever <paramref name="noRedirect"/> says.</summary>
    public void retrieveText(string myURL, WebForm? form, bool noRedirect, float timeout1, float timeout2) =>
        Start(new(myURL, form, timeout1, timeout2, RequestType.TextNoRedirect), doNotDestroy: false);

    public void retrieveImage(string myURL, WebForm? form, float timeout1, float timeout2, bool doNotDestroy = false) =>
        Start(new(myURL, form, timeout1, timeout2, RequestType.Image), doNotDestroy);

    public void retrieveBinary(string myURL, WebForm? form, float timeout1, float timeout2, bool doNotDestroy = false) =>
        Start(new(myURL, form, timeout1, timeout2, RequestType.Binary), doNotDestroy);

    public void destroyInstance() => Owner.Destroy();

    /// <summary>
    /// Waits for the request. Its object is destroyed when it finishes, even if the waiting routine has ended by then;
    /// the results stay readable. A request that a scene load cuts off counts as failed.
    /// </summary>
    public Wait UntilDone()
    {
        DestroyWhenDone();
        return Wait.Until(() => status);
    }

    /// <summary>For a request whose reply nobody waits for.</summary>
    public void DestroyWhenDone()
    {
        isAbandoned = true;
        if (status)
            destroyInstance();
    }

    protected override void OnDestroy()
    {
        if (!status)
            Fail("TSWEB ERROR loading page: ");
    }

    private static bool IsAddressToFollow(string reply) =>
        (Addresses.IsEncrypted(reply) || reply.StartsWith("http://", StringComparison.Ordinal))
        && !reply.Contains(NotFound)
        && (Settings.Link("windowsPhoneStore") is not { Length: > 0 } store
            || !reply.StartsWith(store, StringComparison.Ordinal));

    /// <summary>
    /// Read from the bytes, as a picture's reply may be megabytes that aren't text. The same as asking the text: an
    /// address begins with letters, and the bytes of letters never take part in another character.
    /// </summary>
    private static bool MayBeAddress(WebTransfer transfer) => transfer.Bytes.AsSpan().StartsWith("http"u8);

    /// <summary>A reply of one character, or one that says the page is missing; read from the bytes as above.</summary>
    private static bool IsShortOrMissing(WebTransfer transfer) =>
        (transfer.Bytes.Length < MostBytesOfOneCharacter && transfer.Text.Length <= 1)
        || transfer.Bytes.AsSpan().IndexOf("Not Found"u8) >= 0;

    private static string OnOldSslHost(string url) =>
        Settings.AdServer is { AndroidHost: not "", OldSslHost: not "" } server
            ? url.Replace(server.AndroidHost, server.OldSslHost)
            : url;

    private static string OnCurrentHost(string url) => isOldSSL ? OnOldSslHost(url) : url;

    private void Start(Request request, bool doNotDestroy)
    {
        Owner.IsKeptAcrossLoads |= doNotDestroy;
        Begin(TSretrieve(request));
    }

    private Routine TSretrieve(Request request)
    {
        requestedUrl = OnCurrentHost(request.Url);
        if (!TSNetwork.TSOnline())
        {
            Fail("TSWEB ERROR loading page (no network)!");
            Debug($"no network - error: {error}    myUrl{requestedUrl}");
            yield break;
        }

        // The form holds the device's facts, which go to no one in the clear. A server's reply may name any address, such
        // as a picture's.
        if (request.Form is not null && !Addresses.IsEncrypted(requestedUrl))
        {
            Fail("TSWEB ERROR loading page: the form would go to an unencrypted address");
            Debug($"error: {error}    myUrl{requestedUrl}");
            yield break;
        }

        var transfer = Outbox.Send(requestedUrl, request.Form);
        Debug($"myUrl{requestedUrl}    form = {request.Form?.GetType().Name}");
        (status, imageResult, bytesResult, textResult, filename, error) = (false, null, null, "", "", null);
        yield return Wait.For(Await(transfer, request.Timeout1 == 0 ? DefaultTimeout : request.Timeout1));
        if (printDebug)
        {
            DebugStreamer.messages.Add(
                $"URL.text: {transfer.Text} URL.error: {transfer.Error}\nURL: {transfer.Url}     myUrl{requestedUrl}");
        }

        if (request.Type != RequestType.TextNoRedirect && MayBeAddress(transfer) && IsAddressToFollow(transfer.Text))
        {
            if (!Addresses.IsEncrypted(transfer.Text))
            {
                counter++;
                Fail("TSWEB ERROR loading page: the reply leads to an unencrypted address");
                Debug($"error: {error}    URL: {transfer.Url}     myUrl{requestedUrl}");
                yield break;
            }
            transfer = Outbox.Send(transfer.Text.Replace("\n", ""), request.Form);
            yield return Wait.For(Await(transfer, request.Timeout2));
        }

        if (IsShortOrMissing(transfer))
        {
            RetryOrFail(transfer, request);
            yield break;
        }
        Picture? picture = null;
        if (request.Type == RequestType.Image)
        {
            // Off the main loop, and no larger than the screen: the reply may be a vast picture.
            using var pending = Pictures.Decode(transfer.Bytes, Addresses.LastSegment(transfer.Url), ScreenFit.ScreenSize);
            yield return Wait.Until(() => pending.IsDone);
            picture = pending.Picture;
        }
        Succeed(transfer, request.Type, picture);
    }

    private Routine Await(WebTransfer transfer, float timeout)
    {
        var start = Clock.RealTime;
        while (!transfer.IsDone && Clock.RealTime < start + timeout)
        {
            if (printDebug)
                DebugStreamer.messages.Add($"process: 0 myWaitTime:{start} time:{Clock.RealTime} URL.isDone: {transfer.IsDone}");
            yield return Wait.EndOfFrame;
        }
    }

    private void Succeed(WebTransfer transfer, RequestType type, Picture? picture)
    {
        counter = 0;
        filename = Addresses.LastSegment(transfer.Url);
        if (type == RequestType.Image)
            imageResult = picture;
        else if (type == RequestType.Binary)
            bytesResult = transfer.Bytes;
        else
            textResult = transfer.Text;
        Finish();
    }

    private void RetryOrFail(WebTransfer transfer, Request request)
    {
        counter++;
        var reason = transfer.Error;
        if (!isOldSSL && (reason.Contains("SSLException") || reason.Contains("Unknown Error")))
        {
            isOldSSL = true;
            Begin(TSretrieve(request));
            return;
        }
        Fail("TSWEB ERROR loading page: " + reason);
        var serverAnswered = reason.Contains("40") || reason.Contains("50") || reason.Contains("30");
        if (!serverAnswered && counter >= maxerrors)
            TSNetwork.TSOffline();
        Debug($"error: {error}    URL: {transfer.Url}     myUrl{requestedUrl}");
    }

    private void Fail(string failure)
    {
        (imageResult, bytesResult, textResult, error) = (null, null, "", failure);
        Finish();
    }

    private void Finish()
    {
        status = true;
        if (isAbandoned)
            destroyInstance();
    }

    private void Debug(string line)
    {
        if (!printDebug)
            return;
        Log.Info(line);
        DebugStreamer.messages.Add(line);
    }

    private sealed record Request(string Url, WebForm? Form, float Timeout1, float Timeout2, RequestType Type);

    private sealed class Shared
    {
        public bool IsOldSsl;
    }
}
