/*
 * Checks two makeover rules that read the bar. At the finish line the bar either fails the level
 * or picks the landing to climb to, and at the good pyjamas it decides whether the baby starts its
 * catwalk. Both tests build their pieces in the rig's build step, move the player to z = 10 and
 * then read the manager, the animator or the stairs.
 */
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class MakeoverRuleTests
{
    /// <summary>
    /// Each quarter includes its upper edge: 0.5 still gives landing 2 and 0.51 gives 3, while 0.75
    /// stays at 3. A bar of exactly 0.25 already passes.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.24f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.51f, 3)]
    [InlineData(0.75f, 3)]
    [InlineData(1f, 4)]
    public void At_the_finish_a_look_under_a_quarter_fails_at_once_and_quietly_and_any_other_climbs_to_its_landing(float bar, int landing)
    {
        BabyLevelCleared finish = null!;
        using var rig = new BabyRig(makeover: true, bar: bar, build: r =>
        {
            var stairs = StairsBuilder.Build(TestHost.Current.Scene, r.Root, 15f);
            finish = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f), new Vector3(6f, 2f, 0.5f)).AddComponent<BabyLevelCleared>();
            finish.Ending = BabyFinish.Makeover;
            finish.MovementScript = r.Runner;
            finish.Gameplay = r.Hud.TouchSurface;
            finish.BabyAnim = r.BabyAnim;
            finish.S1 = stairs.Landings[0];
            finish.S2 = stairs.Landings[1];
            finish.S3 = stairs.Landings[2];
        });

        rig.MoveTo(new Vector3(0f, 0f, 10f));
        // Landing 0 stands for a failed level in the case table.
        var fails = landing == 0;
        Assert.Equal(fails, rig.Manager.FailedScreen!.ActiveSelf);
        Assert.Equal(fails ? 0 : 1, rig.Cues(s => s.CheckerSound));
        Assert.False(rig.Runner.Enabled);

        rig.Game.Run(2.5f);
        var walk = TestHost.Current.Host.Find<StairsManager>()!;
        // The stairs stay stopped after a failure; otherwise the climb must have been released
        // within these 2.5 seconds.
        Assert.Equal(fails, walk.Isstop);
        if (!fails)
        {
            Assert.Equal(landing, walk.StopPoint);
        }
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.75f, true)]
    [InlineData(0.49f, false)]
    [InlineData(0.25f, false)]
    public void Good_pyjamas_set_the_baby_on_the_catwalk_only_when_the_look_was_half_full_before_them(float bar, bool struts)
    {
        using var rig = new BabyRig(makeover: true, bar: bar, build: r =>
        {
            r.Manager.GoodPejama = new GameObject("Good Pyjamas", TestHost.Current.Host);
            // Hidden at first, so that seeing the pyjamas afterwards proves the pickup put them
            // on.
            r.Manager.GoodPejama.SetActive(false);
            BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f)).AddComponent<BabyAccessories>().BabyAdOnType = BabyAccessories.MakeOver.GoodPyjamas;
        });

        rig.MoveTo(new Vector3(0f, 0f, 10f));

        Assert.True(rig.Manager.GoodPejama!.ActiveSelf);
        Assert.Equal(MathF.Min(1f, bar + 0.25f), rig.Manager.Happiness, 5);
        // The bar before the pickup decides: 0.25 rises to 0.5 and 0.49 to 0.74, yet neither
        // struts, while 0.5 does.
        Assert.Equal(struts, rig.BabyAnim.IsTriggerSet("CatWalk"));
    }
}
