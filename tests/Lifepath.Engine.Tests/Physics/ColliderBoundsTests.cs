/*
 * Checks the axis-aligned world box that a collider reports for its shape, its own position and
 * rotation, and its parent's scale. Each case builds a scaled parent with one child, puts the
 * named shape on the child, and compares the centre and size of its bounds with values worked out
 * by hand. No physics step runs, so the bounds must follow the transforms directly.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

public sealed class ColliderBoundsTests
{
    /// <summary>
    /// A box turned 45 degrees about y grows to the square root of 2 along x and z. A sphere takes
    /// the largest scale: radius 0.5 under a y scale of 3 is 3 wide on each axis. A capsule of
    /// height 0.5 and radius 0.5 cannot be shorter than its diameter, so its size is 1.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3, Vector3> Cases => new()
    {
        // shape, parent scale, local position, local Euler angles, expected centre, expected size
        { "box 2x1x1", Vector3.One, new Vector3(1f, 2f, 3f), Vector3.Zero, new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 1f) },
        { "box 2x1x1", Vector3.One, Vector3.Zero, new Vector3(0f, 90f, 0f), Vector3.Zero, new Vector3(1f, 1f, 2f) },
        { "box 1x1x1", Vector3.One, Vector3.Zero, new Vector3(0f, 45f, 0f), Vector3.Zero, new Vector3(MathF.Sqrt(2f), 1f, MathF.Sqrt(2f)) },
        { "box 1x1x1", new Vector3(2f, 3f, 1f), new Vector3(1f, 0f, 0f), Vector3.Zero, new Vector3(2f, 0f, 0f), new Vector3(2f, 3f, 1f) },
        { "sphere 0.5", new Vector3(1f, 3f, 1f), Vector3.Zero, Vector3.Zero, Vector3.Zero, new Vector3(3f, 3f, 3f) },
        { "capsule 0.5x2", Vector3.One, Vector3.Zero, Vector3.Zero, Vector3.Zero, new Vector3(1f, 2f, 1f) },
        { "capsule 0.5x2", new Vector3(1f, 2f, 1f), Vector3.Zero, Vector3.Zero, Vector3.Zero, new Vector3(1f, 4f, 1f) },
        { "capsule 0.5x2", Vector3.One, Vector3.Zero, new Vector3(0f, 0f, 90f), Vector3.Zero, new Vector3(2f, 1f, 1f) },
        { "capsule 0.5x0.5", Vector3.One, Vector3.Zero, Vector3.Zero, Vector3.Zero, new Vector3(1f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void World_bounds_follow_position_rotation_and_the_parents_scale(
        string shape, Vector3 parentScale, Vector3 localPosition, Vector3 euler, Vector3 center, Vector3 size)
    {
        using var world = PhysicsFixture.Host();
        var parent = new GameObject("Parent", TestHost.Current.Host);
        parent.Transform.LocalScale = parentScale;
        var child = new GameObject("Child", TestHost.Current.Host);
        // The child keeps its local values under the scaled parent, so a local x of 1 under a
        // scale of 2 lands at world x = 2.
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEulerAngles = euler;
        // The sphere and the taller capsule rely on the components' default sizes, so changing
        // those defaults breaks these cases.
        Collider collider = shape switch
        {
            "box 2x1x1" => Box(child, new Vector3(2f, 1f, 1f)),
            "box 1x1x1" => Box(child, Vector3.One),
            "sphere 0.5" => child.AddComponent<SphereCollider>(),
            "capsule 0.5x2" => child.AddComponent<CapsuleCollider>(),
            "capsule 0.5x0.5" => Capsule(child, 0.5f),
            _ => throw new ArgumentException(shape, nameof(shape)),
        };

        var bounds = collider.Bounds;

        AssertClose(center, bounds.Center);
        AssertClose(size, bounds.Size);
    }

    private static BoxCollider Box(GameObject go, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    private static CapsuleCollider Capsule(GameObject go, float height)
    {
        // The radius is left at its default of 0.5, which the expected width of 1 depends on.
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Height = height;
        return capsule;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // The tolerance covers rounding from angles and square roots. It limits the distance
        // between the vectors, not each axis separately.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
