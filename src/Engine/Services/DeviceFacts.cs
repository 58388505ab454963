namespace Toppleton.Engine;

public enum PlatformKind { Android, Ios, WindowsStoreX86, WindowsStoreX64, WindowsStoreArm, WindowsEditor, MacEditor }

public enum DeviceKind { Unknown, Handheld, Console, Desktop }

/// <summary>The phone that the app believes it runs on. Nothing here identifies the computer or its user.</summary>
public sealed record DeviceFacts
{
    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    /// <summary>The installed app's bundle identifier.</summary>
    public string AppIdentifier { get; init; } = "";

    /// <summary>Hexadecimal, made at random once per install.</summary>
    public string Id { get; init; } = "0123456789abcdef0123456789abcdef";

    public string Name { get; init; } = "Desktop";

    public string Model { get; init; } = "Generic Phone";

    public DeviceKind Kind { get; init; } = DeviceKind.Handheld;

    public string OperatingSystem { get; init; } = "Android";

    public string ProcessorType { get; init; } = "Generic";

    public int ProcessorCount { get; init; } = 8;

    public int MemoryMegabytes { get; init; } = 4096;

    public int GraphicsMemoryMegabytes { get; init; } = 1024;

    public bool HasMultiThreadedGraphics { get; init; }

    /// <summary>Overrides the density that the window would have.</summary>
    public float? Dpi { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The locale's three-letter language; null on a device that can't tell.</summary>
    public string? LocaleCode { get; init; } = "eng";

    public bool IsEditor => Platform is PlatformKind.WindowsEditor or PlatformKind.MacEditor;

    public bool IsWindowsStore =>
        Platform is PlatformKind.WindowsStoreX86 or PlatformKind.WindowsStoreX64 or PlatformKind.WindowsStoreArm;
}
