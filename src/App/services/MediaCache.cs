namespace Toppleton.App;

/// <summary>
/// Keeps the cached pictures within <see cref="MostBytes"/>: those of the media cache, and those of categories without a
/// folder of their own, which lie in the data folder itself. Once a picture is cached, the least recently used go first,
/// off the main loop, and never one that this run has taken from the cache. A picture downloaded in this run is held in
/// memory already, and is the newest, so it goes last. A cached file's modification time is when it was last used, so
/// that the order outlasts the run.
/// </summary>
public static class MediaCache
{
    /// <summary>What the cached pictures may take together, in bytes: a few posters and interstitials, and many icons.</summary>
    public const long MostBytes = 40L << 20;

    /// <summary>What a picture's file is called; in the data folder itself nothing else is counted or removed.</summary>
    private static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg"];

    /// <summary>
    /// Whether a pass is still at work. It runs on a worker thread and touches nothing but the cache's files, and the
    /// names in use, which it reads under their lock.
    /// </summary>
    public static bool IsPruning
    {
        get
        {
            var state = PerRun<State>();
            lock (state)
                return state.IsPruning;
        }
    }

    /// <summary>Notes that this run took a picture from the cache, so that it stays, and marks it as used now.</summary>
    public static void Loaded(string path)
    {
        var state = PerRun<State>();
        lock (state)
            state.InUse.Add(Path.GetFullPath(path));
        Touch(path);
    }

    /// <summary>After a picture was cached: marks it as used now, and prunes the cache on a worker thread.</summary>
    public static void Cached(string path)
    {
        Touch(path);
        var (state, folder, dataFolder) = (PerRun<State>(), TSSave.mediaFolder, TSSave.createdirectories(""));
        lock (state)
        {
            // A pass at work meanwhile goes round once more.
            state.IsDue = true;
            if (state.IsPruning)
                return;
            state.IsPruning = true;
        }
        _ = Task.Run(() =>
        {
            while (true)
            {
                HashSet<string> inUse;
                lock (state)
                {
                    if (!state.IsDue)
                    {
                        state.IsPruning = false;
                        return;
                    }
                    (state.IsDue, inUse) = (false, [.. state.InUse]);
                }
                Prune(folder, dataFolder, inUse, MostBytes);
            }
        });
    }

    /// <summary>
    /// Removes the least recently used files below the media folder, and pictures directly in the data folder, until the
    /// rest take no more than so many bytes, but none that is in use. A file being written, still under its temporary
    /// name, is neither counted nor removed, and nor is the marker that keeps the pictures out of the phone's gallery; of
    /// the data folder's own files, which lie beside the pictures there, none is a picture. The files in use are given by
    /// full path.
    /// </summary>
    public static void Prune(string mediaFolder, string dataFolder, IReadOnlySet<string> inUse, long mostBytes)
    {
        List<(string Path, long Bytes, DateTime UsedAt)> files = [];
        // The folders may change meanwhile: what can't be looked at any more isn't counted.
        void Count(string folder, SearchOption depth, Func<string, bool> isCached) => SafeFile.Try(() =>
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*", depth))
            {
                if (isCached(file.Name) && !file.Name.EndsWith(".tmp", StringComparison.Ordinal))
                    SafeFile.Try(() => files.Add((file.FullName, file.Length, file.LastWriteTimeUtc)));
            }
        });
        Count(mediaFolder, SearchOption.AllDirectories, static name => name is not TSSave.MediaMarker);
        Count(dataFolder, SearchOption.TopDirectoryOnly,
            static name => Array.Exists(PictureEndings, ending => name.EndsWith(ending, StringComparison.OrdinalIgnoreCase)));
        var total = files.Sum(file => file.Bytes);
        foreach (var (path, bytes, _) in files.OrderBy(file => file.UsedAt))
        {
            if (total <= mostBytes)
                break;
            if (!inUse.Contains(path) && SafeFile.TryDelete(path))
                total -= bytes;
        }
    }

    /// <summary>On the run's clock, as every cached picture's time is.</summary>
    private static void Touch(string path) => SafeFile.Try(() => File.SetLastWriteTime(path, Clock.Now));

    private sealed class State
    {
        public readonly HashSet<string> InUse = [];
        public bool IsPruning, IsDue;
    }
}
