using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>An on-screen stick: a touch that begins in its area drags the handle, giving a direction in -1..1 each way.</summary>
public sealed class Joystick : Behaviour
{
    /// <summary>Sideways input, -1 (left) to 1 (right).</summary>
    public float Horizontal => Direction.X;

    /// <summary>Forward input, -1 (down the screen) to 1 (up the screen).</summary>
    public float Vertical => Direction.Y;

    /// <summary>The stick's direction, each component in -1..1 (y up).</summary>
    public Vector2 Direction { get; internal set; }

    /// <summary>How far the handle travels from the centre, reference pixels.</summary>
    public float HandleRange { get; set; } = 140f;

    /// <summary>The moving knob.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>The ring drawn around the knob while dragging.</summary>
    public UIRect? Background { get; set; }
}
