using System.Numerics;
using Lifepath.Engine.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The five primitives as meshes on the GPU, uploaded once, in unit size: a cube of side 1, a
/// 10 x 10 plane, and the round shapes of <see cref="PrimitiveMesh"/>, those also in a coarse and a
/// tiny form for when they are small on screen. Every primitive of the world is one of these under
/// its own matrix, so no vertex crosses from the CPU after start-up. A slot names one of the meshes:
/// the primitive's own number for the full detail, then the coarse forms, then the tiny ones.
/// </summary>
internal sealed class UnitMeshes : IDisposable
{
    /// <summary>How many meshes there are: the five primitives, the three coarse round ones and the three tiny ones.</summary>
    public const int SlotCount = 11;

    private const int RoundShapes = 3;
    private const int FirstCoarse = (int)PrimitiveType.Plane + 1;
    private const int FirstTiny = FirstCoarse + RoundShapes;

    private readonly Mesh[] meshes = new Mesh[SlotCount];

    public UnitMeshes()
    {
        meshes[(int)PrimitiveType.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        meshes[(int)PrimitiveType.Plane] = Raylib.GenMeshPlane(10f, 10f, 1, 1);
        meshes[(int)PrimitiveType.Sphere] = Upload(PrimitiveMesh.Sphere);
        meshes[(int)PrimitiveType.Cylinder] = Upload(PrimitiveMesh.Cylinder);
        meshes[(int)PrimitiveType.Capsule] = Upload(PrimitiveMesh.Capsule);
        meshes[Slot(PrimitiveType.Sphere, MeshDetail.Coarse)] = Upload(PrimitiveMesh.CoarseSphere);
        meshes[Slot(PrimitiveType.Cylinder, MeshDetail.Coarse)] = Upload(PrimitiveMesh.CoarseCylinder);
        meshes[Slot(PrimitiveType.Capsule, MeshDetail.Coarse)] = Upload(PrimitiveMesh.CoarseCapsule);
        meshes[Slot(PrimitiveType.Sphere, MeshDetail.Tiny)] = Upload(PrimitiveMesh.TinySphere);
        meshes[Slot(PrimitiveType.Cylinder, MeshDetail.Tiny)] = Upload(PrimitiveMesh.TinyCylinder);
        meshes[Slot(PrimitiveType.Capsule, MeshDetail.Tiny)] = Upload(PrimitiveMesh.TinyCapsule);
    }

    /// <summary>The slot of a shape's mesh at a detail; a cube and a plane have only the one.</summary>
    public static int Slot(PrimitiveType primitive, MeshDetail detail) => primitive switch
    {
        PrimitiveType.Sphere or PrimitiveType.Cylinder or PrimitiveType.Capsule when detail == MeshDetail.Coarse => FirstCoarse + (int)primitive - (int)PrimitiveType.Sphere,
        PrimitiveType.Sphere or PrimitiveType.Cylinder or PrimitiveType.Capsule when detail == MeshDetail.Tiny => FirstTiny + (int)primitive - (int)PrimitiveType.Sphere,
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
