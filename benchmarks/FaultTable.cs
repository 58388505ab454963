using System.Diagnostics;
using System.Reflection;

namespace Toppleton.Benchmarks;

/// <summary>Does the fault runs whole, and prints a line of figures for each.</summary>
internal static class FaultTable
{
    private static readonly Assembly Host = typeof(FaultTable).Assembly;

    private static readonly (string Name, Func<FaultReport> Run)[] Runs =
    [
        ("kills", () => KillRun.Run(Host, kills: 200)),
        ("files", () => DamagedFileRun.Run(oneIn: 1)),
        ("folder", () => FaultReport.Both(UnwritableFolderRun.Run(Host), OddFolderRun.Run(oneIn: 1))),
        ("server", () => ServerFaultRun.Run(oneIn: 1)),
        ("monkey", () => MonkeyRun.Run(seeds: 100, framesEach: 10_000)),
    ];

    public static IEnumerable<string> Names => Runs.Select(run => run.Name);

    /// <summary>Does the named runs, or all when none is named. True when nothing failed.</summary>
    public static bool Print(string[] names)
    {
        var failures = 0;
        foreach (var (name, run) in Runs.Where(run => names is [] || names.Contains(run.Name)))
        {
            var watch = Stopwatch.StartNew();
            var report = run();
            Console.WriteLine($"{name,-8}{report.Failures.Count,3} failed{watch.Elapsed.TotalSeconds,6:F0} s   {report.Figures}");
            foreach (var failure in report.Failures)
                Console.Error.WriteLine($"error: {failure}");
            failures += report.Failures.Count;
        }
        return failures == 0;
    }
}
