/*
 * Checks that a GameHost is self-contained from opening to disposal and copes with bad frame
 * lengths. Hosts are built directly with an in-memory log where their own lifetime is the subject,
 * and through TestHost for the time checks.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class HostLifetimeTests
{
    [Fact]
    public void Two_hosts_run_side_by_side_each_object_in_its_own_and_a_host_that_fails_to_open_leaves_nothing_behind()
    {
        using (var first = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() }))
        using (var second = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() }))
        {
            var inFirst = new GameObject("a", first);
            var inSecond = new GameObject("b", second);
            // Only a parent is given here, so the child has to take its host from that parent.
            var child = new GameObject("child", inFirst.Transform);
            first.Prefs.SetInt("k", 1);
            first.Step(TestHost.DefaultFrameSeconds);
            second.Step(TestHost.DefaultFrameSeconds);

            Assert.Same(first, inFirst.Host);
            Assert.Same(second, inSecond.Host);
            Assert.Same(first, child.Host);
            Assert.Contains(inFirst, first.Scenes.ActiveScene.Roots);
            Assert.DoesNotContain(inSecond, first.Scenes.ActiveScene.Roots);
            Assert.Equal(0, second.Prefs.GetInt("k"));
        }

        // A null character is not allowed in a path, so opening fails partway. The next host must
        // then hold its own object as the sole root.
        Assert.ThrowsAny<ArgumentException>(() => new GameHost(new GameHostOptions { LogSink = new MemoryLogSink(), DataDirectory = "bad\0folder" }));
        using var next = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() });
        var made = new GameObject("c", next);
        next.Step(TestHost.DefaultFrameSeconds);
        Assert.Equal([made], next.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void A_disposed_host_refuses_more_frames()
    {
        var host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() });
        host.Step(TestHost.DefaultFrameSeconds);
        host.Dispose();

        Assert.Throws<ObjectDisposedException>(() => host.Step(TestHost.DefaultFrameSeconds));
    }

    /// <summary>
    /// NaN, negative and infinite lengths add nothing to either clock, but the frame itself is
    /// still counted.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1f)]
    [InlineData(float.PositiveInfinity)]
    public void A_broken_frame_length_counts_as_no_time_and_a_long_stall_is_capped_for_game_time(float delta)
    {
        using var world = new TestHost();

        world.Host.Step(delta);
        Assert.Equal(0.0, world.Host.Time.GameTime);
        Assert.Equal(0.0, world.Host.Time.RealTime);
        Assert.Equal(1, world.Host.Time.FrameCount);

        // The first frame added no time, so the totals are this frame's alone: real time gets the
        // full 5 s, game time only MaximumDeltaTime.
        world.Host.Step(5f);
        Assert.Equal(TimeState.MaximumDeltaTime, world.Host.Time.GameTime, 1e-6);
        Assert.Equal(5.0, world.Host.Time.RealTime, 1e-6);
    }
}
