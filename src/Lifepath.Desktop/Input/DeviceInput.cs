using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Feeds one frame of the devices into the host before its step, the same for the window's real
/// devices and an input script's: the axes ("Horizontal" from the keys, stick and D-pad, "Vertical"
/// from the keys and stick), the presses that move and use the focus ring, and the first finger.
/// While the game waits for the player to come back nothing reaches it, and the mouse press that
/// continues it is kept from the game until the button is let go.
/// </summary>
public sealed class DeviceInput
{
    private readonly PointerFeed pointer = new();
    private bool mouseSpent;

    /// <summary>Feeds the frame; shared is true while an input script's touches also move the finger.</summary>
    public void Feed(GameHost host, DeviceFrame frame, float deltaTime, bool shared)
    {
        if (mouseSpent)
        {
            mouseSpent = frame.MouseDown;
            frame = frame with { MouseDown = false, MousePressed = false };
        }

        var tap = NavigationFeed.Feed(host, frame, out var swallowed);
        if (swallowed)
        {
            mouseSpent = frame.MouseDown;
            frame = default;
        }

        host.Input.SetAxis("Horizontal", frame.KeysX + frame.StickX + frame.DpadX);
        host.Input.SetAxis("Vertical", frame.KeysY + frame.StickY);
        var pointing = new WindowPointer(frame.Mouse, frame.MouseDown, frame.MousePressed, Math.Clamp(frame.KeysX + frame.DpadX, -1f, 1f), frame.StickX, tap);
        pointer.Feed(host.Input, pointing, deltaTime, host.ScreenWidth, host.ScreenHeight, shared);
    }
}
