/*
 * Checks the conversion from the game's world to raylib's by what ends up on screen and by where
 * points land. The first test projects one point through a converted camera and reads the side it
 * appears on. The second compares converting before a transform with converting after it, and the
 * third holds WorldSpace.Local against the engine's own parent and child transforms. Together they
 * tie matrices, points and camera to one convention, so a change to one conversion has to be
 * matched in the others.
 */
using System.Numerics;
using Lifepath.Desktop.Rendering;
using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class WorldSpaceTests
{
    /// <summary>Camera yaw (degrees about y), a world point, and where it must appear: left/right and above/below the centre.</summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 5f, "right")]
    [InlineData(0f, -1f, 0f, 5f, "left")]
    [InlineData(0f, 0f, 1f, 5f, "above")]
    [InlineData(0f, 0f, -1f, 5f, "below")]
    [InlineData(90f, 5f, 0f, -1f, "right")]
    [InlineData(90f, 5f, 0f, 1f, "left")]
    [InlineData(180f, -1f, 0f, -5f, "right")]
    [InlineData(-90f, -5f, 0f, 1f, "right")]
    public void The_game_world_seen_through_raylib_keeps_right_on_the_right_and_up_on_top(float yaw, float x, float y, float z, string where)
    {
        var rotation = MathUtil.Euler(0f, yaw, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        // The camera stands at the origin, so the point's coordinates are also its offset from the
        // lens.
        var camera = WorldSpace.ToRaylibCamera(Vector3.Zero, forward, up, 60f);

        // Raylib's view and projection are the usual right-handed look-at and perspective.
        var view = Matrix4x4.CreateLookAt(camera.Position, camera.Target, camera.Up);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(60f * MathF.PI / 180f, 540f / 960f, 0.1f, 100f);
        // Vectors are rows here, so the view applies first and the projection second. At yaw 0 the
        // point (1, 0, 5) lands about 0.62 from the centre: 1 / (5 * tan 30° * 0.5625).
        var clip = Vector4.Transform(new Vector4(WorldSpace.ToRaylib(new Vector3(x, y, z)), 1f), view * projection);
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);

        // W is the depth ahead of the lens. A negative one would flip both signs in the division
        // and report the opposite side.
        Assert.True(clip.W > 0f, "the point must be in front of the camera");
        // The larger offset names the side, so each point lies off centre along one axis only.
        var seen = Math.Abs(ndc.X) > Math.Abs(ndc.Y) ? (ndc.X > 0f ? "right" : "left") : (ndc.Y > 0f ? "above" : "below");
        Assert.Equal(where, seen);
    }

    public static TheoryData<Vector3, Vector3, Vector3> Transforms => new()
    {
        { new Vector3(1f, 2f, 3f), new Vector3(0f, 0f, 0f), new Vector3(1f, 1f, 1f) },
        { new Vector3(0f, 0f, 10f), new Vector3(0f, 90f, 0f), new Vector3(1f, 1f, 1f) },
        { new Vector3(-3f, 1f, 7f), new Vector3(30f, 45f, 10f), new Vector3(2f, 0.5f, 3f) },
        { new Vector3(0f, -1f, -2f), new Vector3(-80f, 200f, 95f), new Vector3(0.2f, 4f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void A_converted_transform_places_mirrored_points_where_the_game_places_them(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var world = WorldSpace.Local(position, MathUtil.Euler(euler), scale);
        var converted = WorldSpace.ToRaylib(world);

        // The origin and the three unit points settle an affine transform completely; the last
        // point mixes the axes.
        foreach (var local in new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(0.5f, -0.5f, 0.25f) })
        {
            // Transforming in the game and then converting must equal converting first and then
            // using the converted matrix.
            var expected = WorldSpace.ToRaylib(Vector3.Transform(local, world));
            var actual = Vector3.Transform(WorldSpace.ToRaylib(local), converted);
            Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"local {local}: expected {expected}, got {actual}");
        }

        // The mirroring is applied on both sides of the matrix and cancels out, so the determinant
        // keeps its sign and size. For the third transform it is 2 * 0.5 * 3 = 3.
        Assert.Equal(world.GetDeterminant(), converted.GetDeterminant(), 3);
    }

    [Fact]
    public void Local_matrices_match_the_engine_transform()
    {
        using var test = new TestHost();
        var parent = new GameObject("Parent", test.Host);
        parent.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        parent.Transform.LocalEulerAngles = new Vector3(10f, 70f, -20f);
        parent.Transform.LocalScale = new Vector3(2f, 1f, 0.5f);
        var child = new GameObject("Child", test.Host);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, 1f, 4f);
        child.Transform.LocalEulerAngles = new Vector3(0f, -30f, 45f);

        // With row vectors the left matrix acts first: the child's local step, then the parent's.
        // Swapping them would give another result, as both rotate and the parent scales unevenly.
        var composed = WorldSpace.Local(child.Transform.LocalPosition, child.Transform.LocalRotation, child.Transform.LocalScale)
            * WorldSpace.Local(parent.Transform.LocalPosition, parent.Transform.LocalRotation, parent.Transform.LocalScale);

        var engine = child.Transform.LocalToWorld;
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Assert.Equal(engine[row, column], composed[row, column], 4);
            }
        }
    }
}
