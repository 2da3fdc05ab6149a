namespace Lifepath.Game.Audio;

/// <summary>
/// A second-order filter section (the usual cookbook shapes): noise layers are shaped with it and
/// the sound checks weigh bands with it. A value type with its own two samples of memory.
/// </summary>
public struct Biquad
{
    private readonly float b0;
    private readonly float b1;
    private readonly float b2;
    private readonly float a1;
    private readonly float a2;
    private float x1;
    private float x2;
    private float y1;
    private float y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        this.b0 = (float)(b0 / a0);
        this.b1 = (float)(b1 / a0);
        this.b2 = (float)(b2 / a0);
        this.a1 = (float)(a1 / a0);
        this.a2 = (float)(a2 / a0);
    }

    /// <summary>A section from its raw coefficients (feed-forward b, feedback a; every one divided by a0).</summary>
    internal static Biquad FromCoefficients(double b0, double b1, double b2, double a0, double a1, double a2) => new(b0, b1, b2, a0, a1, a2);

    /// <summary>Passes what lies below hz (Q 0.707 is the flattest).</summary>
    public static Biquad LowPass(float hz, int sampleRate, float q = 0.7071f)
    {
        var (cos, alpha) = Shape(hz, sampleRate, q);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Passes what lies above hz.</summary>
    public static Biquad HighPass(float hz, int sampleRate, float q = 0.7071f)
    {
        var (cos, alpha) = Shape(hz, sampleRate, q);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Passes a band around hz at unit gain; a higher Q is narrower.</summary>
    public static Biquad BandPass(float hz, int sampleRate, float q)
    {
        var (cos, alpha) = Shape(hz, sampleRate, q);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>The next output for input x.</summary>
    public float Process(float x)
    {
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private static (double Cos, double Alpha) Shape(float hz, int sampleRate, float q)
    {
        // Kept just under the Nyquist frequency, where the shapes stop being defined.
        var omega = 2 * Math.PI * Math.Clamp(hz, 1f, 0.49f * sampleRate) / sampleRate;
        return (Math.Cos(omega), Math.Sin(omega) / (2 * q));
    }
}
