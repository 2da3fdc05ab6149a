using System.Numerics;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// A quad mesh as shared vertices and triangle indices: corners that neighbouring quads hold with the
/// very same position and normal become one vertex. The rasteriser then transforms each of them
/// once instead of once per quad around it, and draws exactly the same triangles, since a welded
/// corner is bit for bit the corner it stands for.
/// </summary>
internal sealed class WeldedMesh
{
    private WeldedMesh(Vector3[] positions, Vector3[] normals, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Six per quad: the two triangles raylib's batch would have cut it into (0 1 2, 0 2 3), so the shading matches.</summary>
    public ushort[] Indices { get; }

    /// <summary>Welds quads given as four corners each (positions and their normals).</summary>
    public static WeldedMesh FromQuads(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        if (positions.Length != normals.Length || positions.Length % 4 != 0)
        {
            throw new ArgumentException("Quads need four corners each, every one with its normal.", nameof(positions));
        }

        var seen = new Dictionary<(Vector3 Position, Vector3 Normal), ushort>(positions.Length);
        var welded = new List<Vector3>(positions.Length);
        var weldedNormals = new List<Vector3>(positions.Length);
        var corners = new ushort[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            if (!seen.TryGetValue((positions[i], normals[i]), out var index))
            {
                index = checked((ushort)welded.Count);
                seen.Add((positions[i], normals[i]), index);
                welded.Add(positions[i]);
                weldedNormals.Add(normals[i]);
            }

            corners[i] = index;
        }

        var indices = new ushort[positions.Length / 4 * 6];
        for (var quad = 0; quad < positions.Length / 4; quad++)
        {
            var corner = quad * 4;
            var at = quad * 6;
            indices[at] = corners[corner];
            indices[at + 1] = corners[corner + 1];
            indices[at + 2] = corners[corner + 2];
            indices[at + 3] = corners[corner];
            indices[at + 4] = corners[corner + 2];
            indices[at + 5] = corners[corner + 3];
        }

        return new WeldedMesh([.. welded], [.. weldedNormals], indices);
    }
}
