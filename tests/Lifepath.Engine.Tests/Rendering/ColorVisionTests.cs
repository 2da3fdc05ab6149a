/*
 * Checks ColorVision by measuring colours with its own Difference, before and after Simulate.
 * Greys must hardly move, while pairs known to be confused must move much closer together. The
 * last test pins the scale of Difference and Lightness, which gives the limits in the other two
 * their meaning.
 */
using Lifepath.Engine.Rendering;

namespace Lifepath.Engine.Tests.Rendering;

/// <summary>The colour-vision simulation: greys stay grey, the classic confusions happen, and the difference measure reads as it should.</summary>
public sealed class ColorVisionTests
{
    /// <summary>
    /// xUnit reads this by name through MemberData, so it has to stay public and static.
    /// </summary>
    public static TheoryData<ColorDeficiency> Deficiencies => [ColorDeficiency.Protanopia, ColorDeficiency.Deuteranopia, ColorDeficiency.Tritanopia];

    [Theory]
    [MemberData(nameof(Deficiencies))]
    public void Greys_black_and_white_look_the_same_with_every_deficiency(ColorDeficiency deficiency)
    {
        foreach (var grey in (float[])[0f, 0.2f, 0.5f, 0.8f, 1f])
        {
            // The alpha of 0.4 equals none of the greys, so a colour channel copied into alpha by
            // mistake would be noticed.
            var color = new Color(grey, grey, grey, 0.4f);
            var seen = ColorVision.Simulate(color, deficiency);
            Assert.True(ColorVision.Difference(color, seen) < 1.5f, $"grey {grey} became {seen}");
            Assert.Equal(0.4f, seen.A);
        }
    }

    [Theory]
    [InlineData(ColorDeficiency.Deuteranopia, 0.9f, 0.2f, 0.2f, 0.25f, 0.75f, 0.3f)] // red and green
    [InlineData(ColorDeficiency.Protanopia, 0.9f, 0.2f, 0.2f, 0.35f, 0.45f, 0.05f)] // red and olive
    [InlineData(ColorDeficiency.Tritanopia, 0.2f, 0.45f, 0.9f, 0.2f, 0.6f, 0.6f)] // blue and teal
    public void A_pair_the_deficiency_confuses_is_far_apart_for_normal_vision_and_close_with_it(ColorDeficiency deficiency, float r1, float g1, float b1, float r2, float g2, float b2)
    {
        var a = new Color(r1, g1, b1);
        var b = new Color(r2, g2, b2);
        var normal = ColorVision.Difference(a, b);
        var seen = ColorVision.Difference(ColorVision.Simulate(a, deficiency), ColorVision.Simulate(b, deficiency));
        // The pair must be clearly different to begin with, or closeness after the simulation
        // would prove nothing.
        Assert.True(normal > 40f, $"normal vision: {normal}");
        Assert.True(seen < normal / 2f, $"{deficiency}: {seen} against {normal} for normal vision");
    }

    [Fact]
    public void Black_and_white_differ_by_the_whole_lightness_scale()
    {
        Assert.Equal(100f, ColorVision.Difference(Color.Black, Color.White), 0.5f);
        // A colour compared with itself must give exactly zero, so no tolerance is allowed here.
        Assert.Equal(0f, ColorVision.Difference(Color.Yellow, Color.Yellow));
        Assert.Equal(100f, ColorVision.Lightness(Color.White), 0.5f);
    }
}
