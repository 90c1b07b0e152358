namespace Nursery.Platform.Timing;

/// <summary>Pauses a routine until a task running elsewhere has finished; the routine goes on on the main thread.</summary>
public sealed class WaitForTask(Task task) : CustomWait
{
    public Task Task { get; } = task;

    public override bool KeepWaiting => !Task.IsCompleted;
}
