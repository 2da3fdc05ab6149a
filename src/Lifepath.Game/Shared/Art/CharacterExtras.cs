namespace Lifepath.Game.Shared.Art;

/// <summary>Details that make a character read as who they are.</summary>
[Flags]
public enum CharacterExtras
{
    None = 0,
    Veil = 1 << 0,
    Bouquet = 1 << 1,
    SuitShirt = 1 << 2,
    Necktie = 1 << 3,
    Glasses = 1 << 4,
    Cap = 1 << 5,
    Backpack = 1 << 6,
    Headphones = 1 << 7,
    HairBow = 1 << 8,
    Pacifier = 1 << 9,
}
