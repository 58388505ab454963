namespace Toppleton.Desktop;

/// <summary>Tells whether frames are cheap enough for a refinement that costs a few milliseconds, without flickering between yes and no.</summary>
internal sealed class FrameBudget
{
    private const double SpareBelowSeconds = 0.007, ShortAboveSeconds = 0.012;

    /// <summary>One hitch, such as a level's loading, says nothing about the frames that follow.</summary>
    private const double LongestCountedSeconds = 0.02;

    private double average;

    public bool HasTimeToSpare { get; private set; } = true;

    public void Note(double workSeconds)
    {
        average = double.Lerp(average, Math.Min(workSeconds, LongestCountedSeconds), 0.1);
        HasTimeToSpare = average < (HasTimeToSpare ? ShortAboveSeconds : SpareBelowSeconds);
    }
}
