/*
 * Starts one StandInServer, writes its settings to the path given on the command line, then waits
 * for SIGINT or SIGTERM. Main turns the outcome into an exit code: 2 for wrong arguments, 1 for an
 * I/O or access error, 0 after a signal. The settings hold the ports, so they can be written only
 * once the server is listening.
 */
using System.Runtime.InteropServices;

namespace Toppleton.AdServer;

/// <summary>Runs the stand-in until it is interrupted or terminated.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        if (args is not ["--settings-out", { Length: > 0 } settingsPath])
        {
            Console.Error.WriteLine("usage: Toppleton.AdServer --settings-out FILE");
            return 2;
        }

        try
        {
            await Serve(settingsPath);
            return 0;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ad-server: {problem.Message}");
            return 1;
        }
    }

    private static async Task Serve(string settingsPath)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        using var server = StandInServer.Start();
        server.Received.Added += request => Console.WriteLine($"ad-server: {request}");
        WriteWhole(settingsPath, server.SettingsJson);
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Keeps the runtime from ending the process at once, so that Serve can return and
            // dispose the server.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }

    /// <summary>Whoever waits for the file to appear never reads half of it.</summary>
    private static void WriteWhole(string path, string text)
    {
        // The process id keeps two runs with the same path from sharing a draft.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
