/*
 * Checks how a baby run ends: payment, level count, recorded scene and the delayed complete
 * screen. The ending is started by DanceComplete, by a NaughtyEndTrigger the player walks into, or
 * by LevelComplete directly. Results are read from the manager's screens, the stored Prefs and the
 * recorded metrics, so each test sets its starting Prefs after building the rig and before the
 * ending begins.
 */
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class EndingTests
{
    // Each bill pays the wallet what it counts toward the reward, so the screen shows the run's bills
    // plus what the screen itself pays in.
    [Theory]
    [InlineData(false, false, 3, 10, 380, 350, "Naughty Baby")]
    [InlineData(false, true, 3, 10, 30, 0, "Baby Makeover")]
    [InlineData(true, false, 3, 20, 60, 0, "Baby Raise")]
    [InlineData(true, false, 0, 20, 0, 0, "Baby Raise")]
    public void Each_variant_pays_its_reward_counts_the_level_and_records_the_stage_as_its_screen_opens(bool raise, bool makeover, int cash, int bill, int reward, int walletAtScreen, string scene)
    {
        using var rig = new BabyRig(raise: raise, makeover: makeover, build: _ =>
        {
            for (var i = 0; i < 3; i++)
            {
                BabyRig.Pickup("Cash", new Vector3(0f, 0f, 10f + (i * 5f)));
            }
        });
        var metrics = RecordedMetrics.Install();
        Prefs.SetInt("LevelNumber", 6);
        // Touches the bills at z 10, 15 and 20, the same spacing used to build them; with cash 0
        // the bills stay untouched and the reward must be 0.
        for (var i = 0; i < cash; i++)
        {
            rig.Touch(10f + (i * 5f));
        }

        // Read before the ending so that pickup money and screen money can be told apart. In the
        // naughty case three bills give 30, the screen adds 350, and the reward shown is 380.
        var wallet = Prefs.GetInt("PlayerMoney");
        rig.Manager.DanceComplete();
        // Running 3.9 seconds and then 0.2 brackets the opening of the screen at about four
        // seconds.
        rig.Game.Run(3.9f);
        Assert.False(rig.Manager.CompleteScreen!.ActiveSelf);
        rig.Game.Run(0.2f);

        Assert.True(rig.Manager.CompleteScreen.ActiveSelf);
        Assert.Equal(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Manager.CashReward!.Value);
        Assert.Equal(reward, Prefs.GetInt("Cash"));
        Assert.Equal(wallet + walletAtScreen, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(cash * bill, wallet);
        Assert.Equal(reward, wallet + walletAtScreen);
        Assert.Equal(7, Prefs.GetInt("LevelNumber"));
        Assert.Equal(scene, Prefs.GetString("previosScene"));
        Assert.True(metrics.Sent("Complete_Level_6"));
        Assert.Equal(1, rig.Cues(static s => s.VictorySound));
    }

    [Fact]
    public void A_level_completes_once_when_two_end_triggers_fire_and_a_late_failure_is_ignored()
    {
        using var rig = new BabyRig(build: _ =>
        {
            BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f)).AddComponent<NaughtyEndTrigger>();
            BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 12f)).AddComponent<NaughtyEndTrigger>();
        });
        var metrics = RecordedMetrics.Install();
        Prefs.SetInt("PlayerMoney", 40);

        rig.MoveTo(new Vector3(0f, 0f, 10f));
        rig.MoveTo(new Vector3(0f, 0f, 12f));
        // Going back to the first trigger makes a third arrival, so re-entering a used trigger is
        // covered as well as reaching a second one.
        rig.MoveTo(new Vector3(0f, 0f, 10f));
        rig.Game.Run(4.5f);
        // The failure is requested once the complete screen is already up, and the next three
        // seconds give a delayed fail screen time to appear if it were going to.
        rig.Manager.LevelFailed();
        rig.Game.Run(3f);

        Assert.True(rig.Manager.CompleteScreen!.ActiveSelf);
        Assert.False(rig.Manager.FailedScreen!.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
        // A single naughty payment on top of the 40 already held: 40 + 350 = 390. A second
        // completion would pay again and also move the level number past 1.
        Assert.Equal(390, Prefs.GetInt("PlayerMoney"));
        Assert.Single(metrics.Bodies, static b => b.Contains("Complete_Level_0", StringComparison.Ordinal));
        Assert.False(metrics.Sent("Failed_Level_0"));
    }

    [Theory]
    [InlineData(true, false, "Baby Raise")]
    [InlineData(false, true, "Baby Makeover")]
    [InlineData(false, false, "Naughty Baby")]
    public void The_end_trigger_opens_its_variants_screen_four_seconds_after_the_player_arrives(bool raise, bool makeover, string scene)
    {
        using var rig = new BabyRig(raise: raise, makeover: makeover, build: _ =>
        {
            var end = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f)).AddComponent<NaughtyEndTrigger>();
            // The trigger carries its own variant, so it has to be set to match the flags the rig
            // was built with.
            end.Variant = raise ? BabyVariant.Raise : makeover ? BabyVariant.Makeover : BabyVariant.Naughty;
        });

        rig.MoveTo(new Vector3(0f, 0f, 10f));
        rig.Game.Run(3.9f);
        Assert.False(rig.Manager.CompleteScreen!.ActiveSelf);
        rig.Game.Run(0.2f);

        Assert.True(rig.Manager.CompleteScreen.ActiveSelf);
        Assert.Equal(scene, Prefs.GetString("previosScene"));
    }

    [Fact]
    public void Continue_goes_on_to_the_shop()
    {
        using var rig = new BabyRig();
        rig.Manager.LevelComplete();
        rig.Manager.Continue();
        // The scene change is not read straight after Continue; two frames are stepped before the
        // active scene is checked.
        rig.Game.Step(2);
        Assert.Equal("Shop", rig.Game.ActiveScene);
        Assert.Equal("Naughty Baby", Prefs.GetString("previosScene"));
    }
}
