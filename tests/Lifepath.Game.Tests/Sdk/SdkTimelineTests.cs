/*
 * Checks SdkTimeline, which queues jobs with After and runs them when Pump is given a time that
 * reaches their deadline. Pump takes a clock reading, not a step, and returns after the due jobs
 * have run, so the tests can read the results at once without a lock.
 */
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Sdk;

public sealed class SdkTimelineTests
{
    [Fact]
    public void Jobs_run_off_the_main_thread_when_due_in_deadline_order_and_the_pump_waits_for_them()
    {
        var timeline = new SdkTimeline();
        var main = Environment.CurrentManagedThreadId;
        var ran = new List<(string Name, int Thread)>();
        timeline.After(1.0, () => ran.Add(("late", Environment.CurrentManagedThreadId)));
        timeline.After(0.5, () => ran.Add(("early", Environment.CurrentManagedThreadId)));
        timeline.After(0.5, () => ran.Add(("early too", Environment.CurrentManagedThreadId)));

        timeline.Pump(0.4);
        Assert.Empty(ran);
        // Both deadlines have passed by 2.0. The 0.5 jobs run before the 1.0 job although they
        // were queued after it, and equal deadlines keep their queue order.
        timeline.Pump(2.0);
        Assert.Equal(["early", "early too", "late"], ran.ConvertAll(r => r.Name));
        Assert.All(ran, r => Assert.NotEqual(main, r.Thread));
        Assert.Equal(0, timeline.Pending);
    }

    [Fact]
    public void A_job_added_by_a_job_runs_in_the_same_pump_when_due_and_waits_otherwise()
    {
        var timeline = new SdkTimeline();
        var ran = new List<string>();
        timeline.After(0, () =>
        {
            ran.Add("first");
            // Queued while the pump is at 0, this job is due at once. The next one is due at 1.0,
            // so a pump to 0.99 must leave it waiting.
            timeline.After(0, () => ran.Add("at once"));
            timeline.After(1, () => ran.Add("a second later"));
        });

        timeline.Pump(0);
        Assert.Equal(["first", "at once"], ran);
        timeline.Pump(0.99);
        Assert.Equal(2, ran.Count);
        timeline.Pump(1.0);
        Assert.Equal("a second later", ran[^1]);
    }

    [Fact]
    public void A_failing_job_does_not_keep_the_others_from_running()
    {
        var timeline = new SdkTimeline();
        var ran = 0;
        timeline.After(0, () => throw new InvalidOperationException("sdk fault"));
        timeline.After(0, () => ran++);
        // The exception must not come out of Pump either, or the test would end here.
        timeline.Pump(0);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void The_clock_never_goes_back()
    {
        var timeline = new SdkTimeline();
        timeline.Pump(5);
        timeline.Pump(3);
        Assert.Equal(5, timeline.Now);
    }
}
