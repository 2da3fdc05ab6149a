/*
 * Checks what the teenager level sets up while it runs: the items a career gate lays, the bills
 * and gate layout placed at the start, and the banner request made on enabling. Walking into a
 * gate makes the level copy one career's template to the positive points and its rival's to the
 * negative points, choose the prop and hide the gate's row. The tests find those copies among the
 * scene's shown roots, so points and templates have to be wired before the level wakes, through
 * the rig's wire callback.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Teenager;
using static Lifepath.Game.Tests.Support.RigObjects;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class CareerGateTests
{
    /// <summary>
    /// Careers come in two rival pairs, Doctor with Scientist and Builder with Police, so each
    /// one's good item is the other's bad item.
    /// </summary>
    [Theory]
    [InlineData(CareerType.Doctor, "Doctor Item", "Scientist Item", "Needle")]
    [InlineData(CareerType.Scientist, "Scientist Item", "Doctor Item", "Book")]
    [InlineData(CareerType.Builder, "Worker Item", "Police Item", "Construction Hat")]
    [InlineData(CareerType.Police, "Police Item", "Worker Item", "Police Hat")]
    public void A_career_gate_lays_its_items_as_good_its_rivals_as_bad_picks_its_prop_and_closes_its_row(CareerType career, string good, string bad, string prop)
    {
        using var rig = new TeenRig(wire: static levels =>
        {
            levels.PositivePoints = TeenRig.Points("Good Point", 20f, 30f);
            levels.NegativePoints = TeenRig.Points("Bad Point", 25f);
        });
        var row = new GameObject("Gate Row", TestHost.Current.Host);
        var gate = TeenRig.Trigger<TeenagerGate>("Gate", new Vector3(0f, 1f, 10f), new Vector3(2f, 2f, 0.4f));
        gate.Careertype = career;
        // The gate hangs under the row because the row is what gets closed. Keeping the world
        // position leaves the trigger at z = 10.
        gate.Transform.SetParent(row.Transform, true);

        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        var goods = Choices(sign: 1);
        var bads = Choices(sign: -1);
        Assert.Equal([good, good], goods.ConvertAll(static g => g.Name));
        // Choices returns roots sorted by z, so the order here does not depend on the order of
        // spawning.
        Assert.Equal([20f, 30f], goods.ConvertAll(static g => g.Transform.Position.Z));
        Assert.Equal([bad], bads.ConvertAll(static b => b.Name));
        Assert.Equal(25f, bads[0].Transform.Position.Z);
        var pickups = new List<ChoicePickup>();
        bads[0].GetComponents(pickups);
        // Exactly one pickup may sit on a copy, since a second would count the same contact twice,
        // and it has to report to this level.
        Assert.Same(rig.Levels, Assert.Single(pickups).Stage);
        Assert.Equal(prop, rig.Levels.AdOnToShow!.Name);
        Assert.False(row.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.PositiveGateSound!));

        // The copies are real pickups: the good one raises the bar and the prop shows at 0.75.
        rig.Levels.Happiness = 0.6f;
        rig.PassThrough(20f);
        Assert.Equal(0.8f, rig.Levels.Happiness, 5);
        Assert.True(rig.Levels.AdOnToShow.ActiveSelf);
        // The bad copy takes the bar from 0.8 back to 0.6, below the threshold, so the prop hides
        // again.
        rig.PassThrough(25f);
        Assert.False(rig.Levels.AdOnToShow.ActiveSelf);
    }

    [Fact]
    public void A_gate_of_an_unknown_career_lays_nothing_but_still_closes_its_row()
    {
        using var rig = new TeenRig(wire: static levels => levels.PositivePoints = TeenRig.Points("Good Point", 20f));
        var row = new GameObject("Gate Row", TestHost.Current.Host);
        var gate = TeenRig.Trigger<TeenagerGate>("Gate", new Vector3(0f, 1f, 10f), new Vector3(2f, 2f, 0.4f));
        // A cast value outside the four careers matches no item pair, so no prop is chosen either.
        gate.Careertype = (CareerType)9;
        gate.Transform.SetParent(row.Transform, true);

        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        Assert.Empty(Choices(sign: 1));
        Assert.Null(rig.Levels.AdOnToShow);
        Assert.False(row.ActiveSelf);
    }

    [Fact]
    public void The_level_places_a_bill_at_each_cash_point_and_opens_one_of_the_first_two_gate_layouts()
    {
        // Gathers which layout each seed opened, to show after the loop that the choice varies.
        var opened = new HashSet<int>();
        for (var seed = 1; seed <= 12; seed++)
        {
            // Declared outside the callback so that the assertions can still reach the layouts
            // once the rig is built.
            GameObject?[] layouts = [];
            using var rig = new TeenRig(seed, levels =>
            {
                levels.CurrencyPoints = TeenRig.Points("Cash Point", 5f, 9f, 13f);
                levels.Money = new Prefab("Money", static scene => new GameObject("Money", scene).AddComponent<CashBill>().GameObject);
                layouts = [Hidden("Layout A"), Hidden("Layout B"), Hidden("Layout C")];
                levels.GateTypes = layouts;
            });

            var bills = TeenRig.RootsWith<CashBill>();
            Assert.Equal([5f, 9f, 13f], bills.ConvertAll(static b => b.Transform.Position.Z));
            Assert.All(bills, bill => Assert.Same(rig.Levels, bill.GetComponent<CashBill>()!.Stage));
            Assert.False(layouts[2]!.ActiveSelf);
            // Exclusive or: exactly one of the first two is open, never both or neither.
            Assert.True(layouts[0]!.ActiveSelf ^ layouts[1]!.ActiveSelf);
            opened.Add(layouts[0]!.ActiveSelf ? 0 : 1);
        }

        // Twelve seeds have to reach both layouts. Sorting is needed because a set promises no
        // order.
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
        // Set after the rig is up, because building it has already enabled the level once and may
        // have changed the stored flag.
        Prefs.SetInt("Banner", bannerBefore);
        var ads = TestHost.Current.Host.Find<Lifepath.Game.Monetization.Ads.AdsManager>()!;
        ads.BannerStatus = false;

        // Switching the behaviour off and on runs its enabling code again, now with the ads
        // manager present. A stored 0 leads to a request and becomes 1; a stored 1 leaves the
        // banner alone.
        rig.Levels.Enabled = false;
        rig.Levels.Enabled = true;

        Assert.Equal(asked, ads.BannerStatus);
        Assert.Equal(bannerAfter, Prefs.GetInt("Banner"));
    }

    // The roots carrying a career item of the given sign, in scene order.
    private static List<GameObject> Choices(int sign) =>
        TeenRig.RootsWith<ChoicePickup>().FindAll(root => root.GetComponent<ChoicePickup>()!.Sign == sign);
}
