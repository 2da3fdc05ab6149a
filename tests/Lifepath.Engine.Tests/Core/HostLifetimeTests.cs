using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class HostLifetimeTests
{
    [Fact]
    public void Only_one_host_runs_at_a_time_and_a_host_that_fails_to_open_does_not_block_the_next()
    {
        using (var first = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() }))
        {
            Assert.Throws<InvalidOperationException>(() => new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() }));
            Assert.Same(first, GameHost.ThisThread);
        }

        Assert.ThrowsAny<ArgumentException>(() => new GameHost(new GameHostOptions { LogSink = new MemoryLogSink(), DataDirectory = "bad\0folder" }));
        Assert.Null(GameHost.ThisThreadOrNull);

        using var next = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() });
        Assert.Same(next, GameHost.ThisThread);
    }

    [Fact]
    public void A_disposed_host_refuses_more_frames()
    {
        var host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink() });
        host.Step(TestHost.DefaultFrameSeconds);
        host.Dispose();

        Assert.Throws<ObjectDisposedException>(() => host.Step(TestHost.DefaultFrameSeconds));
        Assert.Throws<InvalidOperationException>(() => GameHost.ThisThread);
    }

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

        world.Host.Step(5f);
        Assert.Equal(TimeState.MaximumDeltaTime, world.Host.Time.GameTime, 1e-6);
        Assert.Equal(5.0, world.Host.Time.RealTime, 1e-6);
    }
}
