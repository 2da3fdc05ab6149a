using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.UI;

/// <summary>Larger text grows only as far as its box allows, broken into lines as the drawing breaks them.</summary>
public sealed class TextFitTests
{
    // Every character half the font size wide: "ABCD" at 10 is 20 wide.
    private sealed class HalfEm : ITextMeasure
    {
        public float Width(ReadOnlySpan<char> line, float fontSize) => line.Length * fontSize * 0.5f;
    }

    private static readonly HalfEm Measure = new();

    [Theory]
    [InlineData("ABCD", 10f, 15f, 100f, 20f, 15f)] // room to spare: the full size
    [InlineData("ABCDEFGH", 10f, 15f, 50f, 20f, 12.5f)] // one word: as wide as the box allows (8 x 0.5 x 12.5 = 50)
    [InlineData("ABCDEFGHIJ", 10f, 15f, 40f, 20f, 10f)] // too wide even as authored: stays as authored
    [InlineData("AB CD", 10f, 15f, 20f, 40f, 15f)] // breaks into two lines of 15, 15 x 2.15 = 32 high
    [InlineData("AB CD", 10f, 15f, 20f, 29.5f, 13.5f)] // two lines in 29.5: 13.5 x 2.15 = 29, 14 x 2.15 = 30.1
    [InlineData("AB\nCD", 10f, 15f, 100f, 29.5f, 13.5f)] // a line break counts as much as a wrap
    [InlineData("ABCD", 10f, 10f, 5f, 5f, 10f)] // no larger size asked: as authored
    public void The_size_is_the_largest_that_fits_between_authored_and_wanted(string text, float authored, float wanted, float width, float height, float expected)
    {
        Assert.Equal(expected, TextFit.Size(text, wrap: true, authored, wanted, width, height, Measure), 0.01f);
    }

    [Theory]
    [InlineData("ONE TWO THREE", 10f, 35f, true, 2, 35f)] // "ONE TWO" is 35, "THREE" 25
    [InlineData("ONE TWO THREE", 10f, 35f, false, 1, 65f)]
    [InlineData("ONE  TWO", 10f, 20f, true, 2, 15f)]
    [InlineData("", 10f, 20f, true, 1, 0f)]
    public void Lines_break_at_spaces_greedily_or_not_at_all(string text, float size, float width, bool wrap, int lines, float widest)
    {
        Assert.Equal(lines, TextFit.Lines(text, wrap, size, width, Measure, out var measured));
        Assert.Equal(widest, measured, 0.01f);
    }
}
