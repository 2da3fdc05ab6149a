using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// When the stand-in SDKs' work happens: each job waits its delay on the game's unscaled clock and
/// then runs on a worker thread, as a device SDK's callbacks do. The main thread waits for the
/// worker before the frame goes on, so the order of callbacks (and so a whole run) depends only
/// on the clock and the seed, never on how the threads were scheduled.
/// </summary>
public sealed class SdkTimeline
{
    private readonly object gate = new();
    private readonly List<Job> jobs = [];
    private readonly List<Job> due = [];
    private readonly ManualResetEventSlim batchDone = new(false);
    private Job[] batch = [];
    private double now;
    private long order;

    /// <summary>The clock as of the last pump, seconds.</summary>
    public double Now
    {
        get
        {
            lock (gate)
            {
                return now;
            }
        }
    }

    /// <summary>Jobs still waiting.</summary>
    public int Pending
    {
        get
        {
            lock (gate)
            {
                return jobs.Count;
            }
        }
    }

    /// <summary>Runs the work on a worker thread once the delay has passed; callable from any thread.</summary>
    public void After(double seconds, Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (gate)
        {
            jobs.Add(new Job(now + Math.Max(0, seconds), order++, work));
        }
    }

    /// <summary>Advances the clock and runs every job now due, oldest deadline first, each on a worker thread; jobs they add that are due at once run in the same pump.</summary>
    public void Pump(double time)
    {
        while (true)
        {
            lock (gate)
            {
                now = Math.Max(now, time);
                if (!TakeDue())
                {
                    return;
                }
            }

            // One worker runs the batch while the main thread waits: the callbacks really are off
            // the main thread, yet nothing they do can interleave with the frame. (A task waited
            // on could be run inline on the waiting thread, so a plain work item and an event.)
            batch = due.ToArray();
            due.Clear();
            batchDone.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(static state => ((SdkTimeline)state!).RunBatch(), this);
            batchDone.Wait();
        }
    }

    private bool TakeDue()
    {
        var first = -1;
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].Due <= now)
            {
                first = i;
                break;
            }
        }

        if (first < 0)
        {
            return false;
        }

        for (var i = jobs.Count - 1; i >= 0; i--)
        {
            if (jobs[i].Due <= now)
            {
                due.Add(jobs[i]);
                jobs.RemoveAt(i);
            }
        }

        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        return true;
    }

    private void RunBatch()
    {
        try
        {
            RunAll(batch);
        }
        finally
        {
            batchDone.Set();
        }
    }

    private static void RunAll(Job[] jobs)
    {
        foreach (var job in jobs)
        {
            try
            {
                job.Work();
            }
            catch (Exception exception)
            {
                // A fault in one callback must not lose the others, as on a device.
                Log.Warning($"An SDK callback failed: {exception.Message}");
            }
        }
    }

    private readonly record struct Job(double Due, long Order, Action Work);
}
