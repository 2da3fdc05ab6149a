namespace Lifepath.Game.Shared.Accessibility;

/// <summary>
/// The colours of good and bad choices in each palette. The game's own pair is green and red; for a
/// red-green deficiency good turns blue and bad orange (a brighter yellow-orange for protanopia, to
/// whom reds look dark), and for tritanopia good is teal and bad a crimson, the pairs those eyes
/// still tell apart. The tick, the cross and the stripes say the same without any colour.
/// </summary>
public static class ChoiceColors
{
    /// <summary>The tint of a side in a palette; a choice with no side keeps the tint it was given.</summary>
    public static Color Of(ChoiceSide side, ChoicePalette palette, Color own = default) => side switch
    {
        ChoiceSide.Good => Good(palette),
        ChoiceSide.GoodAlternate => GoodAlternate(palette),
        ChoiceSide.Bad => Bad(palette),
        _ => own,
    };

    /// <summary>A good choice.</summary>
    public static Color Good(ChoicePalette palette) => palette switch
    {
        ChoicePalette.Deuteranopia or ChoicePalette.Protanopia => new Color(0.12f, 0.45f, 0.95f),
        ChoicePalette.Tritanopia => new Color(0f, 0.68f, 0.7f),
        _ => new Color(0.22f, 0.8f, 0.38f),
    };

    /// <summary>A good choice where the first good colour is taken.</summary>
    public static Color GoodAlternate(ChoicePalette palette) => palette switch
    {
        ChoicePalette.Deuteranopia or ChoicePalette.Protanopia => new Color(0.35f, 0.75f, 1f),
        ChoicePalette.Tritanopia => new Color(0.25f, 0.8f, 0.6f),
        _ => new Color(0.22f, 0.56f, 0.95f),
    };

    /// <summary>A bad choice.</summary>
    public static Color Bad(ChoicePalette palette) => palette switch
    {
        ChoicePalette.Deuteranopia => new Color(0.98f, 0.62f, 0.08f),
        ChoicePalette.Protanopia => new Color(1f, 0.75f, 0.1f),
        ChoicePalette.Tritanopia => new Color(0.92f, 0.12f, 0.42f),
        _ => new Color(0.93f, 0.26f, 0.26f),
    };
}
