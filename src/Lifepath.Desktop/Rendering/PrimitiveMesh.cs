using System.Numerics;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// A round primitive as quads with smooth normals, in its unit local space. Raylib's own sphere,
/// cylinder and capsule calls emit no normals, so lighting them needs this geometry; it is uploaded
/// once as a unit mesh (see <see cref="UnitMeshes"/>).
/// </summary>
internal sealed class PrimitiveMesh
{
    private readonly Vector3[] positions;
    private readonly Vector3[] normals;

    private PrimitiveMesh(List<Vector3> positions, List<Vector3> normals)
    {
        this.positions = [.. positions];
        this.normals = [.. normals];
    }

    /// <summary>A sphere of diameter 1.</summary>
    public static PrimitiveMesh Sphere { get; } = MakeSphere(12, 8);

    /// <summary>A cylinder of diameter 1 and height 1, capped.</summary>
    public static PrimitiveMesh Cylinder { get; } = MakeCylinder(12);

    /// <summary>A capsule 1 tall and 0.5 across: a cylinder with half-sphere ends.</summary>
    public static PrimitiveMesh Capsule { get; } = MakeCapsule(12, 4);

    /// <summary>The sphere with 8 slices instead of 12 and half the bands, for one only a few pixels across.</summary>
    public static PrimitiveMesh CoarseSphere { get; } = MakeSphere(8, 4);

    /// <summary>The cylinder with 8 slices instead of 12, for one only a few pixels across.</summary>
    public static PrimitiveMesh CoarseCylinder { get; } = MakeCylinder(8);

    /// <summary>The capsule with 8 slices instead of 12 and half the bands, for one only a few pixels across.</summary>
    public static PrimitiveMesh CoarseCapsule { get; } = MakeCapsule(8, 2);

    /// <summary>The sphere with 6 slices and 3 bands, for a speck in the distance.</summary>
    public static PrimitiveMesh TinySphere { get; } = MakeSphere(6, 3);

    /// <summary>The cylinder with 6 slices, for a speck in the distance.</summary>
    public static PrimitiveMesh TinyCylinder { get; } = MakeCylinder(6);

    /// <summary>The capsule with 6 slices and one band per end, for a speck in the distance.</summary>
    public static PrimitiveMesh TinyCapsule { get; } = MakeCapsule(6, 1);

    /// <summary>Corner positions, four per quad, counter-clockwise seen from outside.</summary>
    public ReadOnlySpan<Vector3> Positions => positions;

    /// <summary>The smooth normal at each corner.</summary>
    public ReadOnlySpan<Vector3> Normals => normals;

    private static PrimitiveMesh MakeSphere(int slices, int bands)
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        AddSphereBands(p, n, slices, 0.5f, 0f, -90f, 90f, bands);
        return new PrimitiveMesh(p, n);
    }

    private static PrimitiveMesh MakeCylinder(int slices)
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        AddSide(p, n, slices, 0.5f, -0.5f, 0.5f);
        AddCap(p, n, slices, 0.5f, 0.5f, 1f);
        AddCap(p, n, slices, 0.5f, -0.5f, -1f);
        return new PrimitiveMesh(p, n);
    }

    private static PrimitiveMesh MakeCapsule(int slices, int bandsPerEnd)
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        AddSphereBands(p, n, slices, 0.25f, 0.25f, 0f, 90f, bandsPerEnd);
        AddSide(p, n, slices, 0.25f, -0.25f, 0.25f);
        AddSphereBands(p, n, slices, 0.25f, -0.25f, -90f, 0f, bandsPerEnd);
        return new PrimitiveMesh(p, n);
    }

    /// <summary>Latitude bands (degrees) of a sphere of radius r whose centre is lifted by lift.</summary>
    private static void AddSphereBands(List<Vector3> p, List<Vector3> n, int slices, float r, float lift, float fromLatitude, float toLatitude, int bands)
    {
        for (var band = 0; band < bands; band++)
        {
            var a0 = (fromLatitude + ((toLatitude - fromLatitude) * band / bands)) * MathF.PI / 180f;
            var a1 = (fromLatitude + ((toLatitude - fromLatitude) * (band + 1) / bands)) * MathF.PI / 180f;
            for (var slice = 0; slice < slices; slice++)
            {
                var b0 = slice * 2f * MathF.PI / slices;
                var b1 = (slice + 1) * 2f * MathF.PI / slices;

                // Counter-clockwise seen from outside, as raylib culls back faces.
                Corner(p, n, r, a1, b0, lift);
                Corner(p, n, r, a0, b0, lift);
                Corner(p, n, r, a0, b1, lift);
                Corner(p, n, r, a1, b1, lift);
            }
        }
    }

    private static void Corner(List<Vector3> p, List<Vector3> n, float r, float latitude, float longitude, float lift)
    {
        var normal = new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude));
        p.Add((normal * r) + new Vector3(0f, lift, 0f));
        n.Add(normal);
    }

    private static void AddSide(List<Vector3> p, List<Vector3> n, int slices, float r, float low, float high)
    {
        for (var slice = 0; slice < slices; slice++)
        {
            var b0 = slice * 2f * MathF.PI / slices;
            var b1 = (slice + 1) * 2f * MathF.PI / slices;
            var n0 = new Vector3(MathF.Sin(b0), 0f, MathF.Cos(b0));
            var n1 = new Vector3(MathF.Sin(b1), 0f, MathF.Cos(b1));
            p.Add((n0 * r) + new Vector3(0f, high, 0f));
            n.Add(n0);
            p.Add((n0 * r) + new Vector3(0f, low, 0f));
            n.Add(n0);
            p.Add((n1 * r) + new Vector3(0f, low, 0f));
            n.Add(n1);
            p.Add((n1 * r) + new Vector3(0f, high, 0f));
            n.Add(n1);
        }
    }

    private static void AddCap(List<Vector3> p, List<Vector3> n, int slices, float r, float y, float facing)
    {
        var normal = new Vector3(0f, facing, 0f);
        var centre = new Vector3(0f, y, 0f);
        for (var slice = 0; slice < slices; slice++)
        {
            var b0 = slice * 2f * MathF.PI / slices;
            var b1 = (slice + 1) * 2f * MathF.PI / slices;
            var e0 = new Vector3(MathF.Sin(b0) * r, y, MathF.Cos(b0) * r);
            var e1 = new Vector3(MathF.Sin(b1) * r, y, MathF.Cos(b1) * r);

            // A quad with its last corner on the centre is a triangle; the winding flips with the facing.
            if (facing > 0f)
            {
                p.Add(centre);
                p.Add(e0);
                p.Add(e1);
                p.Add(centre);
            }
            else
            {
                p.Add(centre);
                p.Add(e1);
                p.Add(e0);
                p.Add(centre);
            }

            n.Add(normal);
            n.Add(normal);
            n.Add(normal);
            n.Add(normal);
        }
    }
}
