using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Toppleton.Testing;

/// <summary>Linux's way to make writes fail as on a full disk, which works for root and for other users alike.</summary>
internal static class Limits
{
    private const int FileSizeResource = 1, FileSizeSignal = 25;
    private const nint IgnoreSignal = 1;

    /// <summary>From now on a write fails, as on a full disk, once its file has this size.</summary>
    public static void LimitFileSize(long bytes)
    {
        signal(FileSizeSignal, IgnoreSignal);
        Check(setrlimit(FileSizeResource, [bytes, bytes]));
    }

    private static void Check(int result)
    {
        if (result != 0)
            throw new Win32Exception();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setrlimit(int resource, long[] softAndHard);

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);
}
