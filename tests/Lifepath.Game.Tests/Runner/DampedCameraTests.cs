/*
 * Checks where the top-down camera comes to rest over a still target, 10 above and 10 behind it,
 * with the vertical stick centred, pushed and pulled. The camera approaches its place gradually,
 * so the test runs it until it has settled before measuring.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class DampedCameraTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_top_down_camera_hangs_above_and_behind_the_target_and_leans_with_the_vertical_stick(float stick)
    {
        using var game = new TestGame();
        game.Host.Input.SetAxis("Vertical", stick);
        var target = new GameObject("Target", TestHost.Current.Host).Transform;
        target.Position = new Vector3(1f, 0f, 2f);
        var camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<TopDownCamera>();
        camera.Target = target;
        // Six seconds of 0.02 s frames; the step length also enters the expected lean, so change
        // both together.
        for (var i = 0; i < 300; i++)
        {
            game.Host.Step(0.02f);
        }

        // At rest the lean is a fixed step along the camera's own up, which tilts 45 degrees toward +z.
        var lean = 0.02f * 5f * stick * MathF.Sqrt(0.5f);
        // With the stick at 1 the lean is about 0.071, which puts the camera near y 9.93 and z
        // -8.07.
        Assert.Equal(1f, camera.Transform.Position.X, 3);
        Assert.Equal(10f - lean, camera.Transform.Position.Y, 2);
        Assert.Equal(2f - 10f - lean, camera.Transform.Position.Z, 2);
        var toTarget = Vector3.Normalize(target.Position - camera.Transform.Position);
        Assert.Equal(1f, Vector3.Dot(camera.Transform.Forward, toTarget), 4);
    }
}
