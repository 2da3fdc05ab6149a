using System.Numerics;
using Lifepath.Engine.Rendering;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// A world text label to draw this frame: its world position, and once it is known to be visible the
/// font it is drawn from, its laid-out size, the factor that brings it toward the eye, its fog fade and its
/// depth for ordering. Its size is the label's own times the install's text size.
/// </summary>
internal struct LabelItem
{
    public TextLabel Label;
    public Vector3 Position;
    public float Size;
    public GlyphAtlas Atlas;
    public Vector2 TextSize;
    public float Scale;
    public float Fade;
    public float Depth;
}
