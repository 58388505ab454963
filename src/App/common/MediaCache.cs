namespace Toppleton.App;

/// <summary>
/// Keeps the cached pictures within <see cref="MostBytes"/>. Once a picture is cached, the least recently used go first,
/// off the main loop, and never one that this run has taken from the cache. A picture downloaded in this run is held in
/// memory already, and is the newest, so it goes last. A cached file's modification time is when it was last used, so
/// that the order outlasts the run.
/// </summary>
public static class MediaCache
{
    /// <summary>What the cached pictures may take together, in bytes: a few posters and interstitials, and many icons.</summary>
    public const long MostBytes = 40L << 20;

    /// <summary>The most files that one pass looks at, so that its work stays bounded whatever the folder holds.</summary>
    private const int MostFiles = 4096;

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
        var (state, folder) = (PerRun<State>(), TSSave.mediaFolder);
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
                Prune(folder, inUse, MostBytes);
            }
        });
    }

    /// <summary>
    /// Removes the least recently used files below the folder until the rest take no more than so many bytes, but
    /// none that is in use. A file being written, still under its temporary name, is neither counted nor removed, and
    /// nor is the marker that keeps the pictures out of the phone's gallery. The files in use are given by full path.
    /// </summary>
    public static void Prune(string folder, IReadOnlySet<string> inUse, long mostBytes)
    {
        List<(string Path, long Bytes, DateTime UsedAt)> files = [];
        // The folder may change meanwhile: what can't be looked at any more isn't counted.
        SafeFile.Try(() =>
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Take(MostFiles))
            {
                if (file.Name is not TSSave.MediaMarker && !file.Name.EndsWith(".tmp", StringComparison.Ordinal))
                    SafeFile.Try(() => files.Add((file.FullName, file.Length, file.LastWriteTimeUtc)));
            }
        });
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
