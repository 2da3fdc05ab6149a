/*
 * Puts a line journal through a full disk, a torn last line and a writer that hangs. Write hands a
 * line over and Flush waits for the writer, returning true only once the lines are in the file.
 * The tests therefore flush before they read the file, and take a false result as lines still kept
 * in memory. FullDisk and a blocking open function replace the normal way of opening the file to
 * cause the failures.
 */
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Sdk;

public sealed class JsonLinesFileTests
{
    /// <summary>
    /// An upper limit for slow machines, not a pause: a Flush that succeeds returns earlier.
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
            // The callback can run on the writer's thread while the test thread reads the list, so
            // both sides take the lock.
            lock (failures)
            {
                failures.Add(kept);
            }
        });

        journal.Write("{\"n\":1}");
        Assert.True(journal.Flush(Wait));

        // The line and its newline take 8 bytes, so half of it reaches the file before the write
        // fails. The journal must cut that half off again, which is why only the first line is
        // read back below.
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
        // The second line has no newline, as after a crash in mid-write. Appending straight to it
        // would merge it with the next line and spoil both.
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
        var journal = new JsonLinesFile(folder.File("journal.jsonl"), new StoppedClock(), path =>
        {
            // Holds the writer inside the opening of the file, so the line cannot be written until
            // the test lets go.
            release.Wait();
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }, workerName: null, tornLineCut: null, appendFailed: null);

        journal.Write("{\"n\":1}");
        var flush = Task.Run(() => journal.Flush(TimeSpan.FromMilliseconds(50)));
        // The race against a real delay of 10 seconds turns an endless Flush into a failed
        // assertion instead of a hung test run.
        var ended = await Task.WhenAny(flush, Task.Delay(Wait)) == flush;
        // Released before the assertions, so a failing one does not leave the writer blocked.
        release.Set();

        Assert.True(ended, "Flush kept waiting for a writer that never finished.");
        Assert.False(await flush);
        // The line that timed out was kept, and is written once the file can be opened.
        Assert.True(journal.Flush(Wait));
    }

    private sealed class StoppedClock : TimeProvider
    {
        /// <summary>
        /// Elapsed time measured with this clock is zero however long one waits, so a timeout built
        /// on it alone would never expire.
        /// </summary>
        public override long GetTimestamp() => 0;
    }
}
