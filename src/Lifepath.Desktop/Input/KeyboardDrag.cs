using System.Numerics;

namespace Lifepath.Desktop.Input;

/// <summary>
/// A finger made from the keyboard: holding left or right puts a touch down in the lower middle of
/// the window and drags it sideways at a steady speed, so keys steer the game the way a finger
/// does; letting go lifts it. The drag stops at the window's edge.
/// </summary>
public sealed class KeyboardDrag
{
    /// <summary>Drag speed in window pixels per second.</summary>
    public const float Speed = 600f;

    /// <summary>Height of the touch, as a fraction of the window height.</summary>
    public const float HeightFraction = 0.75f;

    /// <summary>True while a key holds the touch down.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Where the touch is.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Advances by a frame: direction is -1 (left), 0 (no key) or 1 (right).</summary>
    public void Update(float direction, float deltaTime, int width, int height)
    {
        if (direction == 0f)
        {
            IsActive = false;
            return;
        }

        if (!IsActive)
        {
            // The first frame only puts the finger down, so the game sees the touch begin before it moves.
            IsActive = true;
            Position = new Vector2(width / 2f, height * HeightFraction);
            return;
        }

        var x = Math.Clamp(Position.X + (Math.Sign(direction) * Speed * deltaTime), 0f, width);
        Position = new Vector2(x, height * HeightFraction);
    }
}
