using System.Numerics;
using Lifepath.Desktop.Platform;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>Draws the platform's toasts near the bottom of the window, newest lowest, fading out after their time.</summary>
internal sealed class ToastRenderer
{
    private readonly FontSet fonts;
    private readonly List<Toast> visible = [];

    public ToastRenderer(FontSet fonts) => this.fonts = fonts;

    public void Draw(DesktopPlatform platform, int width, int height)
    {
        platform.GetVisibleToasts(visible);
        var now = platform.Now;
        var size = MathF.Max(14f, MathF.Round(MathF.Min(width, height) / 28f));
        var font = fonts.For(size);
        var spacing = FontSet.Spacing(size);
        var bottom = height - (height * 0.08f);
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            var toast = visible[i];
            var alpha = DesktopPlatform.ToastAlpha(toast, now);
            var extent = Raylib.MeasureTextEx(font, toast.Message, size, spacing);
            var pad = size * 0.6f;
            var plate = new Rectangle((width - extent.X) / 2f - pad, bottom - extent.Y - pad, extent.X + (2f * pad), extent.Y + pad);
            Raylib.DrawRectangleRounded(plate, 0.5f, 8, new Raylib_cs.Color((byte)30, (byte)30, (byte)30, (byte)(215 * alpha)));
            var position = new Vector2(MathF.Round(plate.X + pad), MathF.Round(plate.Y + (pad / 2f)));
            Raylib.DrawTextEx(font, toast.Message, position, size, spacing, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)(255 * alpha)));
            bottom = plate.Y - (pad / 2f);
        }
    }
}
