/*
 * Checks that WeldedMesh.FromQuads turns loose quads into indexed triangles without altering a
 * corner, and that UnitMeshes.Slot numbers the shape and detail pairs without gaps. The shape test
 * gets names from Shapes, turns each into a PrimitiveMesh through Shape, and reads the welded
 * corners back through the indices to compare them with the quads. The other tests feed small
 * hand-made arrays or walk the enums, and no state is shared between them.
 */
using System.Numerics;
using Lifepath.Desktop.Rendering;
using Lifepath.Engine.Rendering;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class WeldedMeshTests
{
    /// <summary>
    /// Each name needs its own arm in Shape: an unlisted one would fall to the default there and
    /// test TinyCapsule under the wrong label.
    /// </summary>
    public static TheoryData<string> Shapes => ["Sphere", "Cylinder", "Capsule", "CoarseSphere", "CoarseCylinder", "CoarseCapsule", "TinySphere", "TinyCylinder", "TinyCapsule"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Welding_keeps_every_triangle_corner_for_corner_and_shares_the_corners_of_neighbouring_quads(string name)
    {
        var shape = Shape(name);
        var welded = WeldedMesh.FromQuads(shape.Positions, shape.Normals);

        // The quads as raylib's batch cuts them, corner by corner, against the welded triangles.
        ReadOnlySpan<int> split = [0, 1, 2, 0, 2, 3];
        Assert.Equal(shape.Positions.Length / 4 * 6, welded.Indices.Length);
        for (var i = 0; i < welded.Indices.Length; i++)
        {
            // The quad is i / 6 and the place in its two triangles is i % 6. For i = 8 that is
            // quad 1, place 2, so corner 4 + 2 = 6.
            var corner = (i / 6 * 4) + split[i % 6];
            var index = welded.Indices[i];
            Assert.Equal(shape.Positions[corner], welded.Positions[index]);
            Assert.Equal(shape.Normals[corner], welded.Normals[index]);
        }

        // Inside a band every corner is shared by up to four quads.
        Assert.True(welded.Positions.Length * 2 < shape.Positions.Length, $"{welded.Positions.Length} of {shape.Positions.Length} corners left");
        Assert.Equal(welded.Positions.Length, welded.Normals.Length);
    }

    [Fact]
    public void Corners_at_one_place_with_different_normals_stay_apart()
    {
        // A cylinder's rim: the side's corner faces out, the cap's faces up; welding them would round the edge.
        Vector3[] positions = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];
        Vector3[] normals = [.. Enumerable.Repeat(Vector3.UnitZ, 4), .. Enumerable.Repeat(Vector3.UnitY, 4)];

        var welded = WeldedMesh.FromQuads(positions, normals);

        // Corners 0 and 4, and 1 and 5, share a position; welding by position alone would leave 6.
        Assert.Equal(8, welded.Positions.Length);
    }

    /// <summary>
    /// Three corners are no whole quad; four corners with three normals leave one without.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void Anything_but_whole_quads_with_a_normal_each_is_refused(int corners, int normals) =>
        Assert.Throws<ArgumentException>(() => WeldedMesh.FromQuads(new Vector3[corners], new Vector3[normals]));

    [Fact]
    public void Each_shape_and_detail_has_a_slot_of_its_own_and_flat_shapes_have_one_slot_at_every_detail()
    {
        var slots = new HashSet<int>();
        foreach (var primitive in Enum.GetValues<PrimitiveType>())
        {
            Assert.Equal((int)primitive, UnitMeshes.Slot(primitive, MeshDetail.Full));
            foreach (var detail in Enum.GetValues<MeshDetail>())
            {
                var slot = UnitMeshes.Slot(primitive, detail);
                Assert.InRange(slot, 0, UnitMeshes.SlotCount - 1);
                slots.Add(slot);
                if (primitive is PrimitiveType.Cube or PrimitiveType.Plane)
                {
                    Assert.Equal((int)primitive, slot);
                }
            }
        }

        // The set drops the repeats of the flat shapes. With every slot in range, a full count
        // means no slot number goes unused.
        Assert.Equal(UnitMeshes.SlotCount, slots.Count);
    }

    private static PrimitiveMesh Shape(string name) => name switch
    {
        "Sphere" => PrimitiveMesh.Sphere,
        "Cylinder" => PrimitiveMesh.Cylinder,
        "Capsule" => PrimitiveMesh.Capsule,
        "CoarseSphere" => PrimitiveMesh.CoarseSphere,
        "CoarseCylinder" => PrimitiveMesh.CoarseCylinder,
        "CoarseCapsule" => PrimitiveMesh.CoarseCapsule,
        "TinySphere" => PrimitiveMesh.TinySphere,
        "TinyCylinder" => PrimitiveMesh.TinyCylinder,
        _ => PrimitiveMesh.TinyCapsule,
    };
}
