using Lifepath.Engine.Core;
using Raylib_cs;

namespace Lifepath.Desktop.Hosting;

/// <summary>Saves what has been drawn this frame as a PNG at a chosen path (raylib's own screenshot keeps only the file name).</summary>
internal static class Screenshot
{
    /// <summary>Call after drawing and before EndDrawing, while the frame is still in the back buffer.</summary>
    public static bool Save(string path, LogWriter log)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (Raylib.ExportImage(image, path))
            {
                log.Info($"Screenshot saved to {path}");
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
}
