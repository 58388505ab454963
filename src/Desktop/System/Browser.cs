using System.ComponentModel;
using System.Diagnostics;

namespace Toppleton.Desktop;

internal static class Browser
{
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

    /// <summary>Ends when the opener does, which may be only once the browser closes.</summary>
    private static async Task<string?> Outcome(Process opener, string name)
    {
        using (opener)
        {
            var output = opener.StandardOutput.ReadToEndAsync();
            var errors = await opener.StandardError.ReadToEndAsync().ConfigureAwait(false);
            var printed = await output.ConfigureAwait(false);
            await opener.WaitForExitAsync().ConfigureAwait(false);
            if (opener.ExitCode == 0)
                return null;
            var lastLine = LastLine(errors) ?? LastLine(printed);
            var reason = $"{name} ended with exit code {opener.ExitCode}";
            return lastLine is null ? reason : $"{reason}: {lastLine}";
        }
    }

    private static string? LastLine(string text) =>
        text.Split('\n').Select(line => line.Trim()).LastOrDefault(line => line != "");
}
