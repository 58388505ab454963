using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Toppleton.Desktop;

internal static class Browser
{
    private static readonly TimeSpan ReadAfterExit = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Hands the address to the system's opener as one argument; no shell ever sees it. The opener's own output is
    /// kept out of the log, but for the last line it printed on failure, which becomes the reason.
    /// </summary>
    public static Task<string?> Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener, [address.AbsoluteUri])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process started;
        try
        {
            started = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            return Task.FromResult<string?>($"there is no {opener} to hand it to");
        }
        started.StandardInput.Close();
        return Outcome(started, opener);
    }

    /// <summary>
    /// Ends when the opener does, which may be only once the browser closes. A browser that it starts may keep the
    /// opener's output open for as long as it runs, so what the opener printed is taken as far as it has come.
    /// </summary>
    private static async Task<string?> Outcome(Process opener, string name)
    {
        using (opener)
        {
            var (printed, errors) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
            var (outputEnds, errorsEnd, exited) = (new TaskCompletionSource(), new TaskCompletionSource(), new TaskCompletionSource());
            opener.OutputDataReceived += (_, line) => Keep(line.Data, printed, outputEnds);
            opener.ErrorDataReceived += (_, line) => Keep(line.Data, errors, errorsEnd);
            opener.EnableRaisingEvents = true;
            opener.Exited += (_, _) => exited.TrySetResult();
            opener.BeginOutputReadLine();
            opener.BeginErrorReadLine();
            if (!opener.HasExited)
                await exited.Task.ConfigureAwait(false);
            if (opener.ExitCode == 0)
                return null;
            // The last lines may still be on their way.
            await Task.WhenAny(Task.WhenAll(outputEnds.Task, errorsEnd.Task), Task.Delay(ReadAfterExit)).ConfigureAwait(false);
            var reason = $"{name} ended with exit code {opener.ExitCode}";
            return (errors.LastOrDefault() ?? printed.LastOrDefault()) is { } lastLine ? $"{reason}: {lastLine}" : reason;

            static void Keep(string? line, ConcurrentQueue<string> lines, TaskCompletionSource streamEnds)
            {
                if (line is null)
                    streamEnds.TrySetResult();
                else if (line.Trim() is { Length: > 0 } text)
                    lines.Enqueue(text);
            }
        }
    }
}
