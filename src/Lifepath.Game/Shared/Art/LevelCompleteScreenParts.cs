namespace Lifepath.Game.Shared.Art;

/// <summary>
/// The pieces of a level-complete screen a level manager wires: the root to show, the reward's caption and label,
/// the balance label and the holder its cash pop-ups go under, the two buttons, and the slot inside the card
/// the reward multiplier is laid in.
/// </summary>
public sealed record LevelCompleteScreenParts(
    GameObject Root,
    Text Title,
    Text Caption,
    Text Reward,
    Text Balance,
    Transform PopupHolder,
    Button Continue,
    Button PrivacyPolicy,
    Transform MultiplierSlot);
