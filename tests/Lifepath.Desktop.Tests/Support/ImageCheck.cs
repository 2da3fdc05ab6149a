namespace Lifepath.Desktop.Tests.Support;

/// <summary>Tells a real picture from a blank one: a failed draw leaves the window (nearly) one colour.</summary>
public static class ImageCheck
{
    /// <summary>Above this share of pixels in one colour the picture counts as blank.</summary>
    public const double BlankShare = 0.98;

    /// <summary>The share of pixels in the most common colour (colours are compared at 4 bits a channel, so noise does not count).</summary>
    public static double DominantShare(PngImage image)
    {
        var counts = new Dictionary<int, int>();
        var best = 0;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            var key = ((image.Rgba[i] >> 4) << 8) | ((image.Rgba[i + 1] >> 4) << 4) | (image.Rgba[i + 2] >> 4);
            counts[key] = counts.GetValueOrDefault(key) + 1;
            best = Math.Max(best, counts[key]);
        }

        var pixels = image.Width * image.Height;
        return pixels == 0 ? 1.0 : best / (double)pixels;
    }

    /// <summary>Why the picture at path is not a usable screenshot, or null when it is one.</summary>
    public static string? Problem(string path)
    {
        if (!File.Exists(path))
        {
            return $"no screenshot at {path}";
        }

        PngImage image;
        try
        {
            image = PngImage.Load(path);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or ArgumentOutOfRangeException)
        {
            return $"{path} is not a readable PNG: {exception.Message}";
        }

        if (image.Width == 0 || image.Height == 0)
        {
            return $"{path} has no pixels";
        }

        var share = DominantShare(image);
        return share > BlankShare ? $"{path} is blank: {share:P1} of its {image.Width} x {image.Height} pixels are one colour" : null;
    }
}
