/*
 * Asks the platform each frame for the toasts still showing and stacks them upward from near the
 * frame's bottom, each as a rounded plate with centred text. Padding and line height follow a font
 * size taken from the frame's width. Wrapped layouts are kept by message between frames, until a
 * frame has no toast to show.
 */
using System.Numerics;
using Lifepath.Desktop.Platform;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>Draws the platform's toasts near the bottom of the game's frame, newest lowest, wrapped to the frame's width, fading out after their time.</summary>
internal sealed class ToastRenderer
{
    private readonly FontSet fonts;
    private readonly List<Toast> visible = [];
    private readonly Dictionary<string, TextLayout> layouts = [];

    public ToastRenderer(FontSet fonts) => this.fonts = fonts;

    public void Draw(DesktopPlatform platform, GameFrame frame)
    {
        platform.GetVisibleToasts(visible);
        if (visible.Count == 0)
        {
            // Toasts are few and short-lived; their layouts go with them.
            layouts.Clear();
            return;
        }

        var now = platform.Now;
        // A frame 1080 wide gives 1080 / 26 = 41.5, rounded to 42; the floor of 14 holds the size
        // up in small windows.
        var size = MathF.Max(14f, MathF.Round(frame.Width / 26f));
        var font = fonts.For(size);
        var spacing = FontSet.Spacing(size);
        var pad = size * 0.6f;
        var lineHeight = size * 1.15f;
        var centre = frame.X + (frame.Width / 2f);
        var bottom = frame.Y + (frame.Height * 0.92f);
        // Runs from the list's last entry to its first, because bottom starts at the lowest place
        // and moves up past each plate.
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            var toast = visible[i];
            if (!layouts.TryGetValue(toast.Message, out var layout))
            {
                layout = new TextLayout();
                layouts[toast.Message] = layout;
            }

            layout.Update(font, toast.Message, size, frame.Width * 0.86f);
            var widest = 0f;
            for (var line = 0; line < layout.LineCount; line++)
            {
                widest = MathF.Max(widest, layout.Width(line));
            }

            var alpha = DesktopPlatform.ToastAlpha(toast, now);
            var textHeight = layout.LineCount * lineHeight;
            var plate = new Rectangle(centre - (widest / 2f) - pad, bottom - textHeight - pad, widest + (2f * pad), textHeight + pad);
            // Roundness is relative to the plate's shorter side: one line makes a plate 1.75 sizes
            // high, so 1 / 1.75 is capped at 0.5, while two lines (2.9 sizes) give about 0.34, so
            // corners don't grow with the height.
            Raylib.DrawRectangleRounded(plate, MathF.Min(0.5f, size / plate.Height), 8, new Raylib_cs.Color((byte)30, (byte)30, (byte)30, (byte)(215 * alpha)));
            for (var line = 0; line < layout.LineCount; line++)
            {
                var position = new Vector2(MathF.Round(centre - (layout.Width(line) / 2f)), MathF.Round(plate.Y + (pad / 2f) + (line * lineHeight)));
                layout.DrawLine(line, position, spacing, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)(255 * alpha)));
            }

            bottom = plate.Y - (pad / 2f);
        }
    }
}
