namespace Lifepath.Game.Shared.Accessibility;

/// <summary>The colours good and bad choices are painted in: the game's own, or a pair kept apart for a colour-vision deficiency.</summary>
public enum ChoicePalette
{
    Normal,
    Deuteranopia,
    Protanopia,
    Tritanopia,
}
