using System.Numerics;
using Lifepath.Engine.Input;

namespace Lifepath.Desktop.Input;

/// <summary>
/// One frame of every input device, real or scripted: the mouse (window pixels) and its left
/// button, the arrow / WASD keys as axes, the gamepad's left stick and D-pad (-1..1, y up), and the
/// gamepad buttons and navigation keys pressed this frame.
/// </summary>
public readonly record struct DeviceFrame(
    Vector2 Mouse,
    bool MouseDown,
    bool MousePressed,
    float KeysX,
    float KeysY,
    float StickX,
    float StickY,
    float DpadX,
    PadButtons PadPressed,
    NavigationKeys KeysPressed)
{
    /// <summary>True when anything was pressed this frame: a mouse button, a pad button or a navigation key.</summary>
    public bool AnyPress => MousePressed || PadPressed != PadButtons.None || KeysPressed != NavigationKeys.None;

    /// <summary>What an input script's gamepad and keyboard do this frame (no mouse, no held keys).</summary>
    public static DeviceFrame From(ScriptedDevices scripted) =>
        new(Vector2.Zero, false, false, 0f, 0f, scripted.StickX, 0f, scripted.DpadX, scripted.Pressed, scripted.Keys);
}
