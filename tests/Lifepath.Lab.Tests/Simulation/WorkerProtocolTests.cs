/*
 * Takes a player's outcome through WorkerProtocol in both directions, then feeds the reader lines
 * it must turn down with null.
 */
using Lifepath.Lab.Simulation;

namespace Lifepath.Lab.Tests.Simulation;

/// <summary>A worker's line about a player says what the player's game said, even when that held line breaks or tabs of its own.</summary>
public sealed class WorkerProtocolTests
{
    [Theory]
    [InlineData(null, 0, null)]
    [InlineData("no end screen in \"Mom\" after 240 s", 2, "Scene \"X\" is unknown")]
    [InlineData("a line\nthat goes on\tand on", 1, "an error\r\nin two lines")]
    public void A_player_line_reads_back_as_the_outcome_it_was_written_from_on_one_line(string? failure, int errors, string? firstError)
    {
        var line = WorkerProtocol.PlayerLine(new PlayerOutcome("p000007", failure, errors, firstError));

        // A line break inside the text would split one outcome into two lines for a reader that
        // goes line by line.
        Assert.DoesNotContain('\n', line);
        var read = WorkerProtocol.ReadPlayerLine(line);
        Assert.NotNull(read);
        Assert.Equal("p000007", read.Player);
        Assert.Equal(errors, read.Errors);
        // Breaks and tabs come back as spaces, "\r\n" as a single one: "an error in two lines". A
        // null text must return as null, not as empty.
        Assert.Equal(failure?.ReplaceLineEndings(" ").Replace('\t', ' '), read.Failure);
        Assert.Equal(firstError?.ReplaceLineEndings(" ").Replace('\t', ' '), read.FirstError);
    }

    /// <summary>
    /// The third case has its tabs but "many" where the error count belongs.
    /// </summary>
    [Theory]
    [InlineData("level")]
    [InlineData("player p1")]
    [InlineData("player p1\tmany\t\t")]
    [InlineData("chunk 3")]
    public void A_line_that_is_no_player_line_is_not_read_as_one(string line) => Assert.Null(WorkerProtocol.ReadPlayerLine(line));
}
