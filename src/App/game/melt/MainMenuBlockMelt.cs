namespace Toppleton.App.Melt;

/// <summary>The menu's floor. It melts blocks, but now and then it pauses, or runs backwards and grows them.</summary>
public sealed class MainMenuBlockMelt : Component, IContactStay
{
    public const float FullSpeed = 0.0055f;

    /// <summary>The speed at either end of a reversal, and its change in a tick.</summary>
    private const float ReversalSpeed = 0.005f, ReversalStep = 0.00005f;

    /// <summary>Seconds of game time.</summary>
    private const double ReverseEvery = 35, PauseEvery = 51.1;

    /// <summary>Scale lost in a tick, on all floors.</summary>
    public static float speed { get => PerRun<State>().Speed; set => PerRun<State>().Speed = value; }

    public void OnContactStay(Collider other)
    {
        if (other.Owner.Layer == MeltNames.BlockLayer)
            Melting.ShrinkUpright(other.Owner, speed);
    }

    protected override void OnStart()
    {
        // A reversal that the player left for a level has no one to end it.
        speed = MathF.Max(speed, 0);
        Begin(ChangePhases());
    }

    /// <summary>Ticks add up to a multiple only within rounding, so it is the nearest tick that counts.</summary>
    private static bool IsTickAtMultipleOf(double seconds) =>
        (Clock.TickTime + Clock.TickSeconds / 2) % seconds < Clock.TickSeconds;

    private static Routine ChangePhases()
    {
        yield return Wait.Seconds(5);
        while (true)
        {
            yield return Wait.Tick;
            if (IsTickAtMultipleOf(ReverseEvery))
                yield return Wait.For(Reverse());
            else if (IsTickAtMultipleOf(PauseEvery))
                yield return Wait.For(Pause());
        }
    }

    private static Routine Reverse()
    {
        while (speed > -ReversalSpeed)
        {
            speed -= ReversalStep;
            yield return Wait.Tick;
        }
        yield return Wait.Seconds(1.5f);
        speed = MathF.Max(speed, ReversalSpeed);
    }

    private static Routine Pause()
    {
        speed = 0;
        yield return Wait.Seconds(4);
        speed = FullSpeed;
    }

    private sealed class State
    {
        public float Speed;
    }
}
