using System.Diagnostics;

namespace Lifepath.Bench;

/// <summary>Per-frame timings of a drawn run (milliseconds) and the garbage each frame made.</summary>
internal sealed class FrameTimes(int capacity)
{
    private readonly List<(long Update, long Draw)> allocations = new(capacity);
    private readonly List<int> primitives = new(capacity);

    public Series Total { get; } = new(capacity);

    public Series Update { get; } = new(capacity);

    public Series Draw { get; } = new(capacity);

    /// <summary>The same frames drawn by the plain raylib replay.</summary>
    public Series Replay { get; } = new(capacity);

    /// <summary>With --split: the game's frames by phase.</summary>
    public Phases Game { get; } = new(capacity);

    /// <summary>With --split: the replay's frames by phase.</summary>
    public Phases Plain { get; } = new(capacity);

    /// <summary>Gen-0 collections during the run.</summary>
    public int Collections { get; set; }

    public void Add(long start, long updated, long drawn, long updateBytes, long drawBytes, int drawnPrimitives)
    {
        Update.Add(Milliseconds(updated - start));
        Draw.Add(Milliseconds(drawn - updated));
        Total.Add(Milliseconds(drawn - start));
        allocations.Add((updateBytes, drawBytes));
        primitives.Add(drawnPrimitives);
    }

    public void AddReplay(long start, long drawn) => Replay.Add(Milliseconds(drawn - start));

    /// <summary>Splits one frame's drawing at the ends of its queueing and of its rasterising; nothing without --split.</summary>
    public void AddPhases(Phases phases, long start, long queued, long rasterised, long swapped)
    {
        if (queued == 0)
        {
            return;
        }

        phases.Queue.Add(Milliseconds(queued - start));
        phases.Raster.Add(Milliseconds(rasterised - queued));
        phases.Swap.Add(Milliseconds(swapped - rasterised));
    }

    public void Print(DrawnOptions options)
    {
        var msaa = options.Msaa ? ", 4x MSAA" : "";
        Console.WriteLine($"Drawn frames of \"{options.Scene}\" at {options.Width} x {options.Height}{msaa}, {Total.Count} frames:");
        Console.WriteLine($"  update+draw {Total}");
        Console.WriteLine($"  update      {Update}");
        Console.WriteLine($"  draw+swap   {Draw}");
        Console.WriteLine($"  plain raylib replay of the same frames (draw+swap) {Replay}");
        Console.WriteLine($"  game / replay: p50 {Total.Percentile(0.5) / Replay.Percentile(0.5):F2}x, p99 {Total.Percentile(0.99) / Replay.Percentile(0.99):F2}x");

        if (Game.Queue.Count > 0)
        {
            Console.WriteLine($"  by phase, p50 (game / replay): queueing {Game.Queue.Percentile(0.5):F2} / {Plain.Queue.Percentile(0.5):F2} ms, waiting for the rasteriser {Game.Raster.Percentile(0.5):F2} / {Plain.Raster.Percentile(0.5):F2} ms, swap {Game.Swap.Percentile(0.5):F2} / {Plain.Swap.Percentile(0.5):F2} ms");
        }

        var allocatingFrames = new List<string>();
        var bytes = 0L;
        for (var i = 0; i < allocations.Count; i++)
        {
            var (update, draw) = allocations[i];
            if (update + draw != 0)
            {
                allocatingFrames.Add($"{i + 1} ({update} B updating, {draw} B drawing)");
                bytes += update + draw;
            }
        }

        var mostPrimitives = 0;
        foreach (var count in primitives)
        {
            mostPrimitives = Math.Max(mostPrimitives, count);
        }

        Console.WriteLine($"  garbage: {allocatingFrames.Count} frames allocated, {bytes} B in all; {Collections} gen-0 collections");
        if (allocatingFrames.Count > 0)
        {
            Console.WriteLine($"    frames: {string.Join(", ", allocatingFrames)}");
        }

        Console.WriteLine($"  primitives drawn after culling: up to {mostPrimitives} a frame");
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>A frame's drawing in three: queueing the draws (the software rasteriser also sets up and bins triangles here), waiting for the rasteriser, and the swap.</summary>
    internal sealed class Phases(int capacity)
    {
        public Series Queue { get; } = new(capacity);

        public Series Raster { get; } = new(capacity);

        public Series Swap { get; } = new(capacity);
    }

    /// <summary>One column of timings.</summary>
    internal sealed class Series(int capacity)
    {
        private readonly List<double> values = new(capacity);

        public int Count => values.Count;

        public void Add(double milliseconds) => values.Add(milliseconds);

        /// <summary>The value below which that fraction of the frames fall (nearest rank).</summary>
        public double Percentile(double fraction)
        {
            if (values.Count == 0)
            {
                return 0;
            }

            var sorted = values.ToArray();
            Array.Sort(sorted);
            var rank = (int)Math.Ceiling(fraction * sorted.Length) - 1;
            return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
        }

        public override string ToString() =>
            $"p50 {Percentile(0.5):F2} ms, p90 {Percentile(0.9):F2} ms, p99 {Percentile(0.99):F2} ms, max {Percentile(1):F2} ms";
    }
}
