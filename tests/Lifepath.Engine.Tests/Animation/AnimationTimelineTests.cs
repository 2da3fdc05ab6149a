/*
 * Drives an AnimationTimeline frame by frame and checks which events fire, in what order and on
 * which clock. Test actions append to the fired list, Run steps the host for a stretch of time,
 * and the test then compares the list with the expected names. xUnit builds a new instance for
 * each test case, so the host and the list start fresh and Dispose ends the host. The timeline
 * plays as soon as it is enabled unless PlayOnEnable is off, so events are added before the first
 * Run.
 */
using Lifepath.Engine.Animation;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Animation;

public sealed class AnimationTimelineTests : IDisposable
{
    /// <summary>
    /// Run counts on one host step lasting this long, and the timing test allows an event to be
    /// this late.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly TestHost host;
    /// <summary>
    /// Real is the host's real time at the moment of firing; actions that only matter for their
    /// order store 0.
    /// </summary>
    private readonly List<(string Name, double Real)> fired = [];

    public AnimationTimelineTests()
    {
        host = new TestHost();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A time scale of 0 is paired with the unscaled clock only: on game time the events would
    /// never come due.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 0f)]
    public void Events_fire_once_each_in_order_at_their_moment_on_the_chosen_clock(bool unscaled, float timeScale)
    {
        host.Host.Time.TimeScale = timeScale;
        var timeline = MakeTimeline(unscaled);
        var startedAt = host.Host.Time.RealTime;
        // Added out of order on purpose: the timeline has to sort by time, yet keep the two events
        // at 0.5 in the order they were added.
        Add(timeline, 1.0f, "last");
        Add(timeline, 0.1f, "first");
        Add(timeline, 0.5f, "middle");
        Add(timeline, 0.5f, "middle again");

        // Long enough for the slowest case, where the event at 1.0 comes after 2 s at half speed.
        Run(seconds: 3f);

        Assert.Equal(["first", "middle", "middle again", "last"], fired.Select(f => f.Name));
        double[] moments = [0.1, 0.5, 0.5, 1.0];
        for (var i = 0; i < moments.Length; i++)
        {
            // On game time a moment is reached later in real time when the game runs slower.
            var due = unscaled ? moments[i] : moments[i] / timeScale;
            // An event fires on the first frame at or after its moment, so it may be up to one
            // frame late but not early. At half speed the one at 0.5 is due at 1.0 s.
            Assert.InRange(fired[i].Real - startedAt, due - 1e-6, due + Frame + 1e-6);
        }

        Assert.False(timeline.IsPlaying);
        Assert.DoesNotContain(host.Log.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void Game_time_events_wait_while_the_game_is_paused()
    {
        host.Host.Time.TimeScale = 0f;
        var timeline = MakeTimeline(unscaled: false);
        Add(timeline, 0.2f, "shown");

        Run(seconds: 2f);
        Assert.Empty(fired);
        Assert.True(timeline.IsPlaying);

        host.Host.Time.TimeScale = 1f;
        Run(seconds: 0.3f);
        Assert.Equal(["shown"], fired.Select(f => f.Name));
    }

    [Fact]
    public void A_play_starts_again_on_restart_and_on_each_enable()
    {
        var timeline = MakeTimeline(unscaled: true);
        Add(timeline, 0.1f, "a");
        Add(timeline, 0.2f, "b");
        Run(seconds: 0.5f);

        timeline.Restart();
        Run(seconds: 0.5f);

        // Switched off half way: the rest of that play never comes; switched on, it plays from the top.
        timeline.Restart();
        // Stops between the events at 0.1 and 0.2, so this play yields "a" without its "b".
        Run(seconds: 0.15f);
        timeline.GameObject.SetActive(false);
        Run(seconds: 0.5f);
        timeline.GameObject.SetActive(true);
        Run(seconds: 0.5f);

        Assert.Equal(["a", "b", "a", "b", "a", "a", "b"], fired.Select(f => f.Name));
    }

    [Fact]
    public void Without_PlayOnEnable_nothing_runs_until_Restart()
    {
        var go = new GameObject("Screen", TestHost.Current.Host);
        // Inactive while the component is added, so PlayOnEnable is already off when the first
        // enable comes.
        go.SetActive(false);
        var timeline = go.AddComponent<AnimationTimeline>();
        timeline.PlayOnEnable = false;
        Add(timeline, 0.1f, "a");
        go.SetActive(true);
        Run(seconds: 0.5f);
        Assert.Empty(fired);

        timeline.Restart();
        Run(seconds: 0.5f);
        Assert.Equal(["a"], fired.Select(f => f.Name));
    }

    [Fact]
    public void Actions_may_throw_restart_or_add_events_without_upsetting_the_play()
    {
        var timeline = MakeTimeline(unscaled: false);
        var restarts = 0;
        timeline.Add(0.1f, () => throw new InvalidOperationException("broken show"));
        Add(timeline, 0.2f, "after the broken one");
        timeline.Add(0.3f, () =>
        {
            fired.Add(("adds", 0));
            // 0.35 is still ahead and waits its turn; 0.05 has passed, so that event fires right
            // after this action, before "added".
            Add(timeline, 0.35f, "added");
            Add(timeline, 0.05f, "added in the past");
        });
        timeline.Add(0.6f, () =>
        {
            fired.Add(("restarts", 0));
            // Only the first pass restarts; without the count the play would repeat for ever.
            if (++restarts < 2)
            {
                timeline.Restart();
            }
        });

        Run(seconds: 1.7f);

        // The restart at 0.6 s replays every event, those added on the way included (and the
        // adding action adds its two again); the second play does not restart.
        Assert.Equal(
            [
                "after the broken one", "adds", "added in the past", "added", "restarts",
                "added in the past", "after the broken one", "adds", "added in the past", "added", "added", "restarts",
            ],
            fired.Select(f => f.Name));
        // The broken action throws once in each of the two plays, and each time is logged without
        // stopping the events after it.
        Assert.Equal(2, host.Log.Lines.Count(line => line.Level == LogLevel.Error && line.Message.Contains("broken show", StringComparison.Ordinal)));
    }

    [Fact]
    public void Bad_events_are_refused_with_a_warning()
    {
        var timeline = MakeTimeline(unscaled: false);

        timeline.Add(float.NaN, () => fired.Add(("nan", 0)));
        timeline.Add(1f, null!);
        // A negative time is moved to the start without a warning, so the two warnings belong to
        // the NaN time and the null action.
        Add(timeline, -3f, "clamped to the start");
        Run(seconds: 0.1f);

        Assert.Equal(["clamped to the start"], fired.Select(f => f.Name));
        Assert.Equal(2, host.Log.Lines.Count(line => line.Level == LogLevel.Warning));
    }

    private AnimationTimeline MakeTimeline(bool unscaled)
    {
        var timeline = new GameObject("End Screen", TestHost.Current.Host).AddComponent<AnimationTimeline>();
        timeline.Unscaled = unscaled;
        return timeline;
    }

    /// <summary>
    /// The clock is read when the event fires, not when it is added.
    /// </summary>
    private void Add(AnimationTimeline timeline, float time, string name) =>
        timeline.Add(time, () => fired.Add((name, host.Host.Time.RealTime)));

    private void Run(float seconds)
    {
        // The small margin keeps rounding in t from adding a step: 0.1 s is six frames, even if
        // six additions of Frame fall just short of it.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            host.Step();
        }
    }
}
