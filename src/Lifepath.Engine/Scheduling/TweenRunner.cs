using Lifepath.Engine.Core;

namespace Lifepath.Engine.Scheduling;

/// <summary>Advances the tweens of one host once per frame, after routines.</summary>
public sealed class TweenRunner
{
    private readonly List<TweenHandle> tweens = [];
    private readonly LogWriter log;

    internal TweenRunner(LogWriter log) => this.log = log;

    /// <summary>Tweens still running.</summary>
    public int Count => tweens.Count;

    /// <summary>How many seconds of every tween not <see cref="TweenHandle.Steady"/> pass per second of its clock (above 1 for calm motion).</summary>
    public float Pace { get; set; } = 1f;

    internal void Add(TweenHandle tween)
    {
        if (!tween.Queued)
        {
            tween.Queued = true;
            tweens.Add(tween);
        }
    }

    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        // A completion that starts a new tween appends it; it begins next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                var pace = tween.Steady ? 1f : Pace;
                tween.Step(scaledDelta * pace, unscaledDelta * pace);
            }
            catch (Exception exception)
            {
                // A setter that throws (its target is gone, say) ends that tween, not the frame.
                log.Error($"A tween threw and was stopped: {exception}");
                tween.Kill();
            }
        }

        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsDone)
            {
                tween.Queued = false;
            }
            else
            {
                tweens[kept++] = tween;
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
