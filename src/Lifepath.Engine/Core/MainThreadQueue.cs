namespace Lifepath.Engine.Core;

/// <summary>
/// Work handed to the main thread from any thread (SDK callbacks, background writers). The host
/// drains it once a frame, right after the Update phase and before delayed calls and routines:
/// actions run in the order they were posted, each on its own, so one that throws is logged and
/// the next still runs. An action posted by a running action joins the same drain; one posted
/// meanwhile from another thread waits for the next frame, so a drain always ends. A holder
/// (the SDKs' scheduler) can keep what its workers post and hand it over in its own order.
/// </summary>
public sealed class MainThreadQueue
{
    private const int HandOffCapacity = 256;

    private readonly object gate = new();
    private readonly LogWriter log;
    private IHandOffHolder[] holders = [];
    // Room for a busy frame's hand-offs from the start: a list that grows during play allocates in
    // the frame that drains it, and how many arrive per frame depends on how busy the machine is.
    private List<Action> pending = new(HandOffCapacity);
    private List<Action> running = new(HandOffCapacity);
    private volatile bool anyPending;
    private int drainingThread = -1;

    internal MainThreadQueue(LogWriter log) => this.log = log;

    /// <summary>Lets a holder keep the actions its workers post (main thread, before they run).</summary>
    public void AddHolder(IHandOffHolder holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        lock (gate)
        {
            holders = [.. holders, holder];
        }
    }

    /// <summary>Stops holding for that holder.</summary>
    public void RemoveHolder(IHandOffHolder holder)
    {
        lock (gate)
        {
            holders = Array.FindAll(holders, h => h != holder);
        }
    }

    /// <summary>Queues an action for the drain; callable from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var current = Volatile.Read(ref holders);
        for (var i = 0; i < current.Length; i++)
        {
            if (current[i].TryHold(action))
            {
                return;
            }
        }

        if (Environment.CurrentManagedThreadId == Volatile.Read(ref drainingThread))
        {
            running.Add(action);
            return;
        }

        lock (gate)
        {
            pending.Add(action);
            anyPending = true;
        }
    }

    /// <summary>Runs what was posted, oldest first (the host calls this on the main thread).</summary>
    internal void Drain()
    {
        if (!anyPending)
        {
            return;
        }

        // The lists are swapped under the lock and the actions run outside it, so a poster on
        // another thread never waits for game code.
        lock (gate)
        {
            (pending, running) = (running, pending);
            anyPending = false;
        }

        Volatile.Write(ref drainingThread, Environment.CurrentManagedThreadId);
        try
        {
            for (var i = 0; i < running.Count; i++)
            {
                try
                {
                    running[i]();
                }
                catch (Exception exception)
                {
                    log.Error($"An action posted to the main thread threw: {exception}");
                }
            }
        }
        finally
        {
            Volatile.Write(ref drainingThread, -1);
            running.Clear();
        }
    }
}
