/*
 * Exercises the coroutine scheduler from outside: a test builds a TestHost, adds a Runner to a
 * game object, starts an iterator from TestRoutines on it and advances the host frame by frame.
 * Results are read from the handle's IsDone, from the "name@frame" lines the routines write to the
 * world's journal, and from the host's error list. Starting a routine already runs its first part
 * in the current frame, so journals begin at frame 0, before any Step. Expected frames rest on a
 * step of one sixtieth of a second: a one-second wait ends at frame 60.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Scheduling;
using Lifepath.Engine.Tests.Core;

namespace Lifepath.Engine.Tests.Scheduling;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_a_null_yield_resumes_it_next_frame()
    {
        using var world = new TestHost();
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();

        // StartCoroutine itself runs the body up to its first yield, so "r@0" is in the journal
        // before the world has stepped.
        var routine = runner.StartCoroutine(TestRoutines.Frames(world.Journal(), "r", 3));
        Assert.Equal(["r@0"], world.Journal().Entries);

        // Three yields need only three frames; the two extra ones show that a finished routine
        // writes nothing more and has left the scheduler.
        world.Step(5);

        Assert.Equal(["r@0", "r@1", "r@2", "r@3"], world.Journal().Entries);
        Assert.True(routine.IsDone);
        Assert.Equal(0, world.Host.Scheduler.RunningRoutines);
    }

    /// <summary>
    /// The expected frame is seconds / timeScale * 60, with one frame as the minimum: 1 s at half
    /// speed takes 120 frames, 1 s at double speed 30, and a wait of 0 s still costs one frame
    /// because the routine has yielded.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(1f, 2f, 30)]
    [InlineData(0f, 1f, 1)]
    public void Waiting_seconds_follows_game_time(float seconds, float timeScale, int expectedFrame)
    {
        using var world = new TestHost();
        world.Host.Time.TimeScale = timeScale;
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();

        var routine = runner.StartCoroutine(TestRoutines.Wait(new WaitForSeconds(seconds)));

        // The second argument is a limit in seconds, here 600 frames' worth, well above the
        // longest case of 120 frames; a wait that hangs therefore fails the test instead of
        // looping on.
        Assert.Equal(expectedFrame, world.RunUntil(() => routine.IsDone, 600 * TestHost.DefaultFrameSeconds));
    }

    [Fact]
    public void Waiting_seconds_never_ends_while_time_is_paused_but_real_time_waits_do()
    {
        using var world = new TestHost();
        world.Host.Time.TimeScale = 0f;
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();

        var gameTime = runner.StartCoroutine(TestRoutines.Wait(new WaitForSeconds(0.5f)));
        var realTime = runner.StartCoroutine(TestRoutines.Wait(new WaitForSecondsRealtime(0.5f)));
        // 600 frames are 10 s of real time, twenty times the wait, so the unfinished game-time
        // routine is held by the zero time scale and not by too short a run.
        world.Step(600);

        Assert.False(gameTime.IsDone);
        Assert.True(realTime.IsDone);
        Assert.Equal(0.0, world.Host.Time.GameTime);
    }

    [Fact]
    public void Five_real_time_seconds_in_a_row_take_five_seconds_of_frames_while_paused()
    {
        using var world = new TestHost();
        world.Host.Time.TimeScale = 0f;
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();

        var routine = runner.StartCoroutine(TestRoutines.RealSeconds(world.Journal(), 5));
        var frame = world.RunUntil(() => routine.IsDone, 1000 * TestHost.DefaultFrameSeconds);

        Assert.InRange(frame, 300, 301);
        // Ticks exactly 60 frames apart show that no wait adds a frame of drift to the next: one
        // lost frame per wait would give 60, 121, 182 and so on. The looser range above applies
        // only to the frame RunUntil returns.
        Assert.Equal(["tick@60", "tick@120", "tick@180", "tick@240", "tick@300"], world.Journal().Entries);
    }

    [Theory]
    [InlineData("until")]
    [InlineData("while")]
    public void Waiting_on_a_condition_resumes_the_frame_after_it_turns(string kind)
    {
        using var world = new TestHost();
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();
        var open = false;
        // Both instructions are built to release at the same moment, when open becomes true, so
        // the two cases share one expected frame.
        YieldInstruction wait = kind == "until" ? new WaitUntil(() => open) : new WaitWhile(() => !open);

        var routine = runner.StartCoroutine(TestRoutines.Wait(wait));
        world.Step(10);
        Assert.False(routine.IsDone);

        open = true;
        // The condition turns after frame 10 has run, so the next check is in frame 11. RunUntil
        // returns the world's frame number, not the number of frames it stepped itself, hence 11
        // and not 1.
        Assert.Equal(11, world.RunUntil(() => routine.IsDone, 10 * TestHost.DefaultFrameSeconds));
    }

    [Fact]
    public void A_nested_routine_runs_inside_its_parent_which_continues_in_the_frame_the_nested_one_ends()
    {
        using var world = new TestHost();
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();

        runner.StartCoroutine(TestRoutines.Outer(world.Journal()));
        world.Step(70);

        // Innermost waits one second and ends at frame 60. Inner goes on in that same frame but
        // meets its own null yield, which moves "inner done" to 61, and Outer finishes in 61 as
        // well. Were a parent resumed one frame late, these numbers would grow with each level of
        // nesting.
        Assert.Equal(["outer@0", "inner@0", "innermost@0", "innermost done@60", "inner done@61", "outer done@61"], world.Journal().Entries);
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine_and_for_a_tween()
    {
        using var world = new TestHost();
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();
        var other = runner.StartCoroutine(TestRoutines.Wait(new WaitForSeconds(1f)));
        var tween = Tween.Value(runner.GameObject, 0f, 1f, 2f, _ => { });

        // The waiter takes its waits one after the other, yet both have been running since frame
        // 0. It therefore passes the tween near frame 120, not 60 + 120 = 180. The ranges below
        // leave one frame of slack for each wait.
        var waiter = runner.StartCoroutine(TestRoutines.WaitFor(world.Journal(), other, tween));
        world.Step(200);

        Assert.True(waiter.IsDone);
        var entries = world.Journal().Entries;
        Assert.Equal(2, entries.Count);
        Assert.InRange(FrameOf(entries[0]), 60, 61);
        Assert.InRange(FrameOf(entries[1]), 120, 121);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void Stopping_a_routine_halts_it_and_releases_whatever_waits_for_it()
    {
        using var world = new TestHost();
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();
        var counter = runner.StartCoroutine(TestRoutines.Frames(world.Journal(), "count", 100));
        var waiter = runner.StartCoroutine(TestRoutines.WaitFor(world.Journal(), counter));
        world.Step(3);

        // The stop falls between frames 3 and 4, so "count@3" is the counter's last line and the
        // waiter resumes in frame 4. A stopped routine reports IsDone just like a finished one;
        // otherwise its waiter would hang.
        runner.StopCoroutine(counter);
        world.Step(3);

        Assert.True(counter.IsDone);
        Assert.True(waiter.IsDone);
        Assert.Equal(["count@0", "count@1", "count@2", "count@3", "waited@4"], world.Journal().Entries);
        Assert.Equal(0, world.Host.Scheduler.RunningRoutines);
    }

    [Fact]
    public void A_routine_that_stops_every_routine_and_starts_a_new_one_hands_over_cleanly()
    {
        using var world = new TestHost();
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();
        var other = runner.StartCoroutine(TestRoutines.Frames(world.Journal(), "other", 100));

        var first = runner.StartCoroutine(TestRoutines.HandOver(world.Journal(), runner));
        world.Step(5);

        Assert.True(other.IsDone);
        Assert.True(first.IsDone);
        // In frame 1 "other" runs before the hand-over stops it. The hand-over stops itself too,
        // but its code carries on to its next yield, so "second" still starts in frame 1. "first
        // again" is missing because the stopped routine is not resumed after that yield.
        Assert.Equal(["other@0", "other@1", "first@1", "second@1", "second@2", "second@3"], world.Journal().Entries);
    }

    [Theory]
    [InlineData("deactivate", true, 3)]
    [InlineData("deactivate parent", true, 3)]
    [InlineData("destroy", true, 4)]
    [InlineData("destroy component", true, 4)]
    [InlineData("disable behaviour", false, 6)]
    public void Routines_stop_when_their_object_goes_inactive_or_is_destroyed(string how, bool stops, int entries)
    {
        using var world = new TestHost();
        var parent = new GameObject("Parent", TestHost.Current.Host);
        var go = new GameObject("R", TestHost.Current.Host);
        go.Transform.SetParent(parent.Transform, false);
        var runner = go.AddComponent<Runner>();
        var routine = runner.StartCoroutine(TestRoutines.Frames(world.Journal(), "r", 100));
        // Every case starts from three entries, frames 0 to 2. Deactivation adds none, a destroy
        // adds the one from frame 3, and a disabled behaviour adds three, which gives the expected
        // 3, 4 and 6.
        world.Step(2);

        switch (how)
        {
            case "deactivate":
                go.SetActive(false);
                break;
            case "deactivate parent":
                parent.SetActive(false);
                break;
            case "destroy":
                GameObject.Destroy(go);
                break;
            case "destroy component":
                GameObject.Destroy(runner);
                break;
            default:
                runner.Enabled = false;
                break;
        }

        world.Step(3);

        // Deactivation stops a routine at once; a destroy lands at the end of the next frame,
        // so the routine still runs in that frame; a disabled behaviour keeps its routines.
        Assert.Equal(stops, routine.IsDone);
        Assert.Equal(entries, world.Journal().Entries.Count);
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_object_logs_an_error_and_runs_nothing()
    {
        using var world = new TestHost();
        var go = new GameObject("Hidden", TestHost.Current.Host);
        var runner = go.AddComponent<Runner>();
        go.SetActive(false);

        // The caller still gets a handle, one that is already done, so code that waits on it or
        // stops it needs no null check.
        var routine = runner.StartCoroutine(TestRoutines.Frames(world.Journal(), "r", 3));
        world.Step(3);

        Assert.True(routine.IsDone);
        Assert.Empty(world.Journal().Entries);
        Assert.Contains(world.Errors, e => e.Contains("'Hidden' is inactive", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("body")]
    [InlineData("nested body")]
    [InlineData("condition")]
    public void A_routine_that_throws_is_logged_and_stopped_while_the_frame_and_other_routines_go_on(string where)
    {
        using var world = new TestHost();
        var runner = new GameObject("R", TestHost.Current.Host).AddComponent<Runner>();
        var healthy = runner.StartCoroutine(TestRoutines.Frames(world.Journal(), "ok", 5));

        // The three cases fail in different places: in the routine's own code, in an iterator it
        // yielded, and in the predicate of a wait, which runs outside any routine body.
        var broken = runner.StartCoroutine(TestRoutines.Throwing(where));
        world.Step(6);

        Assert.True(broken.IsDone);
        Assert.True(healthy.IsDone);
        // Five yields give six lines from the healthy routine; fewer would mean that the exception
        // had cut a frame short.
        Assert.Equal(6, world.Journal().Entries.Count);
        Assert.Contains(world.Errors, e => e.Contains("Runner", StringComparison.Ordinal) && e.Contains("routine broke", StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes the number after the '@', so "waited@61" gives 61. An entry without '@' would be
    /// parsed whole, because IndexOf returns -1 and the slice then starts at 0, and int.Parse would
    /// throw unless it were a number.
    /// </summary>
    private static int FrameOf(string entry) => int.Parse(entry[(entry.IndexOf('@', StringComparison.Ordinal) + 1)..], System.Globalization.CultureInfo.InvariantCulture);
}
