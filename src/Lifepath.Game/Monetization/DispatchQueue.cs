namespace Lifepath.Game.Monetization;

/// <summary>
/// The actions handed to the main thread by one host, in the order they were handed over. The
/// queue object is also the lock; the empty hint lets a frame with nothing pending skip the lock.
/// </summary>
public sealed class DispatchQueue
{
    private readonly Queue<Action?> adEventsQueue = new();
    private volatile bool adEventsQueueEmpty = true;

    /// <summary>Appends an action; callable from any thread.</summary>
    public void Enqueue(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>
    /// Runs every pending action on the calling (main) thread, oldest first, holding the lock; an
    /// action that enqueues another has it run in the same drain, another thread's waits for the
    /// next one. A throwing action goes to the handler and the drain goes on.
    /// </summary>
    public void Drain(Action<Exception> onException)
    {
        if (adEventsQueueEmpty)
        {
            return;
        }

        lock (adEventsQueue)
        {
            while (adEventsQueue.Count > 0)
            {
                var action = adEventsQueue.Dequeue();
                if (action is null)
                {
                    continue;
                }

                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    onException(exception);
                }
            }

            // Cleared under the lock, so an action handed over meanwhile cannot be missed: its
            // Enqueue waits for the lock and sets the hint again.
            adEventsQueueEmpty = true;
        }
    }
}
