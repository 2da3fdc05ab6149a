using System.Numerics;

namespace Lifepath.Engine.UI;

/// <summary>A rectangle: left, top, width, height.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    /// <summary>True when the point lies inside (edges included).</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The centre point.</summary>
    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));
}
