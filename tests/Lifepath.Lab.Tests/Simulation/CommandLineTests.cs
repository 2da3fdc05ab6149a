/*
 * Checks the lab's command line and the way a run plan is split into shards. The refusal tests
 * call LabCommand.Run in process with string writers, then look at the exit code, the error text
 * and, for run, the disk. The shard test builds a RunPlan directly and plays nothing.
 */
using Lifepath.Lab.Cli;
using Lifepath.Lab.Simulation;

namespace Lifepath.Lab.Tests.Simulation;

/// <summary>The lab's command line refuses what it cannot play with a message and exit code 2, before anything is written.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--players 0", "--players must be between 1 and 10000000 (got 0)")]
    [InlineData("--levels -3", "--levels must be between 1 and 10000 (got -3)")]
    [InlineData("--shard 3/2", "--shard takes i/n with 1 <= i <= n (such as 2/4), not \"3/2\"")]
    [InlineData("--shard 0/2", "not \"0/2\"")]
    [InlineData("--shard half", "not \"half\"")]
    [InlineData("--workers 0", "--workers must be at least 1 (got 0)")]
    [InlineData("--population missing.json", "missing.json\" does not exist")]
    [InlineData("--players many", "many")]
    public void A_bad_run_option_is_refused_with_its_reason_and_nothing_is_written(string option, string message)
    {
        using var folder = new TempFolder();
        var output = Path.Combine(folder.Path, "run");
        var error = new StringWriter();

        // Split turns "--players 0" into two arguments, so a case's option and value may hold no
        // further space.
        var code = LabCommand.Run(["run", "--out", output, .. option.Split(' ')], new StringWriter(), error);

        Assert.Equal(LabCommand.UsageExitCode, code);
        // Only a part of the error has to match, which lets some cases name just the rejected
        // value.
        Assert.Contains(message, error.ToString(), StringComparison.Ordinal);
        Assert.False(Directory.Exists(output));
    }

    [Fact]
    public void A_report_of_a_folder_without_data_is_refused()
    {
        using var folder = new TempFolder();
        var error = new StringWriter();
        Assert.Equal(LabCommand.UsageExitCode, LabCommand.Run(["report", folder.Path], new StringWriter(), error));
        Assert.Contains("holds no run", error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Nine players in chunks of two make five chunks, the last holding one player. Shard numbers
    /// start at 1: shard 2 of 2 plays chunks 1 and 3, four players, and shard 1 the other five.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(1, 2, new[] { 0, 2, 4 })]
    [InlineData(2, 2, new[] { 1, 3 })]
    [InlineData(3, 3, new[] { 2 })]
    public void A_shard_plays_every_nth_chunk_and_the_shards_together_play_each_once(int index, int count, int[] chunks)
    {
        var plan = new RunPlan(9, 1, 1, "out", new Shard(index, count)) { ChunkSize = 2 };
        Assert.Equal(5, plan.ChunkCount);
        Assert.Equal(chunks, plan.Chunks);
        Assert.Equal(chunks.Sum(c => c == 4 ? 1 : 2), plan.ShardPlayers);
    }
}
