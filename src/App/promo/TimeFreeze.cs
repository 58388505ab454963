namespace Toppleton.App;

/// <summary>Stops game time for a screen, and afterwards lets it run at the speed it had.</summary>
public sealed class TimeFreeze
{
    private float savedTimeScale;

    /// <summary>
    /// May be called every frame: it stops the time again if something has started it meanwhile. True when it has stopped it
    /// in this call.
    /// </summary>
    public bool Hold()
    {
        if (Clock.TimeScale <= 0)
            return false;
        (savedTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        return true;
    }

    public void End()
    {
        if (savedTimeScale > 0)
            (Clock.TimeScale, savedTimeScale) = (savedTimeScale, 0);
    }
}
