using System.Collections.Concurrent;

namespace Toppleton.Testing;

/// <summary>Runs the independent trials of a fault run side by side.</summary>
internal static class Trials
{
    /// <summary>Wall time after which a trial counts as hung. None comes near it, even on a busy machine.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(10);

    /// <summary>Returns a line for each trial that threw or hung, which begins with the trial's own text.</summary>
    public static List<string> Failures<T>(IEnumerable<T> trials, Action<T> run)
    {
        var (waiting, failures) = (new ConcurrentQueue<T>(trials), new ConcurrentQueue<string>());
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => OnOwnThread(() =>
        {
            while (waiting.TryDequeue(out var trial))
            {
                var attempt = OnOwnThread(() => run(trial));
                if (Task.WaitAny([attempt], Longest) < 0)
                    failures.Enqueue($"{trial}: it hangs.");
                else if (attempt.Exception?.InnerException is { } fault)
                    failures.Enqueue($"{trial}: {fault}");
            }
        })));
        return [.. failures.Order()];
    }

    /// <summary>A slice of the trials that goes evenly through them all.</summary>
    public static List<T> OneIn<T>(this IEnumerable<T> trials, int count) => [.. trials.Where((_, index) => index % count == 0)];

    /// <summary>A trial blocks while it waits for replies, which need the pool's threads.</summary>
    private static Task OnOwnThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
