using System.Globalization;
using System.Text;

namespace Toppleton.Engine;

public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Posts the form, or gets the address when there is none. Returns at once and never throws.</summary>
    WebTransfer Send(string url, WebForm? form);
}

/// <summary>Form fields in the order they were added; a name may come more than once.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public WebForm Add(string name, string value)
    {
        fields.Add(new(name, value));
        return this;
    }

    public WebForm Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}

/// <summary>A request under way on another thread. Poll <see cref="IsDone"/> once a frame.</summary>
public sealed class WebTransfer(string url)
{
    private volatile bool isDone;
    private string? text;

    public string Url { get; } = url;

    public bool IsDone => isDone;

    /// <summary>Empty while it runs and after success.</summary>
    public string Error { get => isDone ? field : ""; private set; } = "";

    /// <summary>Empty while it runs and after failure.</summary>
    public byte[] Bytes { get => isDone ? field : []; private set; } = [];

    public string Text => isDone ? text ??= Encoding.UTF8.GetString(Bytes) : "";

    public void Succeed(byte[] reply) => (Bytes, isDone) = (reply, true);

    public void Fail(string error) => (Error, isDone) = (error, true);
}
