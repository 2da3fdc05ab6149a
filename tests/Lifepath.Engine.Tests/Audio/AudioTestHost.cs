using Lifepath.Engine.Audio;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Audio;

/// <summary>Helpers for sound tests on a <see cref="TestHost"/>: simple clips, sources and the mixed output.</summary>
internal static class AudioTestHost
{
    /// <summary>A clip of the given length whose every sample is value.</summary>
    public static AudioClip Constant(float value, float seconds, int sampleRate = 1000) =>
        new("constant", Enumerable.Repeat(value, (int)MathF.Round(seconds * sampleRate)).ToArray(), sampleRate);

    /// <summary>A clip of exactly these samples.</summary>
    public static AudioClip Samples(int sampleRate, params float[] samples) => new("samples", samples, sampleRate);

    public static AudioSource Source(this TestHost test, AudioClip? clip = null, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(test);
        var source = new GameObject("Speaker", TestHost.Current.Host).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    /// <summary>The next count samples of the host's sound model.</summary>
    public static float[] Mix(this TestHost test, int count, int sampleRate = 1000)
    {
        var output = new float[count];
        test.Host.Audio.Mix(output, sampleRate);
        return output;
    }
}
