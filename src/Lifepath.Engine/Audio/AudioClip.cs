namespace Lifepath.Engine.Audio;

/// <summary>A sound made of mono samples in -1..1 at a sample rate.</summary>
public sealed class AudioClip
{
    /// <summary>Wraps samples; the array is kept, not copied. A rate below 1 is taken as 44100.</summary>
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(samples);
        Name = name ?? "";
        Samples = samples;
        SampleRate = sampleRate > 0 ? sampleRate : 44100;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Mono samples in -1..1.</summary>
    public float[] Samples { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <inheritdoc />
    public override string ToString() => Name;
}
