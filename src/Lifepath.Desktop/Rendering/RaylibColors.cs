/*
 * Turns colour channels into bytes, with an optional fade on alpha, or passes RGB on as an
 * unclamped vector.
 */
namespace Lifepath.Desktop.Rendering;

/// <summary>Converts the game's 0..1 colours to raylib's bytes.</summary>
internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Engine.Rendering.Color color, float alphaScale = 1f) => new(
        ToByte(color.R),
        ToByte(color.G),
        ToByte(color.B),
        ToByte(color.A * alphaScale));

    public static System.Numerics.Vector3 ToVector(this Engine.Rendering.Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Clamped before the cast so that 1.2 (306) becomes 255 and doesn't wrap.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
