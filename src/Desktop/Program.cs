using Toppleton.Desktop;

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
