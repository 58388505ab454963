namespace Toppleton.App;

/// <summary>
/// Writes and reads the pictures that the app caches, and keeps them within <see cref="MostBytes"/>: the least recently
/// used go first, but never one that this run has cached or taken from the cache. The cache counts and removes only what
/// it wrote itself, as its <see cref="CacheRecord"/> says, and only while the file is still a plain file no longer than
/// it wrote it, wherever it lies and whatever lies beside it. A cached file's modification time is when it was last
/// used, so that the order outlasts the run.
/// </summary>
/// <remarks>
/// Every file step of the cache, reads and listings too, runs on one worker, one after another in the order they were
/// asked for, so that none stalls a frame and a read sees every write asked for before it: the main loop only queues
/// them, and waits for what a read or a listing hands back. The worker alone touches the files and the record; the two
/// share only <see cref="State"/>, under its lock, what the steps hand back, and the run's posted work, through which
/// the worker's warnings reach the log.
/// </remarks>
public static class MediaCache
{
    /// <summary>What the cached pictures may take together, in bytes: a few posters and interstitials, and many icons.</summary>
    public const long MostBytes = 40L << 20;

    /// <summary>Whether a file step is queued or under way.</summary>
    public static bool IsBusy => IsBusyIn(Run.Current);

    /// <summary>As <see cref="IsBusy"/>, from any thread, for whoever ends the run and removes its folder.</summary>
    public static bool IsBusyIn(Run run) => Volatile.Read(ref run.State<State>().Queued) > 0;

    /// <summary>Where the steps run from now on: on the thread pool, unless a test holds them to see the frames without them.</summary>
    public static void RunStepsOn(TaskScheduler worker) => PerRun<State>().Worker = worker;

    /// <summary>
    /// Reads a picture of the cache after every step asked for before, as it stands then: null when there is none or it
    /// can't be read. Whatever lies at the name is read, the player's file too: reading harms nothing, and only what the
    /// cache wrote is ever written over or removed.
    /// </summary>
    public static HandedBack<byte[]> Read(string path)
    {
        var full = Path.GetFullPath(path);
        return Queue(_ => SafeFile.TryRead(full));
    }

    /// <summary>The names of the files in a folder of the cache, as it stands after every step asked for before.</summary>
    public static HandedBack<string[]> Names(string folder)
    {
        var full = Path.GetFullPath(folder);
        return Queue(_ =>
        {
            string[]? names = null;
            SafeFile.Try(() => names = [.. new DirectoryInfo(full).EnumerateFiles().Select(file => file.Name)]);
            return names;
        });
    }

    /// <summary>This run took the picture from the cache: it stays for the run, and is marked as used now.</summary>
    public static void Loaded(string path)
    {
        var (full, now) = (KeepInUse(path), Clock.Now);
        Queue(files => files.Touch(full, now));
    }

    /// <summary>
    /// Caches a picture: it is written beside, put in place and recorded, and then the cache is brought within its
    /// bound. It stays for the run meanwhile. Not flushed to disk: one torn by a crash fails to decode and goes.
    /// </summary>
    public static void Store(string path, byte[] content)
    {
        var (full, now) = (KeepInUse(path), Clock.Now);
        Queue(files => files.Write(full, content, now));
        Queue(files => files.Prune());
    }

    /// <summary>A cached picture failed to decode: it goes, so that it can't spoil later starts, if it is the cache's.</summary>
    public static void Damaged(string path)
    {
        var full = Path.GetFullPath(path);
        Queue(files => files.RemoveIfWritten(full));
    }

    private static string KeepInUse(string path)
    {
        var (state, full) = (PerRun<State>(), Path.GetFullPath(path));
        lock (state.Gate)
            state.InUse.Add(full);
        return full;
    }

    /// <summary>On the main loop: the step goes after all those queued before it.</summary>
    private static void Queue(Action<Files> step) => Queue<object>(files =>
    {
        step(files);
        return null;
    });

    /// <summary>
    /// On the main loop. What the step hands back is there before the step stops counting as queued, so whoever waits
    /// until none is queued finds it; null when the step failed.
    /// </summary>
    private static HandedBack<T> Queue<T>(Func<Files, T?> step) where T : class
    {
        var (state, run) = (PerRun<State>(), Run.Current);
        state.Files ??= new(DataFolder, TSSave.CacheFolders, state,
            line => run.Post(() => run.Log.Warning(line)), line => run.Post(() => run.Log.Error(line)));
        var (files, handedBack) = (state.Files, new HandedBack<T>(run.Clock));
        Interlocked.Increment(ref state.Queued);
        state.Tail = state.Tail.ContinueWith(_ =>
        {
            T? result = null;
            try
            {
                result = step(files);
            }
            catch (Exception fault)
            {
                files.Fail(fault.ToString());
            }
            finally
            {
                handedBack.Finish(result);
                Interlocked.Decrement(ref state.Queued);
            }
        }, state.Worker);
        return handedBack;
    }

