using Lifepath.Engine.Core;

namespace Lifepath.Engine.Animation;

/// <summary>
/// Calls actions at set moments after the timeline starts playing, in time order, each once per
/// play; used to stage "show" animations such as end screens. A play starts when the behaviour is
/// enabled (with <see cref="PlayOnEnable"/>) or on <see cref="Restart"/>, and is checked every
/// frame, so an action runs on the first frame at or after its moment.
/// </summary>
public sealed class AnimationTimeline : Behaviour
{
    private readonly List<(float Time, Action Action, bool Fired)> events = [];
    private double startedAt;
    private bool playing;
    private int playNumber;

    /// <summary>Counts real time, so the timeline runs while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Starts a play each time the behaviour is enabled or its object activated.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>True while a play runs and some of its actions are still to come.</summary>
    public bool IsPlaying
    {
        get
        {
            if (playing)
            {
                foreach (var entry in events)
                {
                    if (!entry.Fired)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    /// <summary>Seconds since the current play started (0 when not playing).</summary>
    public float Elapsed => playing ? (float)(Now - startedAt) : 0f;

    private double Now => Unscaled ? Host.Time.RealTime : Host.Time.GameTime;

    /// <summary>Adds an action at a moment in seconds after the start of a play; actions at the same moment run in the order added.</summary>
    public void Add(float time, Action action)
    {
        if (action is null || !float.IsFinite(time))
        {
            Log.Warning($"AnimationTimeline on \"{Name}\" ignored an event at {time} (a finite time and an action are needed).");
            return;
        }

        time = MathF.Max(time, 0f);
        var index = events.Count;
        while (index > 0 && events[index - 1].Time > time)
        {
            index--;
        }

        events.Insert(index, (time, action, false));
    }

    /// <summary>Starts a play from the beginning now: every action will run again at its moment.</summary>
    public void Restart()
    {
        for (var i = 0; i < events.Count; i++)
        {
            events[i] = events[i] with { Fired = false };
        }

        startedAt = Now;
        playing = true;
        playNumber++;
    }

    /// <summary>Ends the play; the remaining actions do not run.</summary>
    public void Stop()
    {
        playing = false;
        playNumber++;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Stop();

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (!playing)
        {
            return;
        }

        var elapsed = Now - startedAt;
        var play = playNumber;
        for (var i = 0; i < events.Count; i++)
        {
            var entry = events[i];
            if (entry.Fired)
            {
                continue;
            }

            if (entry.Time > elapsed)
            {
                return;
            }

            // Marked before the call: the action may add events (shifting indices) or restart.
            events[i] = entry with { Fired = true };
            try
            {
                entry.Action();
            }
            catch (Exception exception)
            {
                Log.Error($"AnimationTimeline on \"{Name}\": the action at {entry.Time} s threw: {exception}");
            }

            if (play != playNumber)
            {
                return;
            }
        }
    }
}
