using System.Numerics;

namespace Lifepath.Engine.UI;

/// <summary>
/// Maps between window pixels and the 1080 x 1920 reference space. The layout is scaled uniformly
/// to fit the window and centred, so a window of another shape gets bars at the sides or at the
/// top and bottom instead of a stretched UI. A window without an area maps one to one.
/// </summary>
public static class UIScaler
{
    /// <summary>Window pixels per reference pixel.</summary>
    public static float Scale(int screenWidth, int screenHeight) =>
        screenWidth <= 0 || screenHeight <= 0
            ? 1f
            : MathF.Min(screenWidth / UIRect.ReferenceWidth, screenHeight / UIRect.ReferenceHeight);

    /// <summary>Where the reference space's top-left corner lands in the window, pixels.</summary>
    public static Vector2 Origin(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            return Vector2.Zero;
        }

        var scale = Scale(screenWidth, screenHeight);
        return new Vector2((screenWidth - (UIRect.ReferenceWidth * scale)) / 2f, (screenHeight - (UIRect.ReferenceHeight * scale)) / 2f);
    }

    /// <summary>A window point (a touch) in reference space; points in the bars fall outside 0..1080 x 0..1920.</summary>
    public static Vector2 ToReference(Vector2 screenPixels, int screenWidth, int screenHeight) =>
        (screenPixels - Origin(screenWidth, screenHeight)) / Scale(screenWidth, screenHeight);

    /// <summary>A reference point in window pixels.</summary>
    public static Vector2 ToScreen(Vector2 reference, int screenWidth, int screenHeight) =>
        (reference * Scale(screenWidth, screenHeight)) + Origin(screenWidth, screenHeight);

    /// <summary>A reference rectangle in window pixels.</summary>
    public static RectF ToScreen(RectF reference, int screenWidth, int screenHeight)
    {
        var scale = Scale(screenWidth, screenHeight);
        var corner = ToScreen(new Vector2(reference.X, reference.Y), screenWidth, screenHeight);
        return new RectF(corner.X, corner.Y, reference.Width * scale, reference.Height * scale);
    }

    /// <summary>The part of the window the reference space covers (outside it are the letterbox bars).</summary>
    public static RectF Viewport(int screenWidth, int screenHeight) => ToScreen(UIRect.ReferenceRect, screenWidth, screenHeight);
}
