using Lifepath.Engine.Core;

namespace Lifepath.Engine.Scheduling;

/// <summary>
/// A running tween: a value driven from a start to an end over a duration. It can be stopped,
/// given a completion action, or yielded from a routine to wait for its end.
/// </summary>
public sealed class TweenHandle : YieldInstruction
{
    private readonly Action<float> apply;
    private Action? onComplete;

    // Summed in double like the game clock, so a tween of n frames' length ends on frame n, not n + 1.
    private double elapsed;

    internal TweenHandle(GameObject? owner, float duration, Action<float> apply)
    {
        Owner = owner;
        Duration = Length(duration);
        this.apply = apply;
    }

    /// <summary>Seconds the tween takes.</summary>
    public float Duration { get; private set; }

    /// <summary>Seconds run so far.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>True once it has reached its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The progress curve.</summary>
    public Ease Ease { get; private set; } = Ease.Linear;

    /// <summary>True when it follows real time instead of game time.</summary>
    public bool Unscaled { get; private set; }

    /// <inheritdoc />
    public override bool KeepWaiting => !IsDone;

    internal GameObject? Owner { get; set; }

    /// <summary>What drives the value (the target of the apply action), for a start that reuses this handle.</summary>
    internal object? Driver => apply.Target;

    /// <summary>True while the runner holds the handle in its list.</summary>
    internal bool Queued { get; set; }

    /// <summary>Calls the action once when the tween reaches its end (not when stopped).</summary>
    public TweenHandle OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Sets the progress curve.</summary>
    public TweenHandle SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Keeps the tween at its own duration whatever the runner's pace: a wait the game counts on, not a motion.</summary>
    public bool Steady { get; private set; }

    /// <summary>Makes the tween keep its duration under calm motion (see <see cref="Steady"/>).</summary>
    public TweenHandle SetSteady(bool steady = true)
    {
        Steady = steady;
        return this;
    }

    /// <summary>Makes the tween follow real time, so it runs while timeScale is 0.</summary>
    public TweenHandle SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Stops the tween where it is; with complete, jumps to the end and runs the completion.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone)
        {
            return;
        }

        if (complete)
        {
            elapsed = Duration;
            Finish();
            return;
        }

        IsDone = true;
    }

    /// <summary>Starts the handle over with a new length, as if new: no completion, linear, game time.</summary>
    internal void Restart(float duration)
    {
        Duration = Length(duration);
        elapsed = 0;
        IsDone = false;
        onComplete = null;
        Ease = Ease.Linear;
        Unscaled = false;
    }

    /// <summary>Advances by a step; false once done.</summary>
    internal bool Step(float scaledDelta, float unscaledDelta)
    {
        if (IsDone)
        {
            return false;
        }

        if (Owner is { IsDestroyed: true })
        {
            IsDone = true;
            return false;
        }

        elapsed = Math.Min(Duration, elapsed + (Unscaled ? unscaledDelta : scaledDelta));
        if (elapsed >= Duration)
        {
            Finish();
            return false;
        }

        apply(Shape((float)(elapsed / Duration)));
        return true;
    }

    private void Finish()
    {
        IsDone = true;
        apply(1f);
        try
        {
            onComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Owner?.Host.Log.Error($"A tween's completion threw: {exception}");
        }
    }

    // A NaN length (a distance over a zero speed, say) would never reach its end and hang
    // whatever waits for it; like a zero or negative one, it completes on its first frame.
    private static float Length(float duration) => float.IsNaN(duration) ? 0f : Math.Max(0f, duration);

    private float Shape(float t) => Ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : -1f + ((4f - (2f * t)) * t),
        _ => t,
    };
}
