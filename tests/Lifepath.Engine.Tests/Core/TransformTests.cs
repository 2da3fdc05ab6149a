/*
 * Checks how transforms combine parent and child poses, and how MathUtil turns angles and
 * directions into rotations. Tests that need objects first make a TestHost, since the objects are
 * created in TestHost.Current, then set a pose and read it back in world or local terms. Float
 * results mostly go through AssertClose and AssertSameRotation, which allow small rounding errors,
 * while exact equality is kept for rotations that must come back untouched or as identity. The
 * parenting tests also read the host's error list and journal.
 */
using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class TransformTests
{
    private const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_or_the_local_values_as_asked(bool worldPositionStays)
    {
        using var world = new TestHost();
        var parent = NewParent(new Vector3(3f, -1f, 7f), MathUtil.Euler(10f, 70f, -20f), new Vector3(2f, 2f, 2f));
        var go = new GameObject("Item", TestHost.Current.Host);
        go.Transform.Position = new Vector3(1f, 2f, 3f);
        go.Transform.Rotation = MathUtil.Euler(0f, 45f, 0f);
        go.Transform.LocalScale = new Vector3(4f, 4f, 4f);

        go.Transform.SetParent(parent.Transform, worldPositionStays);

        Assert.Same(parent.Transform, go.Transform.Parent);
        Assert.Contains(go.Transform, parent.Transform.Children);
        Assert.DoesNotContain(go, world.Host.Scenes.ActiveScene.Roots);
        if (worldPositionStays)
        {
            AssertClose(new Vector3(1f, 2f, 3f), go.Transform.Position);
            AssertSameRotation(MathUtil.Euler(0f, 45f, 0f), go.Transform.Rotation);
            AssertClose(new Vector3(4f, 4f, 4f), go.Transform.LossyScale);
            // The parent is scaled by 2, so keeping a world scale of 4 needs a local scale of 4 /
            // 2 = 2.
            AssertClose(new Vector3(2f, 2f, 2f), go.Transform.LocalScale);
        }
        else
        {
            AssertClose(new Vector3(1f, 2f, 3f), go.Transform.LocalPosition);
            AssertSameRotation(MathUtil.Euler(0f, 45f, 0f), go.Transform.LocalRotation);
            AssertClose(new Vector3(4f, 4f, 4f), go.Transform.LocalScale);
            // The untouched local position now counts from the parent, so the item's world
            // position is that point taken through the parent's scale, rotation and position.
            AssertClose(parent.Transform.TransformPoint(new Vector3(1f, 2f, 3f)), go.Transform.Position);
        }

        go.Transform.SetParent(null, worldPositionStays: true);
        Assert.Null(go.Transform.Parent);
        Assert.Contains(go, world.Host.Scenes.ActiveScene.Roots);
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 0.5f, 3f)]
    public void World_and_local_points_round_trip_through_rotated_and_scaled_parents(float sx, float sy, float sz)
    {
        using var world = new TestHost();
        var grandparent = NewParent(new Vector3(-5f, 2f, 10f), MathUtil.Euler(0f, 90f, 0f), new Vector3(sx, sy, sz));
        var parent = NewParent(new Vector3(1f, 0f, 2f), MathUtil.Euler(30f, 0f, 15f), Vector3.One);
        parent.Transform.SetParent(grandparent.Transform, false);
        var go = new GameObject("Item", TestHost.Current.Host);
        go.Transform.SetParent(parent.Transform, false);

        var target = new Vector3(4f, -3f, 8f);
        go.Transform.Position = target;
        AssertClose(target, go.Transform.Position);
        AssertClose(target, parent.Transform.TransformPoint(go.Transform.LocalPosition));
        AssertClose(go.Transform.LocalPosition, parent.Transform.InverseTransformPoint(target));

        var rotation = MathUtil.Euler(-40f, 200f, 5f);
        go.Transform.Rotation = rotation;
        AssertSameRotation(rotation, go.Transform.Rotation);

        // The grandparent's 90 degree yaw turns the parent's local +z into world +x.
        go.Transform.SetParent(grandparent.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        // Scale applies along the local axis before the turn, so sz stretches the step although it
        // ends up on world x: with sz = 3 the x is -5 + 3 = -2.
        AssertClose(new Vector3(-5f + sz, 2f, 10f), go.Transform.Position);
    }

    /// <summary>
    /// Pitches at and near 90 and -90 are here because yaw and roll then turn about the same axis,
    /// and telling them apart becomes numerically unstable.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 45f, 0f)]
    [InlineData(0f, 0f, 60f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-30f, 270f, 15f)]
    [InlineData(80f, 190f, 350f)]
    [InlineData(120f, 0f, 0f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(-90f, 0f, 45f)]
    [InlineData(89.9f, 10f, 20f)]
    [InlineData(89.99f, 10f, 20f)]
    [InlineData(-89.95f, 100f, 300f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(0f, 720f, 0f)]
    public void Euler_angles_read_back_as_the_same_rotation_within_0_to_360(float x, float y, float z)
    {
        var rotation = MathUtil.Euler(x, y, z);

        var angles = MathUtil.ToEuler(rotation);

        // Rotations are compared instead of angles, since one rotation has many spellings: a yaw
        // of 720 and a yaw of 0 are the same turn.
        AssertSameRotation(rotation, MathUtil.Euler(angles));
        // The upper bound lies just under 360, so a full turn has to read back as 0 rather than
        // 360.
        Assert.All([angles.X, angles.Y, angles.Z], a => Assert.InRange(a, 0f, 360f - 1e-3f));
    }

    /// <summary>
    /// A turn about an axis leaves that axis in place, so roll is checked on right, forward being
    /// the axis it turns about.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f, "forward")]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f, "forward")]
    [InlineData(0f, 0f, 90f, 0f, 1f, 0f, "right")]
    [InlineData(0f, 90f, 0f, 0f, 0f, -1f, "right")]
    public void Euler_angles_turn_the_axes_the_engine_way(float x, float y, float z, float ex, float ey, float ez, string axis)
    {
        using var world = new TestHost();
        var go = new GameObject("Runner", TestHost.Current.Host);

        go.Transform.EulerAngles = new Vector3(x, y, z);

        AssertClose(new Vector3(ex, ey, ez), axis == "forward" ? go.Transform.Forward : go.Transform.Right);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(-3f, 1f, -2f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, -5f, 0f, 0f, 1f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 0f, 0f)]
    public void A_look_rotation_points_forward_along_the_direction_with_up_as_near_the_given_up_as_it_can(
        float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var direction = new Vector3(fx, fy, fz);
        var up = new Vector3(ux, uy, uz);

        var rotation = MathUtil.LookRotation(direction, up);

        AssertClose(Vector3.Normalize(direction), Vector3.Transform(Vector3.UnitZ, rotation));
        var actualUp = Vector3.Transform(Vector3.UnitY, rotation);
        Assert.Equal(0f, Vector3.Dot(actualUp, Vector3.Normalize(direction)), Tolerance);
        // Removing the part of up that lies along the direction leaves the nearest up at a right
        // angle to it. For direction (-3, 1, -2) and up (0, 1, 0) that is (3, 13, 2) / 14 before
        // normalizing.
        var upInPlane = up - (Vector3.Dot(up, Vector3.Normalize(direction)) * Vector3.Normalize(direction));
        // Looking straight up or down leaves a remainder of zero, which has no direction to
        // normalize, so for those rows any up at a right angle passes.
        if (upInPlane.LengthSquared() > 1e-6f)
        {
            AssertClose(Vector3.Normalize(upInPlane), actualUp);
        }
    }

    [Fact]
    public void Looking_at_a_point_turns_forward_toward_it_and_a_zero_direction_changes_nothing()
    {
        using var world = new TestHost();
        var go = new GameObject("Camera", TestHost.Current.Host);
        go.Transform.Position = new Vector3(0f, 5f, -10f);

        go.Transform.LookAt(new Vector3(0f, 0f, 0f));
        AssertClose(Vector3.Normalize(new Vector3(0f, -5f, 10f)), go.Transform.Forward);

        var before = go.Transform.Rotation;
        // The target is the object's own position, which gives a zero direction. The tilted
        // rotation must survive, whereas LookRotation called directly answers a zero direction
        // with identity.
        go.Transform.LookAt(go.Transform.Position);
        Assert.Equal(before, go.Transform.Rotation);
        Assert.Equal(Quaternion.Identity, MathUtil.LookRotation(Vector3.Zero, Vector3.UnitY));
    }

    /// <summary>
    /// None of these is a unit quaternion, and each must read back as exactly identity. The last
    /// has length 2 but turns nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(float.NaN, 0f, 0f, 1f)]
    [InlineData(0f, float.PositiveInfinity, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 2f)]
    public void A_zero_or_broken_rotation_is_taken_as_no_rotation(float x, float y, float z, float w)
    {
        using var world = new TestHost();
        var parent = new GameObject("Parent", TestHost.Current.Host);
        var child = new GameObject("Child", TestHost.Current.Host);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, 0f, 1f);

        parent.Transform.Rotation = new Quaternion(x, y, z, w);

        Assert.Equal(Quaternion.Identity, parent.Transform.Rotation);
        // A NaN or infinite parent rotation would spread into the child's world position, so the
        // child is checked as well.
        AssertClose(new Vector3(0f, 0f, 1f), child.Transform.Position);
    }

    [Fact]
    public void Parenting_under_a_descendant_is_refused_with_an_error()
    {
        using var world = new TestHost();
        var root = new GameObject("Root", TestHost.Current.Host);
        var child = new GameObject("Child", TestHost.Current.Host);
        child.Transform.SetParent(root.Transform);

        root.Transform.SetParent(child.Transform);
        // A transform is refused as its own parent too, which makes the second of the two errors;
        // neither call throws or changes the hierarchy.
        root.Transform.SetParent(root.Transform);

        Assert.Null(root.Transform.Parent);
        Assert.Same(root.Transform, child.Transform.Parent);
        Assert.Equal(2, world.Errors.Length);
        Assert.Contains("\"Root\"", world.Errors[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Moving_an_object_under_an_inactive_parent_disables_it_and_moving_it_out_enables_it()
    {
        using var world = new TestHost();
        var hidden = new GameObject("Hidden", TestHost.Current.Host);
        hidden.SetActive(false);
        var go = new GameObject("Item", TestHost.Current.Host);
        go.AddComponent<Recorder>();
        world.Step(1);

        go.Transform.SetParent(hidden.Transform);
        Assert.False(go.ActiveInHierarchy);
        go.Transform.SetParent(null);
        world.Step(1);

        // Adding the component before any step runs Awake and OnEnable at frame 0, while Start
        // waits for frame 1. Both SetParent calls act at once, so the disable and enable carry
        // frame 1, and coming back brings no second Awake or Start.
        Assert.Equal(["Item.Awake@0", "Item.OnEnable@0", "Item.Start@1", "Item.OnDisable@1", "Item.OnEnable@1"], world.Journal().EventsOf("Item"));
        Assert.Equal(2, world.Journal().Count("Item", "Update"));
    }

    private static GameObject NewParent(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var go = new GameObject("Parent", TestHost.Current.Host);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = rotation;
        go.Transform.LocalScale = scale;
        return go;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // The limit is 1e-4 * 10 = 0.001 units of distance; a NaN in either vector fails, since
        // comparisons with NaN are false.
        Assert.True(Vector3.Distance(expected, actual) < Tolerance * 10f, $"expected {expected}, got {actual}");
    }

    private static void AssertSameRotation(Quaternion expected, Quaternion actual)
    {
        // The angle between the two is measured because a quaternion and its negation describe the
        // same rotation, which comparing components would miss.
        var angle = MathUtil.Angle(expected, actual);
        Assert.True(angle < 0.05f, $"rotations differ by {angle} degrees: expected {expected}, got {actual}");
    }
}
