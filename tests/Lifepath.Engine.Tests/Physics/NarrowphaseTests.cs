/*
 * Checks the exact geometry between pairs of shapes: how far apart they are, and which push
 * separates them when they overlap. Gaps and Layout belong together, as each text in the first
 * selects a pair of shapes in the second. The other two tests give the expected push by hand and
 * mostly use UnitBox as the fixed partner.
 */
using System.Numerics;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

public sealed class NarrowphaseTests
{
    /// <summary>
    /// The second argument is half the size, so the box reaches from -0.5 to 0.5 on each axis.
    /// </summary>
    private static readonly ColliderShape UnitBox = ColliderShape.Box(Vector3.Zero, new Vector3(0.5f));

    /// <summary>
    /// Gaps are measured between surfaces, and a negative one is the depth of overlap. The capsule
    /// past the corner has its nearest end at 1.5,2 and the box corner at 0.5,0.5, so the gap is
    /// the root of 1 + 2.25, less the radius 0.5. The tilted capsule's line x + y = 3.5 passes the
    /// corner, where x + y = 1, at 2.5 over the root of 2.
    /// </summary>
    public static TheoryData<string, float> Gaps => new()
    {
        { "sphere beside the box", 1f },
        { "upright capsule beside the box", 1f },
        { "capsule above and past the corner", MathF.Sqrt(1f + 2.25f) - 0.5f },
        { "level capsule above the box", 0.5f },
        { "tilted capsule crossing over the edge", (2.5f / MathF.Sqrt(2f)) - 0.5f },
        { "two spheres", 1.5f },
        { "two parallel capsules", 1f },
        { "two crossing capsules", 1f },
        { "two boxes", 1f },
        { "sphere sunk into the box", -0.25f },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void Separation_is_the_gap_between_the_shapes(string layout, float gap)
    {
        // The gap must not depend on the order of the shapes, and a push exists only when they
        // overlap.
        var (a, b) = Layout(layout);

        Assert.Equal(gap, Narrowphase.Separation(a, b), 0.001f);
        Assert.Equal(gap, Narrowphase.Separation(b, a), 0.001f);
        Assert.Equal(gap < 0f, Narrowphase.TryPush(a, b, out _));
    }

    /// <summary>
    /// In the last row the centre lies 0.1414 from the edge at -0.5,0.5, so the sphere must move
    /// 0.3586 along the diagonal, which is 0.2536 on each axis.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.8f, 0f, 0f, 0.2f, 0f)]
    [InlineData(0.3f, -0.9f, 0f, 0f, -0.1f, 0f)]
    [InlineData(0.2f, 0f, 0f, 0.8f, 0f, 0f)]
    [InlineData(-0.6f, 0.6f, 0f, -0.2536f, 0.2536f, 0f)]
    public void A_sphere_is_pushed_out_of_a_box_through_the_nearest_side(float x, float y, float z, float px, float py, float pz)
    {
        var sphere = ColliderShape.Rounded(new Vector3(x, y, z), new Vector3(x, y, z), 0.5f);

        Assert.True(Narrowphase.TryPush(sphere, UnitBox, out var push));

        // Over an edge the way out is along the diagonal from the edge to the centre.
        Assert.True(Vector3.Distance(new Vector3(px, py, pz), push) < 0.001f, $"pushed by {push}");
        // After the push the shapes must just touch, which catches a push that is too long as well
        // as one too short.
        sphere.Translate(push);
        Assert.InRange(Narrowphase.Separation(sphere, UnitBox), -1e-4f, 1e-4f);
    }

    [Fact]
    public void A_box_leaves_another_along_its_axis_of_least_overlap_and_in_reverse_when_seen_from_the_other()
    {
        // The crate overlaps the box by 0.1 on x, 0.7 on y and 1 on z, so x is the shortest way
        // out.
        var crate = ColliderShape.Box(new Vector3(0.9f, 0.3f, 0f), new Vector3(0.5f));
        var ball = ColliderShape.Rounded(new Vector3(0f, 0.9f, 0f), new Vector3(0f, 0.9f, 0f), 0.5f);

        Assert.True(Narrowphase.TryPush(crate, UnitBox, out var push));
        Assert.Equal(new Vector3(0.1f, 0f, 0f), push, new Vector3Comparer(1e-5f));
        // The push is the one for the first shape. The ball's lowest point is at 0.4 and the box's
        // top at 0.5, so the box has to go down by 0.1.
        Assert.True(Narrowphase.TryPush(UnitBox, ball, out var reverse));
        Assert.Equal(new Vector3(0f, -0.1f, 0f), reverse, new Vector3Comparer(1e-4f));
    }

    private static (ColliderShape A, ColliderShape B) Layout(string layout) => layout switch
    {
        "sphere beside the box" => (Sphere(2f, 0f, 0f, 0.5f), UnitBox),
        "upright capsule beside the box" => (ColliderShape.Rounded(new Vector3(2f, -1f, 0f), new Vector3(2f, 1f, 0f), 0.5f), UnitBox),
        "capsule above and past the corner" => (ColliderShape.Rounded(new Vector3(1.5f, 2f, 0f), new Vector3(3f, 2f, 0f), 0.5f), UnitBox),
        "level capsule above the box" => (ColliderShape.Rounded(new Vector3(-2f, 1.5f, 0f), new Vector3(2f, 1.5f, 0f), 0.5f), UnitBox),
        "tilted capsule crossing over the edge" => (ColliderShape.Rounded(new Vector3(0f, 3.5f, 0f), new Vector3(3.5f, 0f, 0f), 0.5f), UnitBox),
        "two spheres" => (Sphere(0f, 0f, 0f, 0.5f), Sphere(3f, 0f, 0f, 1f)),
        "two parallel capsules" => (ColliderShape.Rounded(new Vector3(0f, -1f, 0f), new Vector3(0f, 1f, 0f), 0.5f), ColliderShape.Rounded(new Vector3(2f, -3f, 0f), new Vector3(2f, 0f, 0f), 0.5f)),
        "two crossing capsules" => (ColliderShape.Rounded(new Vector3(-3f, 0f, 0f), new Vector3(3f, 0f, 0f), 0.5f), ColliderShape.Rounded(new Vector3(1f, 2f, -3f), new Vector3(1f, 2f, 3f), 0.5f)),
        "two boxes" => (ColliderShape.Box(new Vector3(0f, 0f, 2f), new Vector3(0.5f)), UnitBox),
        "sphere sunk into the box" => (Sphere(0f, 0.75f, 0f, 0.5f), UnitBox),
        _ => throw new ArgumentException(layout, nameof(layout)),
    };

    /// <summary>
    /// A rounded shape whose two ends coincide is a sphere.
    /// </summary>
    private static ColliderShape Sphere(float x, float y, float z, float radius) =>
        ColliderShape.Rounded(new Vector3(x, y, z), new Vector3(x, y, z), radius);

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, so all get the same
        /// one.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
