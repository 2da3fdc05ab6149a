using System.Numerics;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Input;

/// <summary>
/// A finger made from the gamepad's left stick: the stick is a position, not a speed. Leaving the
/// centre puts a touch down in the middle of the frame (<see cref="Start"/>, above the HUD's cards
/// and below its top bar, where a player's thumb steers); after that the touch sits at the start
/// moved sideways by the stick's x times <see cref="Reach"/>, so a stick held at x is a drag of
/// x * Reach. Back at the centre the touch returns to the start and lifts on the next frame. A
/// script's <c>{"stick": x}</c> is therefore the drag touch "down" at (270, 480) then, a frame
/// later, "move" to (270 + 135 x, 480), and "up" after moving back.
/// </summary>
public sealed class StickFinger
{
    /// <summary>The drag of a stick held all the way over: a quarter of the frame, from the middle onto a side's gate.</summary>
    public const float Reach = UIRect.ReferenceWidth / 4f;

    /// <summary>Where the finger comes down, in reference pixels: the middle of the frame.</summary>
    public static readonly Vector2 Start = new(UIRect.ReferenceWidth / 2f, UIRect.ReferenceHeight / 2f);

    /// <summary>True while the stick holds the touch down.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Where the touch is, in reference pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Advances by a frame with the stick's x (-1..1, 0 centred).</summary>
    public void Update(float stickX)
    {
        if (!IsActive)
        {
            if (stickX != 0f)
            {
                // The first frame only puts the finger down, so the game sees the touch begin where a finger would.
                IsActive = true;
                Position = Start;
            }

            return;
        }

        if (stickX == 0f && Position == Start)
        {
            IsActive = false;
            return;
        }

        Position = Start + new Vector2(Math.Clamp(stickX, -1f, 1f) * Reach, 0f);
    }
}
