using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>
/// How this install wants the game shown: the size of its text and whether motion is kept calm.
/// The host draws UI text and world captions at <see cref="TextScale"/>; with
/// <see cref="ReducedMotion"/> tweens run faster and decorative particle bursts stay off.
/// </summary>
public sealed class DisplayOptions
{
    /// <summary>The text sizes offered, as a fraction of the authored size.</summary>
    public static readonly float[] TextScales = [1f, 1.25f, 1.5f];

    /// <summary>How much faster tweens run with reduced motion (a half-second fade takes a fifth of a second).</summary>
    public const float ReducedTweenPace = 2.5f;

    private readonly GameHost host;
    private float textScale = 1f;
    private bool reducedMotion;

    private DisplayOptions(GameHost host) => this.host = host;

    /// <summary>Text size as a fraction of the authored size: one of <see cref="TextScales"/>.</summary>
    public float TextScale
    {
        get => textScale;
        set
        {
            var nearest = Nearest(value);
            if (nearest != textScale)
            {
                textScale = nearest;
                Revision++;
            }
        }
    }

    /// <summary>Calm motion: shorter tweens, no decorative bursts, no sweeping camera moves.</summary>
    public bool ReducedMotion
    {
        get => reducedMotion;
        set
        {
            if (value != reducedMotion)
            {
                reducedMotion = value;
                host.Tweens.Pace = value ? ReducedTweenPace : 1f;
                Revision++;
            }
        }
    }

    /// <summary>Moves on every change, so what was laid out for the old options knows to redo it.</summary>
    public int Revision { get; private set; }

    /// <summary>The options of the host, made on first use (authored size, full motion).</summary>
    public static DisplayOptions Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Registry.Get(static h => new DisplayOptions(h));
    }

    // A stored size from an older or edited file snaps to the closest size offered.
    private static float Nearest(float value)
    {
        if (!float.IsFinite(value))
        {
            return TextScales[0];
        }

        var best = TextScales[0];
        for (var i = 1; i < TextScales.Length; i++)
        {
            if (MathF.Abs(TextScales[i] - value) < MathF.Abs(best - value))
            {
                best = TextScales[i];
            }
        }

        return best;
    }
}
