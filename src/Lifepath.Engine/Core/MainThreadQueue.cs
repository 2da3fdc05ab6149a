namespace Lifepath.Engine.Core;

/// <summary>
/// Work handed to the main thread from any thread (SDK callbacks, background writers). The host
/// drains it once a frame, right after the Update phase and before delayed calls and routines:
/// actions run in the order they were posted, each on its own, so one that throws is logged and
/// the next still runs. An action posted by a running action joins the same drain; one posted
/// meanwhile from another thread waits for the next frame, so a drain always ends.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly object gate = new();
    private List<Action> pending = [];
    private List<Action> running = [];
    private volatile bool anyPending;
    private int drainingThread = -1;

    /// <summary>Queues an action for the drain; callable from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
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
                    Log.Error($"An action posted to the main thread threw: {exception}");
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
