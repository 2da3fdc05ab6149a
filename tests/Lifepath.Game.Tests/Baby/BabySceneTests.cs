/*
 * Drives a child through the Baby level along planned lanes, then reads the level's counters,
 * growth models, fail screen and stored money. Each test owns one run and disposes it at the end.
 * The lanes handed to SteerTo decide the outcome: good choices, bad choices, or a shut doorway.
 */
using Lifepath.Game.Baby;

namespace Lifepath.Game.Tests.Baby;

public sealed class BabySceneTests
{
    [Fact]
    public void A_run_of_good_choices_fills_the_bar_pays_every_bill_and_grows_the_baby_into_a_teenager()
    {
        using var run = new BabyRun();
        Prefs.SetInt("PlayerMoney", 10);

        // Stopping one unit past the growth line shows the two-year-old before the later change to
        // teenager.
        run.SteerTo(BabyScene.FirstGrowthZ + 1f, BabyRun.GoodPlan);
        Assert.True(run.Level.twoYear!.ActiveInHierarchy);
        Assert.False(run.Level.baby!.ActiveInHierarchy);

        run.SteerTo(BabyScene.FinishZ - 1f, BabyRun.GoodPlan);

        Assert.Equal(5, run.Level.babyStatus);
        Assert.Equal(1f, run.Level.oldtarget, 4);
        Assert.Equal(15, run.Level.cash);
        // Fifteen bills at 20 each join the 10 stored beforehand, giving 310: the payout adds to
        // the wallet and does not replace it.
        Assert.Equal(10 + (15 * 20), Prefs.GetInt("PlayerMoney"));
        Assert.True(run.Level.teenager!.ActiveInHierarchy);
        Assert.False(run.Level.twoYear.ActiveInHierarchy);
        Assert.False(run.Level.failScreen.ActiveSelf);
    }

    [Fact]
    public void Bad_choices_empty_the_bar_and_it_never_goes_below_zero()
    {
        using var run = new BabyRun();

        run.SteerTo(BabyScene.FinishZ - 1f, BabyRun.BadPlan);

        Assert.Equal(-5, run.Level.babyStatus);
        // The status keeps counting down to -5 while the bar's target stops at 0.
        Assert.Equal(0f, run.Level.oldtarget);
        Assert.False(run.Level.failScreen.ActiveSelf);
    }

    [Fact]
    public void Crawling_into_the_shut_door_ends_the_run_and_opens_the_failed_screen_two_seconds_later()
    {
        using var run = new BabyRun();

        // The first door wall's shut doorway is on the right; the centre post is part of it.
        run.SteerTo(BabyScene.FinishZ, (52f, 1.4f));

        var stop = run.Child.Transform.Position.Z;
        Assert.InRange(stop, 50f, 52f);
        Assert.False(run.Level.failScreen.ActiveSelf);
        run.Game.Run(2.1f);
        Assert.True(run.Level.failScreen.ActiveSelf);
        Assert.Equal(stop, run.Child.Transform.Position.Z);
    }
}
