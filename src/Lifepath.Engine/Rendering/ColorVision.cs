namespace Lifepath.Engine.Rendering;

/// <summary>
/// Shows a colour as a person with a colour-vision deficiency sees it, and measures how far apart two
/// colours look, so the game's pairs of good and bad colours can be checked for everyone. The
/// simulation is the physiological model of Machado, Oliveira and Fernandes (2009) at full severity,
/// applied in linear RGB; the difference is CIE76 delta E in CIELAB under D65 (about 2.3 is the least
/// a person notices, 20 or more reads at a glance).
/// </summary>
public static class ColorVision
{
    private static readonly float[] Protanopia =
    [
        0.152286f, 1.052583f, -0.204868f,
        0.114503f, 0.786281f, 0.099216f,
        -0.003882f, -0.048116f, 1.051998f,
    ];

    private static readonly float[] Deuteranopia =
    [
        0.367322f, 0.860646f, -0.227968f,
        0.280085f, 0.672501f, 0.047413f,
        -0.011820f, 0.042940f, 0.968881f,
    ];

    private static readonly float[] Tritanopia =
    [
        1.255528f, -0.076749f, -0.178779f,
        -0.078411f, 0.930809f, 0.147602f,
        0.004733f, 0.691367f, 0.303900f,
    ];

    /// <summary>The colour as seen with the deficiency (alpha kept).</summary>
    public static Color Simulate(Color color, ColorDeficiency deficiency)
    {
        var m = deficiency switch
        {
            ColorDeficiency.Protanopia => Protanopia,
            ColorDeficiency.Deuteranopia => Deuteranopia,
            ColorDeficiency.Tritanopia => Tritanopia,
            _ => throw new ArgumentOutOfRangeException(nameof(deficiency), deficiency, "not a colour-vision deficiency"),
        };
        var r = ToLinear(color.R);
        var g = ToLinear(color.G);
        var b = ToLinear(color.B);
        return new Color(
            ToSrgb((m[0] * r) + (m[1] * g) + (m[2] * b)),
            ToSrgb((m[3] * r) + (m[4] * g) + (m[5] * b)),
            ToSrgb((m[6] * r) + (m[7] * g) + (m[8] * b)),
            color.A);
    }

    /// <summary>How different two opaque colours look (CIE76 delta E; alpha ignored).</summary>
    public static float Difference(Color a, Color b)
    {
        var (l1, a1, b1) = Lab(a);
        var (l2, a2, b2) = Lab(b);
        return MathF.Sqrt(((l1 - l2) * (l1 - l2)) + ((a1 - a2) * (a1 - a2)) + ((b1 - b2) * (b1 - b2)));
    }

    /// <summary>Lightness of a colour in CIELAB, 0 (black) to 100 (white).</summary>
    public static float Lightness(Color color) => Lab(color).L;

    private static (float L, float A, float B) Lab(Color color)
    {
        var r = ToLinear(color.R);
        var g = ToLinear(color.G);
        var b = ToLinear(color.B);
        var x = Pivot(((0.4124f * r) + (0.3576f * g) + (0.1805f * b)) / 0.95047f);
        var y = Pivot((0.2126f * r) + (0.7152f * g) + (0.0722f * b));
        var z = Pivot(((0.0193f * r) + (0.1192f * g) + (0.9505f * b)) / 1.08883f);
        return ((116f * y) - 16f, 500f * (x - y), 200f * (y - z));
    }

    private static float Pivot(float t) => t > 0.008856f ? MathF.Cbrt(t) : (7.787f * t) + (16f / 116f);

    private static float ToLinear(float c)
    {
        c = Math.Clamp(c, 0f, 1f);
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }

    private static float ToSrgb(float c)
    {
        c = Math.Clamp(c, 0f, 1f);
        return c <= 0.0031308f ? c * 12.92f : (1.055f * MathF.Pow(c, 1f / 2.4f)) - 0.055f;
    }
}
