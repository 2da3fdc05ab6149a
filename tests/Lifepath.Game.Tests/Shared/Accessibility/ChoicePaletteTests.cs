using Lifepath.Game.Shared.Accessibility;

namespace Lifepath.Game.Tests.Shared.Accessibility;

/// <summary>
/// Each palette keeps good and bad apart for the eyes it is made for, as they see it (through the
/// simulation of their deficiency), both as the tint of a gate's panel and as its paler frame.
/// </summary>
public sealed class ChoicePaletteTests
{
    // Far beyond the least noticeable difference (about 2.3): a pair that reads at a glance.
    private const float AtAGlance = 40f;

    public static TheoryData<ChoicePalette, ColorDeficiency?> PalettesAndTheirEyes => new()
    {
        { ChoicePalette.Normal, null },
        { ChoicePalette.Deuteranopia, ColorDeficiency.Deuteranopia },
        { ChoicePalette.Deuteranopia, null },
        { ChoicePalette.Protanopia, ColorDeficiency.Protanopia },
        { ChoicePalette.Protanopia, null },
        { ChoicePalette.Tritanopia, ColorDeficiency.Tritanopia },
        { ChoicePalette.Tritanopia, null },
    };

    [Theory]
    [MemberData(nameof(PalettesAndTheirEyes))]
    public void Good_and_bad_read_apart_at_a_glance(ChoicePalette palette, ColorDeficiency? eyes)
    {
        foreach (var good in (ChoiceSide[])[ChoiceSide.Good, ChoiceSide.GoodAlternate])
        {
            foreach (var towardWhite in (float[])[0f, 0.35f])
            {
                var a = Seen(Color.Lerp(ChoiceColors.Of(good, palette), Color.White, towardWhite), eyes);
                var b = Seen(Color.Lerp(ChoiceColors.Of(ChoiceSide.Bad, palette), Color.White, towardWhite), eyes);
                var difference = ColorVision.Difference(a, b);
                Assert.True(difference >= AtAGlance, $"{palette} {good} against bad, seen with {eyes?.ToString() ?? "normal vision"}: delta E {difference:0.0}");
            }
        }
    }

    [Fact]
    public void The_normal_colours_are_the_ones_a_red_green_eye_confuses_which_is_why_the_palettes_exist()
    {
        var seen = ColorVision.Difference(
            ColorVision.Simulate(ChoiceColors.Good(ChoicePalette.Normal), ColorDeficiency.Deuteranopia),
            ColorVision.Simulate(ChoiceColors.Bad(ChoicePalette.Normal), ColorDeficiency.Deuteranopia));
        var fixedUp = ColorVision.Difference(
            ColorVision.Simulate(ChoiceColors.Good(ChoicePalette.Deuteranopia), ColorDeficiency.Deuteranopia),
            ColorVision.Simulate(ChoiceColors.Bad(ChoicePalette.Deuteranopia), ColorDeficiency.Deuteranopia));
        Assert.True(seen < AtAGlance, $"normal green and red with deuteranopia: {seen:0.0}");
        Assert.True(fixedUp > 3f * seen, $"{fixedUp:0.0} against {seen:0.0}");
    }

    private static Color Seen(Color color, ColorDeficiency? eyes) => eyes is { } d ? ColorVision.Simulate(color, d) : color;
}
