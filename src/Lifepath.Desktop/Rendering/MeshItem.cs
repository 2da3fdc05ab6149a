using System.Numerics;
using Lifepath.Engine.Rendering;

namespace Lifepath.Desktop.Rendering;

/// <summary>One primitive to draw this frame: its world matrix (game space), colour and shape, and its depth for ordering.</summary>
internal struct MeshItem
{
    public Matrix4x4 World;
    public Color Color;
    public PrimitiveType Primitive;
    public bool Unlit;
    public float Depth;

    /// <summary>The unit mesh it is drawn with this frame, see <see cref="UnitMeshes.Slot"/>.</summary>
    public int Slot;
}
