/*
 * Checks that MasterLimiter keeps peaks at or under its ceiling without harming what needs no
 * limiting. Process works in place and delays the signal by LatencySamples, so outputs are
 * compared with the input that many samples earlier. LimitClip is checked on a whole clip that
 * must still loop.
 */
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Audio;

public sealed class MasterLimiterTests
{
    private const int Rate = SignalProbe.Rate;

    [Fact]
    public void A_mix_under_the_ceiling_passes_unchanged_only_delayed()
    {
        var input = SignalProbe.Sine(440f, 0.8f, 0.5f);
        var output = (float[])input.Clone();
        new MasterLimiter().Process(output, Rate);
        var latency = MasterLimiter.LatencySamples(Rate);

        Assert.InRange(latency, (int)(0.001f * Rate), (int)(0.006f * Rate));
        // The first latency samples have no input to match, so the comparison starts after them.
        for (var i = latency; i < output.Length; i++)
        {
            Assert.Equal(input[i - latency], output[i], 1e-6f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(735)]
    [InlineData(2048)]
    public void Loud_bursts_never_pass_the_ceiling_and_the_gain_comes_back_after_them(int chunk)
    {
        // Quiet, then a burst four times too loud, then quiet again.
        var input = SignalProbe.Sine(300f, 0.3f, 1.5f);
        // The burst lasts from 0.5 to 0.6 s and peaks at 0.3 * 12 = 3.6.
        for (var i = Rate / 2; i < Rate / 2 + (Rate / 10); i++)
        {
            input[i] *= 12f;
        }

        var output = (float[])input.Clone();
        var limiter = new MasterLimiter();
        // One limiter takes all chunks in order, so its delay and gain must carry over between
        // calls, even at one sample each.
        for (var start = 0; start < output.Length; start += chunk)
        {
            limiter.Process(output.AsSpan(start, Math.Min(chunk, output.Length - start)), Rate);
        }

        Assert.True(SignalProbe.Peak(output) <= MasterLimiter.Ceiling, $"peak {SignalProbe.Peak(output)}");
        Assert.True(SignalProbe.Peak(output.AsSpan(Rate / 2, Rate / 10)) > 0.85f, "the burst was held down far below the ceiling");

        // Half a second after the burst the quiet tone is back at its own level.
        var latency = MasterLimiter.LatencySamples(Rate);
        for (var i = Rate + (Rate / 4); i < output.Length; i++)
        {
            Assert.Equal(input[i - latency], output[i], 1e-4f);
        }
    }

    [Fact]
    public void A_limited_loop_keeps_its_seam()
    {
        // 100 Hz over one second is 100 whole cycles, so the clip loops smoothly before limiting.
        var limited = SignalProbe.Sine(100f, 2f, 1f);

        MasterLimiter.LimitClip(limited, Rate, loop: true);

        Assert.True(SignalProbe.Peak(limited) <= MasterLimiter.Ceiling);
        // The wrap from last sample to first counts as one more step, at most 1% above the largest
        // inside.
        Assert.True(MathF.Abs(limited[0] - limited[^1]) <= SignalProbe.LargestStep(limited) * 1.01f, "the loop point clicks");
    }
}
