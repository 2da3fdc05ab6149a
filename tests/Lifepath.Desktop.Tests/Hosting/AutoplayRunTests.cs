using Lifepath.Desktop.Hosting;
using Lifepath.Engine.Core;
using Lifepath.Game;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Desktop.Tests.Hosting;

/// <summary>The program's --autoplay and --stats on the real game, headless: the lines it prints and the exit code that tells a soak run's verdict.</summary>
public sealed class AutoplayRunTests : IDisposable
{
    private static readonly GameSetup RealGame = new(static options => LocalSdks.Install(LifepathGame.CreateHost(options)), LifepathGame.Start);

    private readonly TempFolder temp = new();
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_played_level_prints_its_line_the_summary_and_the_statistics_and_exits_0()
    {
        var exit = Run("--headless", "--scene", "Mom", "--autoplay", "1", "--stats");

        var text = output.ToString();
        Assert.Equal(0, exit);
        Assert.Matches(@"level  1  Mom +- +completed +reward +\d+ +wallet +\d+ +frames +\d+ +-> Shop", text);
        Assert.Contains("1/1 levels, 1 completed, 0 failed", text, StringComparison.Ordinal);
        Assert.Matches(@"\n  Mom +\d+ +\d+\.\d{3}", text);
        Assert.Contains("GC collections: gen0", text, StringComparison.Ordinal);
        Assert.Contains("peak memory: working set", text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Runner Test", "the bot does not know how to play \"Runner Test\"")]
    [InlineData("Mom", "stopped before every level was played")]
    public void A_bot_that_cannot_play_every_level_says_why_and_exits_3(string scene, string why)
    {
        // The frame limit cuts the second case short: a level half played is not a level played.
        var exit = Run("--headless", "--scene", scene, "--autoplay", "2", "--frames", "900");

        Assert.Equal(AutoplayRun.IncompleteExitCode, exit);
        Assert.Contains("FAILED: " + why, output.ToString(), StringComparison.Ordinal);
    }

    // A loading screen that never hands over (its build failed, a panel no one can press) would
    // otherwise keep a CI job waiting for ever.
    [Fact]
    public void A_first_scene_that_opens_no_level_ends_the_run_with_exit_3_and_says_where_it_stood()
    {
        var stuck = new GameSetup(
            static options => LifepathGame.CreateHost(options, register: static host => host.Scenes.Register("Loading", static scene => new GameObject("Splash", scene).SetActive(true))),
            LifepathGame.Start);

        var exit = DesktopApp.Run(["--headless", "--autoplay", "1", "--data-dir", temp.Path], stuck, output, error);

        Assert.Equal(AutoplayRun.IncompleteExitCode, exit);
        Assert.Contains("FAILED: the first scene \"Loading\" opened no level after 120 s (showing: \"Splash\")", output.ToString(), StringComparison.Ordinal);
    }

    private int Run(params string[] args) => DesktopApp.Run([.. args, "--data-dir", temp.Path], RealGame, output, error);
}
