namespace Toppleton.Engine;

/// <summary>Stands in for an analytics service: events are log lines, and go nowhere else.</summary>
public sealed class AnalyticsClient(RunLog log)
{
    public void LogEvent(string name, string parameter, string value) =>
        log.Info($"analytics: {name} {parameter}={value.ReplaceLineEndings(" ")}");
}

public enum PermissionState { Denied, Granted, ShouldAsk }

/// <summary>
/// Stands in for the system's permission dialogs: whatever is asked for is granted, unless it was denied before.
/// </summary>
public sealed class PermissionDesk
{
    private readonly Dictionary<string, PermissionState> decided = [];

    public PermissionState Check(string permission) => decided.GetValueOrDefault(permission, PermissionState.ShouldAsk);

    public PermissionState Request(string permission)
    {
        decided.TryAdd(permission, PermissionState.Granted);
        return decided[permission];
    }

    /// <summary>As the player would in the system's settings.</summary>
    public void Deny(string permission) => decided[permission] = PermissionState.Denied;
}

public sealed record ActivityIntent(string Action, string Uri, string Category, bool StartsNewTask);

/// <summary>
/// Stands in for the few calls into Android. Each throws <see cref="PlatformNotSupportedException"/> on another platform.
/// </summary>
public sealed class JavaBridge(DeviceFacts device, RunLog log)
{
    /// <summary>The status of a system service that is not installed.</summary>
    public const int ServiceMissing = 1;

    /// <summary>The default locale's three-letter language.</summary>
    public string LocaleLanguage() =>
        OnAndroid().LocaleCode ?? throw new PlatformNotSupportedException("The locale has no language.");

    public string PackageName() => OnAndroid().AppIdentifier;

    /// <summary>Asks a service's shared instance for its status, 0 meaning available. A desktop has none of them.</summary>
    public int ServiceStatus(string className, string instanceMethod, string statusMethod)
    {
        OnAndroid();
        log.Info($"java: {className}.{instanceMethod}().{statusMethod}()");
        return ServiceMissing;
    }

    public void StartActivity(ActivityIntent intent)
    {
        OnAndroid();
        log.Info($"activity: {intent.Action} {intent.Uri}");
    }

    private DeviceFacts OnAndroid() =>
        device.Platform == PlatformKind.Android
            ? device
            : throw new PlatformNotSupportedException("There is no Java on this platform.");
}
