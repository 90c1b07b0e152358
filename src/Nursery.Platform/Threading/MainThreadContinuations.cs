namespace Nursery.Platform.Threading;

/// <summary>
/// Continues work that finished on another thread (an outside service's check or fetch) on the main
/// thread, at the start of the frame after it finished.
/// </summary>
public static class MainThreadContinuations
{
    /// <summary>
    /// Runs <paramref name="continuation"/> on the main thread once <paramref name="task"/> has
    /// finished, whatever its outcome. The task returned completes once the continuation is posted.
    /// </summary>
    public static Task ContinueOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation) =>
        task.ContinueWith(done => MainThread.Post(() => continuation(done)), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    public static Task ContinueOnMainThread(this Task task, Action<Task> continuation) =>
        task.ContinueWith(done => MainThread.Post(() => continuation(done)), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
}
