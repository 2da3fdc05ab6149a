using System.Text.Json;
using Lifepath.Desktop.Hosting;
using Lifepath.Game;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Desktop.Tests.Hosting;

/// <summary>
/// The whole game on a real, nearly full disk: the log, the report files and the save compete for
/// the last bytes. The save must win, nothing may crash, and the exit code must tell the truth.
/// </summary>
public sealed class SmallDiskRunTests
{
    private static readonly GameSetup RealGame = new(static options => LocalSdks.Install(LifepathGame.CreateHost(options)), LifepathGame.Start);

    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    // Room for the saves, but not for every file besides them: the log and the reports give way.
    [SmallDiskFact]
    public void With_a_little_room_the_progress_is_saved_and_the_log_and_reports_give_way()
    {
        using var disk = SmallDisk.WithFree(32 << 10);
        var data = Path.Combine(disk.Path, "data");

        var exit = DesktopApp.Run(["--headless", "--autoplay", "2", "--data-dir", data], RealGame, output, error);

        Assert.Equal(0, exit);
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.Equal(2, saved.RootElement.GetProperty("ints").GetProperty("LevelNumber").GetInt32());
        Assert.Contains("2/2 levels, 2 completed", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("the log file waits so that progress can still be saved", error.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("threw", error.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("NOT saved", error.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain(Directory.GetFiles(data, "*.jsonl"), file => new FileInfo(file).Length > 0);
    }

    // No room even for the save: the run still plays to its end and says plainly what was lost.
    [SmallDiskFact]
    public void Without_room_for_the_save_the_run_ends_with_exit_3_and_a_last_line_naming_the_file()
    {
        using var disk = SmallDisk.WithFree(4 << 10);
        var data = Path.Combine(disk.Path, "data");

        var exit = DesktopApp.Run(["--headless", "--autoplay", "1", "--data-dir", data], RealGame, output, error);

        Assert.Equal(DesktopApp.NotSavedExitCode, exit);
        Assert.Contains("1/1 levels, 1 completed", output.ToString(), StringComparison.Ordinal);
        var last = error.ToString().TrimEnd().Split('\n')[^1];
        Assert.StartsWith("[Error] Progress was NOT saved to \"prefs.json\":", last, StringComparison.Ordinal);
        Assert.DoesNotContain("unexpected error", error.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("threw", error.ToString(), StringComparison.Ordinal);
    }
}
