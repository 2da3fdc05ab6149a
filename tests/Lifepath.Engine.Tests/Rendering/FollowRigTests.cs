/*
 * Checks that FollowRig places its object at the target's position plus Offset and turns it
 * towards the target plus LookOffset. The constructor builds a runner and a rig for each test; a
 * test then sets Smoothing, moves or removes the runner and steps the host. AssertFraming checks
 * place and direction together, AssertLooksAt the direction alone.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Engine.Tests.Rendering;

public sealed class FollowRigTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly TestHost host;
    private readonly GameObject runner;
    private readonly FollowRig rig;

    public FollowRigTests()
    {
        // The host comes first, because the objects below are created in TestHost.Current.
        host = new TestHost();
        runner = new GameObject("Runner", TestHost.Current.Host);
        runner.Transform.Position = new Vector3(1f, 0f, 2f);
        rig = new GameObject("Camera", TestHost.Current.Host).AddComponent<FollowRig>();
        rig.Offset = new Vector3(0f, 3f, -6f);
        rig.LookOffset = new Vector3(0f, 1f, 0f);
        rig.Target = runner.Transform;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The 0.3 row shows that smoothing does not apply to the first frame: the rig jumps straight
    /// to (1, 3, -4) instead of gliding there.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void The_first_frame_frames_the_target_at_once(float smoothing)
    {
        rig.Smoothing = smoothing;

        host.Step();

        AssertFraming(new Vector3(1f, 0f, 2f));
    }

    [Fact]
    public void Without_smoothing_the_rig_keeps_exact_framing_every_frame()
    {
        rig.Smoothing = 0f;
        host.Step();

        runner.Transform.Position = new Vector3(-2f, 1f, 40f);
        host.Step();

        AssertFraming(new Vector3(-2f, 1f, 40f));
    }

    [Fact]
    public void With_smoothing_the_rig_closes_in_steadily_and_still_looks_at_the_target()
    {
        rig.Smoothing = 0.3f;
        host.Step();
        runner.Transform.Position = new Vector3(1f, 0f, 12f);
        // The new target (1, 0, 12) plus the offset (0, 3, -6). The rig starts at (1, 3, -4), so
        // the gap is 10 units.
        var desired = new Vector3(1f, 3f, 6f);
        var gap = Vector3.Distance(rig.Transform.Position, desired);

        for (var i = 0; i < 30; i++)
        {
            host.Step();
            var next = Vector3.Distance(rig.Transform.Position, desired);
            Assert.True(next < gap, $"frame {i}: gap {next} did not shrink from {gap}");
            gap = next;
            AssertLooksAt(new Vector3(1f, 1f, 12f));
        }

        // Half a second is about 1.7 smoothing times: roughly a fifth of the 10-unit gap is left.
        Assert.InRange(gap, 1.5f, 2.2f);
        // Three more seconds are ten smoothing times, which leaves far less than the 0.01 allowed
        // below.
        for (var i = 0; i < 180; i++)
        {
            host.Step();
        }

        AssertFraming(new Vector3(1f, 0f, 12f), tolerance: 0.01f);
    }

    [Fact]
    public void Without_a_live_target_the_rig_stays_where_it_is()
    {
        rig.Smoothing = 0f;
        host.Step();
        var held = rig.Transform.Position;

        rig.Target = null;
        host.Step();
        Assert.Equal(held, rig.Transform.Position);

        rig.Target = runner.Transform;
        // The rig still holds the runner's transform, so it must notice by itself that the target
        // is dead, hold its place and log no error.
        GameObject.Destroy(runner);
        host.Step();
        host.Step();
        Assert.Equal(held, rig.Transform.Position);
        Assert.DoesNotContain(host.Log.Lines, line => line.Level == LogLevel.Error);
    }

    private void AssertFraming(Vector3 target, float tolerance = 1e-4f)
    {
        Assert.True(Vector3.Distance(target + rig.Offset, rig.Transform.Position) < tolerance, $"rig at {rig.Transform.Position}");
        AssertLooksAt(target + rig.LookOffset);
    }

    private void AssertLooksAt(Vector3 point)
    {
        var toPoint = Vector3.Normalize(point - rig.Transform.Position);
        // Both vectors have length one, so a dot product above 0.9999 means the rig looks less
        // than one degree past the point.
        Assert.True(Vector3.Dot(toPoint, rig.Transform.Forward) > 0.9999f, $"looking along {rig.Transform.Forward}, not at {point}");
    }
}
