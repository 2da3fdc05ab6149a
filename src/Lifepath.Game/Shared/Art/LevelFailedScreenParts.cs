namespace Lifepath.Game.Shared.Art;

/// <summary>The pieces of a level-failed screen a level manager wires: the root to show, the texts and the two buttons.</summary>
public sealed record LevelFailedScreenParts(
    GameObject Root,
    Text Title,
    Text Message,
    Button Retry,
    Button PrivacyPolicy);
