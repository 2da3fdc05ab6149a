/*
 * Tests the clock that runs simulated SDK callbacks away from the main thread: SdkTimeline by
 * itself, and SdkSchedule, which gives each SDK a lane with its own worker. After queues a job,
 * Pump moves the time and starts what is due, and Settle waits until the started jobs have ended.
 * Jobs reach the main thread through Host.Post, and what they post is applied by a later
 * TestHost.Step. The last tests check that this order does not depend on how the threads happen to
 * be scheduled.
 */
using System.Collections.Concurrent;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Sdk;

public sealed class SdkTimelineTests
{
    [Fact]
    public void Due_jobs_run_off_the_main_thread_in_deadline_order_and_later_ones_wait()
    {
        var timeline = new SdkTimeline();
        var ran = new ConcurrentQueue<(string Job, int Thread)>();
        // The latest job is added first, so running in the order of adding would fail. Jobs with
        // equal deadlines do keep that order, as the two at 0.5 show.
        timeline.After(1.0, () => ran.Enqueue(("late", Environment.CurrentManagedThreadId)));
        timeline.After(0.5, () => ran.Enqueue(("early", Environment.CurrentManagedThreadId)));
        timeline.After(0.5, () => ran.Enqueue(("early too", Environment.CurrentManagedThreadId)));

        RunTo(timeline, 0.4);
        Assert.Empty(ran);
        RunTo(timeline, 0.6);
        Assert.Equal(["early", "early too"], ran.Select(r => r.Job));
        // A job is due when the time equals its deadline, not just when it has passed it.
        RunTo(timeline, 1.0);
        Assert.Equal(["early", "early too", "late"], ran.Select(r => r.Job));
        Assert.DoesNotContain(ran, r => r.Thread == Environment.CurrentManagedThreadId);
    }

    /// <summary>
    /// A zero, negative or NaN delay must all count as due at once. NaN needs care because every
    /// ordered comparison with it is false.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(-3.0)]
    [InlineData(double.NaN)]
    public void A_job_that_adds_itself_again_with_no_delay_runs_once_a_pump_and_never_holds_the_pump(double delay)
    {
        var timeline = new SdkTimeline();
        var runs = 0;
        // Queues itself again while it runs. If the same pump picked the new job up as well, the
        // work would never run out and the settling would not end.
        void Again()
        {
            Interlocked.Increment(ref runs);
            timeline.After(delay, Again);
        }

        timeline.After(delay, Again);
        for (var pump = 1; pump <= 5; pump++)
        {
            RunTo(timeline, pump * 0.1);
            Assert.Equal(pump, Volatile.Read(ref runs));
        }

        // What is left is the job that the fifth run queued for the next pump.
        Assert.Equal(1, timeline.Pending);
    }

