namespace Toppleton.App;

/// <summary>Checks and requests the Android runtime permissions that the app may need.</summary>
public static class TSPermission
{
    private const string Prefix = "android.permission.";

    public static IReadOnlyList<string> Names { get; } = ["RECORD_AUDIO", "WRITE_EXTERNAL_STORAGE", "READ_EXTERNAL_STORAGE"];

    /// <summary>"denied", "granted" or "shouldask"; empty for anything but one of <see cref="Names"/>.</summary>
    public static string checkPermission(string permissionType) =>
        !Names.Contains(permissionType) ? "" : Permissions.Check(Prefix + permissionType) switch
        {
            PermissionState.Denied => "denied",
            PermissionState.Granted => "granted",
            _ => "shouldask",
        };

    /// <summary>True when the request ends granted.</summary>
    public static bool askPermission(string permissionType)
    {
        if (!Names.Contains(permissionType))
            return false;
        // The system's dialog pauses the app, and the way back from it needs no resume screen.
        if (Permissions.Check(Prefix + permissionType) == PermissionState.ShouldAsk)
            Objects.Find<quitMenu>(ObjectNames.QuitMenu)?.doNotShowResume = true;
        return Permissions.Request(Prefix + permissionType) == PermissionState.Granted;
    }
}
