namespace Toppleton.Engine;

/// <summary>The services of the current <see cref="Run"/>, by the short names that components use.</summary>
/// <remarks>
/// Each property of <see cref="Run"/> marked <see cref="ServiceAttribute"/> gets its member here from the build
/// (src/Generators); those below are reached through the run's app or host.
/// </remarks>
public static partial class Ambient
{
    public static ShippedResources Shipped => Run.Current.App.Shipped;

    public static DeviceFacts Device => Run.Current.Host.Device;

    public static HostSettings Settings => Run.Current.Host.Settings;

    public static INetwork Network => Run.Current.Host.Network;

    /// <summary>Where the app may keep files between runs.</summary>
    public static string DataFolder => Run.Current.Host.DataFolder;

    /// <summary>
    /// The run's one <typeparamref name="T"/>, made on first use. This is where static members keep their values.
    /// </summary>
    public static T PerRun<T>() where T : class, new() => Run.Current.State<T>();

    /// <summary>Ends the run after this frame.</summary>
    public static void QuitApp() => Run.Current.RequestQuit();
}
