namespace Toppleton.Engine;

/// <summary>All that a host gives a <see cref="Run"/>: its only ways to the world outside.</summary>
public sealed record HostServices
{
    public required string DataFolder { get; init; }

    public required HostSettings Settings { get; init; }

    public required DeviceFacts Device { get; init; }

    /// <summary>In pixels, at the start.</summary>
    public required Vector2 WindowSize { get; init; }

    /// <summary>The local date and time at the start.</summary>
    public required DateTime StartedAt { get; init; }

    public required int Seed { get; init; }

    public required Action<string> WriteLog { get; init; }

    /// <summary>
    /// Shows an http or https address. The task ends with null once a browser has it, or with why none could; it may
    /// end on another thread, or never.
    /// </summary>
    public required Func<Uri, Task<string?>> OpenInBrowser { get; init; }

    public required INetwork Network { get; init; }

    public required ISoundOutput Sound { get; init; }

    public required ITextMeasurer TextMeasurer { get; init; }

    public required IPictureDecoder PictureDecoder { get; init; }
}
