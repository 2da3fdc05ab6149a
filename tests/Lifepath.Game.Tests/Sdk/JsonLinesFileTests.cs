/*
 * Tests the journal that appends JSON lines to a file on a background writer, mainly in the ways a
 * disk can fail it. Write hands a line over, and Flush waits for the writer and returns whether
 * the lines reached the file, so the tests call Flush before they read the file back. Trouble is
 * injected through constructor arguments such as the file opener, the clock, the free-space
 * function and the size limit, or laid out in a temporary folder beforehand. The lines kept after
 * a failure must come out later, once and in order.
 */
using System.Globalization;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Sdk;

public sealed class JsonLinesFileTests
{
    /// <summary>
    /// An upper bound for slow machines, not a pause: a flush that can finish returns as soon as it
    /// has.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    // The journals write on pool threads, the app metrics on a named foreground thread: both ways
    // must survive a disk that fills up and report it once per run of failures.
    [Theory]
    [InlineData(null)]
    [InlineData("Journal writer")]
    public void A_full_disk_keeps_the_lines_reports_once_and_writes_each_line_once_later(string? workerName)
    {
        using var folder = new TempFolder();
        var path = folder.File("journal.jsonl");
        var disk = new FullDisk();
        var failures = new List<int>();
        var journal = new JsonLinesFile(path, TimeProvider.System, disk.Open, workerName, tornLineCut: null, appendFailed: (_, kept) =>
        {
            // The callback may run on the writer's thread while the test reads the list, so both
            // sides take this lock.
            lock (failures)
            {
                failures.Add(kept);
            }
        });

        journal.Write("{\"n\":1}");
        Assert.True(journal.Flush(Wait));

        // A line is 8 bytes with its newline, so 4 bytes of room lets at most half of it through.
        disk.Room = 4;
        journal.Write("{\"n\":2}");
        Assert.False(journal.Flush(Wait));
        journal.Write("{\"n\":3}");
        Assert.False(journal.Flush(Wait));
        Assert.Equal("{\"n\":1}\n", File.ReadAllText(path));

        disk.Room = long.MaxValue;
        journal.Write("{\"n\":4}");
        Assert.True(journal.Flush(Wait));
        Assert.Equal(["{\"n\":1}", "{\"n\":2}", "{\"n\":3}", "{\"n\":4}"], File.ReadAllLines(path));

        // A failure after a good write is news again.
        disk.Room = 0;
        journal.Write("{\"n\":5}");
        Assert.False(journal.Flush(Wait));
        lock (failures)
        {
            Assert.Equal([1, 1], failures);
        }
    }

    [Fact]
    public void A_torn_last_line_is_cut_off_and_reported_before_the_first_write()
    {
        using var folder = new TempFolder();
        var path = folder.File("journal.jsonl");
        // The second line stops after its colon and has no newline. An append without the repair
        // would give {"n":{"n":2} and spoil the new line as well.
        File.WriteAllText(path, "{\"n\":1}\n{\"n\":");
        var cuts = 0;
        var journal = new JsonLinesFile(path, TimeProvider.System, openFile: null, workerName: null, tornLineCut: () => Interlocked.Increment(ref cuts), appendFailed: null);

        journal.Write("{\"n\":2}");
        Assert.True(journal.Flush(Wait));
        journal.Write("{\"n\":3}");
        Assert.True(journal.Flush(Wait));

        Assert.Equal(["{\"n\":1}", "{\"n\":2}", "{\"n\":3}"], File.ReadAllLines(path));
        Assert.Equal(1, cuts);
    }

    [Fact]
    public async Task Flush_gives_up_after_its_timeout_even_on_a_clock_that_stands_still()
    {
        using var folder = new TempFolder();
        using var release = new ManualResetEventSlim();
        // The opener blocks the writer until release is set, and the stopped clock shows no time
        // passing, so a timeout measured on that clock would never run out.
        var journal = new JsonLinesFile(folder.File("journal.jsonl"), new StoppedClock(), path =>
        {
            release.Wait();
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }, workerName: null, tornLineCut: null, appendFailed: null);

        journal.Write("{\"n\":1}");
        var flush = Task.Run(() => journal.Flush(TimeSpan.FromMilliseconds(50)));
        // The flush runs on a pool task raced against a real delay, so a flush that hangs fails
        // the test with a message instead of hanging the run.
        var ended = await Task.WhenAny(flush, Task.Delay(Wait)) == flush;
        // Set before the asserts, so that a failing one does not leave the writer blocked on an
        // event about to be disposed.
        release.Set();

        Assert.True(ended, "Flush kept waiting for a writer that never finished.");
        Assert.False(await flush);
        // The flush that timed out gave up waiting, not the line: once the opener returns, the
        // same line is written.
        Assert.True(journal.Flush(Wait));
    }

