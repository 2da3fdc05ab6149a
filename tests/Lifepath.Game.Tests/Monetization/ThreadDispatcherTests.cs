/*
 * Checks the queue that carries actions from any thread to the game's main thread. Enqueue only
 * stores an action; the next Step of the game runs what is waiting, in order, on the thread that
 * calls Step, which here is the test's own. An action that throws must not stop those behind it,
 * and the stored UseLogs value decides whether the failure goes to the log or to the metrics.
 */
using Lifepath.Game.Monetization;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Monetization;

public sealed class ThreadDispatcherTests
{
    [Fact]
    public void Actions_from_two_threads_run_once_each_on_the_main_thread_in_the_order_they_were_handed_over()
    {
        using var game = new TestGame();
        ThreadDispatcher.Initialize(game.Host);
        game.Step();
        var ran = new List<(int Value, int Thread)>();
        var handedOver = new List<int>();
        var gate = new object();
        // The barrier holds both workers until each is running, so that their calls really
        // overlap.
        using var start = new Barrier(2);
        var workers = new Thread[2];
        for (var w = 0; w < 2; w++)
        {
            // Worker 0 hands over 0 to 49 and worker 1 hands over 100 to 149, so each value names
            // one action and a duplicate would show.
            var offset = w * 100;
            workers[w] = new Thread(() =>
            {
                start.SignalAndWait();
                for (var i = 0; i < 50; i++)
                {
                    var value = offset + i;
                    // One lock covers both the note and the hand-over. Without it the other worker
                    // could slip in between, and handedOver would no longer match the order of the
                    // queue.
                    lock (gate)
                    {
                        handedOver.Add(value);
                        ThreadDispatcher.Enqueue(game.Host, () => ran.Add((value, Environment.CurrentManagedThreadId)));
                    }
                }
            });
            workers[w].Start();
        }

        foreach (var worker in workers)
        {
            worker.Join();
        }

        // Both workers have finished, yet nothing ran: queued actions wait for a frame.
        Assert.Empty(ran);
        game.Step();
        Assert.Equal(handedOver, ran.ConvertAll(r => r.Value));
        Assert.All(ran, r => Assert.Equal(Environment.CurrentManagedThreadId, r.Thread));
        // More frames must not run anything a second time, so the count stays at 2 × 50.
        game.Step(2);
        Assert.Equal(100, ran.Count);
    }

    [Fact]
    public void An_action_queued_by_a_running_action_runs_in_the_same_drain()
    {
        using var game = new TestGame();
        var ran = new List<string>();
        ThreadDispatcher.Enqueue(game.Host, () =>
        {
            ran.Add("outer");
            ThreadDispatcher.Enqueue(game.Host, () => ran.Add("inner"));
        });
        ThreadDispatcher.Enqueue(game.Host, () => ran.Add("next"));
        game.Step();
        // The inner action joins the end of the queue, behind next, yet runs within the same
        // single Step.
        Assert.Equal(["outer", "next", "inner"], ran);
    }

    [Fact]
    public void With_logs_on_a_throwing_action_is_logged_and_the_rest_still_run()
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.UseLogs, 1);
        var metrics = RecordedMetrics.Install();
        var ran = new List<int>();
        ThreadDispatcher.Enqueue(game.Host, () => ran.Add(1));
        ThreadDispatcher.Enqueue(game.Host, () => throw new InvalidOperationException("bad callback"));
        // A null action is accepted and skipped; the action queued after it still runs.
        ThreadDispatcher.Enqueue(game.Host, null);
        ThreadDispatcher.Enqueue(game.Host, () => ran.Add(3));
        game.Step();

        Assert.Equal([1, 3], ran);
        var errors = game.Lines(LogLevel.Error);
        Assert.Equal("[Monetization] Dispatcher : Message = bad callback", errors[0]);
        // The second error line carries the stack trace, recognised by the name of this method,
        // where the exception was thrown.
        Assert.Contains(nameof(With_logs_on_a_throwing_action_is_logged_and_the_rest_still_run), errors[1], StringComparison.Ordinal);
        Assert.Empty(metrics.Errors);
    }

    [Fact]
    public void With_logs_off_a_throwing_action_becomes_an_error_report_and_no_log_line()
    {
        using var game = new TestGame();
        var metrics = RecordedMetrics.Install();
        ThreadDispatcher.Enqueue(game.Host, () => throw new InvalidOperationException("bad callback"));
        game.Step();

        // UseLogs is left unset here, which counts as off; the exception itself is passed on, with
        // Dispatcher as its condition.
        var (condition, exception) = Assert.Single(metrics.Errors);
        Assert.Equal("Dispatcher", condition);
        Assert.Equal("bad callback", exception.Message);
        Assert.Empty(game.Lines(LogLevel.Error));
    }

    [Fact]
    public void Initialize_makes_one_kept_object_and_a_new_one_after_it_was_disabled()
    {
        using var game = new TestGame();
        ThreadDispatcher.Initialize(game.Host);
        // The second call comes before any frame has run and must still not make another object.
        ThreadDispatcher.Initialize(game.Host);
        game.Step();
        var first = game.Find(ThreadDispatcher.ObjectName);
        Assert.True(ThreadDispatcher.IsInitialized(game.Host));

        // A disabled dispatcher counts as not initialized, so the next Initialize makes a new
        // object instead of waking the old one.
        first.SetActive(false);
        Assert.False(ThreadDispatcher.IsInitialized(game.Host));
        ThreadDispatcher.Initialize(game.Host);
        game.Step();
        Assert.NotSame(first, game.Find(ThreadDispatcher.ObjectName));
    }
}
