/*
 * Drives the bride, or a rug roller, onto single track pieces and checks what each contact does to
 * the runner, the handler, the stored keys and the ad placement. A test builds an OpeningRig, adds
 * its pieces, steps a frame so that they are set up, and only then moves the bride onto them. The
 * Finish helper places the finish at z 20 with its label, touch surface and confetti, so tests
 * reach it by moving her to that z. The exception is the celebration test, which calls its piece
 * directly.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Opening;

public sealed class TrackPieceTests
{
    /// <summary>
    /// Layouts 0 and 2 raise a flag on the handler, while layout 1 schedules a delayed call, which
    /// is why that row asks IsInvoking.
    /// </summary>
    [Theory]
    [InlineData(0, "IsFirstCleared")]
    [InlineData(1, "Delay")]
    [InlineData(2, "Is3rdCleared")]
    public void The_finish_stops_the_runner_hides_the_run_labels_and_starts_the_stored_layouts_ending(int layout, string ending)
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", layout), bar: 0.9f);
        var finish = Finish(rig, out var label, out var surface, out var confetti);

        // Two frames are enough for the contact but leave the delayed call of layout 1 still
        // pending when it is checked.
        rig.MoveBride(new Vector3(0f, 0f, 20f));

        Assert.False(rig.Runner.Enabled);
        Assert.False(label.ActiveSelf);
        Assert.False(surface.RaycastTarget);
        Assert.False(rig["worldCanvas"].ActiveSelf);
        Assert.True(confetti.ActiveSelf);
        switch (ending)
        {
            case "IsFirstCleared": Assert.True(rig.Handler.IsFirstCleared); break;
            case "Is3rdCleared": Assert.True(rig.Handler.Is3rdCleared); break;
            default: Assert.True(rig.Handler.IsInvoking("Delay")); break;
        }

        Assert.NotNull(finish);
    }

    [Fact]
    public void A_stored_layout_with_no_ending_leaves_the_run_going()
    {
        // No ending belongs to layout 5, so crossing the finish must neither stop the runner nor
        // start any of the three endings.
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", 5));
        Finish(rig, out _, out _, out _);

        rig.MoveBride(new Vector3(0f, 0f, 20f));

        Assert.True(rig.Runner.Enabled);
        Assert.False(rig.Handler.IsFirstCleared || rig.Handler.Is3rdCleared || rig.Handler.IsInvoking("Delay"));
    }

    [Fact]
    public void A_second_entry_of_the_finish_never_opens_a_second_end_sequence()
    {
        // The family walk has no finale to guard it, so only the finish itself can stop a second ending.
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", 2));
        // One unit past the finish, so the walk is over and the level complete panel is up within
        // the 2.5 seconds run below.
        rig.Handler.Point2!.Position = new Vector3(0f, 0f, 21f);
        Finish(rig, out _, out _, out _);

        rig.MoveBride(new Vector3(0f, 0f, 20f));
        rig.Game.Run(2.5f);
        Assert.True(rig["levelComplete"].ActiveSelf);
        // The finish is 0.6 deep, from z 19.7 to 20.3, so at z 30 she is clear of it and coming
        // back makes a real second entry.
        rig.MoveBride(new Vector3(0f, 0f, 30f));
        rig.MoveBride(new Vector3(0f, 0f, 20f));
        rig.Game.Run(2.5f);

        // A second ending would raise this flag again and count the level once more, leaving a
        // number above 1.
        Assert.False(rig.Handler.Is3rdCleared);
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
    }

    /// <summary>
    /// The stored number counts from zero: 1 is the second level and asks for nothing, 2 is the
    /// third and does.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_finish_asks_for_an_interstitial_only_from_the_third_level_on(int level, bool asked)
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("LevelNumber", level));
        new Prefab("Ads", static scene => new GameObject("AdsManager", scene)).Instantiate(TestHost.Current.Host).AddComponent<AdsManager>();
        rig.Game.Step();
        // A marker value, so that a placement name found later can only have been written after
        // this point.
        AnalyticsManager.Of(TestHost.Current.Host).PlacementName = "none";
        Finish(rig, out _, out _, out _);

        rig.MoveBride(new Vector3(0f, 0f, 20f));

        Assert.Equal(asked ? "First2_Level_Complete_Interstitial" : "none", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }

    [Fact]
    public void A_roller_unrolls_the_rug_pieces_it_touches_and_is_put_away_at_the_finish()
    {
        using var rig = new OpeningRig();
        Finish(rig, out _, out _, out _);
        var pieces = new List<MeshRenderer>();
        // Only the exact tag "Rug" may react: "rug" differs in case and "Rugs" in length, and both
        // must stay rolled up.
        foreach (var (z, tag) in (ReadOnlySpan<(float, string)>)[(5f, "Rug"), (8f, "Rug"), (11f, "rug"), (14f, "Rugs")])
        {
            var piece = OpeningRig.Trigger<MeshRenderer>("Piece", new Vector3(0f, 0f, z), size: new Vector3(1f, 0.1f, 1f));
            piece.GameObject.Tag = tag;
            piece.Enabled = false;
            pieces.Add(piece);
        }

        // Starts three units to the side, then the loop brings it onto the centre line where the
        // pieces lie.
        var roller = OpeningRig.Trigger<RugManager>("Roller", new Vector3(3f, 0f, 0f), size: new Vector3(1f, 0.5f, 0.5f)).GameObject;
        roller.Tag = "Roller";
        roller.AddComponent<Rigidbody>().IsKinematic = true;
        // Whole steps land exactly on each piece at z 5, 8, 11 and 14, and on the finish at z 20,
        // with two frames at each stop for the contact.
        for (var z = 0f; z <= 21f; z += 1f)
        {
            roller.Transform.Position = new Vector3(0f, 0f, z);
            rig.Game.Step(2);
        }

        Assert.Equal([true, true, false, false], pieces.ConvertAll(p => p.Enabled));
        Assert.False(roller.ActiveSelf);

        // A roller is not the player: the run goes on.
        Assert.True(rig.Runner.Enabled);
    }

    [Fact]
    public void A_cash_bill_counts_for_the_reward_and_pays_5_once_however_often_the_bride_walks_through_it()
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayerMoney", 10));
        var hud = new Prefab("HUD", static scene => new GameObject("HUD", scene)).Instantiate(TestHost.Current.Host);
        var gamePlay = hud.AddComponent<GamePlayScript>();
        gamePlay.Cash = hud.AddComponent<Text>();
        // The bill is told its worth and which handler counts it.
        var bill = OpeningRig.Trigger<CashBill>("Cash", new Vector3(0f, 0f, 10f)).Paying(5, TestHost.Current.Host.Find<FirstTwoLevelHandlers>());
        var look = bill.GameObject.AddComponent<MeshRenderer>();
        bill.Money = bill.GameObject.AddComponent<ParticleSystem>();
        bill.Money.PlayOnAwake = false;
        rig.Game.Step();

        // On the bill, away from it, and on it again: two separate entries.
        rig.MoveBride(new Vector3(0f, 0f, 10f));
        rig.MoveBride(new Vector3(0f, 0f, 20f));
        rig.MoveBride(new Vector3(0f, 0f, 10f));

        // The handler counts bills, not money, so one bill gives 1. The purse goes from 10 to 15;
        // paying twice would give 20.
        Assert.Equal(1, rig.Handler.Cash);
        Assert.Equal(15, Prefs.GetInt("PlayerMoney"));
        // Only the picture is switched off. The particle system sits on the same object and must
        // still be playing.
        Assert.False(look.Enabled);
        Assert.True(bill.Money.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wings_pickup_offers_its_ad_and_goes_whether_or_not_an_ads_manager_exists(bool withAds)
    {
        using var rig = new OpeningRig();
        var ads = withAds ? new Prefab("Ads", static scene => new GameObject("AdsManager", scene)).Instantiate(TestHost.Current.Host).AddComponent<AdsManager>() : null;
        var wings = OpeningRig.Trigger<FirstWingAd>("Wings Pickup", new Vector3(0f, 0f, 10f));
        rig.Game.Step();

        rig.MoveBride(new Vector3(0f, 0f, 10f));

        // The pickup disappears at the touch, but the wings stay hidden until the advertisement
        // pays, and without an ads manager they stay hidden.
        Assert.False(wings.GameObject.ActiveSelf);
        Assert.False(rig["wings"].ActiveSelf);
        if (ads is not null)
        {
            Assert.Equal("Angel_Wing", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
            ads.InvokeReward();
            Assert.True(rig["wings"].ActiveSelf);
        }
    }

    [Fact]
    public void The_celebrations_end_switches_the_celebration_off()
    {
        using var rig = new OpeningRig();
        // The rig wires this animator switched off, so it has to be turned on first for the check
        // below to mean anything.
        rig.Handler.SphereAnim!.Enabled = true;
        // The piece gets no reference to the handler here, so it has to find it by itself.
        var stop = new Prefab("Sphere Anim", static scene => new GameObject("Sphere Anim", scene)).Instantiate(TestHost.Current.Host).AddComponent<StopSphere>();

        stop.Stop();

        Assert.False(rig.Handler.SphereAnim.Enabled);
    }

    /// <summary>
    /// Call this while the bride is still away from z 20. The label object also carries the image
    /// used as the touch surface, and the confetti starts hidden so that its appearance can be
    /// checked. The closing frame lets the finish set itself up before anyone reaches it.
    /// </summary>
    private static EndScenariosFor2Levels Finish(OpeningRig rig, out GameObject label, out Image surface, out GameObject confetti)
    {
        var finish = OpeningRig.Trigger<EndScenariosFor2Levels>("Finish", new Vector3(0f, 0f, 20f), size: new Vector3(6f, 3f, 0.6f));
        finish.MovementScript = rig.Runner;
        label = new Prefab("Level Label", static scene => new GameObject("Level Label", scene)).Instantiate(TestHost.Current.Host);
        finish.LvlNumber = label;
        surface = label.AddComponent<Image>();
        finish.GamePlay = surface;
        confetti = new Prefab("Confetti", static scene => new GameObject("Confetti", scene)).Instantiate(TestHost.Current.Host);
        confetti.SetActive(false);
        finish.ShurliyanPatakayPakanay = confetti;
        rig.Game.Step();
        return finish;
    }
}
