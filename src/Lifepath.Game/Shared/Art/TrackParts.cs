namespace Lifepath.Game.Shared.Art;

/// <summary>A built track: its root, the road surface and the finish-line strip.</summary>
public sealed record TrackParts(GameObject Root, MeshRenderer Road, MeshRenderer FinishLine);
