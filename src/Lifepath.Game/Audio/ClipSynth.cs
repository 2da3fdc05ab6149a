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

    // Partials fade out between these two shares of the sample rate and stop before the Nyquist frequency.
    private const float TaperStart = 0.38f * SampleRate;
    private const float TaperEnd = 0.47f * SampleRate;

    // Past this many the partials of a low note are too faint to matter and too costly to draw.
    private const int MaxPartials = 64;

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
            var hz = fromHz * MathF.Pow(ratio, i / (float)count);
            if (vibratoHz > 0f)
            {
                hz *= 1f + (0.012f * MathF.Sin(2f * MathF.PI * vibratoHz * t));
            }

            phase += hz / SampleRate;
            var level = amplitude * Envelope(t, i, count, attack, decay, release);
            buffer[index] += level * Oscillator(wave, phase, hz, t);
        }
    }

    /// <summary>
    /// Adds white noise through a band: a high-pass at highHz (0: none) and a low-pass at lowHz
    /// (0: none), each of two poles, so a hi-hat keeps only its hiss and a gust only its rush.
    /// </summary>
    public static void Noise(
        float[] buffer, float start, float duration, float amplitude, Random random,
        float highHz = 0f, float lowHz = 0f, float attack = 0.002f, float decay = 0f, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var release = Math.Min(count / 2, (int)(0.01f * SampleRate));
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
            buffer[index] += amplitude * Envelope(i / (float)SampleRate, i, count, attack, decay, release) * sample;
        }
    }

    /// <summary>
    /// Scales the buffer to its role's loudness (the music to its level at the music channel's
    /// volume), holds its peaks under the limiter's ceiling, fades the very edges of a cue (no click
    /// at start or end) and wraps it as a clip.
    /// </summary>
    public static AudioClip Finish(string name, float[] buffer, SoundRole role)
    {
        var loop = role == SoundRole.Music;
        var target = LoudnessTargets.Of(role) - (loop ? 20f * MathF.Log10(SoundManager.MusicOnVolume) : 0f);
        var samples = buffer;

        // Holding the peaks down takes a little loudness away, so the gain is measured again after it.
        var gain = 1f;
        for (var pass = 0; pass < 3; pass++)
        {
            var loudness = Measure(samples, loop);
            if (loudness <= LoudnessMeter.Silence)
            {
                break;
            }

            gain *= MathF.Pow(10f, (target - loudness) / 20f);
            samples = MasterLimiter.LimitClip(Scaled(buffer, gain), SampleRate, loop);
        }

        if (!loop)
        {
            FadeEdges(samples);
        }

        return new AudioClip(name, samples, SampleRate);
    }

    private static float Measure(float[] samples, bool loop) =>
        loop ? LoudnessMeter.Integrated(samples, SampleRate) : LoudnessMeter.MaxMomentary(samples, SampleRate);

    private static float[] Scaled(float[] samples, float gain)
    {
        var scaled = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            scaled[i] = samples[i] * gain;
        }

        return scaled;
    }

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

    private static float Oscillator(Waveform wave, double phase, float hz, float t)
    {
        var angle = 2.0 * Math.PI * (phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => (float)Math.Sin(angle),
            Waveform.Triangle => Harmonics(angle, hz, odd: true, power: 2, cosine: true) * (-8f / (MathF.PI * MathF.PI)),
            Waveform.Square => Harmonics(angle, hz, odd: true, power: 1, cosine: false) * (0.6f * 4f / MathF.PI),
            Waveform.Saw => Harmonics(angle, hz, odd: false, power: 1, cosine: false) * (-2f / MathF.PI),

            // Each overtone dies away faster than the note, so a held bell settles on its pitch.
            Waveform.Bell => Partial(angle, hz, 1f, 0.6f) + (Partial(angle, hz, 2f, 0.25f) * MathF.Exp(-t * 5f))
                + (Partial(angle, hz, 2.76f, 0.2f) * MathF.Exp(-t * 12f)) + (Partial(angle, hz, 5.4f, 0.1f) * MathF.Exp(-t * 20f)),
            Waveform.Marimba => Partial(angle, hz, 1f, 1f) + (Partial(angle, hz, 4f, 0.5f) * MathF.Exp(-t * 30f)),
            Waveform.Keys => Partial(angle, hz, 1f, 0.8f) + (Partial(angle, hz, 2f, 0.25f) * MathF.Exp(-t * 3f)),
            _ => 0f,
        };
    }

    /// <summary>One sine partial at a multiple of the note, silent where it would pass the Nyquist frequency.</summary>
    private static float Partial(double angle, float hz, float multiple, float amplitude) =>
        amplitude * Taper(hz * multiple) * (float)Math.Sin(angle * multiple);

    /// <summary>
    /// A sum of harmonics k (every one, or the odd ones) weighted 1/k^power, as sines or cosines,
    /// up to the Nyquist frequency: the classic waveforms without the edges that alias. The sines
    /// of kx come from a recurrence, so each harmonic costs two multiplications.
    /// </summary>
    private static float Harmonics(double angle, float hz, bool odd, int power, bool cosine)
    {
        var stride = odd ? 2 : 1;
        var twoCosStride = 2 * Math.Cos(stride * angle);
        var previous = cosine ? Math.Cos(angle - (stride * angle)) : Math.Sin(angle - (stride * angle));
        var current = cosine ? Math.Cos(angle) : Math.Sin(angle);
        var sum = 0.0;

        // Harmonics falling as 1/k^2 are 60 dB down by the 31st.
        var last = power == 1 ? MaxPartials * stride : 31;
        for (var k = 1; k <= last; k += stride)
        {
            var partialHz = hz * k;
            if (partialHz >= TaperEnd)
            {
                break;
            }

            var weight = power == 1 ? 1.0 / k : 1.0 / (k * k);
            sum += current * weight * Taper(partialHz);
            var next = (twoCosStride * current) - previous;
            previous = current;
            current = next;
        }

        return (float)sum;
    }

    private static float Taper(float hz)
    {
        if (hz <= TaperStart)
        {
            return 1f;
        }

        if (hz >= TaperEnd)
        {
            return 0f;
        }

        var x = (hz - TaperStart) / (TaperEnd - TaperStart);
        return 0.5f + (0.5f * MathF.Cos(MathF.PI * x));
    }
}
