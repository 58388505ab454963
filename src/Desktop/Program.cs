using Toppleton.Desktop;

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopHost.Play(options);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"error: {problem.Message.ReplaceLineEndings(" ")}");
    return 2;
}
