using Lifepath.Engine.Input;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Makes the game's first finger out of the mouse and the sideways keys. The mouse is mapped from
/// window pixels into the letterboxed 1080 x 1920 frame, so positions and drags reach the game as a
/// phone's finger reports them whatever the window's size. Whichever source put the finger down
/// keeps it until it lifts.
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

        keys.Update(frame.Horizontal, deltaTime);
        input.SetPointer(keys.IsActive, keys.IsActive ? keys.Position : mouse);
    }
}
