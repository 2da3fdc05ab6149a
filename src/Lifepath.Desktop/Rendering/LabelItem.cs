using System.Numerics;
using Lifepath.Engine.Rendering;

namespace Lifepath.Desktop.Rendering;

/// <summary>A world text label to draw this frame, at its world position, with its depth for ordering.</summary>
internal struct LabelItem
{
    public TextLabel Label;
    public Vector3 Position;
    public float Depth;
}
