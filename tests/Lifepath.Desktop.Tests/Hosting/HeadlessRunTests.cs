/*
 * Runs the whole desktop program in-process on the small test game and judges it from outside: by
 * exit code, by what it wrote to stderr, and by the files left in its data folder. Most tests go
 * through Run, which adds the test's own folder as --data-dir, and then read prefs.json with
 * StoredInt or the log file. Tests that need another folder or a changed setup call DesktopApp.Run
 * themselves. Input scripts are written to the folder before the run starts, since the program
 * reads them from disk.
 */
using System.Text.Json;
using Lifepath.Desktop.Hosting;
using Lifepath.Desktop.Tests.Support;

namespace Lifepath.Desktop.Tests.Hosting;

public sealed class HeadlessRunTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the folder and both writers start empty and no
    /// test sees another's save or log.
    /// </summary>
    private readonly TempFolder temp = new();
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_scripted_headless_run_presses_the_button_saves_the_store_and_logs_to_the_data_folder()
    {
        File.WriteAllText(temp.File("accept.json"), """[{"at": 0.5, "click": "AcceptButton"}]""");

        var exit = Run("--headless", "--frames", "60", "--input", temp.File("accept.json"));

        Assert.Equal(0, exit);
        Assert.Equal(1, StoredInt("PP"));
        var log = File.ReadAllText(temp.File("logs/lifepath.log"));
        Assert.Contains("Info Loading scene \"Start\"", log, StringComparison.Ordinal);
        Assert.Contains("clicked \"AcceptButton\"", log, StringComparison.Ordinal);
        Assert.Contains("finished after 60 frames", log, StringComparison.Ordinal);
        Assert.Contains("Loading scene \"Start\"", error.ToString(), StringComparison.Ordinal);
        // The click is in the log file but not on stderr: without --verbose the run keeps its own
        // information lines off the terminal, while the scene loading line is shown in both.
        Assert.DoesNotContain("clicked", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Script_events_after_the_last_frame_are_reported_not_silently_dropped()
    {
        File.WriteAllText(temp.File("late.json"), """[{"at": 0.1, "click": "AcceptButton"}, {"at": 30, "click": "AcceptButton"}]""");

        var exit = Run("--headless", "--frames", "30", "--input", temp.File("late.json"));

        Assert.Equal(0, exit);
        // The event at 0.1 s is played; the one at 30 s lies far past 30 frames, so exactly one is
        // reported. The exit code stays 0, as a leftover event is a notice and not a failure.
        Assert.Contains("1 input script events not played", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_run_stops_when_the_game_quits()
    {
        var exit = Run("--headless", "--scene", "Quitter", "--frames", "500", "--verbose");

        // --verbose shows the run's own information lines on stderr too.
        Assert.Equal(0, exit);
        // The limit was 500 frames, so ending at 10 shows that the game's own quit stopped the
        // run.
        Assert.Contains("finished after 10 frames (the game quit)", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_same_seed_repeats_a_run_and_another_seed_does_not()
    {
        // Each call is a complete run in the same data folder, so the stored roll must be read
        // before the next run replaces it.
        int Roll(string seed)
        {
            Run("--headless", "--frames", "3", "--seed", seed);
            return StoredInt("Roll");
        }

        var first = Roll("7");
        Assert.Equal(first, Roll("7"));
        Assert.NotEqual(first, Roll("8"));
    }

    [Fact]
    public void The_scene_option_picks_the_scene_to_start_in()
    {
        Assert.Equal(0, Run("--headless", "--frames", "3", "--scene", "Second"));

        Assert.Equal(2, StoredInt("Visited"));
        Assert.Contains("Loading scene \"Second\"", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_refused_command_line_runs_nothing_and_exits_2()
    {
        Assert.Equal(2, Run("--headless", "--frames", "0"));

        // Neither file exists, so the refusal came before the run opened its log or saved
        // anything.
        Assert.False(File.Exists(temp.File("prefs.json")));
        Assert.False(File.Exists(temp.File("logs/lifepath.log")));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        File.WriteAllText(temp.File("taken"), "a file, not a folder");

        // A folder cannot be made beneath a plain file, which makes this path fail on any system.
        // Run is bypassed because it would add a second --data-dir.
        var exit = DesktopApp.Run(["--headless", "--data-dir", temp.File("taken/inside")], TinyGame.Setup, output, error);

        Assert.Equal(2, exit);
        Assert.Contains("--data-dir", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_unexpected_error_is_logged_and_exits_1()
    {
        // The copy differs from the working setup in Start alone, so the exception can come from
        // nowhere else.
        var broken = TinyGame.Setup with { Start = static (_, _) => throw new InvalidOperationException("scene table is broken") };

        var exit = DesktopApp.Run(["--headless", "--data-dir", temp.Path], broken, output, error);

        Assert.Equal(1, exit);
        Assert.Contains("scene table is broken", File.ReadAllText(temp.File("logs/lifepath.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_button_name_from_a_script_cannot_forge_a_log_line_or_reach_the_terminal()
    {
        // The raw literal leaves the escapes to the JSON parser, so the button name that reaches
        // the game holds a real line break and a real escape character.
        File.WriteAllText(temp.File("forge.json"), """[{"at": 0.1, "click": "Nothing\n2026-01-01 00:00:00.000 Error forged\u001b[2J"}]""");

        Assert.Equal(0, Run("--headless", "--frames", "30", "--input", temp.File("forge.json")));

        var log = File.ReadAllLines(temp.File("logs/lifepath.log"));
        Assert.DoesNotContain(log, line => line.StartsWith("2026-01-01", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains(@"cannot click ""Nothing\n2026-01-01 00:00:00.000 Error forged\u001B[2J""", StringComparison.Ordinal));
        Assert.DoesNotContain('\u001b', error.ToString());
        Assert.DoesNotContain('\u001b', string.Join('\n', log));
    }

    [ReadOnlyFolderFact]
    public void A_data_folder_that_cannot_be_written_ends_the_run_non_zero_with_a_clear_last_line()
    {
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        int exit;
        // The block covers the run alone, so the folder's protection is released before the checks
        // and before Dispose removes the temporary folder.
        using (ReadOnlyFolder.Make(data))
        {
            exit = DesktopApp.Run(["--headless", "--frames", "120", "--scene", "Second", "--data-dir", data], TinyGame.Setup, output, error);
        }

        Assert.Equal(DesktopApp.NotSavedExitCode, exit);
        // The trailing line break is trimmed first; otherwise the last piece of the split would be
        // an empty string.
        var last = error.ToString().TrimEnd().Split('\n')[^1];
        Assert.StartsWith("[Error] Progress was NOT saved to \"prefs.json\":", last, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(data));
    }

    // Exit 3 says "progress lost"; a device preference that failed alone must not say that.
    [Theory]
    [InlineData("app-preferences.json", 0, "[Warning] The device preferences were not saved to \"app-preferences.json\"")]
    [InlineData("prefs.json", DesktopApp.NotSavedExitCode, "[Error] Progress was NOT saved to \"prefs.json\"")]
    public void The_exit_save_names_the_file_that_failed_and_exits_3_only_when_progress_was_not_saved(string blocked, int exitCode, string told)
    {
        // A folder in a file's place is left alone, so every save of that file fails.
        Directory.CreateDirectory(temp.File(blocked));

        var exit = Run("--headless", "--frames", "30", "--scene", "Device");

        Assert.Equal(exitCode, exit);
        var last = error.ToString().TrimEnd().Split('\n')[^1];
        Assert.StartsWith(told, last, StringComparison.Ordinal);
        // Stored progress can be read back in the first case only; in the other, a folder stands
        // where prefs.json would be.
        if (exitCode == 0)
        {
            Assert.EndsWith("progress was saved.", last, StringComparison.Ordinal);
            Assert.Equal(2, StoredInt("Visited"));
        }
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_exit_2_and_the_list_of_scenes()
    {
        var exit = Run("--headless", "--frames", "30", "--scene", "Nowhere");

        Assert.Equal(2, exit);
        Assert.Contains("--scene: there is no scene \"Nowhere\" in this build; the scenes are \"Start\", \"Second\", \"Quitter\", \"Labels\", \"Device\"", error.ToString(), StringComparison.Ordinal);
        // The name is checked before any scene loads, so a refused run leaves no save behind
        // either.
        Assert.DoesNotContain("Loading scene", error.ToString(), StringComparison.Ordinal);
        Assert.False(File.Exists(temp.File("prefs.json")));
    }

    private int Run(params string[] args) => DesktopApp.Run([.. args, "--data-dir", temp.Path], TinyGame.Setup, output, error);

    private int StoredInt(string key)
    {
        // Reads the file on disk, not the game's memory, so it proves the value was saved. A
        // missing file or key throws and fails the test.
        using var json = JsonDocument.Parse(File.ReadAllText(temp.File("prefs.json")));
        return json.RootElement.GetProperty("ints").GetProperty(key).GetInt32();
    }
}
