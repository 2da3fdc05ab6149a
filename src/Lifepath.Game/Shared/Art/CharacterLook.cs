namespace Lifepath.Game.Shared.Art;

/// <summary>
/// How a character is built: height (root at the feet), proportions as fractions of the height,
/// colours, and what they wear.
/// </summary>
public sealed record CharacterLook(
    float Height,
    float HeadFraction,
    float LegFraction,
    float Build,
    Color Skin,
    Color Hair,
    HairStyle HairStyle,
    Color Top,
    bool ShortSleeves,
    Color Bottom,
    LowerBody LowerBody,
    Color Shoes,
    CharacterExtras Extras);
