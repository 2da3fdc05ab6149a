/*
 * Holds an immutable RGBA value, compared component by component, that is built from constants,
 * parsed from hex text or blended; the constructor stores components as given, so keeping them in
 * 0..1 is up to the caller.
 */
using System.Globalization;

namespace Lifepath.Engine.Rendering;

/// <summary>A colour with components in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(0.9f, 0.2f, 0.2f);
    public static readonly Color Green = new(0.25f, 0.75f, 0.3f);
    public static readonly Color Blue = new(0.2f, 0.45f, 0.9f);
    public static readonly Color Yellow = new(1f, 0.85f, 0.2f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA"; white for anything else.</summary>
    public static Color FromHex(string hex)
    {
        // Strips every leading '#', so the prefix is optional; null becomes an empty span and ends
        // up white.
        var text = hex.AsSpan().TrimStart('#');
        if ((text.Length != 6 && text.Length != 8) || !uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return White;
        }

        if (text.Length == 6)
        {
            // Six digits carry no alpha, so this appends an opaque one: FF8000 becomes FF8000FF,
            // which unpacks below to 1, 0.502, 0, 1.
            value = (value << 8) | 0xFF;
        }

        return new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Linear blend between two colours.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        // Without the clamp, t outside 0..1 would extrapolate past both colours.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
    }
}
