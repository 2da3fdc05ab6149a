namespace Lifepath.Game.Audio;

/// <summary>
/// Draws tones and noise into sample buffers and turns them into clips. Everything is made once at
/// start-up from code, so the game ships no sound files.
/// </summary>
internal static class ClipSynth
{
    /// <summary>Rate of every synthesized clip; the mixer resamples to the device rate.</summary>
    public const int SampleRate = 22050;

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
    public static void Tone(
        float[] buffer, float start, float duration, float fromHz, float toHz, Waveform wave, float amplitude,
        float attack = 0.005f, float decay = 0f, float vibratoHz = 0f, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var release = Math.Min(count / 2, (int)(0.02f * SampleRate));
        var phase = 0.0;
        var ratio = toHz / fromHz;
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

            var t = i / (float)SampleRate;
            var progress = i / (float)count;
            var hz = fromHz * MathF.Pow(ratio, progress);
            if (vibratoHz > 0f)
            {
                hz *= 1f + (0.012f * MathF.Sin(2f * MathF.PI * vibratoHz * t));
            }

            phase += hz / SampleRate;
            var level = amplitude * Envelope(t, i, count, attack, decay, release);
            buffer[index] += level * Oscillator(wave, phase, t);
        }
    }

    /// <summary>Adds noise shaped by a one-pole filter: smoothing near 1 gives a dull rush, 0 a bright hiss; highPass keeps only the hiss.</summary>
    public static void Noise(
        float[] buffer, float start, float duration, float amplitude, Random random,
        float smoothing = 0f, float attack = 0.002f, float decay = 0f, bool highPass = false, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var release = Math.Min(count / 2, (int)(0.01f * SampleRate));
        var low = 0f;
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
            low += (white - low) * (1f - smoothing);
            var sample = highPass ? white - low : low;
            buffer[index] += amplitude * Envelope(i / (float)SampleRate, i, count, attack, decay, release) * sample;
        }
    }

    /// <summary>Scales the buffer to the peak, fades its very edges (no click at start or end) and wraps it as a clip.</summary>
    public static AudioClip Finish(string name, float[] buffer, float peak = 0.9f, bool fadeEdges = true)
    {
        var loudest = 0f;
        foreach (var sample in buffer)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        var gain = loudest > 0f ? peak / loudest : 0f;
        var fade = fadeEdges ? Math.Min(buffer.Length / 2, (int)(EdgeFadeSeconds * SampleRate)) : 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var edge = 1f;
            if (i < fade)
            {
                edge = i / (float)fade;
            }
            else if (i >= buffer.Length - fade)
            {
                edge = (buffer.Length - 1 - i) / (float)fade;
            }

            buffer[i] *= gain * edge;
        }

        return new AudioClip(name, buffer, SampleRate);
    }

    private static float Envelope(float t, int i, int count, float attack, float decay, int release)
    {
        var level = attack > 0f && t < attack ? t / attack : 1f;
        if (decay > 0f)
        {
            level *= MathF.Exp(-t / decay);
        }

        var left = count - i;
        return left < release ? level * left / release : level;
    }

    private static float Oscillator(Waveform wave, double phase, float t)
    {
        var cycle = (float)(phase - Math.Floor(phase));
        var angle = 2f * MathF.PI * (float)phase;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(angle),
            Waveform.Triangle => 1f - (4f * MathF.Abs(cycle - 0.5f)),
            Waveform.Square => cycle < 0.5f ? 0.6f : -0.6f,
            Waveform.Saw => (2f * cycle) - 1f,
            Waveform.Bell => (0.6f * MathF.Sin(angle)) + (0.3f * MathF.Sin(angle * 2.76f)) + (0.15f * MathF.Sin(angle * 5.4f) * MathF.Exp(-t * 8f)),
            Waveform.Marimba => MathF.Sin(angle) + (0.5f * MathF.Sin(angle * 4f) * MathF.Exp(-t * 30f)),
            Waveform.Keys => (0.8f * MathF.Sin(angle)) + (0.25f * MathF.Sin(angle * 2f) * MathF.Exp(-t * 3f)),
            _ => 0f,
        };
    }
}
