namespace Toppleton.App;

/// <summary>Leads from the explanation of a permission to the app's page in the system's settings.</summary>
public sealed class permissionTools : Component
{
    public SceneObject? PermissionCanvas;

    public void goToSettings()
    {
        try
        {
            Java.StartActivity(new("android.settings.APPLICATION_DETAILS_SETTINGS", "package:" + Java.PackageName(),
                "android.intent.category.DEFAULT", StartsNewTask: true));
        }
        catch (PlatformNotSupportedException)
        {
            // Only Android has such a page. The explanation closes all the same.
        }
        PermissionCanvas?.SetActive(false);
    }
}
