using System.Runtime.CompilerServices;

namespace Lifepath.Game.Audio;

/// <summary>
/// Draws tones and noise into sample buffers and turns them into clips. Everything is made once at
/// start-up from code, so the game ships no sound files. Clips are made at the output rate, so the
/// mixer plays them sample for sample, and every oscillator stops short of the Nyquist frequency,
/// so no partial folds back as a ghost tone.
/// </summary>
internal static class ClipSynth
{
    /// <summary>Rate of every synthesized clip: the rate the sound output plays at.</summary>
    public const int SampleRate = 44100;

    private const float EdgeFadeSeconds = 0.004f;

    /// <summary>A silent buffer of the given length.</summary>
    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * SampleRate))];

    /// <summary>Frequency of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static float Note(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>
    /// Adds a tone that glides from one frequency to another (exponentially), with an attack ramp,
    /// an exponential decay (decay 0 holds the level) and a short release at its end. With wrap the
    /// tone continues from the buffer's start when it runs past its end (for seamless loops).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tone(
        float[] buffer, float start, float duration, float fromHz, float toHz, Waveform wave, float amplitude,
        float attack = 0.005f, float decay = 0f, float vibratoHz = 0f, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var envelope = new NoteEnvelope(count, attack, decay, 0.02f, SampleRate);
        var phase = 0.0;
        var ratio = toHz / fromHz;
        var table = WaveTables.Has(wave) ? WaveTables.For(wave, MathF.Max(fromHz, toHz) * (vibratoHz > 0f ? 1.012f : 1f), SampleRate) : null;
        var overtones = new Overtones(wave, SampleRate);
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap)
                {
                    return;
                }

                index %= buffer.Length;
            }

            var hz = ratio == 1f ? fromHz : fromHz * MathF.Pow(ratio, i / (float)count);
            if (vibratoHz > 0f)
            {
                hz *= 1f + (0.012f * MathF.Sin(2f * MathF.PI * vibratoHz * i / SampleRate));
            }

            phase += hz / SampleRate;
            var level = amplitude * envelope.Next();
            buffer[index] += level * (table is null ? overtones.Next(phase, hz) : WaveTables.Read(table, phase));
        }
    }

    /// <summary>
    /// Adds white noise through a band: a high-pass at highHz (0: none) and a low-pass at lowHz
    /// (0: none), each of two poles, so a hi-hat keeps only its hiss and a gust only its rush.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(
        float[] buffer, float start, float duration, float amplitude, Random random,
        float highHz = 0f, float lowHz = 0f, float attack = 0.002f, float decay = 0f, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var envelope = new NoteEnvelope(count, attack, decay, 0.01f, SampleRate);
        var high = Biquad.HighPass(highHz > 0f ? highHz : 1f, SampleRate);
        var low = Biquad.LowPass(lowHz > 0f ? lowHz : 0.49f * SampleRate, SampleRate);
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap)
                {
                    return;
                }

                index %= buffer.Length;
            }

            var white = (random.NextSingle() * 2f) - 1f;
            var sample = low.Process(high.Process(white));
            buffer[index] += amplitude * envelope.Next() * sample;
        }
    }

    /// <summary>Brings a cue to its role's loudness (see <see cref="Normalize"/>), fades its very edges (no click at start or end) and wraps it as a clip.</summary>
    public static AudioClip Finish(string name, float[] buffer, SoundRole role)
    {
        Normalize(buffer, role);
        FadeEdges(buffer);
        return new AudioClip(name, buffer, SampleRate);
    }

    /// <summary>Scales the samples in place to the role's loudness (music to its level at the music channel's volume) and holds their peaks under the limiter's ceiling.</summary>
    public static void Normalize(float[] buffer, SoundRole role)
    {
        var loop = role == SoundRole.Music;
        var target = LoudnessTargets.Of(role) - (loop ? 20f * MathF.Log10(SoundManager.MusicOnVolume) : 0f);

        // Holding the peaks down takes a little loudness away, so it is measured again and made up.
        var loudness = Measure(buffer, loop);
        for (var pass = 0; pass < 3 && loudness > LoudnessMeter.Silence && MathF.Abs(target - loudness) >= 0.2f; pass++)
        {
            var gain = MathF.Pow(10f, (target - loudness) / 20f);
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= gain;
            }

            MasterLimiter.LimitClip(buffer, SampleRate, loop);
            loudness = Measure(buffer, loop);
        }
    }

    private static float Measure(float[] samples, bool loop) =>
        loop ? LoudnessMeter.Integrated(samples, SampleRate) : LoudnessMeter.MaxMomentary(samples, SampleRate);

    private static void FadeEdges(float[] samples)
    {
        var fade = Math.Min(samples.Length / 2, (int)(EdgeFadeSeconds * SampleRate));
        for (var i = 0; i < fade; i++)
        {
            var edge = i / (float)fade;
            samples[i] *= edge;
            samples[samples.Length - 1 - i] *= edge;
        }
    }
}
