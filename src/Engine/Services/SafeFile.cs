using System.Runtime.InteropServices;

namespace Toppleton.Engine;

/// <summary>File operations that a crash, a kill or a full disk can't leave half done.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's doing, rather than a mistake in the code.</summary>
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the file, flushes to disk and renames. On failure the old content stays whole.</summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> content)
    {
        var beside = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(beside, path, overwrite: true);
            return true;
        }
        // .NET reports a write beyond the user's file size limit as an argument out of range.
        catch (Exception fault) when (IsFileFault(fault) || fault is ArgumentOutOfRangeException)
        {
            TryDelete(beside);
            return false;
        }
    }

    /// <summary>Null when the file is missing or can't be read. A pipe or a device in its place is never opened.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return KindOf(path) == FileKind.File ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return null;
        }
    }

    /// <summary>What keeps a file that is there from being read. None when it is missing, or when it can be read.</summary>
    public static ReadObstacle ObstacleToReading(string path) => KindOf(path) switch
    {
        FileKind.Missing => ReadObstacle.None,
        FileKind.File => Try(() => File.OpenHandle(path).Dispose()) ? ReadObstacle.None : ReadObstacle.Unreadable,
        FileKind.Hidden => ReadObstacle.Unreadable,
        _ => ReadObstacle.NotAFile,
    };

    /// <summary>
    /// What is at the path, found without opening it: opening a pipe waits for a writer, and a device may never end.
    /// A link counts as what it leads to, and one that leads nowhere as missing.
    /// </summary>
    public static FileKind KindOf(string path)
    {
        var status = new byte[StatusSize];
        if (OperatingSystem.IsLinux() && statx(CurrentFolder, path, 0, TypeOnly, status) == 0)
        {
            return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
            {
                RegularFile => FileKind.File,
                Folder => FileKind.Folder,
                _ => FileKind.Other,
            };
        }
        if (OperatingSystem.IsLinux() && Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder)
            return FileKind.Missing;
        // A folder on the way that may not be searched hides whatever is there, which isn't the same as nothing.
        if (OperatingSystem.IsLinux() && Marshal.GetLastPInvokeError() == PermissionDenied)
            return FileKind.Hidden;
        // Elsewhere, or where the status can't be had, a pipe or a device passes for a file.
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;
    }

    public static bool TryDelete(string path) => Try(() => File.Delete(path));

    /// <summary>Moves a damaged file to a name not yet in use, and returns that; null when it can't be moved.</summary>
    public static string? TrySetAside(string path)
    {
        var aside = path + ".damaged";
        for (var attempt = 2; File.Exists(aside); attempt++)
            aside = $"{path}.damaged-{attempt}";
        return Try(() => File.Move(path, aside)) ? aside : null;
    }

    /// <summary>False when the file system refuses.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return false;
        }
    }

    // Linux's file status, whose layout is the same on every processor.
    private const int CurrentFolder = -100, TypeOnly = 1, StatusSize = 256, ModeOffset = 28;
    private const int TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000;
    private const int NoSuchEntry = 2, PermissionDenied = 13, NotAFolder = 20;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);
}

/// <summary>What is at a path. Hidden: it can't be told, as a folder on the way may not be searched.</summary>
public enum FileKind { Missing, File, Folder, Other, Hidden }

public enum ReadObstacle { None, Unreadable, NotAFile }
