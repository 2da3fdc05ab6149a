using System.Runtime.CompilerServices;

namespace Lifepath.Game.Audio;

/// <summary>
/// Keeps the mix under a ceiling without clipping it: the output runs a few milliseconds behind the
/// input, so the gain is already down when a peak arrives (it glides there over the look-ahead and
/// recovers over the release). Quieter passages go through untouched. Allocates only when made.
/// </summary>
public sealed class MasterLimiter : IAudioEffect
{
    /// <summary>The highest sample the limiter lets out (-1 dBFS, leaving room for a device's own resampling).</summary>
    public const float Ceiling = 0.89f;

    /// <summary>How far ahead the gain looks.</summary>
    public const float LookAheadSeconds = 0.003f;

    private const float ReleaseSeconds = 0.12f;
    private const int MaxRate = 192000;

    private readonly float[] delay;
    private readonly float[] heldGains;
    private readonly long[] minimumIndex;
    private readonly float[] minimumValue;
    private int rate;
    private int length;
    private double perLength;
    private int position;
    private int dequeHead;
    private int dequeCount;
    private long sampleIndex;
    private double heldSum;
    private float released = 1f;
    private float releaseStep;

    /// <summary>A limiter with room for a look-ahead at any rate up to 192 kHz.</summary>
    public MasterLimiter()
    {
        var most = LookAheadLength(MaxRate);
        delay = new float[most];
        heldGains = new float[most];
        minimumIndex = new long[most];
        minimumValue = new float[most];
    }

    /// <summary>Samples the output runs behind the input at a sample rate.</summary>
    public static int LatencySamples(int sampleRate) => LookAheadLength(Math.Min(sampleRate, MaxRate)) - 1;

    /// <summary>Limits a whole clip to the ceiling in place; a loop is limited as it sounds going round, so its seam stays seamless.</summary>
    public static void LimitClip(float[] samples, int sampleRate, bool loop)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var latency = LatencySamples(sampleRate);
        if (samples.Length <= latency)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = Math.Clamp(samples[i], -Ceiling, Ceiling);
            }

            return;
        }

        var limiter = new MasterLimiter();
        if (loop)
        {
            // The gain going into the loop is the gain its end left behind.
            var warm = Math.Min(samples.Length, (int)(ReleaseSeconds * 4 * sampleRate));
            limiter.Process(samples.AsSpan(samples.Length - warm).ToArray(), sampleRate);
        }

        // The output runs behind: what comes out of the clip's last samples needs what follows
        // them (the loop's start, or silence) pushed through, and the whole is moved back in place.
        var after = new float[latency];
        if (loop)
        {
            samples.AsSpan(0, latency).CopyTo(after);
        }

        limiter.Process(samples, sampleRate);
        limiter.Process(after, sampleRate);
        Array.Copy(samples, latency, samples, 0, samples.Length - latency);
        after.CopyTo(samples, samples.Length - latency);
    }

    /// <inheritdoc />
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples, int sampleRate)
    {
        if (sampleRate <= 0)
        {
            return;
        }

        if (sampleRate != rate)
        {
            Reset(sampleRate);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var input = samples[i];
            var magnitude = MathF.Abs(input);
            var wanted = magnitude > Ceiling ? Ceiling / magnitude : 1f;

            // The least gain any sample in the look-ahead asks for, from a queue of rising minima.
            while (dequeCount > 0 && minimumValue[Wrap(dequeHead + dequeCount - 1)] >= wanted)
            {
                dequeCount--;
            }

            var tailSlot = Wrap(dequeHead + dequeCount);
            minimumIndex[tailSlot] = sampleIndex;
            minimumValue[tailSlot] = wanted;
            dequeCount++;
            while (sampleIndex - minimumIndex[dequeHead] >= length)
            {
                dequeHead = Wrap(dequeHead + 1);
                dequeCount--;
            }

            // Down at once, up again slowly; then averaged over the look-ahead so the gain glides.
            released = MathF.Min(minimumValue[dequeHead], released + releaseStep);
            heldSum += released - heldGains[position];
            heldGains[position] = released;

            // The sample that left the look-ahead's far end: every gain just averaged saw it.
            delay[position] = input;
            position = Wrap(position + 1);
            var delayed = delay[position];
            sampleIndex++;

            var gain = (float)Math.Min(1.0, heldSum * perLength);
            var output = delayed * gain;

            // The average can sit a hair above the exact need through rounding; never past the ceiling.
            samples[i] = Math.Clamp(output, -Ceiling, Ceiling);
        }
    }

    private int Wrap(int slot) => slot >= length ? slot - length : slot;

    private static int LookAheadLength(int sampleRate) => Math.Max(2, (int)(LookAheadSeconds * sampleRate) + 1);

    private void Reset(int sampleRate)
    {
        rate = sampleRate;
        length = LookAheadLength(Math.Min(sampleRate, MaxRate));
        perLength = 1.0 / length;
        Array.Clear(delay);
        Array.Fill(heldGains, 1f, 0, length);
        heldSum = length;
        position = 0;
        dequeHead = 0;
        dequeCount = 0;
        sampleIndex = 0;
        released = 1f;
        releaseStep = 1f / (ReleaseSeconds * sampleRate);
    }
}
