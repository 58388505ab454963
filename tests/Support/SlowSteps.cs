namespace Toppleton.Testing;

/// <summary>Work for another thread, each step begun only after so long, as on a slow or busy disk.</summary>
public sealed class SlowSteps(TimeSpan delay) : TaskScheduler
{
    protected override void QueueTask(Task task) => ThreadPool.QueueUserWorkItem(_ =>
    {
        Thread.Sleep(delay);
        TryExecuteTask(task);
    });

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
