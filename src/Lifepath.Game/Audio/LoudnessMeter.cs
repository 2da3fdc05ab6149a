using System.Runtime.CompilerServices;

namespace Lifepath.Game.Audio;

/// <summary>
/// Loudness as a listener hears it, in LUFS: the signal K-weighted (the head's shelf above 1.5 kHz,
/// a cut below 40 Hz), its mean square taken over 400 ms blocks. A music track is measured over its
/// whole length (blocks quieter than 70 LUFS and than 10 LU under the average left out); a short cue
/// by its loudest block, which is how loud it strikes the ear.
/// </summary>
public static class LoudnessMeter
{
    /// <summary>What silence reads as.</summary>
    public const float Silence = -100f;

    private const float BlockSeconds = 0.4f;

    /// <summary>Loudness of a whole programme, gated (for music and mixes).</summary>
    public static float Integrated(ReadOnlySpan<float> samples, int sampleRate)
    {
        var blocks = BlockPowers(samples, sampleRate, hopSeconds: 0.1f);
        var absolute = MeanOver(blocks, PowerOf(-70f));
        if (absolute <= 0)
        {
            return Silence;
        }

        var relative = MeanOver(blocks, absolute * Math.Pow(10, -1.0));
        return LoudnessOf(relative);
    }

    /// <summary>Loudness of the loudest 400 ms of the clip (a clip shorter than that is heard as if followed by silence).</summary>
    public static float MaxMomentary(ReadOnlySpan<float> samples, int sampleRate)
    {
        var blocks = BlockPowers(samples, sampleRate, hopSeconds: 0.01f);
        var loudest = 0.0;
        foreach (var power in blocks)
        {
            loudest = Math.Max(loudest, power);
        }

        return LoudnessOf(loudest);
    }

    // The K-weighted energy is summed per hop as the samples stream through the filter, and a
    // block is its hops added up, so measuring a long track needs no copy of it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double[] BlockPowers(ReadOnlySpan<float> samples, int sampleRate, float hopSeconds)
    {
        var hop = Math.Max(1, (int)(hopSeconds * sampleRate));
        var hopsPerBlock = Math.Max(1, (int)MathF.Round(BlockSeconds / hopSeconds));
        var block = hop * hopsPerBlock;
        var hopEnergies = new double[(samples.Length + hop - 1) / hop];
        var shelf = KShelf(sampleRate);
        var cut = KHighPass(sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var weighted = cut.Process(shelf.Process(samples[i]));
            hopEnergies[i / hop] += (double)weighted * weighted;
        }

        // A clip shorter than a block is one block padded with silence.
        var count = samples.Length <= block ? 1 : 1 + ((samples.Length - block) / hop);
        var powers = new double[count];
        var running = 0.0;
        for (var h = 0; h < Math.Min(hopsPerBlock, hopEnergies.Length); h++)
        {
            running += hopEnergies[h];
        }

        for (var b = 0; b < count; b++)
        {
            powers[b] = running / block;
            running -= hopEnergies[b];
            if (b + hopsPerBlock < hopEnergies.Length)
            {
                running += hopEnergies[b + hopsPerBlock];
            }
        }

        return powers;
    }

    private static double MeanOver(double[] powers, double gate)
    {
        var sum = 0.0;
        var count = 0;
        foreach (var power in powers)
        {
            if (power > gate)
            {
                sum += power;
                count++;
            }
        }

        return count == 0 ? 0 : sum / count;
    }

    private static double PowerOf(float lufs) => Math.Pow(10, (lufs + 0.691) / 10);

    private static float LoudnessOf(double power) => power > 0 ? MathF.Max(Silence, (float)(-0.691 + (10 * Math.Log10(power)))) : Silence;

    // The two stages of the K filter, from their analogue prototypes at any sample rate.
    private static Biquad KShelf(int sampleRate)
    {
        const double F0 = 1681.974450955533;
        const double Gain = 3.999843853973347;
        const double Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * F0 / sampleRate);
        var vh = Math.Pow(10, Gain / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + (k / Q) + (k * k);
        return Biquad.FromCoefficients(vh + (vb * k / Q) + (k * k), 2 * ((k * k) - vh), vh - (vb * k / Q) + (k * k), a0, 2 * ((k * k) - 1), 1 - (k / Q) + (k * k));
    }

    private static Biquad KHighPass(int sampleRate)
    {
        const double F0 = 38.13547087602444;
        const double Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * F0 / sampleRate);
        var a0 = 1 + (k / Q) + (k * k);
        return Biquad.FromCoefficients(1, -2, 1, 1, 2 * ((k * k) - 1) / a0, (1 - (k / Q) + (k * k)) / a0);
    }
}
