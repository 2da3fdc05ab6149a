/*
 * Checks how LabelLayout measures a text block and places its glyphs around the block's centre,
 * with y pointing up. Measure gives the widest line and the total height; Emit takes that height
 * and hands each picture to an IGlyphSink, here a Recorder that stores it. At size 1 the test font
 * advances 0.5 for a, 0.6 for b, 0.9 for W, 0.25 for a space and 0.4 for a question mark, with
 * gaps of 0.01 between letters and 0.1 between lines.
 */
using System.Numerics;
using Lifepath.Desktop.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class LabelLayoutTests
{
    private static readonly GlyphAtlas Atlas = TestGlyphs.Atlas();

    /// <summary>Text, size, and the expected widest line and block height in world units.</summary>
    [Theory]
    [InlineData("ab", 1f, 1.11f, 1f)]
    [InlineData("ab", 2f, 2.22f, 2f)]
    [InlineData("ab\nW", 1f, 1.11f, 2.1f)]
    [InlineData("a\r\nW", 1f, 0.9f, 2.1f)]
    [InlineData("W\n\na", 1f, 0.9f, 3.2f)]
    [InlineData("", 1f, 0f, 1f)]
    [InlineData("a b", 1f, 1.37f, 1f)]
    [InlineData("z\U0001F600", 1f, 0.81f, 1f)]
    public void Lines_are_measured_by_their_glyph_advances(string text, float size, float width, float height)
    {
        // For "ab" the width is 0.5 + 0.01 + 0.6 = 1.11, with no gap after the last letter. A
        // carriage return must add nothing: drawn as a question mark it would widen the first line
        // to 0.91, past the 0.9 of W.
        var measured = LabelLayout.Measure(Atlas, text, size);

        Assert.Equal(width, measured.X, 4);
        Assert.Equal(height, measured.Y, 4);
    }

    [Fact]
    public void Glyphs_are_placed_from_the_pen_with_their_offsets_on_a_centred_line()
    {
        // Size 2: a font pixel is 0.1 world units; "ab" is 2.22 wide, so its pen starts at -1.11.
        var glyphs = Emit("ab", 2f);

        Assert.Equal(2, glyphs.Count);
        AssertGlyph(glyphs[0], 'a', -1.11f + 0.2f, 1f - 0.3f, 2f);
        // The pen has moved on by the advance of 1 and the gap of 0.02; 0.2 and 0.3 are picture
        // offsets of 2 and 3 font pixels.
        AssertGlyph(glyphs[1], 'b', -1.11f + 1f + 0.02f + 0.2f, 1f - 0.3f, 2f);
    }

    [Fact]
    public void Each_line_is_centred_on_its_own_and_lines_stack_downward()
    {
        var glyphs = Emit("a\nbb", 1f);

        Assert.Equal(3, glyphs.Count);

        // Two lines: the block is 2.1 tall, the second line's top is one line and a gap below the first.
        AssertGlyph(glyphs[0], 'a', -0.25f + 0.1f, 1.05f - 0.15f, 1f);
        // "bb" is 0.6 + 0.01 + 0.6 = 1.21 wide, so its pen starts at -0.605, and its top is 1.05 -
        // 1 - 0.1 = -0.05.
        AssertGlyph(glyphs[1], 'b', -0.605f + 0.1f, -0.05f - 0.15f, 1f);
        AssertGlyph(glyphs[2], 'b', -0.605f + 0.6f + 0.01f + 0.1f, -0.05f - 0.15f, 1f);
    }

    [Fact]
    public void Spaces_move_the_pen_without_a_picture_and_a_surrogate_pair_is_one_letter()
    {
        var spaced = Emit("a b", 1f);
        Assert.Equal(2, spaced.Count);
        // Both pictures have the same left offset, which cancels out and leaves two advances and
        // two gaps.
        Assert.Equal(0.5f + 0.01f + 0.25f + 0.01f, spaced[1].Left - spaced[0].Left, 4);

        // A letter outside the font, written as two UTF-16 halves, shows as a single '?'.
        var emoji = Emit("a\U0001F600", 1f);
        Assert.Equal(2, emoji.Count);
        Assert.Equal(SourceOf('?'), emoji[1].Source);
    }

    [Fact]
    public void Every_picture_stays_inside_the_measured_block()
    {
        foreach (var text in new[] { "ab", "W a\nb", "aaaa\nW\n€?" })
        {
            var size = LabelLayout.Measure(Atlas, text, 1f);
            foreach (var glyph in Emit(text, 1f))
            {
                var half = size / 2f;
                Assert.InRange(glyph.Left, -half.X, half.X);
                Assert.InRange(glyph.Top, -half.Y, half.Y);
                Assert.InRange(glyph.Top - glyph.Height, -half.Y, half.Y);
            }
        }
    }

    private static List<Placed> Emit(string text, float size)
    {
        // The list must be set here, because a default struct would leave it null and Glyph would
        // throw.
        var sink = new Recorder { Placed = [] };
        // The height must come from the same text and size, as the lines are stacked down from
        // half of it.
        LabelLayout.Emit(Atlas, text, size, LabelLayout.Measure(Atlas, text, size).Y, ref sink);
        return sink.Placed;
    }

    private static Rectangle SourceOf(int codepoint) => Atlas.Find(codepoint).Source;

    private static void AssertGlyph(Placed glyph, int codepoint, float left, float top, float size)
    {
        var scale = size / TestGlyphs.BaseSize;
        // A Placed record carries no code point, so the source rectangle has to show which glyph
        // was drawn.
        Assert.Equal(SourceOf(codepoint), glyph.Source);
        Assert.Equal(left, glyph.Left, 4);
        Assert.Equal(top, glyph.Top, 4);
        Assert.Equal(new Vector2(TestGlyphs.PictureWidth * scale, TestGlyphs.PictureHeight * scale), new Vector2(glyph.Width, glyph.Height));
    }

    private readonly record struct Placed(float Left, float Top, float Width, float Height, Rectangle Source);

    private struct Recorder : IGlyphSink
    {
        public List<Placed> Placed;

        public readonly void Glyph(float left, float top, float width, float height, in Rectangle source) =>
            Placed.Add(new Placed(left, top, width, height, source));
    }
}
