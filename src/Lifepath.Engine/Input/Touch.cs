using System.Numerics;

namespace Lifepath.Engine.Input;

/// <summary>
/// One finger on the screen this frame: position and movement since last frame in the 1080 x 1920
/// reference space the UI is laid out in (origin top left, y down), which is what a phone's finger
/// reports, so a drag means the same distance at every window size.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
