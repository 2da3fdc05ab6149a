using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>A host with an in-memory log, stepped at 60 frames a second.</summary>
internal sealed class HostFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public HostFixture()
    {
        Host = new GameHost(new GameHostOptions { LogSink = Log, Seed = 1 });
    }

    public MemoryLogSink Log { get; } = new();

    public GameHost Host { get; }

    public Journal Journal => Host.Module<Journal>();

    public string[] Errors => Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToArray();

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    /// <summary>Steps until the condition holds and returns the frame it first held on, or -1 after the limit.</summary>
    public long StepUntil(Func<bool> done, int limit)
    {
        for (var i = 0; i < limit; i++)
        {
            Host.Step(Frame);
            if (done())
            {
                return Host.Time.FrameCount;
            }
        }

        return -1;
    }

    public void AssertNoErrors() => Assert.Empty(Errors);

    public void Dispose() => Host.Dispose();
}
