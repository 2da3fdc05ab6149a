using Lifepath.Engine.Input;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Makes the game's first finger out of the mouse and the sideways keys. The mouse is mapped from
/// window pixels into the letterboxed 1080 x 1920 frame, so positions and drags reach the game as a
/// phone's finger reports them whatever the window's size. Whichever source put the finger down
/// keeps it until it lifts; the keys' finger steers only and never presses a control.
/// </summary>
public sealed class PointerFeed
{
    private readonly KeyboardDrag keys = new();
    private bool mouseHolds;

    /// <summary>Reports this frame's finger to the input of the next step.</summary>
    public void Feed(InputState input, WindowPointer frame, float deltaTime, int width, int height)
    {
        var mouse = UIScaler.ToReference(frame.Mouse, width, height);
        if (mouseHolds)
        {
            mouseHolds = frame.ButtonDown;
            input.SetPointer(mouseHolds, mouse);
            return;
        }

        if (!keys.IsActive && frame.ButtonPressed)
        {
            mouseHolds = true;
            input.SetPointer(true, mouse);
            return;
        }

        // A key is a steering wheel, not a tap: its finger comes down wherever the layout puts
        // cards or offers, so it must see through them rather than press the one it lands on.
        keys.Update(frame.Horizontal, deltaTime);
        input.SetPointer(keys.IsActive, keys.IsActive ? keys.Position : mouse, reachesControls: !keys.IsActive);
    }
}
