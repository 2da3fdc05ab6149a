using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws primitives as instances of the unit meshes: each queued primitive is its matrix (with its
/// colour in the bottom row, see <see cref="LitShader"/>), and a flush draws all queued primitives
/// of a shape in one call. Instances of one call rasterise in the order they were queued, so a run
/// of see-through primitives still blends far to near. Each shape's buffer starts with room for more
/// primitives than a stage shows in a frame (a stage draws a few hundred after culling, and at a
/// distance most of them fall into the one tiny mesh), so play allocates nothing; a busier scene
/// grows it once.
/// </summary>
internal sealed class InstancedMeshes : IDisposable
{
    private const int Shapes = UnitMeshes.SlotCount;
    private const int StartingRoom = 512;

    private readonly UnitMeshes meshes = new();
    private readonly Matrix4x4[][] instances = new Matrix4x4[Shapes][];
    private readonly int[] counts = new int[Shapes];
    private Material material;

    public InstancedMeshes(Shader shader)
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        for (var i = 0; i < Shapes; i++)
        {
            instances[i] = new Matrix4x4[StartingRoom];
        }
    }

    /// <summary>Queues one primitive: the slot of its mesh (see <see cref="UnitMeshes.Slot"/>), its world matrix in raylib space (row-vector convention) and colour.</summary>
    public void Add(int slot, in Matrix4x4 world, Raylib_cs.Color color)
    {
        var shape = slot;
        ref var buffer = ref instances[shape];
        if (counts[shape] == buffer.Length)
        {
            Array.Resize(ref buffer, buffer.Length * 2);
        }

        // raylib takes its own matrix layout, the transpose of a row-vector matrix; the bottom row
        // of an affine transform is always 0 0 0 1, so it is free to carry the colour.
        var m = Matrix4x4.Transpose(world);
        m.M41 = color.R / 255f;
        m.M42 = color.G / 255f;
        m.M43 = color.B / 255f;
        m.M44 = color.A / 255f;
        buffer[counts[shape]++] = m;
    }

    /// <summary>Draws what is queued, shape by shape, and empties the queue.</summary>
    public void Flush()
    {
        for (var shape = 0; shape < Shapes; shape++)
        {
            if (counts[shape] > 0)
            {
                Raylib.DrawMeshInstanced(meshes.InSlot(shape), material, instances[shape], counts[shape]);
                counts[shape] = 0;
            }
        }
    }

    public unsafe void Dispose()
    {
        meshes.Dispose();

        // The shader belongs to its owner; the material lets go of it before it is freed.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
    }
}
