/*
 * Checks how GlyphAtlas finds glyphs by code point and how it copies a raylib Font. Lookups run on
 * an atlas from TestGlyphs. The copy runs on a Font assembled by hand: FontLayout supplies its
 * memory, and pinned arrays take the place of the native rectangles and glyphs it points to.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lifepath.Desktop.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class GlyphAtlasTests
{
    /// <summary>
    /// A valid code point that the font lacks and the impossible -5 must both end at the question
    /// mark rather than throw.
    /// </summary>
    [Theory]
    [InlineData('a', 'a')]
    [InlineData('W', 'W')]
    [InlineData(0x20AC, 0x20AC)]
    [InlineData('z', '?')]
    [InlineData(0x1F600, '?')]
    [InlineData(-5, '?')]
    public void Letters_are_found_and_missing_ones_show_as_a_question_mark(int codepoint, int shown) =>
        Assert.Equal(shown, TestGlyphs.Atlas().Find(codepoint).Codepoint);

    [Fact]
    public void A_font_without_a_question_mark_falls_back_to_its_first_glyph() =>
        Assert.Equal('a', TestGlyphs.Atlas(questionMark: false).Find('z').Codepoint);

    [Fact]
    public void A_raylib_font_is_copied_with_its_padding_folded_into_the_pictures_and_missing_advances_filled_in()
    {
        Rectangle[] recs = [new(10f, 20f, 8f, 12f), new(30f, 20f, 6f, 12f)];
        GlyphInfo[] infos = [new() { Value = 'A', OffsetX = 1, OffsetY = 5, AdvanceX = 9 }, new() { Value = 'i', OffsetX = 2, OffsetY = 4, AdvanceX = 0 }];
        // The font holds raw addresses, so the arrays are pinned; otherwise the garbage collector
        // could move them while FromFont reads.
        var recsHandle = GCHandle.Alloc(recs, GCHandleType.Pinned);
        var infosHandle = GCHandle.Alloc(infos, GCHandleType.Pinned);
        try
        {
            var layout = new FontLayout
            {
                BaseSize = 24,
                GlyphCount = 2,
                GlyphPadding = 4,
                TextureId = 3,
                TextureWidth = 256,
                TextureHeight = 64,
                Recs = recsHandle.AddrOfPinnedObject(),
                Glyphs = infosHandle.AddrOfPinnedObject(),
            };
            // This reinterprets the bytes without converting them, so FontLayout must keep
            // raylib's field order and sizes. The next assertion catches a mismatch before the
            // pointers are followed.
            var font = Unsafe.As<FontLayout, Font>(ref layout);
            Assert.Equal((24, 2, 4, 256), (font.BaseSize, font.GlyphCount, font.GlyphPadding, font.Texture.Width));

            var atlas = GlyphAtlas.FromFont(font);

            Assert.Equal((3u, 256, 64, 24), (atlas.TextureId, atlas.TextureWidth, atlas.TextureHeight, atlas.BaseSize));
            var a = atlas.Find('A');
            // Padding 4 widens the rectangle on each side: 10 - 4, 20 - 4, 8 + 8, 12 + 8. The
            // offsets drop by the same 4, which keeps the letter in place, and the advance stays
            // 9.
            Assert.Equal(new Rectangle(6f, 16f, 16f, 20f), a.Source);
            Assert.Equal((-3f, 1f, 9f), (a.OffsetX, a.OffsetY, a.Advance));

            // No advance of its own: the pen moves by the picture's width, as raylib does.
            Assert.Equal(6f, atlas.Find('i').Advance);
        }
        finally
        {
            // Freed even when an assertion fails, since a handle left behind would keep its array
            // pinned.
            recsHandle.Free();
            infosHandle.Free();
        }
    }

    /// <summary>Raylib's Font laid out field by field, to hand GlyphAtlas a font without opening a window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FontLayout
    {
        public int BaseSize;
        public int GlyphCount;
        public int GlyphPadding;
        public uint TextureId;
        public int TextureWidth;
        public int TextureHeight;
        public int TextureMipmaps;
        public int TextureFormat;
        public IntPtr Recs;
        public IntPtr Glyphs;
    }
}
