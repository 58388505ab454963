using System.Globalization;
using Toppleton.Desktop;

// Numbers go into path data, stored files and requests, so they are written alike
// everywhere. The UI culture still gives the language.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

try
{
    if (LaunchOptions.Parse(args) is { } options)
    {
        using var folder = DataDirectory.Open(options);
        using var host = new DesktopHost(options, folder);
        host.Play();
    }
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"error: {problem.Message.ReplaceLineEndings(" ")}");
    return 2;
}
