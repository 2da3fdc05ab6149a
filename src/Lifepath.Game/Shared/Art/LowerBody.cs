namespace Lifepath.Game.Shared.Art;

/// <summary>What a character wears below the waist.</summary>
public enum LowerBody
{
    Trousers,
    Shorts,
    Skirt,

    /// <summary>A skirt down to the floor.</summary>
    Gown,
    Diaper,
}
