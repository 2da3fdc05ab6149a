using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Game.Tests.Support;

/// <summary>
/// The autoplay bot on the real game: it wins every stage when it plays for the good outcome and
/// loses every stage when it plays for the bad one, and from a fresh save it plays two whole
/// cycles with the stored progress in step with what it played.
/// </summary>
public sealed class AutoplayBotTests
{
    private const int FrameCap = 60 * 60 * 20;

    private static readonly string[] Cycle =
    [
        FirstTwoScene.Name, FirstTwoScene.Name, BabyRaiseScene.Name, MakeoverScene.Name,
        NaughtyBabyScene.Name, TeenagerScene.Name, MomScene.Name, BabyScene.Name,
    ];

    public static TheoryData<string, AutoplayStyle, bool> Stages()
    {
        var data = new TheoryData<string, AutoplayStyle, bool>();
        foreach (var stage in StageTable.Rows.Select(static row => row.Scene))
        {
            data.Add(stage, AutoplayStyle.Good, true);
            data.Add(stage, AutoplayStyle.Bad, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Good_play_wins_each_stage_and_bad_play_loses_it_and_the_end_screen_leads_on(string stage, AutoplayStyle style, bool wins)
    {
        using var game = new TestGame();
        var lines = new List<string>();
        var bot = new AutoplayBot(1, style, seed: 1, lines.Add);
        game.Start(stage);

        Play(game, bot);

        Assert.True(bot.Succeeded, string.Join("\n", lines));
        var level = Assert.Single(bot.Levels);
        Assert.Equal(stage, level.Stage);
        Assert.Equal(wins, level.Completed);

        // A won level goes on to the shop with the level counted; a lost one is retried and counts nothing.
        Assert.Equal(wins ? SceneNames.Shop : stage, level.NextScene);
        Assert.Equal(wins ? 1 : 0, Prefs.GetInt(StoredKeys.LevelNumber));
        Assert.Contains(lines, line => line.StartsWith("level  1  " + stage, StringComparison.Ordinal));
    }

    [Fact]
    public void Sixteen_levels_from_a_fresh_save_play_two_cycles_with_the_stored_progress_in_step_at_every_level()
    {
        using var folder = new TempFolder();
        var lines = new List<string>();
        var bot = new AutoplayBot(16, AutoplayStyle.Good, seed: 1, lines.Add);
        using (var game = new TestGame(folder.Path))
        {
            game.Start();
            var checkedLevels = 0;
            var walletBefore = 0;
            for (var frame = 0; frame < FrameCap && !bot.Finished; frame++)
            {
                bot.BeforeStep(game.Host);
                game.Step();
                if (bot.Levels.Count > checkedLevels)
                {
                    var level = bot.Levels[checkedLevels++];
                    Assert.True(level.Completed, level.ToString());
                    Assert.Equal(Cycle[(level.Number - 1) % Cycle.Length], level.Stage);
                    Assert.Equal(level.Number, Prefs.GetInt(StoredKeys.LevelNumber));
                    Assert.Equal(level.Reward, Prefs.GetInt(StoredKeys.Cash));
                    Assert.True(level.Reward > 0 || level.Stage == BabyRaiseScene.Name, level.ToString());
                    Assert.True(level.Wallet >= walletBefore, $"the wallet shrank at {level}");
                    walletBefore = level.Wallet;

                    // The stage stored on leaving is the one the shop routes on to the next of the cycle.
                    var next = StageRouting.Of(TestHost.Current.Host).NextStage(Prefs.GetString(StoredKeys.PreviousScene, StoredKeys.NoPreviousScene));
                    Assert.Equal(Cycle[level.Number % Cycle.Length], next);
                }
            }

            Assert.True(bot.Succeeded, bot.Summary() + "\n" + string.Join("\n", lines));
            Assert.Equal(16, checkedLevels);
            Assert.True(game.Host.SaveAll());
        }

        // What was played is what the next start finds on disk.
        var stored = new PrefsStore(folder.File("prefs.json"));
        Assert.Equal(16, stored.GetInt(StoredKeys.LevelNumber));
        Assert.Equal(bot.Levels[^1].Wallet, stored.GetInt(StoredKeys.PlayerMoney));
    }

    [Fact]
    public void A_stage_missing_from_the_build_is_reported_by_name_and_the_run_fails_instead_of_waiting_in_the_shop()
    {
        using var game = new TestGame(register: static host => host.Scenes.Register(SceneNames.Shop, Lifepath.Game.Shop.ShopScene.Build));
        var lines = new List<string>();
        var bot = new AutoplayBot(2, AutoplayStyle.Good, seed: 1, lines.Add);
        Prefs.SetString(StoredKeys.PreviousScene, TeenagerScene.Name);
        game.Start(SceneNames.Shop);

        Play(game, bot);

        Assert.True(bot.Finished);
        Assert.False(bot.Succeeded);
        Assert.Equal("the stage \"Mom\" after the shop is missing from this build", bot.Failure);
        Assert.Contains("autoplay stopped: " + bot.Failure, lines);
        Assert.Contains("FAILED", bot.Summary(), StringComparison.Ordinal);
    }

    private static void Play(TestGame game, AutoplayBot bot)
    {
        for (var frame = 0; frame < FrameCap && !bot.Finished; frame++)
        {
            bot.BeforeStep(game.Host);
            game.Step();
        }
    }
}
