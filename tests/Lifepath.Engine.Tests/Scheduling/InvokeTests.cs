/*
 * Checks calls that a behaviour schedules by method name with Invoke and InvokeRepeating. Each
 * test makes a world and an Invoker, schedules calls, steps frames and compares the journal, whose
 * entries read object, method and frame, such as "I.Ping@60". At normal time scale 60 frames make
 * one second, so a delay of 0.5 is due 30 frames after the call.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Tests.Core;

namespace Lifepath.Engine.Tests.Scheduling;

public sealed class InvokeTests
{
    /// <summary>
    /// The frame is 60 times the delay divided by the time scale: a delay of 1 at scale 0.5 gives
    /// 120. A delay of 0 does not run inside Invoke but in the next frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(1f, 2f, 30)]
    public void A_delayed_call_fires_once_when_its_game_time_comes(float delay, float timeScale, int expectedFrame)
    {
        using var world = new TestHost();
        world.Host.Time.TimeScale = timeScale;
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();

        invoker.Invoke(nameof(Invoker.Ping), delay);
        Assert.True(invoker.IsInvoking(nameof(Invoker.Ping)));
        // The 120 extra frames would reveal a second firing.
        world.Step(expectedFrame + 120);

        Assert.Equal([$"I.Ping@{expectedFrame}"], world.Journal().Entries);
        Assert.False(invoker.IsInvoking(nameof(Invoker.Ping)));
        world.AssertNoErrors();
    }

    [Fact]
    public void A_call_cancelled_and_invoked_again_by_name_fires_once_at_its_new_time()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();
        var first = invoker.Invoke(nameof(Invoker.Ping), 1f);
        world.Step(30);

        invoker.CancelInvoke(nameof(Invoker.Ping));
        var again = invoker.Invoke(nameof(Invoker.Ping), 1f);
        world.Step(120);

        // Invoked again at frame 30, the call is due at 90. An entry at 60 would mean that the
        // cancelled time still counted.
        Assert.Equal(["I.Ping@90"], world.Journal().Entries);
        // Invoking the same name again hands back the same handle object, so a handle kept from
        // before also follows the new call.
        Assert.Same(first, again);
        Assert.False(again.IsPending);
    }

    [Fact]
    public void A_call_invoked_again_after_it_ran_fires_again_and_another_name_is_its_own_call()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();
        invoker.Invoke(nameof(Invoker.Ping), 0.5f);
        world.Step(60);

        invoker.Invoke(nameof(Invoker.Ping), 0.5f);
        invoker.Invoke(nameof(Invoker.Pong), 0.25f);
        world.Step(60);

        // The second round starts at frame 60: Pong is due 15 frames later and Ping 30, so they
        // fire in order of time, not in the order they were invoked.
        Assert.Equal(["I.Ping@30", "I.Pong@75", "I.Ping@90"], world.Journal().Entries);
    }

    [Fact]
    public void A_lock_released_later_on_every_gate_allocates_nothing_once_it_has_run()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();
        // One full round before measuring, so that whatever is set up only once for this method is
        // already in place.
        invoker.Invoke(nameof(Invoker.Tally), 0.1f);
        world.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            invoker.CancelInvoke(nameof(Invoker.Tally));
            invoker.Invoke(nameof(Invoker.Tally), 0.1f);
            // The call is due after about six frames. Stepping 0 to 9 frames makes the next cancel
            // meet both calls still waiting and calls that have already run.
            world.Step(i % 10);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        world.Step(10);
        // Shows that calls really fired during the test, so the zero above does not come from a
        // loop that did nothing.
        Assert.True(invoker.Tallied > 1);
    }

    [Fact]
    public void A_delayed_call_waits_while_time_is_paused()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();
        invoker.Invoke(nameof(Invoker.Ping), 1f);
        world.Step(30);

        world.Host.Time.TimeScale = 0f;
        world.Step(600);
        Assert.Empty(world.Journal().Entries);

        world.Host.Time.TimeScale = 1f;
        world.Step(60);
        // 30 frames had passed before the pause and 30 were still to go. The frame number runs on
        // during the 600 paused frames, so the call lands on 30 + 600 + 30.
        Assert.Equal(["I.Ping@660"], world.Journal().Entries);
    }

    [Fact]
    public void A_repeating_call_fires_after_its_delay_and_then_every_period()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();

        invoker.InvokeRepeating(nameof(Invoker.Ping), 1f, 0.5f);
        world.Step(180);

        Assert.Equal(["I.Ping@60", "I.Ping@90", "I.Ping@120", "I.Ping@150", "I.Ping@180"], world.Journal().Entries);
        // A repeating call stays pending after it fires, unlike a single one.
        Assert.True(invoker.IsInvoking(nameof(Invoker.Ping)));
    }

    [Fact]
    public void A_call_that_schedules_itself_again_fires_at_each_new_time()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();

        invoker.Invoke(nameof(Invoker.Chain), 1f);
        world.Step(181);

        // Each run schedules the next one second ahead from inside the call itself, so the entry
        // that is just firing must be free to be scheduled again.
        Assert.Equal(["I.Chain@60", "I.Chain@120", "I.Chain@180"], world.Journal().Entries);
    }

    [Theory]
    [InlineData("all", new string[0])]
    [InlineData("Ping", new[] { "I.Pong@60" })]
    [InlineData("handle", new[] { "I.Pong@60" })]
    public void Cancelling_delayed_calls_drops_exactly_those_asked_for(string cancel, string[] expected)
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();
        // Left alone, Ping would fire at 60, 120 and 180, all within the 180 frames run here, so a
        // cancel that failed would show in the journal.
        var ping = invoker.InvokeRepeating(nameof(Invoker.Ping), 1f, 1f);
        invoker.Invoke(nameof(Invoker.Pong), 1f);
        world.Step(30);

        switch (cancel)
        {
            case "all":
                invoker.CancelInvoke();
                break;
            case "Ping":
                invoker.CancelInvoke(nameof(Invoker.Ping));
                break;
            // The "handle" row stops the call through the object that InvokeRepeating returned,
            // and must have the same effect as cancelling by name.
            default:
                ping.Stop();
                break;
        }

        Assert.False(invoker.IsInvoking(nameof(Invoker.Ping)));
        Assert.Equal(cancel != "all", invoker.IsInvoking(nameof(Invoker.Pong)));
        world.Step(150);
        Assert.Equal(expected, world.Journal().Entries);
    }

    [Fact]
    public void An_unknown_method_name_logs_an_error_and_leaves_other_calls_alone()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();

        // No method has this name. Invoke neither throws nor returns null: it gives back a handle
        // that is not pending, so callers can use the result without a check.
        var handle = invoker.Invoke("FadeOutt", 1f);
        invoker.Invoke(nameof(Invoker.Ping), 1f);
        world.Step(61);

        Assert.False(handle.IsPending);
        Assert.False(invoker.IsInvoking("FadeOutt"));
        Assert.Contains(world.Errors, e => e.Contains("Invoker.FadeOutt", StringComparison.Ordinal));
        Assert.Equal(["I.Ping@60"], world.Journal().Entries);
    }

    /// <summary>
    /// The names are plain strings because nameof cannot reach a private method from this class.
    /// </summary>
    [Theory]
    [InlineData("Secret")]
    [InlineData("Answer")]
    public void Private_methods_and_methods_with_a_result_can_be_called_by_name(string method)
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();

        invoker.Invoke(method, 0.5f);
        world.Step(31);

        Assert.Equal([$"I.{method}@30"], world.Journal().Entries);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_call_that_throws_is_logged_keeps_repeating_and_other_calls_still_fire()
    {
        using var world = new TestHost();
        var invoker = new GameObject("I", TestHost.Current.Host).AddComponent<Invoker>();

        invoker.InvokeRepeating(nameof(Invoker.Boom), 1f, 1f);
        invoker.Invoke(nameof(Invoker.Ping), 1f);
        world.Step(181);

        // Boom and Ping are due in the same frame and run in the order they were invoked. The
        // exception stops neither Ping in that frame nor Boom's later rounds.
        Assert.Equal(["I.Boom@60", "I.Ping@60", "I.Boom@120", "I.Boom@180"], world.Journal().Entries);
        // One error for each of the three rounds, at frames 60, 120 and 180.
        Assert.Equal(3, world.Errors.Length);
        Assert.All(world.Errors, e => Assert.Contains("boom went the call", e, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("destroy component")]
    public void Delayed_calls_die_with_their_behaviour(string how)
    {
        using var world = new TestHost();
        var go = new GameObject("I", TestHost.Current.Host);
        var invoker = go.AddComponent<Invoker>();
        invoker.InvokeRepeating(nameof(Invoker.Ping), 0.5f, 0.5f);
        world.Step(31);

        if (how == "destroy")
        {
            GameObject.Destroy(go);
        }
        else
        {
            // Removes only the behaviour and leaves its object alive, so the calls must be tied to
            // the component and not just to the object.
            GameObject.Destroy(invoker);
        }

        // Further calls would have come at 60, 90, 120 and 150 if the schedule had outlived the
        // behaviour.
        world.Step(120);

        Assert.Equal(["I.Ping@30"], world.Journal().Entries);
        // The destroyed behaviour can still be asked, and it answers that nothing is waiting.
        Assert.False(invoker.IsInvoking(nameof(Invoker.Ping)));
    }
}
