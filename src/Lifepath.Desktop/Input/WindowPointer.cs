using System.Numerics;

namespace Lifepath.Desktop.Input;

/// <summary>One frame of the window's pointing input: the mouse in window pixels, its left button, and the sideways keys (-1..1).</summary>
public readonly record struct WindowPointer(Vector2 Mouse, bool ButtonDown, bool ButtonPressed, float Horizontal);
