namespace Lifepath.Game.Shared.Hud;

/// <summary>
/// Tags that say what a piece of screen furniture is, so the layout can be checked as a whole:
/// no two of the plates, hints, cards, buttons and the ads' reserve may cover each other.
/// </summary>
public static class LayoutTags
{
    /// <summary>A status plate: a stage's bar with its caption.</summary>
    public const string Plate = "UiPlate";

    /// <summary>A hint: words or a cue telling the player what to do.</summary>
    public const string Hint = "UiHint";

    /// <summary>An upgrade card.</summary>
    public const string Card = "UiCard";
}
