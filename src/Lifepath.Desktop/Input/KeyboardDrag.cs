using System.Numerics;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Input;

/// <summary>
/// A finger made from the keyboard: holding left or right puts a touch down in the lower middle of
/// the frame and drags it sideways at a steady speed, so keys steer the game the way a finger does;
/// letting go lifts it. It works in the reference space of touches and is not stopped by the frame's
/// edge: a key held down keeps steering until the runner meets the side of the track. The UI looks
/// through the controls under this finger (see <see cref="PointerFeed"/>), so it never presses one.
/// </summary>
public sealed class KeyboardDrag
{
    /// <summary>Drag speed in reference pixels per second (about 1.5 s across the whole track at 60 frames a second).</summary>
    public const float Speed = 600f;

    /// <summary>Where the finger comes down, in reference pixels.</summary>
    public static readonly Vector2 Start = new(UIRect.ReferenceWidth / 2f, UIRect.ReferenceHeight * 0.75f);

    /// <summary>True while a key holds the touch down.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Where the touch is, in reference pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Advances by a frame: direction is -1 (left), 0 (no key) or 1 (right).</summary>
    public void Update(float direction, float deltaTime)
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
            Position = Start;
            return;
        }

        Position += new Vector2(Math.Sign(direction) * Speed * deltaTime, 0f);
    }
}
