using System.Numerics;

namespace Lifepath.Desktop.Input;

/// <summary>
/// One frame of pointing input: the mouse in window pixels and its left button, the sideways keys
/// and D-pad (-1..1, a speed), the gamepad's left stick x (-1..1, a position) and whether a tap
/// was asked for (A, Enter or Space with nothing focused).
/// </summary>
public readonly record struct WindowPointer(Vector2 Mouse, bool ButtonDown, bool ButtonPressed, float Horizontal, float Stick = 0f, bool Tap = false);