    [Fact]
    public void The_file_is_rotated_at_its_size_limit_and_only_a_few_old_files_are_kept()
    {
        using var folder = new TempFolder();
        var path = folder.File("journal.jsonl");
        // A line takes 37 or 38 bytes with its newline, so two fit into 100 bytes and a third
        // would make at least 111.
        var journal = new JsonLinesFile(path, TimeProvider.System, openFile: null, workerName: null, tornLineCut: null, appendFailed: null, freeBytes: null, maxFileBytes: 100);

        for (var n = 0; n < 40; n++)
        {
            journal.Write($"{{\"n\":{n},\"pad\":\"{new string('x', 20)}\"}}");
            Assert.True(journal.Flush(Wait));
        }

        // The current file and three numbered ones remain, though 40 lines at two a file fill far
        // more than four.
        Assert.Equal(
            ["journal.jsonl", "journal.jsonl.1", "journal.jsonl.2", "journal.jsonl.3"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 100));

        // Oldest to newest, the kept files hold the last lines written, each once and in order.
        var kept = new[] { path + ".3", path + ".2", path + ".1", path }.SelectMany(File.ReadAllLines)
            .Select(line => int.Parse(line[5..line.IndexOf(',', StringComparison.Ordinal)], CultureInfo.InvariantCulture)).ToArray();
        // The number starts at index 5, after {"n": in the line. The kept numbers must end at 39
        // without a gap: eight kept lines would have to be 32 to 39.
        Assert.Equal(Enumerable.Range(40 - kept.Length, kept.Length), kept);
    }

    // A link in the data folder that points elsewhere would get the torn-line repair and the
    // appends applied to a file the game does not own.
    [Fact]
    public void A_report_file_that_links_out_of_the_folder_is_moved_aside_and_its_target_left_untouched()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var target = elsewhere.File("notes.txt");
        // The missing newline at the end is bait: the torn-line repair would cut "half a line"
        // off, so unchanged text proves that neither the repair nor an append went through the
        // link.
        File.WriteAllText(target, "line one\nhalf a line");
        var path = folder.File("journal.jsonl");
        File.CreateSymbolicLink(path, target);
        using var game = new TestGame();
        var journal = new JsonLinesFile(path, game.Host.LogSink);

        journal.Write("{\"n\":1}");
        Assert.True(journal.Flush(Wait));

        Assert.Equal("line one\nhalf a line", File.ReadAllText(target));
        // The link itself was renamed and still points at its target, while an ordinary file has
        // taken its old place.
        Assert.Equal(target, new FileInfo(path + ".corrupt").LinkTarget);
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(["{\"n\":1}"], File.ReadAllLines(path));
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains("was a link out of the data folder", StringComparison.Ordinal));
    }

    // The saves need the last room of a nearly full disk; a report line is worth less than progress.
    [Fact]
    public void On_a_nearly_full_disk_nothing_is_written_the_backlog_stays_bounded_and_writing_resumes_with_room()
    {
        using var folder = new TempFolder();
        var path = folder.File("journal.jsonl");
        long free = DiskRoom.ReserveBytes + 10;
        var failures = 0;
        var journal = new JsonLinesFile(path, TimeProvider.System, openFile: null, workerName: null, tornLineCut: null, appendFailed: (_, _) => Interlocked.Increment(ref failures), freeBytes: _ => Interlocked.Read(ref free));

        // Writes 100 lines more than the backlog may hold, so some have to be dropped.
        for (var n = 0; n < JsonLinesFile.MaxPendingLines + 100; n++)
        {
            journal.Write($"{{\"n\":{n}}}");
        }

        Assert.False(journal.Flush(Wait));
        // A missing file and an empty one are both accepted, since opening the file may create it
        // before the room is checked.
        Assert.False(File.Exists(path) && new FileInfo(path).Length > 0);

        // The free-space function can be called from the writer's thread, hence the interlocked
        // read and exchange.
        Interlocked.Exchange(ref free, long.MaxValue);
        journal.Write("{\"n\":\"last\"}");
        Assert.True(journal.Flush(Wait));
        var lines = File.ReadAllLines(path);
        // At most a full backlog plus the line written after it. The lower bound of 2 shows that
        // the backlog was not thrown away whole.
        Assert.InRange(lines.Length, 2, JsonLinesFile.MaxPendingLines + 1);
        Assert.Equal("{\"n\":\"last\"}", lines[^1]);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void A_report_file_that_cannot_be_written_is_told_once_not_dropped_silently()
    {
        using var folder = new TempFolder();
        var path = folder.File("journal.jsonl");
        // A directory in the file's place makes opening the file fail on each of the five tries,
        // yet a single warning is expected.
        Directory.CreateDirectory(path);
        using var game = new TestGame();
        var journal = new JsonLinesFile(path, game.Host.LogSink);

        for (var n = 0; n < 5; n++)
        {
            journal.Write($"{{\"n\":{n}}}");
            Assert.False(journal.Flush(Wait));
        }

        var warning = Assert.Single(game.Lines(LogLevel.Warning));
        Assert.Contains($"The report file \"{path}\" could not be written", warning, StringComparison.Ordinal);
    }

    /// <summary>
    /// With a constant timestamp, the elapsed time computed from this provider is zero however long
    /// the caller waits.
    /// </summary>
    private sealed class StoppedClock : TimeProvider
    {
        public override long GetTimestamp() => 0;
    }
}
