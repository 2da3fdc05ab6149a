using System.Diagnostics;
using Lifepath.Engine.Core;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The UI's TrueType sans font, found through fontconfig and rasterised once at a few sizes; text is
/// drawn from the nearest size above what it needs and scaled down smoothly. Raylib's built-in font
/// stands in when no font file can be found or loaded.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 34, 48, 68, 96];

    private readonly Font[] fonts;
    private readonly GlyphAtlas[] atlases;
    private readonly bool ownsFonts;

    private FontSet(Font[] fonts, bool ownsFonts)
    {
        this.fonts = fonts;
        this.ownsFonts = ownsFonts;
        atlases = new GlyphAtlas[fonts.Length];
        for (var i = 0; i < fonts.Length; i++)
        {
            atlases[i] = GlyphAtlas.FromFont(fonts[i]);
        }
    }

    /// <summary>Space between letters for a size, in pixels.</summary>
    public static float Spacing(float size) => size * 0.01f;

    /// <summary>Loads the system's sans font, or falls back to raylib's own.</summary>
    public static FontSet Load()
    {
        var file = FindSansFont();
        if (file is not null)
        {
            var codepoints = Codepoints();
            var loaded = new Font[Sizes.Length];
            var valid = true;
            for (var i = 0; i < Sizes.Length && valid; i++)
            {
                loaded[i] = Raylib.LoadFontEx(file, Sizes[i], codepoints, codepoints.Length);
                valid = Raylib.IsFontValid(loaded[i]) && loaded[i].GlyphCount > 0;
                if (valid)
                {
                    Raylib.SetTextureFilter(loaded[i].Texture, TextureFilter.Bilinear);
                }
            }

            if (valid)
            {
                Log.Info($"UI font: {file}");
                return new FontSet(loaded, ownsFonts: true);
            }

            Log.Warning($"The font \"{file}\" could not be loaded; using raylib's built-in font.");
        }

        return new FontSet([Raylib.GetFontDefault()], ownsFonts: false);
    }

    /// <summary>The loaded font best suited to drawing at a pixel size.</summary>
    public Font For(float size) => fonts[IndexFor(size)];

    /// <summary>The glyph table of the font best suited to drawing at a pixel size.</summary>
    public GlyphAtlas GlyphsFor(float size) => atlases[IndexFor(size)];

    public void Dispose()
    {
        if (!ownsFonts)
        {
            return;
        }

        foreach (var font in fonts)
        {
            Raylib.UnloadFont(font);
        }
    }

    /// <summary>Latin-1 plus the typographic quotes, dashes, ellipsis, bullet and euro that texts use.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 255; c++)
        {
            list.Add(c);
        }

        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. list];
    }

    private int IndexFor(float size)
    {
        for (var i = 0; i < fonts.Length; i++)
        {
            if (fonts[i].BaseSize >= size)
            {
                return i;
            }
        }

        return fonts.Length - 1;
    }

    private static string? FindSansFont()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("sans");
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(3000);
            if (file.Length > 0 && File.Exists(file) && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)))
            {
                return file;
            }

            Log.Warning($"fontconfig offered no TrueType sans font (\"{file}\"); using raylib's built-in font.");
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"fontconfig (fc-match) is not available ({exception.Message}); using raylib's built-in font.");
        }

        return null;
    }
}
