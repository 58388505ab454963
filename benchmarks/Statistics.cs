/*
 * Times actions by the wall clock and sums up samples by rank, so a result is one of the measured
 * values, not an average.
 */
using System.Diagnostics;

namespace Toppleton.Benchmarks;

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Halves round to the even index: the median of four values is the third (1.5 to 2), of
        // two the first (0.5 to 0). Empty input throws.
        return sorted[(int)Math.Round(share * (sorted.Count - 1))];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The list is filled before returning, so the measurements run once each, in order.
    /// </summary>
    public static List<double> Repeat(int times, Func<double> measure) => [.. Enumerable.Range(0, times).Select(_ => measure())];
}
