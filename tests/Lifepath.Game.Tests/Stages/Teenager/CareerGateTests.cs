using Lifepath.Game.Stages.Teenager;
using static Lifepath.Game.Tests.Support.RigObjects;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class CareerGateTests
{
    [Theory]
    [InlineData(CareerType.doctor, "Doctor Item", "Scientist Item", "Needle")]
    [InlineData(CareerType.scientist, "Scientist Item", "Doctor Item", "Book")]
    [InlineData(CareerType.builder, "Worker Item", "Police Item", "Construction Hat")]
    [InlineData(CareerType.police, "Police Item", "Worker Item", "Police Hat")]
    public void A_career_gate_lays_its_items_as_good_its_rivals_as_bad_picks_its_prop_and_closes_its_row(CareerType career, string good, string bad, string prop)
    {
        using var rig = new TeenRig(wire: static levels =>
        {
            levels.positivePoints = TeenRig.Points("Good Point", 20f, 30f);
            levels.negativePoints = TeenRig.Points("Bad Point", 25f);
        });
        var row = new GameObject("Gate Row", TestHost.Current.Host);
        var gate = TeenRig.Trigger<teenagerGate>("Gate", new Vector3(0f, 1f, 10f), new Vector3(2f, 2f, 0.4f));
        gate.careertype = career;
        gate.Transform.SetParent(row.Transform, true);

        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        var goods = TeenRig.RootsWith<PositiveCollider>();
        var bads = TeenRig.RootsWith<NegativeCollider>();
        Assert.Equal([good, good], goods.ConvertAll(static g => g.Name));
        Assert.Equal([20f, 30f], goods.ConvertAll(static g => g.Transform.Position.Z));
        Assert.Equal([bad], bads.ConvertAll(static b => b.Name));
        Assert.Equal(25f, bads[0].Transform.Position.Z);
        Assert.Null(bads[0].GetComponent<PositiveCollider>());
        Assert.Equal(prop, rig.Levels.AdOnToShow!.Name);
        Assert.False(row.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.PositiveGateSound!));

        // The copies are real pickups: the good one raises the bar and the prop shows at 0.75.
        rig.Levels.oldtarget = 0.6f;
        rig.PassThrough(20f);
        Assert.Equal(0.8f, rig.Levels.oldtarget, 5);
        Assert.True(rig.Levels.AdOnToShow.ActiveSelf);
        rig.PassThrough(25f);
        Assert.False(rig.Levels.AdOnToShow.ActiveSelf);
    }

    [Fact]
    public void A_gate_of_an_unknown_career_lays_nothing_but_still_closes_its_row()
    {
        using var rig = new TeenRig(wire: static levels => levels.positivePoints = TeenRig.Points("Good Point", 20f));
        var row = new GameObject("Gate Row", TestHost.Current.Host);
        var gate = TeenRig.Trigger<teenagerGate>("Gate", new Vector3(0f, 1f, 10f), new Vector3(2f, 2f, 0.4f));
        gate.careertype = (CareerType)9;
        gate.Transform.SetParent(row.Transform, true);

        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        Assert.Empty(TeenRig.RootsWith<PositiveCollider>());
        Assert.Null(rig.Levels.AdOnToShow);
        Assert.False(row.ActiveSelf);
    }

    [Fact]
    public void The_level_places_a_bill_at_each_cash_point_and_opens_one_of_the_first_two_gate_layouts()
    {
        var opened = new HashSet<int>();
        for (var seed = 1; seed <= 12; seed++)
        {
            GameObject?[] layouts = [];
            using var rig = new TeenRig(seed, levels =>
            {
                levels.currencyPoints = TeenRig.Points("Cash Point", 5f, 9f, 13f);
                levels.Money = new Prefab("Money", static _ => new GameObject("Money", TestHost.Current.Host).AddComponent<TeenagerCash>().GameObject);
                layouts = [Hidden("Layout A"), Hidden("Layout B"), Hidden("Layout C")];
                levels.gateTypes = layouts;
            });

            Assert.Equal([5f, 9f, 13f], TeenRig.RootsWith<TeenagerCash>().ConvertAll(static b => b.Transform.Position.Z));
            Assert.False(layouts[2]!.ActiveSelf);
            Assert.True(layouts[0]!.ActiveSelf ^ layouts[1]!.ActiveSelf);
            opened.Add(layouts[0]!.ActiveSelf ? 0 : 1);
        }

        Assert.Equal([0, 1], opened.Order());
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 1)]
    public void The_banner_is_asked_for_only_while_no_stage_has_asked_since_launch(int bannerBefore, bool asked, int bannerAfter)
    {
        using var rig = new TeenRig();
        Lifepath.Game.Monetization.Ads.AdsManagerPrefab.Create(TestHost.Current.Scene);
        rig.Game.Step();
        Prefs.SetInt("Banner", bannerBefore);
        var ads = TestHost.Current.Host.Find<Lifepath.Game.Monetization.Ads.AdsManager>()!;
        ads.BannerStatus = false;

        rig.Levels.Enabled = false;
        rig.Levels.Enabled = true;

        Assert.Equal(asked, ads.BannerStatus);
        Assert.Equal(bannerAfter, Prefs.GetInt("Banner"));
    }
}
