using System.Reflection;
using TessarkLevelCompleted;
using TessarkLevelManager;
using TessarkTools;

namespace Toppleton.Testing;

/// <summary>
/// Kills a process while it saves. A game saves too seldom for a kill to hit, so this one does nothing else: round after round
/// it writes the round's number for every level into both real stores, saves them, and says so.
/// </summary>
public static class KillRun
{
    private const int KillsInAFolder = 5, LatestKillMilliseconds = 30;

    public enum Writer
    {
        Stores,

        /// <summary>Truncates the files and writes them in place, which the check has to notice.</summary>
        InPlace,
    }

    private static string[] Files => [PlayerPrefs.FileName, PreferenceStore.FileName];

    /// <param name="host">The program that runs <see cref="FaultChild"/>.</param>
    /// <param name="kills">They come in series, in which each process starts on what the last one left.</param>
    /// <param name="writer">How the process saves.</param>
    public static FaultReport Run(Assembly host, int kills, Writer writer = Writer.Stores)
    {
        var (done, midWrite) = (0, 0);
        var allSeries = Enumerable.Range(1, kills).Chunk(KillsInAFolder).Select(series => (First: series[0], series.Length));
        var failures = Trials.Failures(allSeries, series =>
        {
            using var sandbox = new Sandbox();
            var dice = new SeededRandom(series.First);
            for (var kill = 0; kill < series.Length; kill++)
            {
                var lastSaved = SaveUntilKilled(host, sandbox.Folder, writer, dice.Int(0, LatestKillMilliseconds));
                Interlocked.Increment(ref done);
                if (Directory.EnumerateFiles(sandbox.Folder, "*.tmp").Any())
                    Interlocked.Increment(ref midWrite);
                AssertWhole(sandbox.Folder, lastSaved);
            }
        });
        return new($"{done} kills while saving, {midWrite} of them between opening a new file and putting it in place", failures);
    }

    internal static void SaveForEver(string folder, Writer writer)
    {
        using var app = TestApp.With(() => [], new() { Folder = folder });
        var places = LevelCatalog.Numbers.Select(LevelCatalog.PlaceOf).ToList();
        for (var round = Prefs.GetInt(LevelCompleted.BestScoreKey(1, 1)) + 1; ; round++)
        {
            foreach (var (group, level) in places)
            {
                PlayerPrefs.SetInt($"{LevelManager.STARS_TAG}_Group_{group}_Level_{level}", round);
                Prefs.SetInt(LevelCompleted.BestScoreKey(group, level), round);
            }
            PlayerPrefs.Save();
            Prefs.Save();
            Console.WriteLine(round);
            while (writer == Writer.InPlace)
                Array.ForEach(Files, name => RewriteInPlace(Path.Combine(folder, name)));
        }
    }

    private static void RewriteInPlace(string path)
    {
        var content = File.ReadAllBytes(path);
        using var file = new FileStream(path, FileMode.Truncate, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var piece in content.Chunk(16))
            file.Write(piece);
    }

    /// <summary>Returns the last round that the process said it had saved.</summary>
    private static int SaveUntilKilled(Assembly host, string folder, Writer writer, int afterMilliseconds)
    {
        using var child = FaultChild.Start(host, nameof(KillRun), folder, writer);
        SpinWait.SpinUntil(() => child.Lines.Count > 0 || child.Process.HasExited, TimeSpan.FromMinutes(1));
        Thread.Sleep(afterMilliseconds);
        child.Process.Kill();
        const int KilledBySignal9 = 128 + 9;
        Assert.True(child.WaitForExit() == KilledBySignal9 && child.Lines.Count > 0,
            $"It wasn't saving: {string.Join('\n', child.Lines)}");
        return int.Parse(child.Lines[^1]);
    }

    private static void AssertWhole(string folder, int lastSaved)
    {
        var saved = SavedProgress.In(folder);
        foreach (var store in new[] { saved.Levels, saved.Scores })
        {
            Assert.Equal(LevelCatalog.LevelCount, store.Count);
            Assert.InRange(Assert.Single(store.Values.Distinct()), lastSaved, lastSaved + 1);
        }
    }
}
