namespace Lifepath.Game.Shared.Art;

/// <summary>Hair shapes a character can wear.</summary>
public enum HairStyle
{
    None,
    Short,
    Long,
    Bun,
    Ponytail,
    Tuft,
    Messy,
}
