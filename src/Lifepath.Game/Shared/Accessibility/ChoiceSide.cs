namespace Lifepath.Game.Shared.Accessibility;

/// <summary>Which side of a pair a choice is on; it decides its colour, its mark (tick or cross) and its stripes.</summary>
public enum ChoiceSide
{
    /// <summary>Neither good nor bad (a career, a finale): keeps its own colour and no mark.</summary>
    None,

    Good,

    /// <summary>A good choice in the second good colour, where the first is taken nearby.</summary>
    GoodAlternate,

    Bad,
}
