using System.ComponentModel;
using System.Diagnostics;

namespace Toppleton.Desktop;

internal static class Browser
{
    /// <summary>Hands the address to the system's opener as one argument; no shell ever sees it.</summary>
    public static bool Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using var started = Process.Start(opener, [address.AbsoluteUri]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
