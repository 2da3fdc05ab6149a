namespace Lifepath.Engine.Scheduling;

/// <summary>What a <see cref="TweenDriver"/> is driving; None for a prepared handle not started yet.</summary>
internal enum TweenTarget
{
    None,
    Fill,
    Position,
    Rotation,
}
