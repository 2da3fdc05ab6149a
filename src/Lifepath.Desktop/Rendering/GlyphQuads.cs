using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>Emits each glyph as a textured quad on the label's plane (raylib space), inside an open rlgl quads batch.</summary>
internal struct GlyphQuads : IGlyphSink
{
    public Vector3 Centre;
    public Vector3 Right;
    public Vector3 Up;
    public float TexelWidth;
    public float TexelHeight;

    public readonly void Glyph(float left, float top, float width, float height, in Rectangle source)
    {
        var u0 = source.X * TexelWidth;
        var v0 = source.Y * TexelHeight;
        var u1 = (source.X + source.Width) * TexelWidth;
        var v1 = (source.Y + source.Height) * TexelHeight;
        var topLeft = Centre + (Right * left) + (Up * top);
        var bottomLeft = topLeft - (Up * height);
        var across = Right * width;

        // Counter-clockwise as the camera sees it, so back-face culling keeps it.
        Vertex(topLeft, u0, v0);
        Vertex(bottomLeft, u0, v1);
        Vertex(bottomLeft + across, u1, v1);
        Vertex(topLeft + across, u1, v0);
    }

    private static void Vertex(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
