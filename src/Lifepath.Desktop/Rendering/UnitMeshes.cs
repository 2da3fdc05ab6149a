using System.Numerics;
using Lifepath.Engine.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The five primitives as meshes on the GPU, uploaded once, in unit size: a cube of side 1, a
/// 10 x 10 plane, and the round shapes of <see cref="PrimitiveMesh"/>. Every primitive of the world
/// is one of these under its own matrix, so no vertex crosses from the CPU after start-up.
/// </summary>
internal sealed class UnitMeshes : IDisposable
{
    private readonly Mesh[] meshes = new Mesh[5];

    public UnitMeshes()
    {
        meshes[(int)PrimitiveType.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        meshes[(int)PrimitiveType.Plane] = Raylib.GenMeshPlane(10f, 10f, 1, 1);
        meshes[(int)PrimitiveType.Sphere] = Upload(PrimitiveMesh.Sphere);
        meshes[(int)PrimitiveType.Cylinder] = Upload(PrimitiveMesh.Cylinder);
        meshes[(int)PrimitiveType.Capsule] = Upload(PrimitiveMesh.Capsule);
    }

    /// <summary>The mesh of a shape.</summary>
    public Mesh For(PrimitiveType primitive) => meshes[(int)primitive];

    public void Dispose()
    {
        foreach (var mesh in meshes)
        {
            Raylib.UnloadMesh(mesh);
        }
    }

    /// <summary>Each quad becomes the two triangles raylib's batch would have cut it into (0 1 2, 0 2 3), so the shading matches.</summary>
    private static Mesh Upload(PrimitiveMesh shape)
    {
        var positions = shape.Positions;
        var normals = shape.Normals;
        var mesh = new Mesh(positions.Length, positions.Length / 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        var meshNormals = mesh.NormalsAs<Vector3>();
        positions.CopyTo(vertices);
        normals.CopyTo(meshNormals);
        var indices = mesh.IndicesAs<ushort>();
        for (var quad = 0; quad < positions.Length / 4; quad++)
        {
            var corner = (ushort)(quad * 4);
            var at = quad * 6;
            indices[at] = corner;
            indices[at + 1] = (ushort)(corner + 1);
            indices[at + 2] = (ushort)(corner + 2);
            indices[at + 3] = corner;
            indices[at + 4] = (ushort)(corner + 2);
            indices[at + 5] = (ushort)(corner + 3);
        }

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
