namespace Toppleton.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(RoutineStage stage) => Stage = stage;

    public static Wait NextFrame => default;

    /// <summary>After this frame's GUI pass; after the next one's when asked there.</summary>
    public static Wait EndOfFrame => new(RoutineStage.EndOfFrame);

    /// <summary>After the next physics tick.</summary>
    public static Wait Tick => new(RoutineStage.Tick);

    internal RoutineStage Stage { get; }

    internal double GameDeadline { get; private init; }

    internal double RealDeadline { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { GameDeadline = Run.Current.Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Run.Current.Clock.ExactRealTime + seconds };

    /// <summary>Asks at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine as part of this one; no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Inner = routine };

    public static Wait For(RoutineHandle running) => Until(() => running.IsDone);
}

internal enum RoutineStage { Frame, Tick, EndOfFrame }
