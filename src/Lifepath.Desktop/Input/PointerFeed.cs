using Lifepath.Engine.Input;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Makes the game's first finger out of the mouse, the sideways keys and D-pad, the gamepad's
/// stick and the tap of A / Enter / Space. The mouse is mapped from window pixels into the
/// letterboxed 1080 x 1920 frame, so positions and drags reach the game as a phone's finger reports
/// them whatever the window's size. Whichever source put the finger down keeps it until it lifts.
/// Only the mouse presses controls: the keys', stick's and tap's finger look through them.
/// </summary>
public sealed class PointerFeed
{
    private readonly KeyboardDrag keys = new();
    private readonly StickFinger stick = new();
    private bool mouseHolds;
    private bool tapping;
    private bool reported;

    /// <summary>
    /// Reports this frame's finger to the input of the next step. With shared, another source (an
    /// input script's touches) also moves the finger, so frames where nothing here holds it leave the
    /// pointer alone instead of reporting it up.
    /// </summary>
    public void Feed(InputState input, WindowPointer frame, float deltaTime, int width, int height, bool shared = false)
    {
        var (down, position, reachesControls) = Next(frame, deltaTime, width, height);
        if (shared && !down && !reported)
        {
            return;
        }

        reported = down;
        input.SetPointer(down, position, reachesControls);
    }

    private (bool Down, System.Numerics.Vector2 Position, bool ReachesControls) Next(WindowPointer frame, float deltaTime, int width, int height)
    {
        var mouse = width > 0 && height > 0 ? UIScaler.ToReference(frame.Mouse, width, height) : KeyboardDrag.Start;
        if (mouseHolds)
        {
            mouseHolds = frame.ButtonDown;
            return (mouseHolds, mouse, true);
        }

        var steering = keys.IsActive || stick.IsActive;
        if (tapping)
        {
            // A tap is a finger down for one frame and up on the next, where the keys' finger comes down.
            tapping = false;
            return (false, KeyboardDrag.Start, false);
        }

        if (!steering && frame.ButtonPressed)
        {
            mouseHolds = true;
            return (true, mouse, true);
        }

        if (!steering && frame.Tap)
        {
            tapping = true;
            return (true, KeyboardDrag.Start, false);
        }

        // A key or stick is a steering wheel, not a tap: its finger comes down wherever the layout
        // puts cards or offers, so it must see through them rather than press the one it lands on.
        if (!keys.IsActive)
        {
            stick.Update(frame.Stick);
            if (stick.IsActive)
            {
                return (true, stick.Position, false);
            }
        }

        keys.Update(frame.Horizontal, deltaTime);
        return keys.IsActive ? (true, keys.Position, false) : (false, mouse, true);
    }
}
