namespace Lifepath.Sdk.Runtime;

/// <summary>
/// One SDK's timeline on its host's <see cref="SdkSchedule"/>: work after a delay on the shared
/// clock, run on this SDK's own worker (one job after another, in due order), concurrently with
/// the frame and with the other SDKs' workers. A timeline made on its own has a schedule of its own.
/// </summary>
public sealed class SdkTimeline : IThreadPoolWorkItem
{
    // Sized up front for the same reason as the schedule's lists.
    private List<SdkSchedule.Job> queued = new(32);
    private List<SdkSchedule.Job> batch = new(32);
    private SdkSchedule.Job? current;
    private int workerThread = -1;

    /// <summary>A timeline with a schedule of its own that holds no hand-offs (for a test of the clock).</summary>
    public SdkTimeline()
        : this(new SdkSchedule(), "sdk")
    {
    }

    internal SdkTimeline(SdkSchedule schedule, string name)
    {
        Schedule = schedule;
        Name = name;
        schedule.Register(this);
    }

    /// <summary>The schedule this timeline runs on.</summary>
    public SdkSchedule Schedule { get; }

    /// <summary>The SDK's name.</summary>
    public string Name { get; }

    /// <summary>The clock as of the last pump, seconds.</summary>
    public double Now => Schedule.Now;

    /// <summary>Jobs of the whole schedule not yet run.</summary>
    public int Pending => Schedule.Pending;

    /// <summary>True on this SDK's worker while it runs a callback.</summary>
    public bool IsWorkerThread => Volatile.Read(ref workerThread) == Environment.CurrentManagedThreadId;

    internal bool HasQueued => queued.Count > 0;

    /// <summary>Runs the work on this SDK's worker once the delay has passed (at the earliest at the next pump); callable from any thread.</summary>
    public void After(double seconds, Action work) => Schedule.Add(this, seconds, work);

    /// <summary>Pumps the whole schedule (see <see cref="SdkSchedule.Pump"/>).</summary>
    public void Pump(double time) => Schedule.Pump(time);

    /// <summary>Waits for the callbacks still running (see <see cref="SdkSchedule.Settle"/>).</summary>
    public void Settle() => Schedule.Settle();

    internal SdkSchedule.Job? RunningOn(int thread) => Volatile.Read(ref workerThread) == thread ? current : null;

    internal void Queue(SdkSchedule.Job job) => queued.Add(job);

    internal void Start()
    {
        // The last batch has been handed over by now, so its list takes the next queue.
        (batch, queued) = (queued, batch);
        queued.Clear();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => RunBatch();

    private void RunBatch()
    {
        Volatile.Write(ref workerThread, Environment.CurrentManagedThreadId);
        try
        {
            foreach (var job in batch)
            {
                current = job;
                try
                {
                    job.Work();
                }
                catch (Exception exception)
                {
                    // A fault in one callback must not lose the others, as on a device.
                    Schedule.Log?.Warning($"An SDK callback failed: {exception.Message}");
                }
            }
        }
        finally
        {
            current = null;
            Volatile.Write(ref workerThread, -1);
            Schedule.LaneFinished(batch);
        }
    }
}
