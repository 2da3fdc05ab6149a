using Lifepath.Desktop.Platform;
using Lifepath.Engine.Core;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The UI's TrueType sans font, found through fontconfig and rasterised at a few sizes, each the
/// first time something is drawn at it; text is drawn from the nearest size above what it needs and
/// scaled down smoothly. Raylib's built-in font stands in when no font file can be found or loaded.
/// Finding the file starts a process, so it runs on a worker from <see cref="FindInBackground"/>,
/// started before the window opens.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 34, 48, 68, 96];
    private static readonly Lazy<Task<(string? File, string? Problem)>> SansFile = new(static () => Task.Run(FindSansFont), LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly string? file;
    private readonly Font[] fonts;
    private readonly GlyphAtlas?[] atlases;
    private readonly bool[] owned;
    private readonly LogWriter log;
    private int[]? codepoints;

    private FontSet(string? file, LogWriter log)
    {
        this.file = file;
        this.log = log;
        var count = file is null ? 1 : Sizes.Length;
        fonts = new Font[count];
        atlases = new GlyphAtlas?[count];
        owned = new bool[count];
    }

    /// <summary>Space between letters for a size, in pixels.</summary>
    public static float Spacing(float size) => size * 0.01f;

    /// <summary>Starts looking for the system's sans font, if nothing has yet.</summary>
    public static void FindInBackground() => _ = SansFile.Value;

    /// <summary>The system's sans font, or raylib's own when there is none; sizes load when first used.</summary>
    public static FontSet Load(LogWriter log)
    {
        // The worker only finds; what it found is told here, on the thread whose host keeps the log.
        var (found, problem) = SansFile.Value.GetAwaiter().GetResult();
        if (problem is not null)
        {
            log.Warning(problem);
        }
        else
        {
            log.Info($"UI font: {found}");
        }

        return new FontSet(found, log);
    }

    /// <summary>The loaded font best suited to drawing at a pixel size.</summary>
    public Font For(float size) => Loaded(IndexFor(size));

    /// <summary>The glyph table of the font best suited to drawing at a pixel size.</summary>
    public GlyphAtlas GlyphsFor(float size)
    {
        var index = IndexFor(size);
        return atlases[index] ??= GlyphAtlas.FromFont(Loaded(index));
    }

    public void Dispose()
    {
        for (var i = 0; i < fonts.Length; i++)
        {
            if (owned[i])
            {
                Raylib.UnloadFont(fonts[i]);
                owned[i] = false;
            }
        }
    }

    private Font Loaded(int index)
    {
        if (fonts[index].GlyphCount > 0)
        {
            return fonts[index];
        }

        if (file is not null)
        {
            codepoints ??= Codepoints();
            var font = Raylib.LoadFontEx(file, Sizes[index], codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                owned[index] = true;
                return fonts[index] = font;
            }

            log.Warning($"The font \"{file}\" could not be loaded at size {Sizes[index]}; using raylib's built-in font there.");
        }

        return fonts[index] = Raylib.GetFontDefault();
    }

    /// <summary>Latin-1 plus the typographic quotes, dashes, ellipsis, bullet and euro that texts use.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 255; c++)
        {
            list.Add(c);
        }

        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605]);
        return [.. list];
    }

    private int IndexFor(float size)
    {
        for (var i = 0; i < fonts.Length - 1; i++)
        {
            if (Sizes[i] >= size)
            {
                return i;
            }
        }

        return fonts.Length - 1;
    }

    private static (string? File, string? Problem) FindSansFont()
    {
        var (file, problem) = SystemFonts.FindSans();
        return (file, problem is null ? null : $"{problem}; using raylib's built-in font.");
    }
}
