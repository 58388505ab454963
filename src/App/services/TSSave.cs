namespace Toppleton.App;

/// <summary>Finds a writable data folder, and keeps the media cache's folders in it.</summary>
public static class TSSave
{
    private const string MediaFolder = "ts_sys_media";

    /// <summary>The empty file that keeps the cached pictures out of the phone's gallery.</summary>
    private const string MediaMarker = ".nomedia";

    private static readonly (string Category, string Folder)[] Categories =
        [("banner", "bn"), ("interstitial", "it"), ("appspot", "as"), ("appposter", "ap"), ("video", "vo"), ("prepostad", "pp")];

    /// <summary>The first usable of Android's two places for an app's files; null when neither is.</summary>
    public static string? persistentDataPathInternal => Device.IsEditor
        ? DataFolder
        : GetPersistentDataPath("storage", "emulated", "0", "Android", "data", Device.AppIdentifier, "files")
            ?? GetPersistentDataPath("data", "data", Device.AppIdentifier, "files");

    private static string[] _persistentDataPaths =>
        PerRun<State>().Candidates ??= [.. new[] { persistentDataPathInternal, DataFolder }.OfType<string>().Distinct()];

    /// <summary>The cache folder of a media category; the data folder itself for a category that has none.</summary>
    public static string createdirectories(string category)
    {
        var root = PerRun<State>().cachedDir ??= writeDir(persistentDataPathInternal ?? DataFolder);
        return Array.Find(Categories, entry => entry.Category == category).Folder is { } folder
            ? Path.Combine(root, MediaFolder, folder)
            : root;
    }

    /// <summary>Every folder that pictures are cached in: each category's, and the data folder itself for the others.</summary>
    internal static string[] CacheFolders => [createdirectories(""), .. Categories.Select(entry => createdirectories(entry.Category))];

    /// <summary>
    /// The folder of that path from the phone's root, made if its parent exists; null unless it can be written to. The
    /// phone's root is the data folder, since nothing of the app may land outside it, whatever the computer holds.
    /// </summary>
    public static string? GetPersistentDataPath(params string[] components)
    {
        var path = Path.Join(DataFolder, string.Join(Path.DirectorySeparatorChar, components));
        var exists = Directory.Exists(Path.GetDirectoryName(path)) && SafeFile.Try(() => Directory.CreateDirectory(path));
        return exists && IsDirectoryWritable(path) ? path : null;
    }

    public static bool IsDirectoryWritable(string path) =>
        SafeFile.Try(() => File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose());

    public static bool FileExists(string path, string relativePath) => File.Exists(Path.Combine(path, relativePath));

    /// <summary>The file in the first data folder that holds it.</summary>
    public static string? GetPersistentFile(string relativePath) =>
        _persistentDataPaths.Where(folder => FileExists(folder, relativePath))
            .Select(folder => Path.Combine(folder, relativePath)).FirstOrDefault();

    /// <summary>Replaces the file, or writes it to the first folder that takes it. A failure leaves the old content.</summary>
    public static bool SaveData(string relativePath, byte[] data) => GetPersistentFile(relativePath) is { } existing
        ? SafeFile.TryReplace(existing, data)
        : relativePath != "" && _persistentDataPaths.Any(folder => SafeFile.TryReplace(Path.Combine(folder, relativePath), data));

    private static string writeDir(string root)
    {
        var isMade = SafeFile.Try(() =>
        {
            foreach (var (_, folder) in Categories)
                Directory.CreateDirectory(Path.Combine(root, MediaFolder, folder));
            // Keeps the cached pictures out of the phone's gallery.
            var marker = Path.Combine(root, MediaFolder, MediaMarker);
            if (Device.Platform == PlatformKind.Android && !File.Exists(marker))
                File.Create(marker).Dispose();
        });
        if (!isMade)
            Log.Warning($"The media cache could not be made in {root}.");
        return root;
    }

    private sealed class State
    {
        public string? cachedDir;
        public string[]? Candidates;
    }
}
