using System.Diagnostics;

namespace Toppleton.Desktop;

/// <summary>
/// Tells whether frames are cheap enough for a refinement of about 4 ms, without flickering between yes and no.
/// </summary>
internal sealed class FrameBudget
{
    private const double SpareBelowSeconds = 0.008, ShortAboveSeconds = 0.0135;

    /// <summary>One hitch, such as a level's loading, says nothing about the frames that follow.</summary>
    private const double LongestCountedSeconds = 0.02;

    private readonly Stopwatch worked = new();
    private double average;

    public bool HasTimeToSpare { get; private set; } = true;

    /// <summary>Counts the time until the result is disposed of towards this frame.</summary>
    public Stint Work()
    {
        worked.Start();
        return new(worked);
    }

    public void EndFrame()
    {
        average = double.Lerp(average, Math.Min(worked.Elapsed.TotalSeconds, LongestCountedSeconds), 0.2);
        HasTimeToSpare = average < (HasTimeToSpare ? ShortAboveSeconds : SpareBelowSeconds);
        worked.Reset();
    }

    public readonly struct Stint(Stopwatch watch) : IDisposable
    {
        public void Dispose() => watch.Stop();
    }
}
