using Lifepath.Engine.Audio;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Audio;

/// <summary>A host with frames of 1/60 s and helpers to make sources and simple clips.</summary>
internal sealed class AudioTestHost : IDisposable
{
    public const float Frame = 1f / 60f;

    public AudioTestHost() => Host = new GameHost(new GameHostOptions { LogSink = Log, Seed = 1 });

    public GameHost Host { get; }

    public MemoryLogSink Log { get; } = new();

    public AudioSystem Audio => Host.Audio;

    /// <summary>A clip of the given length whose every sample is value.</summary>
    public static AudioClip Constant(float value, float seconds, int sampleRate = 1000) =>
        new("constant", Enumerable.Repeat(value, (int)MathF.Round(seconds * sampleRate)).ToArray(), sampleRate);

    /// <summary>A clip of exactly these samples.</summary>
    public static AudioClip Samples(int sampleRate, params float[] samples) => new("samples", samples, sampleRate);

    public AudioSource Source(AudioClip? clip = null, bool loop = false)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    /// <summary>Runs whole frames covering the seconds.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    public float[] Mix(int count, int sampleRate = 1000)
    {
        var output = new float[count];
        Audio.Mix(output, sampleRate);
        return output;
    }

    public void Dispose() => Host.Dispose();
}
