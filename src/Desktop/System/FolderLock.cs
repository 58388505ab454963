using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Toppleton.Desktop;

/// <summary>
/// The file whose lock keeps a second game out of a data folder. A link at its name is never followed: one that led out of
/// the folder would have the file made there, or another folder's lock held. .NET's own opening has no way to say so; it
/// follows the link, and for one that leads nowhere makes an empty file where it ends.
/// </summary>
internal static partial class FolderLock
{
    // Linux's flags, the same on every processor that .NET runs on but for the one that refuses a link.
    private const int ReadOnly = 0, Create = 0x40, CloseOnExec = 0x80000;
    private const int AnyoneMayReadAndWrite = 0b110_110_110;
    private const int Exclusive = 2, WithoutWaiting = 4;
    private const int TooManyLinks = 40;

    private static int NoFollow => RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    /// <summary>
    /// Opens the file, made if missing, and holds its lock until disposed. Throws <see cref="IsALink"/> for a link at its
    /// name, and an <see cref="IOException"/> whose code is the system's error when it can't be opened or is held.
    /// </summary>
    public static IDisposable Hold(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Without the flag, a link is looked for first; one made in between is still followed.
            if (IsLink(path))
                throw new IsALink();
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        var descriptor = open(path, ReadOnly | Create | CloseOnExec | NoFollow, AnyoneMayReadAndWrite);
        if (descriptor < 0)
            throw Marshal.GetLastPInvokeError() == TooManyLinks ? new IsALink() : LastFault();
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(descriptor, Exclusive | WithoutWaiting) == 0)
            return file;
        var fault = LastFault();
        file.Dispose();
        throw fault;
    }

    /// <summary>False when it can't be told.</summary>
    public static bool IsLink(string path)
    {
        var isLink = false;
        SafeFile.Try(() => isLink = new FileInfo(path).LinkTarget is not null);
        return isLink;
    }

    private static IOException LastFault()
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    /// <summary>What is at the name is a link, which was left as it is.</summary>
    public sealed class IsALink : Exception;

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}
