/*
 * Makes test sines and measures sample buffers for the audio tests. The measures read a span and
 * keep nothing between calls, so they can be used on a whole mix or a slice of it. Peak, Energy
 * and LargestStep work on the samples directly, BandShare runs them through filters, and
 * PowerSpectrum windows a copy and hands it to Transform.
 */
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Audio;

/// <summary>Measures for sound checks: peak, the share of energy in a band, sample steps.</summary>
internal static class SignalProbe
{
    public const int Rate = MixSession.SampleRate;

    /// <summary>
    /// Takes the absolute value, so negative swings count too; an empty span gives 0.
    /// </summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The share of the energy between lowHz and highHz (0: no bound), through fourth-order edges.</summary>
    public static double BandShare(ReadOnlySpan<float> samples, float lowHz, float highHz)
    {
        // Two filters in series give each edge its fourth order, and each has its own variable
        // because it carries state from sample to sample. Without a bound the edges go to 1 Hz and
        // 0.49 of the rate, just under half the rate, so nearly everything passes.
        var h1 = Biquad.HighPass(lowHz > 0f ? lowHz : 1f, Rate);
        var h2 = Biquad.HighPass(lowHz > 0f ? lowHz : 1f, Rate);
        var l1 = Biquad.LowPass(highHz > 0f ? highHz : 0.49f * Rate, Rate);
        var l2 = Biquad.LowPass(highHz > 0f ? highHz : 0.49f * Rate, Rate);
        double band = 0, all = 0;
        foreach (var sample in samples)
        {
            var filtered = l2.Process(l1.Process(h2.Process(h1.Process(sample))));
            band += filtered * filtered;
            all += sample * sample;
        }

        // Silence returns 0 instead of dividing zero by zero.
        return all > 0 ? band / all : 0;
    }

    /// <summary>
    /// This is a sum of squares and not a mean, so it grows with the length of the span.
    /// </summary>
    public static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return sum;
    }

    /// <summary>The largest difference between neighbouring samples from index from on.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples, int from = 1)
    {
        var largest = 0f;
        // Sample 0 has no neighbour before it, so a from of 0 is raised to 1. Fewer than two
        // samples give 0.
        for (var i = Math.Max(1, from); i < samples.Length; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return largest;
    }

    /// <summary>A sine of the given amplitude.</summary>
    public static float[] Sine(float hz, float amplitude, float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * MathF.Sin(2f * MathF.PI * hz * i / Rate);
        }

        return samples;
    }

    /// <summary>Power spectrum of the samples (Hann window, zero-padded to a power of two), bin width Rate / length.</summary>
    public static double[] PowerSpectrum(ReadOnlySpan<float> samples, out double binHz)
    {
        var n = 1;
        // Finds the smallest power of two that holds the samples, as Transform needs: 735 gives
        // 1024, and 1024 stays as it is.
        while (n < samples.Length)
        {
            n <<= 1;
        }

        var re = new double[n];
        var im = new double[n];
        for (var i = 0; i < samples.Length; i++)
        {
            // The window falls to 0 at both ends, which keeps a cut-off wave from smearing over
            // the spectrum. Entries past the samples stay zero.
            re[i] = samples[i] * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (samples.Length - 1))));
        }

        Transform(re, im);
        // The spectrum of real samples is mirrored, so the lower half is enough.
        var power = new double[n / 2];
        for (var k = 0; k < power.Length; k++)
        {
            power[k] = (re[k] * re[k]) + (im[k] * im[k]);
        }

        binHz = Rate / (double)n;
        return power;
    }

    /// <summary>
    /// Fourier transform in place over the real and imaginary parts. The length must be a power of
    /// two.
    /// </summary>
    private static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        // Puts the entries in bit-reversed order, with j as the reversed i. For n = 8, i = 1, 2,
        // 3, 4 gives j = 4, 2, 6, 1.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Swapping only when i < j handles each pair once; a second swap would undo the first.
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        // Joins neighbouring transforms of half the size into one, doubling until a single one
        // spans the array.
        for (var size = 2; size <= n; size <<= 1)
        {
            var angle = -2 * Math.PI / size;
            for (var start = 0; start < n; start += size)
            {
                for (var k = 0; k < size / 2; k++)
                {
                    var wr = Math.Cos(angle * k);
                    var wi = Math.Sin(angle * k);
                    var a = start + k;
                    var b = a + (size / 2);
                    var tr = (re[b] * wr) - (im[b] * wi);
                    var ti = (re[b] * wi) + (im[b] * wr);
                    // The b entries are written first because they need the old values at a.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
