namespace Lifepath.Game.Audio;

/// <summary>
/// The level of a note sample by sample: a linear attack, an exponential decay (none when decay is
/// 0) and a linear release over its last samples. The decay is a running product, so a sample
/// costs a multiplication rather than an exponential.
/// </summary>
internal struct NoteEnvelope
{
    private readonly int attack;
    private readonly int release;
    private readonly int count;
    private readonly float fall;
    private float decayed;
    private int index;

    public NoteEnvelope(int count, float attackSeconds, float decaySeconds, float releaseSeconds, int sampleRate)
    {
        this.count = count;
        attack = (int)(Math.Max(attackSeconds, 0f) * sampleRate);
        release = Math.Min(count / 2, (int)(releaseSeconds * sampleRate));
        fall = decaySeconds > 0f ? MathF.Exp(-1f / (decaySeconds * sampleRate)) : 1f;
        decayed = 1f;
    }

    /// <summary>The level of the next sample.</summary>
    public float Next()
    {
        var level = decayed;
        if (index < attack)
        {
            level *= index / (float)attack;
        }

        var left = count - index;
        if (left < release)
        {
            level *= left / (float)release;
        }

        decayed *= fall;
        index++;
        return level;
    }
}
