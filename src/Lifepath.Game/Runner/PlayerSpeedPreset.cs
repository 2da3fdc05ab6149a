namespace Lifepath.Game.Runner;

/// <summary>The forward speed a <see cref="PlayerController"/> runs up to: 5, 10 or 20 units per second, or its own custom value.</summary>
public enum PlayerSpeedPreset
{
    Slow = 0,
    Medium = 1,
    Fast = 2,
    Custom = 3,
}
