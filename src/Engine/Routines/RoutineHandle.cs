/*
 * Drives one routine as a stack of nested enumerators, of which only the top one runs. The
 * scheduler asks IsDue and then calls Advance, which steps until a wait holds it back, the routine
 * ends or it throws. Stopping only marks the handle; Unwind must follow to dispose what is left on
 * the stack.
 */
namespace Toppleton.Engine;

/// <summary>A routine that has been begun.</summary>
public sealed class RoutineHandle
{
    private readonly Stack<IEnumerator<Wait>> calls = [];
    private readonly Component owner;
    private readonly int epoch;
    private bool isStopped;
    private Wait wait;
    private long waitingSinceFrame;

    internal RoutineHandle(Component owner, IEnumerator<Wait> routine)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        calls.Push(routine);
    }

    /// <summary>
    /// A changed epoch on the owner ends it too, without Stop.
    /// </summary>
    public bool IsDone => isStopped || calls.Count == 0 || epoch != owner.RoutineEpoch;

    public void Stop() => isStopped = true;

    internal bool IsDue(RoutineStage stage, GameClock clock) =>
        !IsDone && wait.Stage == stage
        && (stage != RoutineStage.Frame || clock.FrameCount > waitingSinceFrame)
        && clock.ExactTime >= wait.GameDeadline && clock.ExactRealTime >= wait.RealDeadline;

    /// <summary>Runs on until the routine has to wait or ends.</summary>
    internal void Advance(GameClock clock)
    {
        try
        {
            // A condition that is still false keeps the wait, so it is asked again in a later
            // frame.
            var canGoOn = wait.Condition?.Invoke() ?? true;
            while (canGoOn && !IsDone)
                canGoOn = Step();
            waitingSinceFrame = clock.FrameCount;
        }
        catch (Exception fault)
        {
            Stop();
            owner.Report(fault);
        }
    }

    /// <summary>Lets the <c>finally</c> blocks of a routine that was cut short run.</summary>
    internal void Unwind()
    {
        while (calls.TryPop(out var call))
            owner.Call(call, static (_, unfinished) => unfinished.Dispose());
    }

    private bool Step()
    {
        // A finished call hands back to its caller within the same frame.
        if (!calls.Peek().MoveNext())
        {
            calls.Pop();
            return true;
        }
        wait = calls.Peek().Current;
        if (wait.Inner is { } inner)
            calls.Push(inner);
        return wait.Inner is not null || (wait.Condition?.Invoke() ?? false);
    }
}
