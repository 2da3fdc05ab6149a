using System.Diagnostics;
using System.Globalization;

namespace Lifepath.Desktop.Hosting;

/// <summary>
/// --stats: how long each frame's update and draw took, kept per scene, and at exit the
/// percentiles with the process's garbage collections and peak memory. The times go into a
/// histogram per scene, so a soak run of any length keeps a few kilobytes and recording a frame
/// allocates nothing.
/// </summary>
public sealed class FrameStats
{
    private readonly Dictionary<string, (FrameTimeHistogram Update, FrameTimeHistogram Draw)> scenes = new(StringComparer.Ordinal);
    private readonly List<string> order = [];
    private readonly int[] collectionsAtStart = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    /// <summary>Records one frame's update time in milliseconds for a scene.</summary>
    public void AddUpdate(string scene, double milliseconds) => For(scene).Update.Add(milliseconds);

    /// <summary>Records one frame's draw time in milliseconds for a scene.</summary>
    public void AddDraw(string scene, double milliseconds) => For(scene).Draw.Add(milliseconds);

    /// <summary>Milliseconds since a <see cref="Stopwatch.GetTimestamp"/> reading.</summary>
    public static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>Writes the table: per scene frames and update/draw p50, p95, p99 and max, then GC counts and peak memory.</summary>
    public void Write(TextWriter output)
    {
        output.WriteLine("frame statistics (ms)          frames   update p50    p95    p99    max |   draw p50    p95    p99    max");
        foreach (var name in order)
        {
            var (update, draw) = scenes[name];
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-28} {update.Count,7}  {Row(update)} | {Row(draw)}"));
        }

        using var process = Process.GetCurrentProcess();
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"GC collections: gen0 {GC.CollectionCount(0) - collectionsAtStart[0]}, gen1 {GC.CollectionCount(1) - collectionsAtStart[1]}, gen2 {GC.CollectionCount(2) - collectionsAtStart[2]}; allocated {GC.GetTotalAllocatedBytes() / 1048576.0:0.0} MiB"));
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"peak memory: working set {process.PeakWorkingSet64 / 1048576.0:0.0} MiB, managed heap now {GC.GetTotalMemory(false) / 1048576.0:0.0} MiB"));
    }

    private static string Row(FrameTimeHistogram samples)
    {
        if (samples.Count == 0)
        {
            return "         -      -      -      -";
        }

        return string.Create(
            CultureInfo.InvariantCulture,
            $"{samples.Percentile(0.5),10:0.000} {samples.Percentile(0.95),6:0.000} {samples.Percentile(0.99),6:0.000} {samples.Max,6:0.000}");
    }

    private (FrameTimeHistogram Update, FrameTimeHistogram Draw) For(string scene)
    {
        if (!scenes.TryGetValue(scene, out var histograms))
        {
            histograms = (new FrameTimeHistogram(), new FrameTimeHistogram());
            scenes.Add(scene, histograms);
            order.Add(scene);
        }

        return histograms;
    }
}
