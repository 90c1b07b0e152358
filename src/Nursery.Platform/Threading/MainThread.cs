using System.Collections.Concurrent;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Threading;

/// <summary>
/// Brings work from other threads (advert callbacks, the interval timer, remote configuration) back
/// to the main thread: posted actions run at the start of the next frame, in the order posted.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void RunPending()
    {
        while (Queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Log.Error($"{ex.GetType().Name} in work posted to the main thread: {ex.Message}\n{ex.StackTrace}");
            }
        }
    }

    internal static void Clear() => Queue.Clear();
}
