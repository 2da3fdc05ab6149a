/*
 * Checks tweens by stepping a TestHost at 60 frames a second and reading the animated value, the
 * handle's IsDone, the number of OnComplete calls and the host's count of live tweens. A tween
 * starts through a static Tween method, is shaped by chained calls such as OnComplete and SetEase,
 * and moves only while the world steps. FillAmount can also take an earlier handle, which it
 * restarts when the image is the same and stops when it is another. Ending, killing, a destroyed
 * owner and a throwing setter all have to leave the handle done.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Scheduling;
using Lifepath.Engine.Tests.Core;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.Scheduling;

public sealed class TweenTests
{
    [Fact]
    public void A_fill_runs_from_its_current_amount_to_full_in_its_time_and_completes_once()
    {
        using var world = new TestHost();
        var image = new GameObject("Bar", TestHost.Current.Host).AddComponent<Image>();
        image.FillAmount = 0.25f;
        var completions = 0;

        var tween = Tween.FillAmount(image, 1f, 7f).OnComplete(() => completions++);
        // Seven seconds are 420 frames, so 210 is halfway: 0.25 + 0.75 * 0.5 = 0.625. A tween that
        // started from 0 instead of the current amount would show 0.5 here.
        world.Step(210);
        Assert.Equal(0.625f, image.FillAmount, 0.005f);

        // Stops at frame 419, one short of the end, to pin the completion to exactly frame 420 and
        // not somewhere near it.
        world.Step(209);
        Assert.False(tween.IsDone);
        Assert.True(image.FillAmount < 1f);
        Assert.Equal(0, completions);

        world.Step(1);
        Assert.True(tween.IsDone);
        Assert.Equal(1f, image.FillAmount);
        Assert.Equal(1, completions);

        // Two more seconds would expose a second completion or a tween that stays registered after
        // its end.
        world.Step(120);
        Assert.Equal(1, completions);
        Assert.Equal(0, world.Host.Tweens.Count);
    }

    /// <summary>
    /// The fill takes 60 frames, so 30 restarts a handle in mid-run and 120 one that ended long
    /// before.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_fill_started_in_a_running_or_finished_handle_restarts_it_from_the_bar_as_it_is(int framesBefore)
    {
        using var world = new TestHost();
        var image = new GameObject("Bar", TestHost.Current.Host).AddComponent<Image>();
        image.FillAmount = 0f;
        var firstCompletions = 0;
        var first = Tween.FillAmount(image, 1f, 1f).OnComplete(() => firstCompletions++).SetEase(Ease.InQuad);
        world.Step(framesBefore);
        var from = image.FillAmount;

        // The restart begins at the bar's present amount and drops the old settings, so the InQuad
        // ease is back to Linear. With 30 frames before, the ease has brought the bar to 0.5 * 0.5
        // = 0.25, and halfway through the new run it is at 0.225; with 120 the bar goes from 1 and
        // passes 0.6.
        var second = Tween.FillAmount(image, 0.2f, 1f, first);
        Assert.Same(first, second);
        Assert.False(second.IsDone);
        Assert.Equal(Ease.Linear, second.Ease);
        world.Step(30);
        Assert.Equal(from + ((0.2f - from) * 0.5f), image.FillAmount, 0.005f);
        // One live tween, although the handle was started twice: the restart must not register it
        // a second time, or it would advance twice per frame.
        Assert.Equal(1, world.Host.Tweens.Count);

        world.Step(30);
        Assert.True(second.IsDone);
        Assert.Equal(0.2f, image.FillAmount, 0.0001f);

        // The first run's completion belonged to the first fill: it ran only if that fill ended.
        Assert.Equal(framesBefore >= 60 ? 1 : 0, firstCompletions);
        world.Step(30);
        Assert.Equal(0, world.Host.Tweens.Count);
    }

    [Fact]
    public void A_handle_of_another_image_is_stopped_and_a_new_one_drives_the_fill()
    {
        using var world = new TestHost();
        var other = new GameObject("Other", TestHost.Current.Host).AddComponent<Image>();
        var image = new GameObject("Bar", TestHost.Current.Host).AddComponent<Image>();
        other.FillAmount = 0f;
        image.FillAmount = 0f;
        var old = Tween.FillAmount(other, 1f, 1f);
        world.Step(15);

        var fill = Tween.FillAmount(image, 1f, 1f, old);
        // Read after the hand-over call, so any later change could come only from the old tween
        // still driving the other image.
        var otherThen = other.FillAmount;
        world.Step(60);

        Assert.NotSame(old, fill);
        Assert.True(old.IsDone);
        Assert.Equal(otherThen, other.FillAmount);
        Assert.Equal(1f, image.FillAmount);
    }

    [Fact]
    public void A_bar_refilled_through_its_handle_allocates_nothing()
    {
        using var world = new TestHost();
        var image = new GameObject("Bar", TestHost.Current.Host).AddComponent<Image>();
        // Warm-up before measuring: a start, a restart in mid-run and a run to the end go through
        // the code once, so that one-time allocations do not count against the loop.
        var bar = Tween.FillAmount(image, 1f, 0.5f);
        world.Step(10);
        bar = Tween.FillAmount(image, 0f, 0.5f, bar);
        world.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            bar = Tween.FillAmount(image, (i % 2) == 0 ? 1f : 0f, 0.5f, bar);
            // A fill lasts 30 frames and the steps grow from 0 to 57, so the restarts hit a handle
            // that has not moved yet, one in mid-run and one that has finished. The last round, i
            // = 19, is odd and aims at 0, which the final check relies on.
            world.Step(i * 3);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        world.Step(60);
        Assert.Equal(0f, image.FillAmount);
    }

    /// <summary>
    /// NaN needs its own case because each ordered comparison with it is false, so a test such as
    /// duration &lt;= 0 does not catch it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    public void A_tween_without_a_usable_length_lands_on_its_end_in_the_first_frame(float duration)
    {
        using var world = new TestHost();
        var value = 0f;
        var completions = 0;

        var tween = Tween.Value(new GameObject("Tweened", world.Host), 0f, 1f, duration, v => value = v).OnComplete(() => completions++);
        // The steps after the first show that the completion is not repeated.
        world.Step(3);

        Assert.True(tween.IsDone);
        Assert.Equal(1f, value);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Killing_a_tween_stops_it_where_it_is_or_jumps_to_its_end(bool complete, int expectedCompletions)
    {
        using var world = new TestHost();
        var image = new GameObject("Bar", TestHost.Current.Host).AddComponent<Image>();
        image.FillAmount = 0f;
        var completions = 0;
        var tween = Tween.FillAmount(image, 1f, 2f).OnComplete(() => completions++);
        world.Step(60);
        var halfway = image.FillAmount;

        tween.Kill(complete);
        // The second call has to do nothing: with complete set, a repeated completion would make
        // the count 2 instead of 1.
        tween.Kill(complete);
        // The killed tween had 60 of its 120 frames left; stepping 120 would carry it to the end
        // if it were still running.
        world.Step(120);

        Assert.True(tween.IsDone);
        Assert.Equal(complete ? 1f : halfway, image.FillAmount);
        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(0, world.Host.Tweens.Count);
    }

    [Fact]
    public void A_tween_dies_with_its_object_without_completing()
    {
        using var world = new TestHost();
        var go = new GameObject("Bar", TestHost.Current.Host);
        var image = go.AddComponent<Image>();
        image.FillAmount = 0f;
        var completions = 0;
        var tween = Tween.FillAmount(image, 1f, 2f).OnComplete(() => completions++);
        world.Step(30);

        GameObject.Destroy(go);
        world.Step(1);
        // Read after the step and not before Destroy, because destruction lands at the end of the
        // next frame and the tween may still move the bar in that frame.
        var atDestroy = image.FillAmount;
        world.Step(120);

        Assert.True(tween.IsDone);
        Assert.Equal(0, completions);
        Assert.Equal(atDestroy, image.FillAmount);
        Assert.Equal(0, world.Host.Tweens.Count);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_paused_game_holds_scaled_tweens_and_runs_unscaled_ones(bool unscaled, bool expectDone)
    {
        using var world = new TestHost();
        world.Host.Time.TimeScale = 0f;
        var value = 0f;

        var tween = Tween.Value(new GameObject("Tweened", world.Host), 0f, 1f, 1f, v => value = v).SetUnscaled(unscaled);
        // One frame more than the tween's 60, so the unscaled case has surely ended, while the
        // scaled one must still stand at its start value.
        world.Step(61);

        Assert.Equal(expectDone, tween.IsDone);
        Assert.Equal(expectDone ? 1f : 0f, value);
    }

    /// <summary>
    /// At a quarter of the time InQuad gives 0.25² = 0.0625, OutQuad 1 - 0.75² = 0.4375 and
    /// InOutQuad 2 * 0.25² = 0.125. The quarter point is needed because at half time InOutQuad
    /// gives 0.5, the same as Linear.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.25f)]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.75f, 0.4375f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.125f)]
    public void Eases_shape_the_progress(Ease ease, float atHalf, float atQuarter)
    {
        using var world = new TestHost();
        var value = 0f;
        Tween.Value(new GameObject("Tweened", world.Host), 0f, 1f, 1f, v => value = v).SetEase(ease);

        world.Step(15);
        Assert.Equal(atQuarter, value, 0.01f);
        world.Step(15);
        Assert.Equal(atHalf, value, 0.01f);
        world.Step(30);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void A_rotation_tween_turns_through_the_shortest_arc_and_lands_on_the_target()
    {
        using var world = new TestHost();
        var go = new GameObject("Door", TestHost.Current.Host);

        Tween.LocalRotate(go.Transform, new Vector3(0f, 90f, 0f), 1f);
        world.Step(30);
        // Measures the angle between rotations instead of comparing components, since a quaternion
        // and its negation stand for the same rotation. Turning the long way round, 270 degrees,
        // would miss 45 at half time.
        Assert.Equal(45f, MathUtil.Angle(Quaternion.Identity, go.Transform.LocalRotation), 1f);
        world.Step(30);

        Assert.True(MathUtil.Angle(MathUtil.Euler(0f, 90f, 0f), go.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void A_tween_whose_setter_throws_is_logged_and_stopped_while_the_frame_goes_on()
    {
        using var world = new TestHost();
        var recorder = new GameObject("R", TestHost.Current.Host).AddComponent<Recorder>();
        var good = 0f;
        var broken = Tween.Value(new GameObject("Tweened", world.Host), 0f, 1f, 1f, _ => throw new InvalidOperationException("setter broke"));
        // Created after the broken tween, so it shows that one failing setter does not keep other
        // tweens from being updated in the same frame.
        var fine = Tween.Value(new GameObject("Tweened", world.Host), 0f, 1f, 1f, v => good = v);

        world.Step(60);

        Assert.True(broken.IsDone);
        Assert.True(fine.IsDone);
        Assert.Equal(1f, good);
        // One LateUpdate for each of the 60 frames shows that the exception did not cut the rest
        // of a frame off.
        Assert.Equal(60, world.Journal().Count("R", "LateUpdate"));
        // Exactly one error: a broken tween that was kept would throw and be logged again in each
        // following frame.
        Assert.Contains("setter broke", Assert.Single(world.Errors), StringComparison.Ordinal);
        Assert.False(recorder.IsDestroyed);
    }
}
