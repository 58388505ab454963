namespace Toppleton.App;

/// <summary>Fills the ring on its object, from each time it is shown.</summary>
public sealed class tessarkTimer : Component
{
    /// <summary>Seconds of game time.</summary>
    public float time = 15;

    private Countdown? count;

    protected override void OnEnable()
    {
        count = new(time);
        Begin(Fill(Owner.Require<UiImage>(), count));
    }

    protected override void OnPause(bool paused) => count?.Restart();

    private static Routine Fill(UiImage ring, Countdown count)
    {
        for (; !count.IsOver; count.Advance())
        {
            ring.RadialFill = count.Share;
            yield return Wait.NextFrame;
        }
    }
}
