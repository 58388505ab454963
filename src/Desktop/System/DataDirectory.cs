using System.Text;
using Toppleton.Content;

namespace Toppleton.Desktop;

/// <summary>The folder of saves, preferences and cached pictures, held by one running game at a time.</summary>
internal sealed class DataDirectory : IDisposable
{
    private const int IdLength = 32;

    /// <summary>What taking a held lock fails with on Linux, macOS and Windows.</summary>
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    private readonly string? throwAway;
    private readonly FileStream? hold;

    private DataDirectory(string path, string? throwAway)
    {
        (Path, this.throwAway) = (path, throwAway);
        try
        {
            Directory.CreateDirectory(path);
            hold = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (HeldByAnother.Contains(fault.HResult))
        {
            throw new StartupException($"Another running game holds {path}. Close it, or choose another folder with --data-dir.");
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            Console.WriteLine($"warning: {path} can't be written to, so progress will not be kept.");
        }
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
        return new(options.App.Name == Apps.Names[0] ? root : System.IO.Path.Combine(root, options.App.Name), throwAway);
    }

    /// <summary>Made at random on the first start, so it says nothing about the computer.</summary>
    public string DeviceId()
    {
        var path = PathOf("device-id");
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

    private string PathOf(string file) => System.IO.Path.Combine(Path, file);
}
