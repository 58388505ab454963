namespace Toppleton.Testing;

/// <summary>The phone that a <see cref="TestApp"/> runs on.</summary>
public sealed record TestOptions
{
    public static readonly Vector2 Wide = new(1280, 720), Tall = new(720, 1280), Square = new(1024, 1024);

    /// <summary>The scene to start in; build index 0 by default.</summary>
    public string? Scene { get; init; }

    /// <summary>A data folder that the test owns; by default a new one, which is removed with the app.</summary>
    public string? Folder { get; init; }

    public Vector2 Size { get; init; } = Wide;

    public DeviceFacts Device { get; init; } = new();

    /// <summary>By default there is a store to open links in, and no ad server.</summary>
    public HostSettings Settings { get; init; } = new() { StoreHost = "store.example" };

    public DateTime Now { get; init; } = new(2025, 6, 15, 12, 0, 0);

    public int Seed { get; init; } = 1;

    /// <summary>Decodes pictures in place of the window's own decoder.</summary>
    public IPictureDecoder? Decoder { get; init; }

    /// <summary>Runs once, before the first frame of the first start, with the run's services at hand.</summary>
    public Action? Prepare { get; init; }

    /// <summary>How the browser answers a link: by default it takes each one at once.</summary>
    public Func<Uri, Task<string?>>? Browser { get; init; }

    /// <summary>Sees each log line as it is written, before the code that wrote it goes on.</summary>
    public Action<string>? OnLogLine { get; init; }

    /// <summary>Pieces of the error lines that the test expects from the start on.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>The same phone, online with a stand-in ad server.</summary>
    public TestOptions With(AdServer.StandInServer server) => this with { Settings = HostSettings.Parse(server.SettingsJson) };
}
