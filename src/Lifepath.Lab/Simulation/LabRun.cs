using System.Diagnostics;
using System.Globalization;
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>`lab run`: keeps the run's plan and population beside the tables, plays this shard's chunks with the runner given and sums up.</summary>
public static class LabRun
{
    /// <summary>Exit code of a run in which some player did not play every level (the files are still written).</summary>
    public const int PlayersFailedExitCode = 3;

    /// <summary>Exit code of a run refused before it played (its folder holds another run).</summary>
    public const int RefusedExitCode = 2;

    public static int Execute(RunPlan plan, PopulationMix mix, IChunkRunner runner, TextWriter output, TextWriter progress, bool progressInPlace, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(plan);
        ArgumentNullException.ThrowIfNull(mix);
        ArgumentNullException.ThrowIfNull(runner);
        ArgumentNullException.ThrowIfNull(output);
        if (RunManifest.Claim(plan, mix) is { } refused)
        {
            progress.WriteLine("lab: " + refused);
            return RefusedExitCode;
        }

        var chunks = plan.Chunks;
        var players = plan.ShardPlayers;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"lab run: {players} players x {plan.Levels} levels, seed {plan.Seed}, shard {plan.Shard} ({chunks.Count} of {plan.ChunkCount} chunks) into {plan.Output}"));
        output.WriteLine("population: " + mix.Describe());
        var bar = new ProgressBar(progress, progressInPlace, players, plan.Levels);
        var clock = Stopwatch.StartNew();
        runner.Run(plan, mix, chunks, bar, cancel);
        bar.Finish();
        var seconds = clock.Elapsed.TotalSeconds;
        var failures = bar.Failures;
        foreach (var failure in failures.Take(10))
        {
            output.WriteLine("stopped short: " + failure);
        }

        if (bar.GameErrors is { Errors: > 0 } errors)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the games logged {errors.Errors} errors in {errors.Players} players; the first: {errors.First}"));
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"done: {players} players, {bar.LevelsDone} levels in {seconds:0.0} s ({bar.LevelsDone / Math.Max(seconds, 1e-3):0.0} levels/s); {failures.Count} players stopped short"));
        return failures.Count == 0 ? 0 : PlayersFailedExitCode;
    }
}
