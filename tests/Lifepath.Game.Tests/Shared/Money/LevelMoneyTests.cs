namespace Lifepath.Game.Tests.Shared.Money;

/// <summary>
/// Money over every stage, played by a careless player: whatever the steering, a bill pays at
/// most once, and a won level's whole gain in the stored wallet is the final amount its complete
/// screen shows, with or without a watched multiplier, whether Continue is tapped at once or late.
/// </summary>
public sealed class LevelMoneyTests
{
    private const int Attempts = 100;

    public static TheoryData<string, int, int, bool, bool> Runs()
    {
        var data = new TheoryData<string, int, int, bool, bool>();
        foreach (var (stage, layout, billValue) in StageBills.All)
        {
            foreach (var multiplier in new[] { false, true })
            {
                foreach (var late in new[] { false, true })
                {
                    data.Add(stage, layout, billValue, multiplier, late);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Bills_pay_once_and_a_won_level_pays_the_final_amount_its_screen_shows(string stage, int layout, int billValue, bool watchMultiplier, bool continueLate)
    {
        // A seed of the row's own, the same in every process (string hashes are not).
        var seed = (stage.Length * 1000) + (layout * 100) + (watchMultiplier ? 10 : 0) + (continueLate ? 1 : 0);
        using var run = new RandomLevelRun(seed);
        Prefs.SetInt(StoredKeys.PlayedFirst, layout);
        Prefs.SetInt(StoredKeys.PlayerMoney, 1000);

        var played = new List<LevelResult>();
        for (var attempt = 0; attempt < Attempts && (played.Count == 0 || !played[^1].Won); attempt++)
        {
            var level = run.Play(stage, billValue, watchMultiplier, continueLate);
            played.Add(level);
            Assert.True(level.OddCash == 0, $"the run paid {level.OddCash} beside whole bills of {billValue}: {level}");
            Assert.True(level.Pickups <= level.Bills, $"{level.Pickups} pickups from {level.Bills} bills: {level}");
        }

        var won = played[^1];
        Assert.True(won.Won, $"random steering won none of {Attempts} tries: {string.Join("; ", played)}");
        Assert.Equal(won.FinalShown, won.WalletGain);
    }
}
