namespace Lifepath.Game.Audio;

/// <summary>
/// One cycle of each classic waveform built from its harmonics, up to as many as a note can carry
/// below the Nyquist frequency: a note reads the table made for its highest pitch, so it is as
/// clean as a sum of sines and costs a table look-up a sample. Tables are made on first use and shared.
/// </summary>
internal static class WaveTables
{
    /// <summary>Samples in one cycle; a power of two, so a phase maps to an index by a mask.</summary>
    public const int Size = 2048;

    /// <summary>The most harmonics a table holds: above them a low note's partials are too faint to matter.</summary>
    public const int MaxHarmonics = 64;

    // The highest partial kept, as a share of the sample rate (the Nyquist frequency is 0.5).
    private const float HighestPartial = 0.45f;

    private static readonly float[]?[][] Tables =
    [
        new float[]?[MaxHarmonics + 1],
        new float[]?[MaxHarmonics + 1],
        new float[]?[MaxHarmonics + 1],
    ];

    /// <summary>One cycle of a sine, for partials at any multiple of a note.</summary>
    public static readonly float[] Sine = Build(Waveform.Sine, 1);

    /// <summary>True for the waveforms read from a table.</summary>
    public static bool Has(Waveform wave) => wave is Waveform.Triangle or Waveform.Square or Waveform.Saw;

    /// <summary>The table for a waveform played no higher than hz at the sample rate.</summary>
    public static float[] For(Waveform wave, float hz, int sampleRate)
    {
        var harmonics = Math.Clamp((int)(HighestPartial * sampleRate / Math.Max(hz, 1f)), 1, MaxHarmonics);
        var slot = wave switch
        {
            Waveform.Triangle => 0,
            Waveform.Square => 1,
            _ => 2,
        };

        // Two threads may both build a missing table; they build the same one.
        return Tables[slot][harmonics] ??= Build(wave, harmonics);
    }

    /// <summary>How much of a partial at hz is kept: all of it well below the Nyquist frequency, fading to none just under it.</summary>
    public static float Below(float hz)
    {
        const float Start = 0.38f * ClipSynth.SampleRate;
        const float End = 0.47f * ClipSynth.SampleRate;
        if (hz <= Start)
        {
            return 1f;
        }

        return hz >= End ? 0f : 0.5f + (0.5f * MathF.Cos(MathF.PI * (hz - Start) / (End - Start)));
    }

    /// <summary>The table's value at a phase in cycles, between its samples.</summary>
    public static float Read(float[] table, double phase)
    {
        var position = (phase - Math.Floor(phase)) * Size;
        var index = (int)position;
        var fraction = (float)(position - index);
        var a = table[index & (Size - 1)];
        var b = table[(index + 1) & (Size - 1)];
        return a + ((b - a) * fraction);
    }

    private static float[] Build(Waveform wave, int harmonics)
    {
        var table = new float[Size];
        for (var k = 1; k <= harmonics; k++)
        {
            // Triangle and square have only odd harmonics; the triangle's fall as 1/k^2 (60 dB down by the 31st).
            if ((wave != Waveform.Saw && k % 2 == 0) || (wave == Waveform.Triangle && k > 31))
            {
                continue;
            }

            var weight = wave switch
            {
                Waveform.Triangle => -8.0 / (Math.PI * Math.PI * k * k),
                Waveform.Square => 0.6 * 4.0 / (Math.PI * k),
                Waveform.Saw => -2.0 / (Math.PI * k),
                _ => 1.0,
            };
            for (var i = 0; i < Size; i++)
            {
                var angle = 2 * Math.PI * k * i / Size;
                table[i] += (float)(weight * (wave == Waveform.Triangle ? Math.Cos(angle) : Math.Sin(angle)));
            }
        }

        return table;
    }
}
