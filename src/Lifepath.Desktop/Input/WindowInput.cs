using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Raylib_cs;

namespace Lifepath.Desktop.Input;

/// <summary>
/// Feeds the window's mouse, keyboard and gamepad into the host before each step (see
/// <see cref="DeviceInput"/>): the left button is the first finger, arrow keys or A/D drag a finger
/// sideways, arrows and WASD also set the "Horizontal" and "Vertical" axes, Tab / Shift+Tab and
/// Enter / Space work the focus ring. While an input script is playing, the script owns the input:
/// its gamepad and keys are fed instead of the real ones.
/// </summary>
internal sealed class WindowInput
{
    private readonly DeviceInput devices = new();
    private readonly GamepadReader gamepad = new();

    public void Feed(GameHost host, float deltaTime, InputScriptPlayer? script)
    {
        if (script is { IsFinished: false } or { IsTouching: true })
        {
            devices.Feed(host, DeviceFrame.From(script.Devices), deltaTime, shared: true);
            return;
        }

        var (stickX, stickY, dpadX, pad) = gamepad.Read(host.Log);
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        var keys = NavigationKeys.None;
        if (Raylib.IsKeyPressed(KeyboardKey.Tab))
        {
            keys |= shift ? NavigationKeys.ShiftTab : NavigationKeys.Tab;
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))
        {
            keys |= NavigationKeys.Enter;
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Space))
        {
            keys |= NavigationKeys.Space;
        }

        var frame = new DeviceFrame(
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Axis(KeyboardKey.Right, KeyboardKey.D, KeyboardKey.Left, KeyboardKey.A),
            Axis(KeyboardKey.Up, KeyboardKey.W, KeyboardKey.Down, KeyboardKey.S),
            stickX,
            stickY,
            dpadX,
            pad,
            keys);
        devices.Feed(host, frame, deltaTime, shared: false);
    }

    private static float Axis(KeyboardKey positive, KeyboardKey positiveAlt, KeyboardKey negative, KeyboardKey negativeAlt)
    {
        var value = 0f;
        if (Raylib.IsKeyDown(positive) || Raylib.IsKeyDown(positiveAlt))
        {
            value += 1f;
        }

        if (Raylib.IsKeyDown(negative) || Raylib.IsKeyDown(negativeAlt))
        {
            value -= 1f;
        }

        return value;
    }
}
