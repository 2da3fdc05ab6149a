using System.Text.Json;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Sdk;

public sealed class LocalAppMetricsTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [Fact]
    public void An_event_line_holds_name_parameters_and_utc_time()
    {
        // The offset is two hours ahead of UTC, so 09:30:15.250 here must be written as
        // 07:30:15.250Z.
        var time = new DateTimeOffset(2024, 5, 6, 9, 30, 15, 250, TimeSpan.FromHours(2));
        var line = LocalAppMetrics.FormatLine("GameData", "{\"Start_Level\":\"Start_Level_0\"}", time);
        Assert.Equal("{\"name\":\"GameData\",\"parameters\":{\"Start_Level\":\"Start_Level_0\"},\"time\":\"2024-05-06T07:30:15.250Z\"}", line);
    }

    /// <summary>
    /// Pasted in raw, text such as {"Rate": would make the whole line unreadable. Stored as a JSON
    /// string it comes back unchanged, the empty text included.
    /// </summary>
    [Theory]
    [InlineData("{\"Rate\":", "{\"Rate\":")]
    [InlineData("", "")]
    [InlineData("plain text", "plain text")]
    public void Parameters_that_are_not_json_are_kept_as_a_string(string parameters, string kept)
    {
        var line = LocalAppMetrics.FormatLine("Extras", parameters, DateTimeOffset.UnixEpoch);
        using var document = JsonDocument.Parse(line);
        Assert.Equal(kept, document.RootElement.GetProperty("parameters").GetString());
    }

    [Fact]
    public void Reports_from_several_threads_all_arrive_one_line_each()
    {
        using var folder = new TempFolder();
        var metrics = new LocalAppMetrics(folder.Path);
        var threads = new Thread[4];
        for (var t = 0; t < threads.Length; t++)
        {
            // The lambda needs its own copy: a for loop has one t shared by all its closures, and
            // a thread could see it after the loop has moved on.
            var thread = t;
            threads[t] = new Thread(() =>
            {
                for (var i = 0; i < 50; i++)
                {
                    metrics.ReportEvent("GameData", $"{{\"t{thread}\":\"{i}\"}}");
                }
            });
            threads[t].Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        // The threads are joined first, so all 4 * 50 = 200 events have been handed over by the
        // time the flush begins.
        Assert.True(metrics.Flush(Wait));
        var lines = File.ReadAllLines(folder.File(LocalAppMetrics.FileName));
        Assert.Equal(200, lines.Length);

        // Each thread's own events keep their order.
        var next = new int[threads.Length];
        foreach (var line in lines)
        {
            using var document = JsonDocument.Parse(line);
            var parameter = Assert.Single(document.RootElement.GetProperty("parameters").EnumerateObject());
            // The parameter is named t0 to t3, so the character at index 1 minus '0' gives the
            // index of the reporting thread.
            var thread = parameter.Name[1] - '0';
            // Lines of different threads may interleave freely. Each thread has its own counter,
            // which must run 0, 1, 2 and so on through its own lines.
            Assert.Equal(next[thread]++.ToString(System.Globalization.CultureInfo.InvariantCulture), parameter.Value.GetString());
        }
    }

    [Fact]
    public void A_write_that_fails_is_logged_kept_and_written_with_the_next_event()
    {
        using var folder = new TempFolder();
        var blocked = folder.File("data");
        // A file where the folder belongs keeps the folder from being created, so the write fails
        // until the file is deleted.
        File.WriteAllText(blocked, "a file where the folder should be");
        var warnings = new List<string>();
        var metrics = new LocalAppMetrics(blocked, warn: message =>
        {
            // Warnings can come from the writer's thread, so the list is locked.
            lock (warnings)
            {
                warnings.Add(message);
            }
        });

        metrics.ReportEvent("GameData", "{\"Start_Level\":\"Start_Level_0\"}");
        Assert.False(metrics.Flush(Wait));
        Assert.Single(warnings);

        File.Delete(blocked);
        // The new event sets off another write, which takes the kept event along and puts it
        // first.
        metrics.ReportEvent("GameData", "{\"Failed_Level\":\"Failed_Level_0\"}");
        Assert.True(metrics.Flush(Wait));
        var lines = File.ReadAllLines(Path.Combine(blocked, LocalAppMetrics.FileName));
        Assert.Equal(2, lines.Length);
        Assert.Contains("Start_Level_0", lines[0], StringComparison.Ordinal);
        Assert.Contains("Failed_Level_0", lines[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// With true, the disk lets the torn half be cut off at once. With false, it has to stay until
    /// a later write can remove it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disk_that_fills_mid_write_leaves_no_torn_line_and_no_event_twice(bool canShrinkWhileFull)
    {
        using var folder = new TempFolder();
        var disk = new FullDisk();
        var warnings = new List<string>();
        var metrics = new LocalAppMetrics(folder.Path, null, message =>
        {
            lock (warnings)
            {
                warnings.Add(message);
            }
        }, disk.Open);
        var file = folder.File(LocalAppMetrics.FileName);

        metrics.ReportEvent("GameData", "{\"Start_Level\":\"Start_Level_0\"}");
        Assert.True(metrics.Flush(Wait));
        var before = File.ReadAllBytes(file);

        // Room for half a line: the write tears, and is taken back when the disk lets it.
        disk.Room = 30;
        disk.CanShrink = canShrinkWhileFull;
        metrics.ReportEvent("GameData", "{\"Complete_Level\":\"Complete_Level_0\"}");
        Assert.False(metrics.Flush(Wait));
        // When the file cannot shrink, the torn half may still be there at this point, so the
        // bytes are compared in the other case alone.
        if (canShrinkWhileFull)
        {
            Assert.Equal(before, File.ReadAllBytes(file));
        }

        disk.Room = long.MaxValue;
        disk.CanShrink = true;
        metrics.ReportEvent("GameData", "{\"Shop_Entered\":\"Shop_Entered_0\"}");
        Assert.True(metrics.Flush(Wait));

        var lines = File.ReadAllLines(file);
        // The event that tore appears once, between its neighbours. EventValue parses each line,
        // so a leftover piece would fail here too.
        Assert.Equal(["Start_Level_0", "Complete_Level_0", "Shop_Entered_0"], lines.Select(EventValue));
        Assert.Single(warnings);
    }

    [Fact]
    public void A_torn_last_line_left_by_an_earlier_run_is_cut_off_before_the_next_line()
    {
        using var folder = new TempFolder();
        var file = folder.File(LocalAppMetrics.FileName);
        var whole = LocalAppMetrics.FormatLine("GameData", "{\"Start_Level\":\"Start_Level_0\"}", DateTimeOffset.UnixEpoch);
        // Puts a whole line in the file, followed by the first 25 characters of a second one,
        // {"name":"GameData","param, with no newline, as an interrupted write would leave it.
        File.WriteAllText(file, whole + "\n" + whole[..25]);
        var warnings = new List<string>();
        var metrics = new LocalAppMetrics(folder.Path, warn: message =>
        {
            lock (warnings)
            {
                warnings.Add(message);
            }
        });

        metrics.ReportEvent("GameData", "{\"Failed_Level\":\"Failed_Level_0\"}");
        Assert.True(metrics.Flush(Wait));

        Assert.Equal(["Start_Level_0", "Failed_Level_0"], File.ReadAllLines(file).Select(EventValue));
        Assert.Contains("torn last line", Assert.Single(warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_folder_the_lines_are_kept_in_memory()
    {
        // A null folder selects memory: Flush still succeeds, Lines holds the text and FilePath is
        // null. The fixed clock makes the time in the line predictable.
        var metrics = new LocalAppMetrics(null, new FixedClock(DateTimeOffset.UnixEpoch));
        metrics.ReportEvent("Extras", "{\"Rate\":\"5\"}");
        Assert.True(metrics.Flush(Wait));
        Assert.Equal(["{\"name\":\"Extras\",\"parameters\":{\"Rate\":\"5\"},\"time\":\"1970-01-01T00:00:00.000Z\"}"], metrics.Lines);
        Assert.Null(metrics.FilePath);
    }

    /// <summary>
    /// Overrides the wall clock alone; timestamps for measuring elapsed time still come from the
    /// system.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    // Every line must be a whole event; its one parameter's value names it.
    private static string EventValue(string line)
    {
        using var document = JsonDocument.Parse(line);
        // GetString makes a string of its own, so the value outlives the document disposed on
        // return.
        return Assert.Single(document.RootElement.GetProperty("parameters").EnumerateObject()).Value.GetString()!;
    }
}