    /// <summary>Shared by the main loop and the worker.</summary>
    private sealed class State
    {
        public readonly Lock Gate = new();

        /// <summary>Full paths of the pictures that this run cached or loaded. Under <see cref="Gate"/>.</summary>
        public readonly HashSet<string> InUse = [];

        /// <summary>Steps queued and not yet done. Changed by both, atomically.</summary>
        public int Queued;

        /// <summary>The last step queued. Main loop only: each step continues the one before.</summary>
        public Task Tail = Task.CompletedTask;

        /// <summary>Main loop only.</summary>
        public TaskScheduler Worker = TaskScheduler.Default;

        /// <summary>Made on the main loop at the first step; from then on used by the worker alone.</summary>
        public Files? Files;
    }

    /// <summary>The worker's side: every file step of the cache, and the record, which is read at the first step.</summary>
    private sealed class Files(string dataFolder, string[] folders, State state, Action<string> warn, Action<string> fail)
    {
        private readonly HashSet<string> cacheFolders = [.. folders.Select(Path.GetFullPath)];

        /// <summary>The pictures that this run has warned could not be cached: a spot may ask for one again and again.</summary>
        private readonly HashSet<string> warned = new(StringComparer.Ordinal);
        private CacheRecord? record;

        /// <summary>
        /// Written before the picture, so that a temporary that a kill leaves is known at the next start. An entry still
        /// without its length was being written when the last run ended, and may not be whole: it is no longer the cache's.
        /// Nor is any that lies outside the cache's folders.
        /// </summary>
        private CacheRecord Record
        {
            get
            {
                if (record is null)
                {
                    record = CacheRecord.Load(dataFolder, warn);
                    record.Keep((path, length) => length is not null && cacheFolders.Contains(Path.GetDirectoryName(path)!));
                }
                return record;
            }
        }

        public void Fail(string line) => fail(line);

        public void Write(string path, byte[] content, DateTime now)
        {
            // What lies there and isn't the cache's is never written over: it may be the player's.
            if (SafeFile.Itself(path).Kind != FileKind.Missing && !IsWritten(path))
            {
                WarnUncached(path, $": {path} is not the cache's.");
                return;
            }
            if (!Record.CanBeKept || !Record.Set(path, null) || !Record.Save())
            {
                WarnUncached(path, ": the cache's record can't be kept.");
                return;
            }
            if (!SafeFile.TryReplace(path, content, flushToDisk: false))
            {
                Record.Remove(path);
                Record.Save();
                WarnUncached(path, ".");
                return;
            }
            SafeFile.Try(() => File.SetLastWriteTime(path, now));
            Record.Set(path, content.Length);
            Record.Save();
        }

        public void Touch(string path, DateTime now)
        {
            if (IsWritten(path))
                SafeFile.Try(() => File.SetLastWriteTime(path, now));
            Record.Save();
        }

        public void RemoveIfWritten(string path)
        {
            if (IsWritten(path) && SafeFile.TryDelete(path))
                Record.Remove(path);
            Record.Save();
        }

        /// <summary>Removes the least recently used until the rest take no more than the bound, but none in use.</summary>
        public void Prune()
        {
            HashSet<string> inUse;
            lock (state.Gate)
                inUse = [.. state.InUse];
            List<(string Path, long Bytes, DateTime UsedAt)> written = [];
            foreach (var path in Record.Pictures.ToList())
            {
                // What can't be looked at any more isn't counted.
                if (IsWritten(path) && Record.LengthOf(path) is { } bytes)
                    SafeFile.Try(() => written.Add((path, bytes, File.GetLastWriteTimeUtc(path))));
            }
            var total = written.Sum(file => file.Bytes);
            foreach (var (path, bytes, _) in written.OrderBy(file => file.UsedAt))
            {
                if (total <= MostBytes)
                    break;
                if (!inUse.Contains(path) && SafeFile.TryDelete(path))
                {
                    Record.Remove(path);
                    total -= bytes;
                }
            }
            Record.Save();
        }

        /// <summary>Once for each picture in a run, whatever kept it out: the rest of the line says what.</summary>
        private void WarnUncached(string path, string why)
        {
            if (warned.Add(path))
                warn($"The picture {Path.GetFileName(path)} could not be cached{why}");
        }

        /// <summary>
        /// Whether the cache wrote what is at the path, as far as can be told: a plain file, not a link, at that very
        /// name, and no longer than it was written, as a copy torn by a crash or cut short may be. A longer file, a link, a
        /// folder or anything else is not the cache's: its entry is dropped, and what lies there is kept.
        /// </summary>
        private bool IsWritten(string path)
        {
            if (Record.LengthOf(path) is not { } length)
                return false;
            if (SafeFile.Itself(path) is (FileKind.File, var bytes) && bytes <= length)
                return true;
            Record.Remove(path);
            return false;
        }
    }
}
