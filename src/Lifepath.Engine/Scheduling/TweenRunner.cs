namespace Lifepath.Engine.Scheduling;

/// <summary>Advances the tweens of one host once per frame, after routines.</summary>
public sealed class TweenRunner
{
    private readonly List<TweenHandle> tweens = [];

    /// <summary>Tweens still running.</summary>
    public int Count => tweens.Count;

    internal void Add(TweenHandle tween) => tweens.Add(tween);

    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        // A completion that starts a new tween appends it; it begins next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            tweens[i].Step(scaledDelta, unscaledDelta);
        }

        tweens.RemoveAll(static t => t.IsDone);
    }
}
