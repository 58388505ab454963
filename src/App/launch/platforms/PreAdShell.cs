namespace Toppleton.App;

/// <summary>Another platform's counterpart of <see cref="CallJavaBridge"/>. In this build it only holds its settings.</summary>
public abstract class PreAdShell : Component
{
    public Picture? loadingImage, exitButton, backgroundTexture;
    public string myAppName = "", myAppVersion = "", myBundleVersion = "";
    public int myBundleVersionCode;
    public bool useOptimizer = true;
}
