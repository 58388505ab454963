using System.Text;
using TessarkTools;
using Toppleton.App;
using Toppleton.Content;

namespace Toppleton.Desktop;

/// <summary>The folder of saves, preferences and cached pictures, held by one running game at a time.</summary>
internal sealed class DataDirectory : IDisposable
{
    private const int IdLength = 32;
    private const string LockFile = "lock", DeviceIdFile = "device-id";

    /// <summary>What taking a held lock fails with on Linux, macOS and Windows.</summary>
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Each may hold what the player would lose, so none is set aside or written over unread.</summary>
    private static readonly string[] Stores = [PreferenceStore.FileName, PlayerPrefs.FileName, DeviceIdFile];

    private readonly string? throwAway;
    private readonly IDisposable? hold;

    private DataDirectory(string path, string? throwAway)
    {
        (Path, this.throwAway) = (path, throwAway);
        var lockPath = PathOf(LockFile);
        StartupException CantHold() => new(
            $"{lockPath} can't be opened, so no other game can be kept out of {path}. Remove it, or choose another folder with --data-dir.");
        // Opening a pipe would wait for a writer, and a device could be held by any number of games at once.
        // The kind is that of what a link leads to; the link itself is never followed, and is no file whatever it leads to.
        var kind = SafeFile.KindOf(lockPath);
        if (kind is FileKind.Folder or FileKind.Other)
            throw FolderLock.IsLink(lockPath) ? NotAFile(lockPath) : CantHold();
        if (kind == FileKind.Hidden)
            throw new StartupException($"{path} can't be looked into. Make it readable for this user, or choose another folder with --data-dir.");
        try
        {
            Directory.CreateDirectory(path);
            hold = FolderLock.Hold(lockPath);
        }
        catch (FolderLock.IsALink)
        {
            throw NotAFile(lockPath);
        }
        catch (IOException fault) when (HeldByAnother.Contains(fault.HResult))
        {
            throw new StartupException($"Another running game holds {path}. Close it, or choose another folder with --data-dir.");
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault) && File.Exists(lockPath))
        {
            throw CantHold();
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            // Nothing can be made here, so nothing can be saved either, and a second game can do no harm.
            Console.WriteLine($"warning: {path} can't be written to, so progress will not be kept.");
        }
        // What a run killed while it replaced a file left; with the lock held, no other game is writing them.
        if (hold is not null)
            SafeFile.RemoveTemporariesOf([.. Stores.Select(PathOf), .. CacheRecord.FilesIn(path)]);
    }

    public string Path { get; }

    /// <summary>Every app but the main game keeps to a folder of its own inside the game's.</summary>
    public static DataDirectory Open(LaunchOptions options)
    {
        if (options.DataFolder == "")
            throw new StartupException("Give --data-dir the name of a folder.");
        var throwAway = options is { DataFolder: null, Scene: not null }
            ? Directory.CreateTempSubdirectory("toppleton-").FullName
            : null;
        var usual = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        var root = System.IO.Path.GetFullPath(options.DataFolder ?? throwAway ?? System.IO.Path.Combine(usual, "Toppleton"));
        var folder = new DataDirectory(options.App.Name == Apps.Names[0] ? root : System.IO.Path.Combine(root, options.App.Name),
            throwAway);
        var (unread, obstacle) = Stores.Select(folder.PathOf).Select(store => (store, SafeFile.ObstacleToReading(store)))
            .FirstOrDefault(store => store.Item2 != ReadObstacle.None);
        if (obstacle == ReadObstacle.None)
            return folder;
        folder.Dispose();
        throw obstacle == ReadObstacle.NotAFile ? NotAFile(unread) : new StartupException(
            $"{unread} can't be read. Make it readable for this user, or choose another folder with --data-dir.");
    }

    /// <summary>Made at random on the first start, so it says nothing about the computer.</summary>
    public string DeviceId()
    {
        var path = PathOf(DeviceIdFile);
        var stored = Encoding.ASCII.GetString(SafeFile.TryRead(path) ?? []);
        if (stored.Length == IdLength && stored.All(char.IsAsciiHexDigit))
            return stored;
        var made = Guid.NewGuid().ToString("N");
        SafeFile.TryReplace(path, Encoding.ASCII.GetBytes(made));
        return made;
    }

    public void Dispose()
    {
        hold?.Dispose();
        if (throwAway is not null)
            SafeFile.Try(() => Directory.Delete(throwAway, recursive: true));
    }

    private static StartupException NotAFile(string path) =>
        new($"{path} is not a file. Remove it, or choose another folder with --data-dir.");

    private string PathOf(string file) => System.IO.Path.Combine(Path, file);
}
