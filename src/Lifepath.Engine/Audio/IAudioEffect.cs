namespace Lifepath.Engine.Audio;

/// <summary>Processes the summed mix in place, buffer after buffer (a limiter on the master, say); it keeps its own state between calls.</summary>
public interface IAudioEffect
{
    /// <summary>Processes one buffer of the mix at the sample rate; allocates nothing.</summary>
    void Process(Span<float> samples, int sampleRate);
}
