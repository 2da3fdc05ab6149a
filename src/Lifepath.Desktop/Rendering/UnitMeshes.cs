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

    private static Mesh Upload(PrimitiveMesh shape)
    {
        var welded = WeldedMesh.FromQuads(shape.Positions, shape.Normals);
        var mesh = new Mesh(welded.Positions.Length, welded.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        welded.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        welded.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        welded.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
