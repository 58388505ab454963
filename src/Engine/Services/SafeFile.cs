using System.Buffers;
using System.Runtime.InteropServices;

namespace Toppleton.Engine;

/// <summary>File operations that a crash, a kill or a full disk can't leave half done.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's doing, rather than a mistake in the code.</summary>
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>In bytes of UTF-8: the most that the common file systems hold in one name.</summary>
    public const int LongestName = 255;

    /// <summary>A temporary is named by what it replaces, a dot, so many random letters and digits, and this.</summary>
    private const int RandomLength = 8;
    private const string TemporaryEnd = ".tmp";
    private const int TemporarySuffixLength = 1 + RandomLength + 4;

    /// <summary>
    /// Writes a new file beside it, flushes that to disk unless told not to, and renames it over. On failure the old
    /// content stays whole. Whatever already lies beside it, a link or a temporary that a killed run left, is neither
    /// followed nor written. Without the flush a crash of the system, though not of the program, may leave the file
    /// empty or torn, which suits only what can be had again.
    /// </summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> content, bool flushToDisk = true)
    {
        string? beside = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = CreateBeside(path, out beside))
            {
                file.Write(content);
                file.Flush(flushToDisk);
            }
            File.Move(beside, path, overwrite: true);
            return true;
        }
        // .NET reports a write beyond the user's file size limit as an argument out of range.
        catch (Exception fault) when (IsFileFault(fault) || fault is ArgumentOutOfRangeException)
        {
            if (beside is not null)
                TryDelete(beside);
            return false;
        }
    }

    /// <summary>
    /// A file of a fresh name in the same folder, so that the rename stays on one file system. CreateNew refuses any name
    /// that is taken: on Linux it fails on a live link and on one that leads nowhere alike, and writes through neither.
    /// </summary>
    private static FileStream CreateBeside(string path, out string beside)
    {
        var stem = Path.Combine(Path.GetDirectoryName(path)!, TemporaryStem(Path.GetFileName(path)));
        for (var attempt = 1; ; attempt++)
        {
            var name = $"{stem}.{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}{TemporaryEnd}";
            try
            {
                var file = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                beside = name;
                return file;
            }
            // A random name is taken only if it was planted; a folder that refuses every name refuses these few too.
            catch (IOException) when (attempt < NamesToTry)
            {
            }
        }
    }

    /// <summary>
    /// The name's start that a temporary of it begins with: all of it, or as much as leaves room for the temporary's
    /// suffix within <see cref="LongestName"/>, so that a name that the file system holds can always be replaced.
    /// </summary>
    private static string TemporaryStem(string name)
    {
        var (room, end) = (LongestName - TemporarySuffixLength, 0);
        foreach (var letter in name.EnumerateRunes())
        {
            room -= letter.Utf8SequenceLength;
            if (room < 0)
                break;
            end += letter.Utf16SequenceLength;
        }
        return name[..end];
    }

    /// <summary>Whether a name has the form of a temporary that <see cref="TryReplace"/> writes, of whatever file.</summary>
    public static bool IsTemporaryName(string name) =>
        name.Length > TemporarySuffixLength && name.EndsWith(TemporaryEnd, StringComparison.Ordinal)
        && name[^TemporarySuffixLength] == '.'
        && !name.AsSpan(name.Length - TemporarySuffixLength + 1, RandomLength).ContainsAnyExcept(RandomLetters);

    /// <summary>What <see cref="Path.GetRandomFileName"/> makes its names of.</summary>
    private static readonly SearchValues<char> RandomLetters = SearchValues.Create("abcdefghijklmnopqrstuvwxyz0123456789");

    /// <summary>
    /// Removes what a run killed while it replaced one of these files left beside it: plain files of a temporary's exact
    /// name, and nothing else, not a link nor a folder of such a name. Each folder is looked through once. Only for files
    /// that no other program writes meanwhile, such as those behind a held lock. Returns how many went.
    /// </summary>
    public static int RemoveTemporariesOf(IEnumerable<string> paths)
    {
        var removed = 0;
        foreach (var folder in paths.GroupBy(path => Path.GetDirectoryName(Path.GetFullPath(path))!))
        {
            var stems = folder.Select(path => TemporaryStem(Path.GetFileName(path))).ToHashSet(StringComparer.Ordinal);
            Try(() =>
            {
                foreach (var entry in new DirectoryInfo(folder.Key).EnumerateFileSystemInfos())
                {
                    var isLeftOver = IsTemporaryName(entry.Name) && stems.Contains(entry.Name[..^TemporarySuffixLength])
                        && Itself(entry.FullName).Kind == FileKind.File;
                    if (isLeftOver && TryDelete(entry.FullName))
                        removed++;
                }
            });
        }
        return removed;
    }

    /// <summary>
    /// What the name itself is, a link not followed: a link counts as <see cref="FileKind.Other"/>, whatever it leads to,
    /// as do a pipe and a device. Folders on the way may be links. The length is a plain file's.
    /// </summary>
    public static (FileKind Kind, long Length) Itself(string path)
    {
        if (OperatingSystem.IsLinux() && LinuxStatus.Itself(path) is { } known)
            return known;
        // Elsewhere, or where the status can't be had, a pipe or a device passes for a plain file.
        try
        {
            var file = new FileInfo(path);
            if (file.LinkTarget is not null || (file.Exists && (file.Attributes & FileAttributes.ReparsePoint) != 0))
                return (FileKind.Other, 0);
            return file.Exists ? (FileKind.File, file.Length)
                : Directory.Exists(path) ? (FileKind.Folder, 0)
                : (FileKind.Missing, 0);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return (FileKind.Hidden, 0);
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
    public static FileKind KindOf(string path) => KindOf(path, LinuxStatus);

    /// <summary>As <see cref="KindOf(string)"/>, with Linux's file status or what stands in for it.</summary>
    internal static FileKind KindOf(string path, FileStatus status) =>
        (OperatingSystem.IsLinux() ? status.KindOf(path) : null)
        // Elsewhere, or where the status can't be had, a pipe or a device passes for a file.
        ?? (Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing);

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

    private const int NamesToTry = 4;

    private static readonly FileStatus LinuxStatus = new(statx);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);
}

