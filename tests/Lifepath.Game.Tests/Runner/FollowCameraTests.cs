/*
 * Checks how the third-person camera follows its target: how much of the gap one frame closes,
 * which side it takes, which target position it reads, and that it rests without a target. Each
 * test builds a bare target and camera, runs the camera through AddCamera's settings where it
 * needs a target, and compares positions with values worked out by hand.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class FollowCameraTests
{
    /// <summary>
    /// The share is followSpeed times frame time, capped at 1: 5 x 0.1 closes half the gap, 5 x 0.2
    /// all of it, and 5 x 0.3 = 1.5 must not overshoot.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 5f / 60f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.3f, 1f)]
    public void A_follow_camera_closes_followSpeed_times_frame_time_of_the_gap_and_snaps_on_long_frames(float frame, float share)
    {
        using var game = new TestGame();
        var target = new GameObject("Target", TestHost.Current.Host).Transform;
        target.Position = new Vector3(1f, 0f, 10f);
        var camera = new GameObject("Camera", TestHost.Current.Host).Transform;
        camera.Position = new Vector3(1f, 2f, -5f);
        AddCamera(camera.GameObject, target, 5f);

        game.Host.Step(frame);

        // Desired: target + offset (0, 1, 0) - forward x 5 + up x 2 = (1, 3, 5); the gap was (0, 1, 10).
        AssertNear(new Vector3(1f, 2f + share, -5f + (10f * share)), camera.Position);
        var focus = new Vector3(1f, 1f, 10f);
        // The camera looks at the target plus its offset, not at the target's own origin, and does
        // so from the place it has just moved to.
        Assert.Equal(1f, Vector3.Dot(camera.Forward, Vector3.Normalize(focus - camera.Position)), 4);
    }

    [Fact]
    public void The_desired_place_is_behind_the_target_along_its_own_forward()
    {
        using var game = new TestGame();
        var target = new GameObject("Target", TestHost.Current.Host).Transform;
        target.Rotation = MathUtil.Euler(0f, 90f, 0f);
        var camera = new GameObject("Camera", TestHost.Current.Host).Transform;
        AddCamera(camera.GameObject, target, 5f);

        // At speed 5 a 0.25 s frame gives 1.25, so a single step lands on the desired place.
        // Turned 90 degrees the target faces +x, which puts the camera at x -5, with height 1 + 2
        // = 3.
        game.Host.Step(0.25f);
        Assert.Equal(-5f, camera.Position.X, 4);
        Assert.Equal(3f, camera.Position.Y, 4);
        Assert.Equal(0f, camera.Position.Z, 4);
    }

    [Fact]
    public void The_camera_frames_where_the_target_began_the_frame()
    {
        using var game = new TestGame();
        var camera = new GameObject("Camera", TestHost.Current.Host).Transform;
        var target = new GameObject("Target", TestHost.Current.Host).Transform;
        target.Position = new Vector3(0f, 0f, 9f);
        // A speed of 1000 makes even a 1/60 s frame snap, so the camera's z shows which target
        // position it used: 4 for the one before the move, 5 for the one after.
        AddCamera(camera.GameObject, target, 1000f);
        target.GameObject.AddComponent<StepForward>();

        game.Step();

        Assert.Equal(10f, target.Position.Z);
        Assert.Equal(9f - 5f, camera.Position.Z, 4);
    }

    [Fact]
    public void A_camera_without_a_target_stays_put()
    {
        using var game = new TestGame();
        var camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<ThirdPersonFollowCamera>();
        camera.Transform.Position = new Vector3(2f, 3f, 4f);
        game.Step(5);
        Assert.Equal(new Vector3(2f, 3f, 4f), camera.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
    }

    private static void AddCamera(GameObject camera, Transform target, float followSpeed)
    {
        var follow = camera.AddComponent<ThirdPersonFollowCamera>();
        follow.Target = target;
        follow.FollowSpeed = followSpeed;
        follow.Offset = new Vector3(0f, 1f, 0f);
    }

    /// <summary>Moves its object 1 forward in its update.</summary>
    private sealed class StepForward : Behaviour
    {
        protected override void Update() => Transform.Position += Vector3.UnitZ;
    }
}
