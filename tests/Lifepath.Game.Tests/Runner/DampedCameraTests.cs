using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class DampedCameraTests
{
    [Fact]
    public void CamFollow_springs_onto_the_target_plus_offset_without_passing_it()
    {
        using var game = new TestGame();
        var target = new GameObject("Target", TestHost.Current.Host).Transform;
        var camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<CamFollow>();
        camera.Target = target;
        camera.Transform.Position = new Vector3(0f, 3f, -10f);
        target.Position = new Vector3(0f, 0f, 8f);

        var previous = camera.Transform.Position.Z;
        for (var i = 0; i < 180; i++)
        {
            game.Step();
            var z = camera.Transform.Position.Z;
            Assert.True(z >= previous, $"the camera went back at frame {i}");
            Assert.True(z <= -2f, $"the camera passed its place at frame {i}");
            previous = z;
        }

        Assert.Equal(-2f, camera.Transform.Position.Z, 2);
        Assert.Equal(3f, camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void CamFollow_with_ExcludeX_holds_its_x_whatever_the_target_does()
    {
        using var game = new TestGame();
        var target = new GameObject("Target", TestHost.Current.Host).Transform;
        var camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<CamFollow>();
        camera.Target = target;
        camera.ExcludeX = true;
        camera.XOffsetVal = 0.5f;
        for (var i = 0; i < 60; i++)
        {
            target.Position = new Vector3(MathF.Sin(i) * 3f, 0f, i * 0.1f);
            game.Step();
            Assert.Equal(0.5f, camera.Transform.Position.X);
        }

        Assert.True(camera.Transform.Position.Z > -10f);
    }

    [Fact]
    public void CamFollow_moves_on_its_own_only_when_Auto_and_jumps_on_QuickFollow()
    {
        using var game = new TestGame();
        var target = new GameObject("Target", TestHost.Current.Host).Transform;
        target.Position = new Vector3(2f, 0f, 20f);
        var camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<CamFollow>();
        camera.Target = target;
        camera.Auto = false;
        game.Step(10);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);

        camera.AutoFollow();
        Assert.NotEqual(Vector3.Zero, camera.Transform.Position);

        camera.QuickFollow();
        Assert.Equal(new Vector3(2f, 3f, 10f), camera.Transform.Position);
    }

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
        for (var i = 0; i < 300; i++)
        {
            game.Host.Step(0.02f);
        }

        // At rest the lean is a fixed step along the camera's own up, which tilts 45 degrees toward +z.
        var lean = 0.02f * 5f * stick * MathF.Sqrt(0.5f);
        Assert.Equal(1f, camera.Transform.Position.X, 3);
        Assert.Equal(10f - lean, camera.Transform.Position.Y, 2);
        Assert.Equal(2f - 10f - lean, camera.Transform.Position.Z, 2);
        var toTarget = Vector3.Normalize(target.Position - camera.Transform.Position);
        Assert.Equal(1f, Vector3.Dot(camera.Transform.Forward, toTarget), 4);
    }

    [Fact]
    public void A_billboard_faces_the_way_the_drawn_camera_faces()
    {
        using var game = new TestGame();
        var camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<Camera>();
        camera.Transform.Rotation = MathUtil.Euler(20f, 150f, 0f);
        var sign = new GameObject("Sign", TestHost.Current.Host).AddComponent<LookAtCamera>();
        game.Step();
        Assert.Equal(1f, Vector3.Dot(sign.Transform.Forward, camera.Transform.Forward), 4);
    }
}
