using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Rendering;

/// <summary>Draws the object's transform as a lit primitive of one colour.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>The shape.</summary>
    public PrimitiveType Primitive { get; set; } = PrimitiveType.Cube;

    /// <summary>The surface colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Optional second colour of a pattern.</summary>
    public Color PatternColor { get; set; } = Color.Gray;

    /// <summary>Surface pattern.</summary>
    public SurfacePattern Pattern { get; set; } = SurfacePattern.Plain;

    /// <summary>The main texture's offset (scrolled by moving surfaces).</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Lit (false draws flat colour, for glowing things).</summary>
    public bool Unlit { get; set; }
}
