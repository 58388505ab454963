namespace Toppleton.Engine;

/// <summary>The services of the current <see cref="Run"/>, by the short names that components use.</summary>
public static class Ambient
{
    public static GameClock Clock => Run.Current.Clock;

    public static InputState Input => Run.Current.Input;

    public static ScreenInfo Screen => Run.Current.Screen;

    public static ObjectIndex Objects => Run.Current.Objects;

    public static SceneLoader Scenes => Run.Current.Scenes;

    public static PhysicsWorld Physics => Run.Current.Physics;

    public static GuiPass Gui => Run.Current.Gui;

    public static AudioMixer Audio => Run.Current.Audio;

    public static SeededRandom Dice => Run.Current.Dice;

    public static RunLog Log => Run.Current.Log;

    public static PreferenceStore Prefs => Run.Current.Prefs;

    public static LinkOpener Links => Run.Current.Links;

    public static AnalyticsClient Analytics => Run.Current.Analytics;

    public static PermissionDesk Permissions => Run.Current.Permissions;

    public static JavaBridge Java => Run.Current.Java;

    public static IAdService Ads => Run.Current.Ads;

    public static ShippedResources Shipped => Run.Current.App.Shipped;

    public static DeviceFacts Device => Run.Current.Host.Device;

    public static HostSettings Settings => Run.Current.Host.Settings;

    public static INetwork Network => Run.Current.Host.Network;

    public static IPictureDecoder PictureDecoder => Run.Current.Host.PictureDecoder;

    public static PictureService Pictures => Run.Current.Pictures;

    /// <summary>Where the app may keep files between runs.</summary>
    public static string DataFolder => Run.Current.Host.DataFolder;

    /// <summary>
    /// The run's one <typeparamref name="T"/>, made on first use. This is where static members keep their values.
    /// </summary>
    public static T PerRun<T>() where T : class, new() => Run.Current.State<T>();

    /// <summary>Ends the run after this frame.</summary>
    public static void QuitApp() => Run.Current.RequestQuit();
}
