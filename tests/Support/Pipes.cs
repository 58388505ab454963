using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Toppleton.Testing;

public static class Pipes
{
    /// <summary>A named pipe that anyone may read and write, which waits for a writer when it is opened to be read.</summary>
    public static void Make(string path)
    {
        if (mkfifo(path, 0b110_110_110) != 0)
            throw new Win32Exception();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);
}
