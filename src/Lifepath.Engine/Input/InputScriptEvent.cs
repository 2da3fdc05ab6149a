using System.Numerics;

namespace Lifepath.Engine.Input;

/// <summary>
/// One scripted input: at a real time (seconds since start) a touch goes down, moves or lifts at a
/// point of the 540 x 960 script window, the UI button of that name is clicked, the gamepad's left
/// stick moves to Stick (-1..1), or a gamepad button or keyboard key is pressed (Pad, Key). Line is
/// where the event stands in the script, for messages.
/// </summary>
public readonly record struct InputScriptEvent(
    double At,
    InputScriptAction Action,
    Vector2 Position,
    string? Button,
    int Line,
    float Stick = 0f,
    PadButtons Pad = PadButtons.None,
    NavigationKeys Key = NavigationKeys.None);
