namespace Lifepath.Engine.Audio;

/// <summary>
/// A channel's gain over one mixed buffer: a straight line from where the last change left it to
/// the new value, reached after a number of samples and held from then on.
/// </summary>
internal readonly record struct GainRamp(float From, float To, float Samples, float Done)
{
    /// <summary>A gain that holds one value.</summary>
    public static GainRamp Hold(float gain) => new(gain, gain, 0f, 0f);

    /// <summary>True when every sample of the buffer gets 0.</summary>
    public bool IsSilent => To == 0f && (From == 0f || Done >= Samples);

    /// <summary>The gain at sample i of the buffer.</summary>
    public float At(int i)
    {
        var t = Done + i;
        return t >= Samples ? To : From + ((To - From) * (t / Samples));
    }
}
