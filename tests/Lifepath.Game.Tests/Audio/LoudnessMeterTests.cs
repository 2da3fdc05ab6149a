/*
 * Checks LoudnessMeter with sines whose loudness follows from their amplitude and length.
 * Integrated is tested for absolute level, frequency weighting and gating of silence, and
 * MaxMomentary for how it treats signals shorter than its 400 ms window. The signals come from
 * SignalProbe, so they are made at the same rate the meter is told.
 */
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Audio;

public sealed class LoudnessMeterTests
{
    private const int Rate = SignalProbe.Rate;

    [Theory]
    [InlineData(1f, -3.01f)]
    [InlineData(0.1f, -23.01f)]
    [InlineData(0.01f, -43.01f)]
    public void A_1_kHz_sine_reads_as_the_standard_says(float amplitude, float lufs)
    {
        // A tenth of the amplitude is 20 dB less, hence the steps from -3.01 to -23.01 to -43.01.
        Assert.Equal(lufs, LoudnessMeter.Integrated(SignalProbe.Sine(997f, amplitude, 3f), Rate), 0.1f);
    }

    [Theory]
    [InlineData(10000f, 2.5f, 4.5f)]
    [InlineData(30f, -20f, -3f)]
    public void The_ear_weighting_lifts_the_highs_and_cuts_the_deep_lows(float hz, float fromLu, float toLu)
    {
        // Both tones have amplitude 0.1, so the difference leaves only the frequency weighting.
        var reference = LoudnessMeter.Integrated(SignalProbe.Sine(1000f, 0.1f, 2f), Rate);

        Assert.InRange(LoudnessMeter.Integrated(SignalProbe.Sine(hz, 0.1f, 2f), Rate) - reference, fromLu, toLu);
    }

    [Fact]
    public void Silence_and_near_silence_are_gated_out_of_a_programme()
    {
        var tone = SignalProbe.Sine(1000f, 0.1f, 2f);
        var withSilence = new float[tone.Length * 2];
        tone.CopyTo(withSilence, 0);

        // Ungated, half a programme of silence would read 3 LU under the tone.
        Assert.Equal(LoudnessMeter.Silence, LoudnessMeter.Integrated(new float[Rate], Rate));
        Assert.Equal(LoudnessMeter.Integrated(tone, Rate), LoudnessMeter.Integrated(withSilence, Rate), 0.5f);
    }

    [Fact]
    public void A_cue_is_measured_by_its_loudest_400_ms_so_a_short_one_reads_quieter()
    {
        var full = LoudnessMeter.MaxMomentary(SignalProbe.Sine(1000f, 0.1f, 0.4f), Rate);
        var quarter = LoudnessMeter.MaxMomentary(SignalProbe.Sine(1000f, 0.1f, 0.1f), Rate);
        var padded = new float[2 * Rate];
        // The tone starts one second in, so the loudest window has to be found away from the
        // start.
        SignalProbe.Sine(1000f, 0.1f, 0.4f).CopyTo(padded, Rate);

        Assert.Equal(-23.0f, full, 0.2f);
        // A 0.1 s tone fills a quarter of the window: 10 log10(1/4) is -6.02.
        Assert.Equal(full - 6.02f, quarter, 0.2f);
        Assert.Equal(full, LoudnessMeter.MaxMomentary(padded, Rate), 0.2f);
    }
}
