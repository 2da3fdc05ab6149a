/*
 * Checks a log sink that sends messages to a console writer in a short form and to a file with the
 * time and level in front. A test takes the file's path from DesktopLogSink.LogFileIn, writes some
 * messages, and compares what reached each side. The cases cover the line format, many threads,
 * escaping, rotation by size, and files that cannot be opened, written or trusted to stay in the
 * data folder. Tests that use File.ReadAllLines dispose of the sink first; ReadShared can read
 * while it is still open.
 */
using Lifepath.Desktop.Logging;
using Lifepath.Engine.Core;
using Lifepath.Engine.Storage;

namespace Lifepath.Desktop.Tests.Logging;

public sealed class DesktopLogSinkTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Every_line_goes_to_the_console_and_is_appended_to_the_log_file_at_once()
    {
        var console = new StringWriter();
        var file = DesktopLogSink.LogFileIn(temp.Path);
        // The earlier line is there to tell appending from overwriting: it must still be first
        // once the sink has written.
        File.WriteAllText(PrepareFolder(file), "an earlier run\n");
        using var sink = new DesktopLogSink(file, console);

        sink.Write(LogLevel.Info, "Loading scene \"Mom\"");
        sink.Write(LogLevel.Warning, "careful");

        // Read while the sink is still open: lines are flushed as they are written.
        var lines = ReadShared(file);
        Assert.Equal("an earlier run", lines[0]);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Info Loading scene ""Mom""$", lines[1]);
        Assert.EndsWith(" Warning careful", lines[2], StringComparison.Ordinal);
        Assert.Equal(3, lines.Length);
        // The console form has no time, and names the level in brackets for a warning but not for
        // Info.
        Assert.Equal($"Loading scene \"Mom\"{Environment.NewLine}[Warning] careful{Environment.NewLine}", console.ToString());
    }

    [Fact]
    public void Lines_from_many_threads_arrive_whole()
    {
        var file = DesktopLogSink.LogFileIn(temp.Path);
        using (var sink = new DesktopLogSink(file, TextWriter.Null))
        {
            // The index names a piece of work, not necessarily a thread of its own; Parallel.For
            // decides how many run at once. The long tail of x makes a line cut by another one
            // easy to detect.
            Parallel.For(0, 8, thread =>
            {
                for (var i = 0; i < 200; i++)
                {
                    sink.Write(LogLevel.Info, $"thread {thread} line {i} " + new string('x', 100));
                }
            });
        }

        var lines = File.ReadAllLines(file);
        Assert.Equal(8 * 200, lines.Length);
        // The pattern is tied to the line's end, so text from another writer inside the hundred x,
        // or a missing line break, fails the match.
        Assert.All(lines, line => Assert.Matches(@" Info thread \d line \d+ x{100}$", line));
        for (var thread = 0; thread < 8; thread++)
        {
            Assert.Equal(200, lines.Count(line => line.Contains($" thread {thread} line ", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_console_log_working()
    {
        var console = new StringWriter();
        var file = DesktopLogSink.LogFileIn(temp.Path);
        // A folder standing at the log file's own path makes opening it as a file fail.
        Directory.CreateDirectory(file);
        using var sink = new DesktopLogSink(file, console);

        sink.Write(LogLevel.Error, "still heard");

        Assert.Contains("cannot be opened", console.ToString(), StringComparison.Ordinal);
        Assert.EndsWith($"[Error] still heard{Environment.NewLine}", console.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Scene \"A\n2026-01-01 00:00:00.000 Error forged\"", "Scene \"A\\n2026-01-01 00:00:00.000 Error forged\"")]
    [InlineData("red \u001b[31mtext\u001b[0m and a bell \u0007", "red \\u001B[31mtext\\u001B[0m and a bell \\u0007")]
    [InlineData("cr \r tab \t nul \u0000 del \u007f csi \u009b ls \u2028", "cr \\r tab \\t nul \\u0000 del \\u007F csi \\u009B ls \\u2028")]
    [InlineData("plain é 日本 \\n stays", "plain é 日本 \\n stays")]
    public void Control_characters_in_a_message_are_escaped_so_each_message_stays_one_harmless_line(string message, string shown)
    {
        var console = new StringWriter();
        var file = DesktopLogSink.LogFileIn(temp.Path);
        using (var sink = new DesktopLogSink(file, console))
        {
            sink.Write(LogLevel.Warning, message);
        }

        // An unescaped line break in the first row would give two lines here, the second looking
        // like a real log entry.
        var line = Assert.Single(File.ReadAllLines(file));
        Assert.EndsWith(" Warning " + shown, line, StringComparison.Ordinal);
        Assert.Equal($"[Warning] {shown}{Environment.NewLine}", console.ToString());
    }

    [Fact]
    public void The_log_file_is_rotated_at_its_size_limit_and_only_a_few_old_files_are_kept()
    {
        const long Limit = 4096;
        var file = DesktopLogSink.LogFileIn(temp.Path);
        // 4096 letters and a line break make 4097 bytes, so the file is over the limit before the
        // sink writes anything.
        File.WriteAllText(PrepareFolder(file), new string('o', (int)Limit) + "\n");
        using (var sink = new DesktopLogSink(file, TextWriter.Null, maxFileBytes: Limit, keptFiles: 3))
        {
            for (var i = 0; i < 400; i++)
            {
                sink.Write(LogLevel.Info, $"line {i:D3} " + new string('x', 80));
            }
        }

        var folder = Path.GetDirectoryName(file)!;
        // The current file comes on top of the three kept ones, which makes four. Names are sorted
        // because GetFiles promises no order.
        Assert.Equal(
            ["lifepath.log", "lifepath.log.1", "lifepath.log.2", "lifepath.log.3"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // The oversized file from the start must be gone by now, and no file may be empty.
        Assert.All(Directory.GetFiles(folder), kept => Assert.InRange(new FileInfo(kept).Length, 1, Limit));

        // Oldest file first, the lines run on without a gap and end with the last one written.
        var numbers = new[] { ".3", ".2", ".1", "" }
            .SelectMany(suffix => File.ReadAllLines(file + suffix))
            .Select(line => int.Parse(line.Split(' ')[4], System.Globalization.CultureInfo.InvariantCulture))
            .ToList();
        Assert.Equal(399, numbers[^1]);
        // The first surviving number depends on how much was deleted, so the expected run starts
        // from it; a lost or repeated line at a file change would break the match.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
    }

    /// <summary>
    /// The expected console lines are joined with a bar. Without verbose, the Info line about
    /// loading a scene passes and the other two Info lines are held back.
    /// </summary>
    [Theory]
    [InlineData(false, "Loading scene \"Mom\"|[Warning] careful|[Error] broken")]
    [InlineData(true, "Loading scene \"Mom\"|Revious Scene val :: Mom|[Warning] careful|is onFalse|[Error] broken")]
    public void The_console_shows_warnings_errors_and_scene_loads_unless_verbose_while_the_file_keeps_every_line(bool verbose, string shown)
    {
        var console = new StringWriter();
        var file = DesktopLogSink.LogFileIn(temp.Path);
        using (var sink = new DesktopLogSink(file, console, verbose))
        {
            sink.Write(LogLevel.Info, "Loading scene \"Mom\"");
            sink.Write(LogLevel.Info, "Revious Scene val :: Mom");
            sink.Write(LogLevel.Warning, "careful");
            sink.Write(LogLevel.Info, "is onFalse");
            sink.Write(LogLevel.Error, "broken");
        }

        Assert.Equal(shown.Split('|'), console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        var written = File.ReadAllLines(file);
        // Five lines in both rows: verbose changes the console only.
        Assert.Equal(5, written.Length);
        Assert.EndsWith(" Info Revious Scene val :: Mom", written[1], StringComparison.Ordinal);
        Assert.EndsWith(" Info is onFalse", written[3], StringComparison.Ordinal);
    }

    // A disk that refuses a write may refuse the close too: the log gives up the file, never the game.
    [Fact]
    public void A_disk_that_refuses_writes_and_closes_costs_only_the_log_file()
    {
        var console = new StringWriter();
        var disk = new FullDisk();
        var file = DesktopLogSink.LogFileIn(temp.Path);
        // The free space is reported as huge so that the rule for a nearly full disk stays out of
        // the way and the write itself is what fails.
        var sink = new DesktopLogSink(file, console, verbose: false, DesktopLogSink.DefaultMaxFileBytes, DesktopLogSink.DefaultKeptFiles, disk.Open, freeBytes: _ => long.MaxValue);

        sink.Write(LogLevel.Info, "written");
        // Set after the first write, so that one line is in the file before the disk starts to
        // refuse.
        disk.Room = 0;
        disk.RefusesClose = true;
        sink.Write(LogLevel.Info, "refused");
        sink.Write(LogLevel.Info, "after");
        // Called directly, not through a using, because the file must be released before it is
        // read below. An exception from the refused close would fail the test here.
        sink.Dispose();

        // The last 7 characters are the message "written", and Single shows that neither later
        // line reached the file.
        Assert.Equal("written", ReadShared(file).Single()[^7..]);
        var shown = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(shown, line => line.StartsWith("[Warning] Writing the log file failed (No space left on device)", StringComparison.Ordinal));
        // An Info line like this is normally kept off a console that is not verbose. With the file
        // given up, the console shows it, and without a second warning.
        Assert.Equal("after", shown[^1]);
        Assert.Equal(1, shown.Count(line => line.StartsWith("[Warning]", StringComparison.Ordinal)));
    }

    // The saves need the disk's last room more than the log does.
    [Fact]
    public void On_a_nearly_full_disk_the_log_file_waits_and_stderr_keeps_every_line()
    {
        var console = new StringWriter();
        var file = DesktopLogSink.LogFileIn(temp.Path);
        // Free space 100 bytes above the reserve already counts as nearly full.
        using (var sink = new DesktopLogSink(file, console, verbose: false, DesktopLogSink.DefaultMaxFileBytes, DesktopLogSink.DefaultKeptFiles, open: null, freeBytes: _ => DiskRoom.ReserveBytes + 100))
        {
            sink.Write(LogLevel.Info, "chatter");
        }

        // ReadAllText throws when the file is missing, so this shows that the file was created but
        // left empty.
        Assert.Empty(File.ReadAllText(file));
        Assert.Equal(
            ["[Warning] The disk is nearly full: the log file waits so that progress can still be saved; logging to stderr only.", "chatter"],
            console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_log_file_that_links_out_of_the_data_folder_is_moved_aside_and_its_target_left_untouched()
    {
        // A second temporary folder, so that the link's target really lies outside the data
        // folder.
        using var elsewhere = new TempFolder();
        var target = elsewhere.File("system.log");
        File.WriteAllText(target, "not the game's\n");
        var console = new StringWriter();
        var file = DesktopLogSink.LogFileIn(temp.Path);
        File.CreateSymbolicLink(PrepareFolder(file), target);

        using (var sink = new DesktopLogSink(file, console))
        {
            sink.Write(LogLevel.Info, "game line");
        }

        Assert.Equal("not the game's\n", File.ReadAllText(target));
        // LinkTarget reads the link without following it: the link itself was renamed, still
        // pointing where it did, and a new file took its place.
        Assert.Equal(target, new FileInfo(file + ".corrupt").LinkTarget);
        Assert.EndsWith(" Info game line", Assert.Single(File.ReadAllLines(file)), StringComparison.Ordinal);
        Assert.Contains("was a link out of the data folder", console.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_log_file_the_console_keeps_every_line()
    {
        var console = new StringWriter();
        // With no file to hold it, the Info line that a quiet console would drop has to be shown.
        using var sink = new DesktopLogSink(null, console);

        sink.Write(LogLevel.Info, "is onFalse");

        Assert.Equal($"is onFalse{Environment.NewLine}", console.ToString());
    }

    /// <summary>
    /// Creates the folder for a test that puts something at the log path before the sink exists,
    /// and returns the path so that the call fits inside another.
    /// </summary>
    private static string PrepareFolder(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private static string[] ReadShared(string file)
    {
        // FileShare.ReadWrite accepts that the sink may still hold the file open for writing;
        // File.ReadAllLines shares for reading only and can be refused then.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
