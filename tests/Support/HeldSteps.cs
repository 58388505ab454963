using System.Collections.Concurrent;

namespace Toppleton.Testing;

/// <summary>Work for another thread, held until the test runs it, one step at a time, on its own thread.</summary>
public sealed class HeldSteps : TaskScheduler
{
    private readonly ConcurrentQueue<Task> held = [];

    public int Count => held.Count;

    /// <summary>False when none is held.</summary>
    public bool RunNext() => held.TryDequeue(out var step) && TryExecuteTask(step);

    protected override void QueueTask(Task task) => held.Enqueue(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => held;
}
