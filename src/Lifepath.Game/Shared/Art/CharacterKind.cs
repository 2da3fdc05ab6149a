namespace Lifepath.Game.Shared.Art;

/// <summary>The people of the stages, each with a look of its own.</summary>
public enum CharacterKind
{
    Bride,
    Groom,
    Mom,
    Dad,
    Baby,
    Child,
    Teenager,
    Girl,
}
