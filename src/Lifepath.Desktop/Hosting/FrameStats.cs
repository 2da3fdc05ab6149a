using System.Diagnostics;
using System.Globalization;

namespace Lifepath.Desktop.Hosting;

/// <summary>
/// --stats: how long each frame's update and draw took, kept per scene, and at exit the
/// percentiles with the process's garbage collections and peak memory. The samples go into lists
/// sized up front, so recording a frame allocates nothing until a scene has run for minutes.
/// </summary>
public sealed class FrameStats
{
    private const int InitialCapacity = 1 << 14;

    private readonly Dictionary<string, (List<double> Update, List<double> Draw)> scenes = new(StringComparer.Ordinal);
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

    /// <summary>The value at a fraction of the sorted samples (nearest rank); NaN when there are none.</summary>
    public static double Percentile(List<double> sorted, double fraction)
    {
        if (sorted.Count == 0)
        {
            return double.NaN;
        }

        var rank = (int)Math.Ceiling(fraction * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    private static string Row(List<double> samples)
    {
        if (samples.Count == 0)
        {
            return "         -      -      -      -";
        }

        var sorted = new List<double>(samples);
        sorted.Sort();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Percentile(sorted, 0.5),10:0.000} {Percentile(sorted, 0.95),6:0.000} {Percentile(sorted, 0.99),6:0.000} {sorted[^1],6:0.000}");
    }

    private (List<double> Update, List<double> Draw) For(string scene)
    {
        if (!scenes.TryGetValue(scene, out var lists))
        {
            lists = (new List<double>(InitialCapacity), new List<double>(InitialCapacity));
            scenes.Add(scene, lists);
            order.Add(scene);
        }

        return lists;
    }
}
