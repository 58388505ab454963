namespace Toppleton.Engine;

/// <summary>Game time, real time and the date. All are in seconds and stand still within a frame.</summary>
public sealed class GameClock
{
    /// <summary>The most game time that one frame covers, so that a stall never snowballs.</summary>
    public const float LongestFrame = 0.1f;

    private readonly float[] recentFrames = new float[7];
    private readonly DateTime startedAt;
    private double sceneLoadedAt;
    private double frameStartedAt;
    private double timeOwedToTicks;
    private float frameDelta;

    internal GameClock(DateTime startedAt) => this.startedAt = startedAt;

    /// <summary>How fast game time runs; 0 freezes the game.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The game time of one physics tick.</summary>
    public float TickSeconds { get; set; } = 0.02f;

    /// <summary>The most frames a second that the app wants, 0 for no wish. The display's rate is never exceeded.</summary>
    public int TargetFrameRate { get; set; }

    public long FrameCount { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Real time since the run began, pauses included.</summary>
    public float RealTime => (float)ExactRealTime;

    /// <summary>The game time that physics has covered.</summary>
    public double TickTime { get; private set; }

    public float TimeSinceSceneLoad => (float)(ExactTime - sceneLoadedAt);

    /// <summary>The game time of this frame, or of this tick during a tick.</summary>
    public float Delta { get; private set; }

    /// <summary>The time of this frame whatever the time scale.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The median of the last few frame times: a hitch, such as code compiling on first use, doesn't move it.</summary>
    public float SmoothedDelta
    {
        get
        {
            Span<float> sorted = stackalloc float[(int)Math.Min(FrameCount, recentFrames.Length)];
            recentFrames.AsSpan(0, sorted.Length).CopyTo(sorted);
            sorted.Sort();
            return sorted.IsEmpty ? 0 : sorted[(sorted.Length - 1) / 2];
        }
    }

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => startedAt.AddSeconds(ExactRealTime);

    internal double ExactTime { get; private set; }

    internal double ExactRealTime { get; private set; }

    /// <summary>How far this frame lies between the last tick and the next, from 0 to 1.</summary>
    internal float TickFraction => (float)Math.Clamp(timeOwedToTicks / TickSeconds, 0, 1);

    internal void PassRealTime(double seconds)
    {
        ExactRealTime += seconds;
        RealDelta = MathF.Min((float)seconds, LongestFrame);
    }

    internal void BeginFrame()
    {
        recentFrames[FrameCount++ % recentFrames.Length] = RealDelta;
        frameStartedAt = ExactTime;
        Delta = frameDelta = RealDelta * TimeScale;
        ExactTime += Delta;
        timeOwedToTicks += Delta;
    }

    /// <summary>
    /// Ticks start afresh with each scene, so a level plays the same whatever came before it. A scene becomes active at
    /// the start of a frame, whose time it plays.
    /// </summary>
    internal void BeginScene()
    {
        sceneLoadedAt = frameStartedAt;
        timeOwedToTicks = frameDelta;
    }

    internal bool TryBeginTick()
    {
        var isDue = timeOwedToTicks >= TickSeconds - 1e-6;
        Delta = isDue ? TickSeconds : frameDelta;
        if (isDue)
        {
            timeOwedToTicks -= TickSeconds;
            TickTime += TickSeconds;
        }
        return isDue;
    }
}