    [Fact]
    public void A_failing_job_does_not_keep_the_others_from_running()
    {
        var timeline = new SdkTimeline();
        var ran = 0;
        // The throwing job is queued first, so the second runs only if the fault is contained in
        // its own job.
        timeline.After(0, () => throw new InvalidOperationException("sdk fault"));
        timeline.After(0, () => Interlocked.Increment(ref ran));
        RunTo(timeline, 0);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void The_clock_never_goes_back()
    {
        var timeline = new SdkTimeline();
        timeline.Pump(5);
        // Pumping to an earlier time is accepted without an exception and leaves the time at 5.
        timeline.Pump(3);
        Assert.Equal(5, timeline.Now);
    }

    [Fact]
    public void Each_sdk_runs_on_its_own_worker_while_the_frame_goes_on_and_its_hand_offs_wait_for_the_next_frame()
    {
        using var test = new TestHost();
        var schedule = new SdkSchedule(test.Host.MainThread);
        var first = schedule.Lane("first");
        var second = schedule.Lane("second");
        // Reaches zero only when both callbacks have started. Since neither returns before release
        // is set, that proves they overlap.
        using var bothRunning = new CountdownEvent(2);
        using var release = new ManualResetEventSlim(false);
        var appliedOn = new ConcurrentQueue<(string Lane, int Thread)>();
        foreach (var lane in new[] { first, second })
        {
            lane.After(0, () =>
            {
                // Both lanes are inside a callback at once, and the main thread is not waiting for them.
                bothRunning.Signal();
                // The wait is bounded so that a failed assert on the main thread does not leave
                // the workers blocked for good.
                release.Wait(TimeSpan.FromSeconds(10));
                test.Host.Post(() => appliedOn.Enqueue((lane.Name, Environment.CurrentManagedThreadId)));
            });
        }

        schedule.Pump(0);
        Assert.True(bothRunning.Wait(TimeSpan.FromSeconds(10)), "the two SDK workers never ran side by side");
        // This frame runs while both callbacks are still held, so nothing has been posted yet and
        // the step must find nothing to apply.
        test.Step();
        Assert.Empty(appliedOn);
        release.Set();
        // The second pump waits for the callbacks of the first, so both hand-offs are in before
        // the step applies them.
        schedule.Pump(0.1);
        test.Step();
        // The order follows the lanes as they were created, whichever worker got to its post
        // first.
        Assert.Equal([("first", Environment.CurrentManagedThreadId), ("second", Environment.CurrentManagedThreadId)], appliedOn);
    }

    [Fact]
    public void Many_callbacks_from_several_workers_during_frames_are_each_applied_once_on_the_main_thread_in_the_same_order_every_run()
    {
        var first = StressRun();
        var second = StressRun();
        // Four lanes of 50 jobs with three hand-offs each make 600. The distinct count rules out a
        // doubled hand-off that hides a lost one.
        Assert.Equal(4 * 50 * 3, first.Count);
        Assert.Equal(first.Count, first.Distinct().Count());
        Assert.Equal(first, second);
    }

    // Four SDKs with jobs at clashing due times; each job posts three hand-offs and some schedule a
    // follow-up at once. The frames apply what arrives; the order is the run's result.
    private static List<string> StressRun()
    {
        using var test = new TestHost();
        var schedule = new SdkSchedule(test.Host.MainThread);
        var mainThread = Environment.CurrentManagedThreadId;
        var applied = new List<string>();
        var offMain = 0;
        for (var sdk = 0; sdk < 4; sdk++)
        {
            var lane = schedule.Lane("sdk" + sdk);
            for (var job = 0; job < 50; job++)
            {
                var name = $"{lane.Name}/{job}";
                // Seven due times from 0 to 0.3 s for 50 jobs, so seven or eight jobs of a lane
                // fall due together, and at the same moments in the other lanes.
                var due = (job % 7) * 0.05;
                void Work(string label)
                {
                    // Uneven work shifts the workers against each other: a label of 6 characters
                    // spins 222 rounds, one of 7 spins 259.
                    Thread.SpinWait((label.Length * 37) % 500);
                    for (var part = 0; part < 3; part++)
                    {
                        var handOff = $"{label}#{part}";
                        test.Host.Post(() =>
                        {
                            if (Environment.CurrentManagedThreadId != mainThread)
                            {
                                offMain++;
                            }

                            // The list has no lock, which holds as long as hand-offs run on the
                            // main thread; offMain counts those that do not.
                            applied.Add(handOff);
                        });
                    }
                }

                // Ten of the 50 jobs in a lane queue their work from inside a callback, so After
                // is also called on the worker while frames go on.
                if (job % 5 == 0)
                {
                    lane.After(due, () => lane.After(0, () => Work(name + " follow-up")));
                }
                else
                {
                    lane.After(due, () => Work(name));
                }
            }
        }

        // The last frame is at 39/60 = 0.65 s, well past the latest due time of 0.3 s, which
        // leaves room for the follow-ups.
        for (var frame = 0; frame < 40; frame++)
        {
            schedule.Pump(frame / 60.0);
            test.Step();
        }

        // Settling lets the last callbacks finish posting, and one more step then applies what
        // they posted. Without the pair, the tail of the list could be missing.
        schedule.Settle();
        test.Step();
        Assert.Equal(0, offMain);
        Assert.Equal(0, schedule.Pending);
        return applied;
    }

    private static void RunTo(SdkTimeline timeline, double seconds)
    {
        timeline.Pump(seconds);
        timeline.Settle();
    }
}
