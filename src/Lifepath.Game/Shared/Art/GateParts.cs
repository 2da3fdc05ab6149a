namespace Lifepath.Game.Shared.Art;

/// <summary>A built gate: its root (the trigger is on it), the picture panel (child 1 of the root) and the caption on it.</summary>
public sealed record GateParts(GameObject Root, MeshRenderer Panel, TextLabel Caption, BoxCollider Trigger);
