using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The glyphs of one loaded font copied out of raylib once: a world label looks each codepoint up in
/// an array (raylib's own lookup walks every glyph per letter), and layouts can be checked without a window.
/// </summary>
internal sealed class GlyphAtlas
{
    // Latin-1 covers nearly every letter the texts use; the few others go through the dictionary.
    private const int DirectRange = 256;

    private readonly Glyph[] glyphs;
    private readonly int[] direct = new int[DirectRange];
    private readonly Dictionary<int, int> others = [];
    private readonly int fallback;

    /// <summary>A font's glyphs; Source rectangles already include the padding around each picture.</summary>
    public GlyphAtlas(uint textureId, int textureWidth, int textureHeight, int baseSize, Glyph[] glyphs)
    {
        if (glyphs.Length == 0)
        {
            throw new ArgumentException("A font needs at least one glyph.", nameof(glyphs));
        }

        TextureId = textureId;
        TextureWidth = Math.Max(1, textureWidth);
        TextureHeight = Math.Max(1, textureHeight);
        BaseSize = Math.Max(1, baseSize);
        this.glyphs = glyphs;
        Array.Fill(direct, -1);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var codepoint = glyphs[i].Codepoint;
            if (codepoint is >= 0 and < DirectRange)
            {
                if (direct[codepoint] < 0)
                {
                    direct[codepoint] = i;
                }
            }
            else
            {
                others.TryAdd(codepoint, i);
            }
        }

        // Like raylib: a letter the font lacks shows as '?', or as its first glyph when even that is missing.
        fallback = Math.Max(direct['?'], 0);
    }

    public uint TextureId { get; }

    public int TextureWidth { get; }

    public int TextureHeight { get; }

    /// <summary>Height of a line in the font's pixels.</summary>
    public int BaseSize { get; }

    /// <summary>The glyph drawn for a codepoint.</summary>
    public ref readonly Glyph Find(int codepoint)
    {
        int index;
        if (codepoint is >= 0 and < DirectRange)
        {
            index = direct[codepoint];
        }
        else if (!others.TryGetValue(codepoint, out index))
        {
            index = -1;
        }

        return ref glyphs[index >= 0 ? index : fallback];
    }

    /// <summary>Copies a loaded font's glyph table.</summary>
    public static unsafe GlyphAtlas FromFont(Font font)
    {
        var count = Math.Max(font.GlyphCount, 0);
        var glyphs = new Glyph[count];
        float padding = font.GlyphPadding;
        for (var i = 0; i < count; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];

            // A glyph without an advance of its own moves the pen by its picture's width, as raylib does.
            var advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + (2f * padding), rec.Height + (2f * padding));
            glyphs[i] = new Glyph(info.Value, source, info.OffsetX - padding, info.OffsetY - padding, advance);
        }

        if (count == 0)
        {
            glyphs = [new Glyph('?', default, 0f, 0f, font.BaseSize / 2f)];
        }

        return new GlyphAtlas(font.Texture.Id, font.Texture.Width, font.Texture.Height, font.BaseSize, glyphs);
    }
}
