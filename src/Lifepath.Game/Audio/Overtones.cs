namespace Lifepath.Game.Audio;

/// <summary>
/// The sine-built voices, whose overtones fade faster than the note: a bell's settle on its pitch
/// (its out-of-tune partials go first), a wooden bar's knock, an electric piano's octave. Each
/// fade is a running product, like a note's decay.
/// </summary>
internal struct Overtones
{
    // Per second, how fast each of the three overtones falls away.
    private static readonly float[] BellFalls = [5f, 12f, 20f];
    private static readonly float[] MarimbaFalls = [30f, 30f, 30f];
    private static readonly float[] KeysFalls = [3f, 3f, 3f];

    private readonly Waveform wave;
    private readonly float fall1;
    private readonly float fall2;
    private readonly float fall3;
    private float fade1;
    private float fade2;
    private float fade3;

    public Overtones(Waveform wave, int sampleRate)
    {
        this.wave = wave;
        var falls = wave switch
        {
            Waveform.Bell => BellFalls,
            Waveform.Marimba => MarimbaFalls,
            _ => KeysFalls,
        };
        fall1 = MathF.Exp(-falls[0] / sampleRate);
        fall2 = MathF.Exp(-falls[1] / sampleRate);
        fall3 = MathF.Exp(-falls[2] / sampleRate);
        fade1 = fade2 = fade3 = 1f;
    }

    /// <summary>The next sample of the voice at a phase in cycles of a note of hz.</summary>
    public float Next(double phase, float hz)
    {
        var sample = wave switch
        {
            Waveform.Bell => Partial(phase, hz, 1f, 0.6f) + (Partial(phase, hz, 2f, 0.25f) * fade1)
                + (Partial(phase, hz, 2.76f, 0.2f) * fade2) + (Partial(phase, hz, 5.4f, 0.1f) * fade3),
            Waveform.Marimba => Partial(phase, hz, 1f, 1f) + (Partial(phase, hz, 4f, 0.5f) * fade1),
            Waveform.Keys => Partial(phase, hz, 1f, 0.8f) + (Partial(phase, hz, 2f, 0.25f) * fade1),
            _ => Partial(phase, hz, 1f, 1f),
        };
        fade1 *= fall1;
        fade2 *= fall2;
        fade3 *= fall3;
        return sample;
    }

    /// <summary>One sine partial at a multiple of the note (not always a whole one), silent where it would pass the Nyquist frequency.</summary>
    private static float Partial(double phase, float hz, float multiple, float amplitude) =>
        amplitude * WaveTables.Below(hz * multiple) * WaveTables.Read(WaveTables.Sine, phase * multiple);
}
