using Lifepath.Game.Shop;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Stages.Baby;

namespace Lifepath.Game.Tests.Scenes;

/// <summary>
/// One save carried across a stage, the real shop and the stage after it, the way a player goes
/// between them: each scene was built and tested on its own, and what breaks shows only where one
/// hands over to the next (the stored route, the wallet each scene reads, the shop's way out).
/// </summary>
public sealed class StageHopTests
{
    [Fact]
    public void The_last_stage_of_the_cycle_leads_through_the_real_shop_back_to_the_first_wedding_with_every_wallet_agreeing()
    {
        using var run = new BabyLevelRun();
        Prefs.SetInt(StoredKeys.LevelNumber, 7);
        Prefs.SetInt(StoredKeys.PlayerMoney, 40);
        Prefs.SetInt(StoredKeys.Tutorial, 1);
        Prefs.SetInt(StoredKeys.PlayedFirst, 0);
        Prefs.SetString(StoredKeys.PreviousScene, MomScene.Name);

        run.SteerTo(BabyScene.FinishZ + 1f, BabyLevelRun.GoodPlan);
        run.Game.RunUntil(() => run.Level.CompleteScreen.ActiveSelf, 20f, "the complete screen");
        var afterStage = Prefs.GetInt(StoredKeys.PlayerMoney);
        Assert.Equal(8, Prefs.GetInt(StoredKeys.LevelNumber));

        // The completion bonus lands in the wallet while the HUD is still on screen behind the end screen.
        Assert.Equal(Invariant(afterStage), TestHost.Current.Host.Find<GamePlayScript>()!.Cash.Value);

        run.Game.Click("ContinueButton");
        run.Game.RunUntil(() => run.Game.ActiveScene == SceneNames.Shop && TestHost.Current.Host.Find<ShopHandler>() is not null, 5f, "the shop");
        run.Game.Step(2);
        Assert.Equal(BabyScene.Name, Prefs.GetString(StoredKeys.PreviousScene));

        // A returning player keeps the wallet the stage left; only a first visit is topped up.
        var handler = TestHost.Current.Host.Find<ShopHandler>()!;
        Assert.Equal(afterStage, Prefs.GetInt(StoredKeys.PlayerMoney));
        Assert.Equal(Invariant(afterStage), handler.WalletLabel.Value);

        var exit = run.Game.Get<ShopExit>("Exit");
        handler.GameObject.Transform.Position = exit.Transform.Position with { Y = 0f };
        run.Game.RunUntil(() => run.Game.ActiveScene == FirstTwoScene.Name && TestHost.Current.Host.Find<FirstTwoLevelHandlers>() is not null, 15f, "the first wedding");
        run.Game.Step(2);

        var opening = TestHost.Current.Host.Find<FirstTwoLevelHandlers>()!;
        Assert.True(opening.Levels[0]!.ActiveSelf);
        Assert.False(opening.Levels[1]!.ActiveSelf);
        Assert.Equal("LEVEL 9", TestHost.Current.Host.Find<GamePlayScript>()!.LevelNumber.Value);
        Assert.Equal(Invariant(afterStage), TestHost.Current.Host.Find<GamePlayScript>()!.Cash.Value);
        Assert.Empty(run.Game.Lines(LogLevel.Error));
        Assert.Empty(run.Game.Lines(LogLevel.Warning));
    }

    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
