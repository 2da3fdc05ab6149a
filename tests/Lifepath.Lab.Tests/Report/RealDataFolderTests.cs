using Lifepath.Game;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Support.Autoplay;
using Lifepath.Lab.Report;
using Lifepath.Sdk.Metrics;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Lab.Tests.Report;

/// <summary>The folder the game itself leaves on a machine, read as one player: the levels its events.jsonl holds are the levels that were played.</summary>
public sealed class RealDataFolderTests
{
    [Fact]
    public void A_data_folder_the_game_wrote_is_one_player_whose_attempts_are_the_levels_it_played()
    {
        using var folder = new TempFolder();
        var dataFolder = folder.File("device-1");
        var bot = new AutoplayBot(3, AutoplayStyle.Bad, seed: 5, static _ => { });
        using (var game = new TestHost(seed: 5, dataDirectory: dataFolder, create: static options => LocalSdks.Install(LifepathGame.CreateHost(options))))
        {
            LifepathGame.Start(game.Host, null);
            for (var frame = 0; frame < 60 * 60 * 15 && !bot.Finished; frame++)
            {
                bot.BeforeStep(game.Host);
                game.Step();
            }

            Assert.True(bot.Succeeded, bot.Summary());
            Assert.True(AppMetrics.Of(game.Host).Flush(TimeSpan.FromSeconds(10)));
        }

        using var database = LabDatabase.Open(folder.Path);
        var queries = new ReportQueries(database);

        Assert.Equal("real data", database.Source);
        Assert.Equal(1, database.Players);
        Assert.Equal(0, database.SkippedLines);

        // Every level was lost, so all three were the first level, in the opening stage.
        Assert.Equal([(0, "all", 1L), (0, "real", 1L)], queries.Funnel());
        var completion = Assert.Single(queries.Completion());
        Assert.Equal((FirstTwoScene.Name, 3L, 0.0, 3.0), (completion.Stage, completion.Attempts, completion.CompletionRate, completion.RetriesPerLevel));
        Assert.NotEmpty(queries.AdsPerPlayer());
    }
}
