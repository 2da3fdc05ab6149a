using System.Globalization;

namespace Lifepath.Game.Tests.Stages.Mom;

/// <summary>
/// The complete screen counts the mother's 75 in (or out) tick by tick, but the money is the
/// level's from the moment it is won: leaving before the count ends takes all of it along.
/// </summary>
public sealed class CountedRewardTests
{
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 2f)]
    [InlineData(false, 0f)]
    public void Continue_tapped_during_the_count_leaves_the_whole_reward_in_the_wallet(bool goodEnding, float secondsOnScreen)
    {
        using var run = new MomRun();
        Prefs.SetInt(StoredKeys.PlayerMoney, 500);

        // A returning player, so the shop leaves the wallet as the level left it.
        Prefs.SetInt(StoredKeys.Tutorial, 1);
        Prefs.SetInt(StoredKeys.FirstVisitCash, 1);

        run.SteerThrough(true, goodEnding, true);
        run.Game.RunUntil(() => EventSystem.FindButton(TestHost.Current.Host, "ContinueButton") is { IsActiveAndEnabled: true }, 15f, "the complete screen");
        run.Game.Run(secondsOnScreen);
        var shown = int.Parse(run.Manager.CashReward.Value, CultureInfo.InvariantCulture);
        run.Game.Click("ContinueButton");
        run.Game.Step(2);

        Assert.Equal(SceneNames.Shop, run.Game.ActiveScene);
        Assert.Equal(500 + shown, Prefs.GetInt(StoredKeys.PlayerMoney));
    }
}
