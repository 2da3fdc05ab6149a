/*
 * Tests the queue behind Host.Post, which accepts actions from other threads and runs them on the
 * thread that steps the host. A posted action waits until a step drains the queue, so each test
 * posts, steps and then looks at what ran. The tests cover order, a throwing action, posting from
 * inside a drain, the drain's place in the frame and disposal with work still queued. Probe lets a
 * test hang its own code on Update and LateUpdate.
 */
using System.Collections;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class MainThreadQueueTests
{
    [Fact]
    public void Actions_posted_from_several_threads_each_run_once_on_the_main_thread_in_posting_order_per_thread()
    {
        const int Threads = 4;
        const int PerThread = 500;
        using var world = new TestHost();
        var mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Thread, int Index)>();
        var offMain = 0;
        // Holds the posters until all four are ready, so that their posts overlap instead of
        // coming one thread after another.
        using var start = new Barrier(Threads);

        var posters = new Thread[Threads];
        for (var t = 0; t < Threads; t++)
        {
            // A for variable is shared by the closures made in its loop, so without this copy a
            // thread could read a later value of t. The copy of i below serves the same end.
            var thread = t;
            posters[t] = new Thread(() =>
            {
                start.SignalAndWait();
                for (var i = 0; i < PerThread; i++)
                {
                    var index = i;
                    world.Host.Post(() =>
                    {
                        if (Environment.CurrentManagedThreadId != mainThread)
                        {
                            offMain++;
                        }

                        // The list has no lock; it relies on the actions running one at a time on
                        // the stepping thread.
                        ran.Add((thread, index));
                    });

                    // Frames run while others post, so the drain's swap races real posting.
                    if (i % 50 == 0)
                    {
                        Thread.Yield();
                    }
                }
            });
            posters[t].Start();
        }

        while (Array.Exists(posters, p => p.IsAlive))
        {
            world.Host.Step(TestHost.DefaultFrameSeconds);
        }

        // A poster may post after the loop's last drain and then end, so one more frame collects
        // what is left.
        world.Host.Step(TestHost.DefaultFrameSeconds);

        Assert.Equal(0, offMain);
        Assert.Equal(Threads * PerThread, ran.Count);
        // Order is checked within each thread only; how the four threads interleave is left open.
        for (var t = 0; t < Threads; t++)
        {
            var order = ran.Where(r => r.Thread == t).Select(r => r.Index).ToArray();
            Assert.Equal(Enumerable.Range(0, PerThread), order);
        }
    }

    [Fact]
    public void An_action_that_throws_is_logged_and_the_next_one_still_runs()
    {
        using var world = new TestHost();
        var ran = new List<string>();
        world.Host.Post(() => ran.Add("first"));
        world.Host.Post(() => throw new InvalidOperationException("reward lost"));
        world.Host.Post(() => ran.Add("third"));

        world.Step(1);

        Assert.Equal(["first", "third"], ran);
        var error = Assert.Single(world.Errors);
        Assert.Contains("reward lost", error, StringComparison.Ordinal);
    }

    [Fact]
    public void An_action_posted_by_a_running_action_joins_the_same_drain_and_one_from_another_thread_waits_for_the_next()
    {
        using var world = new TestHost();
        var ran = new List<string>();
        world.Host.Post(() =>
        {
            ran.Add("outer");
            world.Host.Post(() => ran.Add("inner"));
            var other = new Thread(() => world.Host.Post(() => ran.Add("other thread")));
            other.Start();
            // Waiting here makes sure the other thread has posted while the outer action is still
            // running, so its absence from this drain is not a matter of timing.
            other.Join();
        });

        world.Step(1);
        Assert.Equal(["outer", "inner"], ran);

        world.Step(1);
        Assert.Equal(["outer", "inner", "other thread"], ran);
    }

    [Fact]
    public void The_queue_drains_after_every_Update_and_before_routines_and_LateUpdate()
    {
        using var world = new TestHost();
        var order = new List<string>();
        var poster = new GameObject("Poster", TestHost.Current.Host).AddComponent<Probe>();
        var late = new GameObject("Late", TestHost.Current.Host).AddComponent<Probe>();
        // Gets the first frame of both probes over with before any handler is set.
        world.Step(1);

        poster.OnUpdate = () =>
        {
            order.Add("Update poster");
            world.Host.Post(() => order.Add("posted"));
            // The handler removes itself, so it posts once however many frames follow.
            poster.OnUpdate = null;
        };
        // Made after the poster, so its Update follows the post; seeing it ahead of the posted
        // action shows that the drain waits for the remaining updates.
        late.OnUpdate = () => order.Add("Update late");
        late.OnLateUpdate = () => order.Add("LateUpdate");
        late.StartCoroutine(NextFrame(order));
        order.Clear();

        world.Step(1);

        Assert.Equal(["Update poster", "Update late", "posted", "routine", "LateUpdate"], order.Take(5));
    }

    [Fact]
    public void Work_still_queued_when_a_host_is_disposed_does_not_reach_the_next_host()
    {
        var ran = 0;
        using (var first = new TestHost())
        {
            // No step follows, so the action is still waiting when the host is disposed.
            first.Host.Post(() => ran++);
        }

        using var next = new TestHost();
        next.Step(2);
        Assert.Equal(0, ran);
    }

    private static IEnumerator NextFrame(List<string> order)
    {
        yield return null;
        order.Add("routine");
    }

    private sealed class Probe : Behaviour
    {
        public Action? OnUpdate { get; set; }

        public Action? OnLateUpdate { get; set; }

        protected internal override void Update() => OnUpdate?.Invoke();

        protected internal override void LateUpdate() => OnLateUpdate?.Invoke();
    }
}
