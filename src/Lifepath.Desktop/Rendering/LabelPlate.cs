using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>The rounded backing plate of a world label, as a fan of triangles on the label's plane (raylib space).</summary>
internal static class LabelPlate
{
    /// <summary>Corner radius as a share of the plate's shorter half side.</summary>
    public const float Roundness = 0.3f;

    private const int CornerSegments = 6;
    private const int OutlinePoints = 4 * (CornerSegments + 1);

    // The outline counter-clockwise from the right end of the top-right corner: each point's corner
    // (as signs) and its direction from that corner's centre, worked out once.
    private static readonly Vector2[] Corners = new Vector2[OutlinePoints];
    private static readonly Vector2[] Directions = new Vector2[OutlinePoints];

    static LabelPlate()
    {
        ReadOnlySpan<Vector2> signs = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];
        for (var corner = 0; corner < 4; corner++)
        {
            for (var step = 0; step <= CornerSegments; step++)
            {
                var angle = (corner + (step / (float)CornerSegments)) * MathF.PI / 2f;
                var index = (corner * (CornerSegments + 1)) + step;
                Corners[index] = signs[corner];
                Directions[index] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            }
        }
    }

    /// <summary>Emits a plate of the given half size (plane units) centred on centre; right and up span the plane.</summary>
    public static void Draw(Vector3 centre, Vector3 right, Vector3 up, Vector3 toCamera, Vector2 half, Raylib_cs.Color color)
    {
        var radius = Roundness * MathF.Min(half.X, half.Y);
        var inner = half - new Vector2(radius, radius);
        Rlgl.CheckRenderBatchLimit(3 * OutlinePoints);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(toCamera.X, toCamera.Y, toCamera.Z);
        var first = Point(0, inner, radius, centre, right, up);
        var previous = first;
        for (var i = 1; i <= OutlinePoints; i++)
        {
            var point = i < OutlinePoints ? Point(i, inner, radius, centre, right, up) : first;
            Vertex(centre);
            Vertex(previous);
            Vertex(point);
            previous = point;
        }

        Rlgl.End();
    }

    private static Vector3 Point(int index, Vector2 inner, float radius, Vector3 centre, Vector3 right, Vector3 up)
    {
        var at = (Corners[index] * inner) + (Directions[index] * radius);
        return centre + (right * at.X) + (up * at.Y);
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);
}