/// <summary>
/// Asks Linux's file status call what is at a path. A C library older than the call lacks it, and a system with another C
/// library may have none by that name; that is found at the first look, and from then on it isn't looked for again.
/// </summary>
/// <param name="call">The call, in the form of the C library's statx.</param>
internal sealed class FileStatus(FileStatus.Call call)
{
    internal delegate int Call(int folder, string path, int flags, uint mask, byte[] status);

    // Linux's file status, whose layout is the same on every processor.
    private const int CurrentFolder = -100, TypeOnly = 1, TypeAndSize = 1 | 0x200, StatusSize = 256, ModeOffset = 28;
    private const int SizeOffset = 40, NotFollowingLinks = 0x100;
    private const int TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000;
    private const int NoSuchEntry = 2, PermissionDenied = 13, NotAFolder = 20;

    /// <summary>Set once, from whichever thread looks first; a second look in the meantime costs only its time.</summary>
    private volatile bool isLacking;

    /// <summary>Null when the status can't be had.</summary>
    public FileKind? KindOf(string path)
    {
        var status = new byte[StatusSize];
        var result = Ask(path, 0, TypeOnly, status);
        if (result is null)
            return null;
        if (result == 0)
        {
            return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
            {
                RegularFile => FileKind.File,
                Folder => FileKind.Folder,
                _ => FileKind.Other,
            };
        }
        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchEntry or NotAFolder => FileKind.Missing,
            // A folder on the way that may not be searched hides whatever is there, which isn't the same as nothing.
            PermissionDenied => FileKind.Hidden,
            _ => null,
        };
    }

    /// <summary>Of the name itself, a link not followed, which counts as Other; with a plain file's length. Null when unknown.</summary>
    public (FileKind Kind, long Length)? Itself(string path)
    {
        var status = new byte[StatusSize];
        var result = Ask(path, NotFollowingLinks, TypeAndSize, status);
        if (result is null)
            return null;
        if (result == 0)
        {
            return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
            {
                RegularFile => (FileKind.File, BitConverter.ToInt64(status, SizeOffset)),
                Folder => (FileKind.Folder, 0),
                _ => (FileKind.Other, 0),
            };
        }
        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchEntry or NotAFolder => (FileKind.Missing, 0),
            PermissionDenied => (FileKind.Hidden, 0),
            _ => null,
        };
    }

    /// <summary>The call's result; null when the call is lacking.</summary>
    private int? Ask(string path, int flags, uint mask, byte[] status)
    {
        if (isLacking)
            return null;
        try
        {
            return call(CurrentFolder, path, flags, mask, status);
        }
        catch (Exception lack) when (lack is EntryPointNotFoundException or DllNotFoundException)
        {
            isLacking = true;
            return null;
        }
    }
}

/// <summary>What is at a path. Hidden: it can't be told, as a folder on the way may not be searched.</summary>
public enum FileKind { Missing, File, Folder, Other, Hidden }

public enum ReadObstacle { None, Unreadable, NotAFile }
