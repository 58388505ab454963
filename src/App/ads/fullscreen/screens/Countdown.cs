namespace Toppleton.App;

/// <summary>
/// A count of game time that can be sent back to its full length. It keeps going if the game freezes beneath it.
/// </summary>
internal sealed class Countdown(float seconds)
{
    private readonly float length = seconds;
    private float elapsed;
    private float end = seconds;

    public bool IsOver => elapsed >= end;

    /// <summary>From 0 to 1. A restart moves the end and leaves the start, so this drops without going back to 0.</summary>
    public float Share => IsOver ? 1 : elapsed / end;

    /// <summary>Once a frame.</summary>
    public void Advance() => elapsed += Clock.TimeScale > 0 ? Clock.Delta : Clock.RealDelta;

    public void Restart() => end = elapsed + length;
}
