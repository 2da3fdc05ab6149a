using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;
using Raylib_cs;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Desktop.Hosting;

/// <summary>Saves what has been drawn this frame as a PNG at a chosen path (raylib's own screenshot keeps only the file name).</summary>
internal static class Screenshot
{
    /// <summary>
    /// Call after drawing and before EndDrawing, while the frame is still in the back buffer. With a
    /// deficiency the picture is saved as a person with it would see it, to check the game's colours.
    /// </summary>
    public static bool Save(string path, LogWriter log, ColorDeficiency? vision = null)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (vision is { } deficiency)
            {
                Simulate(ref image, deficiency);
            }

            if (Raylib.ExportImage(image, path))
            {
                log.Info(vision is null ? $"Screenshot saved to {path}" : $"Screenshot saved to {path}, as seen with {vision}");
                return true;
            }

            log.Error($"The screenshot could not be saved to {path}.");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe void Simulate(ref Image image, ColorDeficiency deficiency)
    {
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 4);

        // A screen holds few distinct colours, so each is worked out once.
        var seen = new Dictionary<int, int>();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var key = pixels[i] | (pixels[i + 1] << 8) | (pixels[i + 2] << 16);
            if (!seen.TryGetValue(key, out var shown))
            {
                var color = ColorVision.Simulate(new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f), deficiency);
                shown = Byte(color.R) | (Byte(color.G) << 8) | (Byte(color.B) << 16);
                seen[key] = shown;
            }

            pixels[i] = (byte)(shown & 0xFF);
            pixels[i + 1] = (byte)((shown >> 8) & 0xFF);
            pixels[i + 2] = (byte)((shown >> 16) & 0xFF);
        }
    }

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
