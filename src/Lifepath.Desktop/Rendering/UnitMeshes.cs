using System.Numerics;
using Lifepath.Engine.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The five primitives as meshes on the GPU, uploaded once, in unit size: a cube of side 1, a
/// 10 x 10 plane, and the round shapes of <see cref="PrimitiveMesh"/>, those also in a coarse form
/// for when they are small on screen. Every primitive of the world is one of these under its own
/// matrix, so no vertex crosses from the CPU after start-up. A slot names one of the meshes: the
/// primitive's own number for the full detail, the ones after the plane for the coarse forms.
/// </summary>
internal sealed class UnitMeshes : IDisposable
{
    /// <summary>How many meshes there are: the five primitives and the three coarse round ones.</summary>
    public const int SlotCount = 8;

    private const int FirstCoarse = (int)PrimitiveType.Plane + 1;

    private readonly Mesh[] meshes = new Mesh[SlotCount];

    public UnitMeshes()
    {
        meshes[(int)PrimitiveType.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        meshes[(int)PrimitiveType.Plane] = Raylib.GenMeshPlane(10f, 10f, 1, 1);
        meshes[(int)PrimitiveType.Sphere] = Upload(PrimitiveMesh.Sphere);
        meshes[(int)PrimitiveType.Cylinder] = Upload(PrimitiveMesh.Cylinder);
        meshes[(int)PrimitiveType.Capsule] = Upload(PrimitiveMesh.Capsule);
        meshes[Slot(PrimitiveType.Sphere, coarse: true)] = Upload(PrimitiveMesh.CoarseSphere);
        meshes[Slot(PrimitiveType.Cylinder, coarse: true)] = Upload(PrimitiveMesh.CoarseCylinder);
        meshes[Slot(PrimitiveType.Capsule, coarse: true)] = Upload(PrimitiveMesh.CoarseCapsule);
    }

    /// <summary>The slot of a shape's full or coarse mesh; a cube and a plane have only the one.</summary>
    public static int Slot(PrimitiveType primitive, bool coarse) => primitive switch
    {
        PrimitiveType.Sphere or PrimitiveType.Cylinder or PrimitiveType.Capsule when coarse => FirstCoarse + (int)primitive - (int)PrimitiveType.Sphere,
        _ => (int)primitive,
    };

    /// <summary>The full-detail mesh of a shape.</summary>
    public Mesh For(PrimitiveType primitive) => meshes[(int)primitive];

    /// <summary>The mesh in a slot.</summary>
    public Mesh InSlot(int slot) => meshes[slot];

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
