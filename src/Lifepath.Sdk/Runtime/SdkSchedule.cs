using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// The clock every stand-in SDK of one host shares, and the order their callbacks reach the game
/// in. A job waits its delay on the game's unscaled clock; at a pump the jobs now due go to their
/// SDK's worker, one worker per SDK, and run there while the frame goes on, as a device SDK's
/// callbacks do. What a callback hands to the main thread is held back, and at the next pump (once
/// that batch has finished) it is handed over in the jobs' order of due time and sequence, so a
/// seeded run repeats however the threads were scheduled. A job a callback adds gets its sequence
/// from its parent's at that pump, and runs at the earliest in the pump after: a delay of zero can
/// never keep a pump going.
/// </summary>
public sealed class SdkSchedule : IHandOffHolder
{
    private const int JobCapacity = 128;

    private readonly object gate = new();
    private readonly List<SdkTimeline> lanes = [];
    // Sized for a busy frame up front: how many jobs meet in one pump depends on how quickly the
    // workers run, so a list left to grow would allocate in whichever frame met the most.
    private readonly List<Job> waiting = new(JobCapacity);
    private readonly List<Job> children = new(JobCapacity);
    private readonly List<Job> finished = new(JobCapacity);
    private readonly List<Job> handing = new(JobCapacity);
    private readonly MainThreadQueue? mainThread;
    private double now;
    private long sequence;
    private int running;

    /// <summary>A schedule whose callbacks hand over to that main-thread queue (none: posts are not held) and report faults to that log.</summary>
    public SdkSchedule(MainThreadQueue? mainThread = null, LogWriter? log = null)
    {
        this.mainThread = mainThread;
        Log = log;
        mainThread?.AddHolder(this);
    }

    /// <summary>Where a callback that throws is reported.</summary>
    public LogWriter? Log { get; }

    /// <summary>The clock as of the last pump, seconds; callbacks read the time of the pump that started them.</summary>
    public double Now => Volatile.Read(ref now);

    /// <summary>Jobs not yet run (waiting, or added by callbacks still to be sequenced).</summary>
    public int Pending
    {
        get
        {
            lock (gate)
            {
                return waiting.Count + children.Count;
            }
        }
    }

    /// <summary>The timeline of one SDK: its own worker, the shared clock (main thread).</summary>
    public SdkTimeline Lane(string name) => new(this, name);

    /// <summary>
    /// Waits for the callbacks still running, hands their main-thread work over in order, moves the
    /// clock and starts every job now due on its SDK's worker (main thread).
    /// </summary>
    public void Pump(double time)
    {
        Settle();
        lock (gate)
        {
            SequenceChildren();
            Volatile.Write(ref now, Math.Max(now, time));
            TakeDue();
        }

        StartLanes();
    }

    /// <summary>Waits for the callbacks still running and hands their main-thread work over (main thread).</summary>
    public void Settle()
    {
        // Callbacks are short and have had a whole frame; a spin (no kernel wait, no allocation)
        // covers the rare one still running. It yields but never sleeps: a sleep lasts at least a
        // millisecond, many times what the callback has left, so frames played back to back
        // (headless, the bot) each paid a whole millisecond after a job had started.
        var spinner = default(SpinWait);
        while (Volatile.Read(ref running) > 0)
        {
            spinner.SpinOnce(sleep1Threshold: -1);
        }

        HandOver();
    }

    /// <inheritdoc />
    public bool TryHold(Action action)
    {
        var thread = Environment.CurrentManagedThreadId;
        lock (gate)
        {
            for (var i = 0; i < lanes.Count; i++)
            {
                if (lanes[i].RunningOn(thread) is { } job)
                {
                    job.HandOffs.Add(action);
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Stops holding hand-offs for the queue and ends the SDKs' workers (the host is going away).</summary>
    public void Detach()
    {
        mainThread?.RemoveHolder(this);
        lock (gate)
        {
            foreach (var lane in lanes)
            {
                lane.Stop();
            }
        }
    }

    internal void Register(SdkTimeline lane)
    {
        lock (gate)
        {
            lanes.Add(lane);
        }
    }

    internal void Add(SdkTimeline lane, double seconds, Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        var delay = double.IsFinite(seconds) ? Math.Max(0, seconds) : 0;
        var thread = Environment.CurrentManagedThreadId;
        lock (gate)
        {
            // A callback's job waits for its pump to be sequenced by its parent's place, not by
            // which worker thread got the lock first.
            foreach (var other in lanes)
            {
                if (other.RunningOn(thread) is { } parent)
                {
                    children.Add(new Job(lane, now + delay, -1, work, parent.Sequence, parent.ChildCount++));
                    return;
                }
            }

            waiting.Add(new Job(lane, now + delay, sequence++, work, -1, 0));
        }
    }

    internal void LaneFinished(List<Job> batch)
    {
        lock (gate)
        {
            finished.AddRange(batch);
            running--;
        }
    }

    private void SequenceChildren()
    {
        children.Sort(static (a, b) => a.ParentSequence != b.ParentSequence ? a.ParentSequence.CompareTo(b.ParentSequence) : a.ChildIndex.CompareTo(b.ChildIndex));
        foreach (var child in children)
        {
            child.Sequence = sequence++;
            waiting.Add(child);
        }

        children.Clear();
    }

    private void TakeDue()
    {
        waiting.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        var count = 0;
        while (count < waiting.Count && waiting[count].Due <= now)
        {
            waiting[count].Lane.Queue(waiting[count]);
            count++;
        }

        waiting.RemoveRange(0, count);
    }

    private void StartLanes()
    {
        lock (gate)
        {
            // Counted before any starts, so a lane finishing at once cannot mark the batch idle early.
            for (var i = 0; i < lanes.Count; i++)
            {
                if (lanes[i].HasQueued)
                {
                    running++;
                }
            }

            if (running == 0)
            {
                return;
            }

            for (var i = 0; i < lanes.Count; i++)
            {
                if (lanes[i].HasQueued)
                {
                    lanes[i].Start();
                }
            }
        }
    }

    private void HandOver()
    {
        lock (gate)
        {
            if (finished.Count == 0)
            {
                return;
            }

            handing.AddRange(finished);
            finished.Clear();
        }

        handing.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var job in handing)
        {
            foreach (var action in job.HandOffs)
            {
                mainThread?.Post(action);
            }
        }

        handing.Clear();
    }

    internal sealed class Job(SdkTimeline lane, double due, long sequence, Action work, long parentSequence, int childIndex)
    {
        public SdkTimeline Lane { get; } = lane;

        public double Due { get; } = due;

        public long Sequence { get; set; } = sequence;

        public Action Work { get; } = work;

        public long ParentSequence { get; } = parentSequence;

        public int ChildIndex { get; } = childIndex;

        public int ChildCount { get; set; }

        public List<Action> HandOffs { get; } = [];
    }
}
