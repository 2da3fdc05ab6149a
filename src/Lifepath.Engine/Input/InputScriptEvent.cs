using System.Numerics;

namespace Lifepath.Engine.Input;

/// <summary>
/// One scripted input: at a real time (seconds since start) a touch goes down, moves or lifts at a
/// point of the 540 x 960 script window, or the UI button of that name is clicked. Line is where
/// the event stands in the script, for messages.
/// </summary>
public readonly record struct InputScriptEvent(double At, InputScriptAction Action, Vector2 Position, string? Button, int Line);
