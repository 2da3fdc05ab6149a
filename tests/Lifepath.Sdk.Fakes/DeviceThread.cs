namespace Lifepath.Sdk.Fakes;

/// <summary>
/// The fake device's own thread. The fakes queue their callbacks here; once a frame the pump hands
/// the batch to a worker thread and waits for it, so every callback comes off the main thread, as a
/// phone SDK's do, yet in the same frame and order on every run. A callback that throws is kept in
/// <see cref="Faults"/> instead of taking the test process down.
/// </summary>
public sealed class DeviceThread
{
    private readonly object gate = new();
    private readonly List<Exception> faults = [];
    private List<Action> queued = [];
    private volatile int workerId = -1;

    /// <summary>Callbacks that threw, oldest first.</summary>
    public IReadOnlyList<Exception> Faults
    {
        get
        {
            lock (gate)
            {
                return [.. faults];
            }
        }
    }

    /// <summary>True on the worker while it runs a batch.</summary>
    public bool IsCurrent => workerId == Environment.CurrentManagedThreadId;

    /// <summary>Queues a callback for the next delivery; callable from any thread, a callback included.</summary>
    public void Post(Action callback)
    {
        lock (gate)
        {
            queued.Add(callback);
        }
    }

    /// <summary>Runs what was queued before this call on a worker thread and waits for it (main thread).</summary>
    public void Deliver()
    {
        List<Action> batch;
        lock (gate)
        {
            if (queued.Count == 0)
            {
                return;
            }

            batch = queued;
            queued = [];
        }

        var worker = new Thread(() => Run(batch)) { Name = "Fake device", IsBackground = true };
        worker.Start();
        worker.Join();
    }

    private void Run(List<Action> batch)
    {
        workerId = Environment.CurrentManagedThreadId;
        try
        {
            foreach (var callback in batch)
            {
                try
                {
                    callback();
                }
                catch (Exception exception)
                {
                    lock (gate)
                    {
                        faults.Add(exception);
                    }
                }
            }
        }
        finally
        {
            workerId = -1;
        }
    }
}
