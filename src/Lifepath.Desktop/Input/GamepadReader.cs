using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Raylib_cs;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Reads the first connected gamepad each frame. Pads come and go while the game runs (raylib
/// polls them every frame), so the reader looks for one each frame and says in the log when one is
/// connected or goes away; with none, the frame is all zeros. The stick's centre has a dead zone
/// (a resting stick never drifts the runner), and the rest of its travel is rescaled to reach 1.
/// </summary>
internal sealed class GamepadReader
{
    private const int Slots = 4;
    private const float DeadZone = 0.2f;

    private int connected = -1;

    /// <summary>The pad's stick (y up), held D-pad side and the presses of this frame.</summary>
    public (float StickX, float StickY, float DpadX, PadButtons Pressed) Read(LogWriter log)
    {
        var pad = FindPad(log);
        if (pad < 0)
        {
            return default;
        }

        var stickX = Shape(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX));
        var stickY = -Shape(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        var dpadX = (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight) ? 1f : 0f)
            - (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft) ? 1f : 0f);
        var pressed = Pressed(pad, GamepadButton.RightFaceDown, PadButtons.A)
            | Pressed(pad, GamepadButton.RightFaceRight, PadButtons.B)
            | Pressed(pad, GamepadButton.MiddleRight, PadButtons.Start)
            | Pressed(pad, GamepadButton.LeftFaceLeft, PadButtons.DpadLeft)
            | Pressed(pad, GamepadButton.LeftFaceRight, PadButtons.DpadRight)
            | Pressed(pad, GamepadButton.LeftFaceUp, PadButtons.DpadUp)
            | Pressed(pad, GamepadButton.LeftFaceDown, PadButtons.DpadDown);
        return (stickX, stickY, dpadX, pressed);
    }

    /// <summary>A stick axis with its dead zone cut out and the rest stretched over 0..1.</summary>
    public static float Shape(float axis)
    {
        var size = Math.Abs(axis);
        return size <= DeadZone ? 0f : Math.Sign(axis) * Math.Min(1f, (size - DeadZone) / (1f - DeadZone));
    }

    private int FindPad(LogWriter log)
    {
        if (connected >= 0 && Raylib.IsGamepadAvailable(connected))
        {
            return connected;
        }

        if (connected >= 0)
        {
            log.Info($"Gamepad {connected} disconnected.");
            connected = -1;
        }

        for (var slot = 0; slot < Slots; slot++)
        {
            if (Raylib.IsGamepadAvailable(slot))
            {
                connected = slot;
                log.Info($"Gamepad {slot} connected: {Raylib.GetGamepadName_(slot)}.");
                return slot;
            }
        }

        return -1;
    }

    private static PadButtons Pressed(int pad, GamepadButton button, PadButtons flag) =>
        Raylib.IsGamepadButtonPressed(pad, button) ? flag : PadButtons.None;
}
