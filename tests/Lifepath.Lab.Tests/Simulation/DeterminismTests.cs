/*
 * Plays small runs into temporary folders and compares what they leave there byte by byte. Plan
 * fixes everything but folder and seed, LabRunFixture.Run plays it through a chosen chunk runner,
 * and Files reads the folder into a sorted map that AssertSameFiles compares by names, then
 * contents. The last test turns this round: a refused run must leave its folder unchanged.
 */
using Lifepath.Lab.Population;
using Lifepath.Lab.Simulation;

namespace Lifepath.Lab.Tests.Simulation;

/// <summary>
/// A run is its seed: the same seed writes the same bytes, whether the chunks are played one after
/// another, by threads side by side with a host each, by worker processes, or by two shards into
/// folders of their own.
/// </summary>
public sealed class DeterminismTests
{
    private const int Players = 3;
    private const int Levels = 3;

    [Fact]
    public void The_same_seed_writes_the_same_files_and_another_seed_other_ones()
    {
        using var first = new TempFolder();
        using var second = new TempFolder();
        using var other = new TempFolder();

        Assert.Equal(0, LabRunFixture.Run(Plan(first.Path, seed: 7), PopulationMix.Default, new InProcessChunks(), out var console));
        Assert.Equal(0, LabRunFixture.Run(Plan(second.Path, seed: 7), PopulationMix.Default, new InProcessChunks(), out _));
        Assert.Equal(0, LabRunFixture.Run(Plan(other.Path, seed: 8), PopulationMix.Default, new InProcessChunks(), out _));

        var files = LabRunFixture.Files(first.Path);
        Assert.Contains("population.json", files.Keys);
        Assert.Contains("run.json", files.Keys);
        // Two JSON files plus four files for each chunk; with one player to a chunk, three players
        // give 14.
        Assert.Equal(2 + (4 * Players), files.Count);
        LabRunFixture.AssertSameFiles(files, LabRunFixture.Files(second.Path));
        // One data file is enough to show that seed 8 played differently from seed 7.
        Assert.False(files["events-00000.parquet"].AsSpan().SequenceEqual(LabRunFixture.Files(other.Path)["events-00000.parquet"]));
        Assert.Contains($"done: {Players} players, {Players * Levels} levels", console, StringComparison.Ordinal);
    }

    [Fact]
    public void Threads_worker_processes_and_shards_write_the_files_one_thread_writes()
    {
        using var whole = new TempFolder();
        using var threads = new TempFolder();
        using var workers = new TempFolder();
        using var shards = new TempFolder();
        Assert.Equal(0, LabRunFixture.Run(Plan(whole.Path, seed: 3), PopulationMix.Default, new InProcessChunks(), out _));

        Assert.Equal(0, LabRunFixture.Run(Plan(threads.Path, seed: 3), PopulationMix.Default, new InProcessChunks(3), out _));
        Assert.Equal(0, LabRunFixture.Run(Plan(workers.Path, seed: 3), PopulationMix.Default, new WorkerProcesses(2), out _));
        // Each shard gets a folder of its own, as a run is refused where another run's files
        // already lie.
        var one = Path.Combine(shards.Path, "machine-1");
        var two = Path.Combine(shards.Path, "machine-2");
        Assert.Equal(0, LabRunFixture.Run(Plan(one, seed: 3) with { Shard = new Shard(1, 2) }, PopulationMix.Default, new InProcessChunks(), out var firstShard));
        Assert.Equal(0, LabRunFixture.Run(Plan(two, seed: 3) with { Shard = new Shard(2, 2) }, PopulationMix.Default, new InProcessChunks(), out _));

        var expected = LabRunFixture.Files(whole.Path);
        LabRunFixture.AssertSameFiles(expected, LabRunFixture.Files(threads.Path));
        LabRunFixture.AssertSameFiles(expected, LabRunFixture.Files(workers.Path));

        // Shard 1 of 2 plays chunks 0 and 2, shard 2 chunk 1; together they are the whole run.
        var merged = LabRunFixture.Files(one);
        // Data files must not overlap between the shards, but both write the JSON files. The
        // second shard's copy replaces the first's in the merged map, so that copy is the one
        // compared with the whole run.
        foreach (var (name, bytes) in LabRunFixture.Files(two))
        {
            Assert.True(name.EndsWith(".json", StringComparison.Ordinal) || !merged.ContainsKey(name), name + " was written by both shards");
            merged[name] = bytes;
        }

        LabRunFixture.AssertSameFiles(expected, merged);
        Assert.Contains("shard 1/2 (2 of 3 chunks)", firstShard, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_holding_other_files_or_another_run_is_refused_and_left_as_it_was()
    {
        using var other = new TempFolder();
        File.WriteAllText(other.File("notes.txt"), "mine");
        var console = new StringWriter();
        var progress = new StringWriter();
        // Calls LabRun.Execute directly because the refusal is written to the progress writer,
        // which LabRunFixture.Run does not hand back.
        Assert.Equal(LabRun.RefusedExitCode, LabRun.Execute(Plan(other.Path, seed: 1), PopulationMix.Default, new InProcessChunks(), console, progress, progressInPlace: false));
        Assert.Contains("already holds other files or another run", progress.ToString(), StringComparison.Ordinal);
        Assert.Equal(["notes.txt"], Directory.GetFiles(other.Path).Select(Path.GetFileName));

        using var run = new TempFolder();
        var small = new RunPlan(1, 1, 1, run.Path, Shard.Whole);
        Assert.Equal(0, LabRunFixture.Run(small, PopulationMix.Default, new InProcessChunks(), out _));
        var before = LabRunFixture.Files(run.Path);
        // Only the seed differs from the run already in the folder, and that alone makes it
        // another run.
        Assert.Equal(LabRun.RefusedExitCode, LabRunFixture.Run(small with { Seed = 2 }, PopulationMix.Default, new InProcessChunks(), out _));
        LabRunFixture.AssertSameFiles(before, LabRunFixture.Files(run.Path));
    }

    /// <summary>
    /// One player to a chunk gives three chunks, so threads, worker processes and shards have work
    /// to divide; with a single chunk the comparisons would prove little.
    /// </summary>
    private static RunPlan Plan(string folder, int seed) => new(Players, Levels, seed, folder, Shard.Whole) { ChunkSize = 1 };
}
