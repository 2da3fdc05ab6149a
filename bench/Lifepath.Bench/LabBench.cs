using System.Diagnostics;
using System.Globalization;
using Lifepath.Lab.Population;
using Lifepath.Lab.Report;
using Lifepath.Lab.Simulation;

namespace Lifepath.Bench;

/// <summary>
/// The balance lab at full size: a population played by threads with a game host each (or, with
/// --processes, by worker processes), once per worker count asked for, then the report over the
/// largest run. Prints per worker
/// count the wall time, levels per second and the speed-up over the first count, and the
/// report's time. Exit 1 when a player stopped short or a run failed.
/// </summary>
internal static class LabBench
{
    /// <summary>Arguments: [--players N] [--levels L] [--seed S] [--workers 1,4,15] [--processes] [--keep DIR].</summary>
    public static int Run(string[] args)
    {
        var players = 1000;
        var levels = 16;
        var seed = 1;
        var workers = new List<int> { Environment.ProcessorCount };
        string? keep = null;
        var processes = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--players" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0:
                    players = n;
                    i++;
                    break;
                case "--levels" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var l) && l > 0:
                    levels = l;
                    i++;
                    break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    i++;
                    break;
                case "--workers" when i + 1 < args.Length && WorkerCounts(args[i + 1]) is { } counts:
                    workers = counts;
                    i++;
                    break;
                case "--processes":
                    processes = true;
                    break;
                case "--keep" when i + 1 < args.Length:
                    keep = args[i + 1];
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"lab: unknown or bad argument \"{args[i]}\"; use [--players N] [--levels L] [--seed S] [--workers 1,4,15] [--processes] [--keep DIR]");
                    return 2;
            }
        }

        var scratch = Path.Combine(Path.GetTempPath(), "lifepath-lab-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var failed = false;
        Console.WriteLine(FormattableString.Invariant($"lab bench: {players} players x {levels} levels, seed {seed}, {Environment.ProcessorCount} cores, {(processes ? "worker processes" : "threads")}, {(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")} GC"));
        Console.WriteLine("workers   seconds   levels/s   speed-up");
        double? first = null;
        string? largest = null;
        try
        {
            foreach (var count in workers)
            {
                var folder = keep is not null && count == workers.Max() ? keep : Path.Combine(scratch, "w" + count.ToString(CultureInfo.InvariantCulture));
                if (Directory.Exists(folder))
                {
                    Directory.Delete(folder, recursive: true);
                }

                var plan = new RunPlan(players, levels, seed, Path.GetFullPath(folder), Shard.Whole);
                var clock = Stopwatch.StartNew();
                IChunkRunner runner = processes ? new WorkerProcesses(count) : new InProcessChunks(count);
                var code = LabRun.Execute(plan, PopulationMix.Default, runner, TextWriter.Null, TextWriter.Null, progressInPlace: false);
                var seconds = clock.Elapsed.TotalSeconds;
                failed |= code != 0;
                first ??= seconds;
                Console.WriteLine(FormattableString.Invariant($"{count,7}   {seconds,7:0.0}   {players * levels / seconds,8:0.0}   {first.Value / seconds,7:0.00}x{(code != 0 ? "  (some players stopped short)" : "")}"));
                if (count == workers.Max())
                {
                    largest = folder;
                }
            }

            // The report twice: the first pays for loading the SQL engine and the chart fonts, the second is what a designer waits for on the next run.
            for (var pass = 1; pass <= 2; pass++)
            {
                var clock = Stopwatch.StartNew();
                LabReport.Execute(largest!, largest!, TextWriter.Null);
                Console.WriteLine(FormattableString.Invariant($"report ({(pass == 1 ? "first in the process" : "again")}): {clock.Elapsed.TotalSeconds:0.00} s"));
            }
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine("lab: the run failed: " + exception.Message);
            failed = true;
        }
        finally
        {
            if (Directory.Exists(scratch))
            {
                Directory.Delete(scratch, recursive: true);
            }
        }

        return failed ? 1 : 0;
    }

    private static List<int>? WorkerCounts(string text)
    {
        var counts = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var count) || count < 1)
            {
                return null;
            }

            counts.Add(count);
        }

        return counts.Count > 0 ? counts : null;
    }
}
