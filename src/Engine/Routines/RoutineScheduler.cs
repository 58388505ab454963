/*
 * Holds the routines in the order they were begun and advances those whose wait is over. Resume
 * removes nothing, so an ended routine keeps its place until DropEnded unwinds it.
 */
namespace Toppleton.Engine;

internal sealed class RoutineScheduler(GameClock clock, RunLog log)
{
    private readonly List<RoutineHandle> routines = [];

    public RoutineHandle Begin(Component owner, IEnumerator<Wait> routine)
    {
        var handle = new RoutineHandle(owner, routine);
        if (owner.IsGone || !owner.Owner.IsActive)
        {
            log.Error($"{owner.GetType().Name} on \"{owner.Owner.Name}\" can't begin a routine: its object is not active.");
            handle.Stop();
            return handle;
        }
        // Listed before its first step, so routines that this step begins come after it.
        routines.Add(handle);
        handle.Advance(clock);
        return handle;
    }

    public void Resume(RoutineStage stage)
    {
        // Those begun along the way have had their first step, and wait for the next round.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(stage, clock))
                routines[i].Advance(clock);
        }
    }

    public void DropEnded()
    {
        // Compacts in place: of A, ended B and C, C moves to slot 1 and the tail is cut.
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDone)
                routines[i].Unwind();
            else
                routines[kept++] = routines[i];
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
