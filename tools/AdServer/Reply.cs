using System.Text;
using Microsoft.AspNetCore.Http;

namespace Toppleton.AdServer;

/// <summary>A way to answer a request, rightly or wrongly.</summary>
public sealed class Reply
{
    private const string PlainText = "text/plain; charset=utf-8";

    private readonly Func<Exchange, Task> send;

    private Reply(Func<Exchange, Task> send) => this.send = send;

    /// <summary>What the endpoint answers when all is well.</summary>
    public static Reply Usual { get; } = new(exchange => exchange.UsualReply().Send(exchange));

    public static Reply NotFound { get; } = Text("Not Found", StatusCodes.Status404NotFound);

    public static Reply ServerError { get; } = Text("Internal Server Error", StatusCodes.Status500InternalServerError);

    public static Reply Empty { get; } = Text("");

    public static Reply OneCharacter { get; } = Text("1");

    /// <summary>Bytes that are neither text nor a picture, the same every time.</summary>
    public static Reply Noise { get; } =
        Bytes(new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(n => (byte)n)], 4096));

    /// <summary>256 MiB of text, of a length that isn't announced.</summary>
    public static Reply Huge { get; } =
        Repeated(Encoding.ASCII.GetBytes(new string('x', 1 << 16)), times: 1 << 12, TimeSpan.Zero);

    /// <summary>Begins at once, then sends a character every 50 ms and never gets to the end.</summary>
    public static Reply Dripping { get; } = Repeated("x"u8.ToArray(), times: int.MaxValue, TimeSpan.FromMilliseconds(50));

    /// <summary>Keeps the connection open and says nothing.</summary>
    public static Reply Silent { get; } = Slow(Timeout.InfiniteTimeSpan);

    /// <summary>Cuts the connection in place of an answer.</summary>
    public static Reply Dropped { get; } = new(exchange =>
    {
        exchange.Response.HttpContext.Abort();
        return Task.CompletedTask;
    });

    public static Reply Text(string text, int status = StatusCodes.Status200OK) =>
        Bytes(Encoding.UTF8.GetBytes(text), PlainText, status);

    public static Reply Bytes(byte[] bytes, string contentType = "application/octet-stream",
        int status = StatusCodes.Status200OK) =>
        new(async exchange =>
        {
            exchange.Response.StatusCode = status;
            exchange.Response.ContentType = contentType;
            exchange.Response.ContentLength = bytes.Length;
            await exchange.Response.Body.WriteAsync(bytes, exchange.Cancel);
        });

    /// <summary>Sends the client on to <paramref name="location"/>, which may be relative.</summary>
    public static Reply Redirect(int status, string location) => new(exchange =>
    {
        exchange.Response.StatusCode = status;
        exchange.Response.Headers.Location = location;
        return Task.CompletedTask;
    });

    /// <summary>The usual reply, or <paramref name="then"/>, after a delay of wall-clock time.</summary>
    public static Reply Slow(TimeSpan delay, Reply? then = null) => After(cancel => Task.Delay(delay, cancel), then);

    /// <summary>The usual reply, or <paramref name="then"/>, once <paramref name="release"/> is done.</summary>
    public static Reply HeldUntil(Task release, Reply? then = null) => After(release.WaitAsync, then);

    internal Task Send(Exchange exchange) => send(exchange);

    private static Reply After(Func<CancellationToken, Task> wait, Reply? then) => new(async exchange =>
    {
        await wait(exchange.Cancel);
        await (then ?? Usual).Send(exchange);
    });

    private static Reply Repeated(byte[] piece, int times, TimeSpan pause) => new(async exchange =>
    {
        exchange.Response.ContentType = PlainText;
        for (var sent = 0; sent < times; sent++)
        {
            await exchange.Response.Body.WriteAsync(piece, exchange.Cancel);
            await Task.Delay(pause, exchange.Cancel);
        }
    });

    /// <summary>One request being answered. It is cancelled when the client leaves or the server stops.</summary>
    internal sealed record Exchange(HttpResponse Response, Func<Reply> UsualReply)
    {
        public CancellationToken Cancel => Response.HttpContext.RequestAborted;
    }
}
