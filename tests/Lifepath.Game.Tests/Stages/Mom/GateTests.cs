/*
 * Checks how gates change the mother's status and how the status shows in her label, bar, outfit
 * and mood. The contact tests lay out gate pairs, put the mother into one with MoveMother and read
 * the manager; a counted gate sets IsGatePassed, which blocks further gates for 1.5 seconds, so
 * the time run between two moves decides the result. The table tests skip the gates, set MomStatus
 * and call the manager's display methods themselves.
 */
namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class GateTests
{
    [Fact]
    public void A_good_gate_raises_the_status_dresses_the_mother_eases_the_bar_and_takes_its_pair_away()
    {
        using var rig = new MomRig();
        var (good, bad) = MomRig.GatePair(10f);

        // The good gate spans x from -2.5 to 0 and her body at -1.5 spans -1.8 to -1.2, so she
        // touches this gate and not its neighbour.
        rig.MoveMother(new Vector3(-1.5f, 0f, 10f));

        Assert.Equal(1, rig.Manager.MomStatus);
        Assert.True(rig.Manager.IsGatePassed);
        Assert.False(good.ActiveSelf);
        // The bad gate is a child of the good one and disappears with it, which is why the
        // hierarchy state is checked and not its own flag.
        Assert.False(bad.ActiveInHierarchy);
        Assert.Equal("Nice Mom", rig.Manager.Text.Value);
        Assert.Equal(0.65f, rig.Manager.Happiness);
        Assert.True(rig.MotherAnim.GetBool("Happy"));
        Assert.Equal([2, 7], ShownOutfits(rig));

        // The bar eases over half a second rather than jumping.
        Assert.InRange(rig.Manager.Fill.FillAmount, 0.5f, 0.6f);
        // The target of 0.65 is set at once, but the fill needs its half second to get there from
        // 0.5.
        rig.Game.Run(0.6f);
        Assert.Equal(0.65f, rig.Manager.Fill.FillAmount, 3);
    }

    [Fact]
    public void A_bad_gate_lowers_the_status_and_the_mother_stops_looking_happy()
    {
        using var rig = new MomRig();
        MomRig.GatePair(10f);
        // Happy is switched on by hand so that the gate has something to clear.
        rig.Manager.PlayerAnim.SetBool("Happy", true);

        rig.MoveMother(new Vector3(1.5f, 0f, 10f));

        Assert.Equal(-1, rig.Manager.MomStatus);
        Assert.Equal("Bad Mom", rig.Manager.Text.Value);
        Assert.False(rig.MotherAnim.GetBool("Happy"));
        Assert.Equal([4, 8], ShownOutfits(rig));
    }

    [Fact]
    public void A_gate_brushed_within_the_lock_does_not_count_and_stays_visible()
    {
        using var rig = new MomRig();
        MomRig.GatePair(10f);
        var (secondGood, secondBad) = MomRig.GatePair(14f);

        rig.MoveMother(new Vector3(-1.5f, 0f, 10f));
        // Half a second is inside the 1.5 s lock, so the second pair must change neither the
        // status nor its own visibility.
        rig.Game.Run(0.5f);
        rig.MoveMother(new Vector3(1.5f, 0f, 14f));

        Assert.Equal(1, rig.Manager.MomStatus);
        Assert.Equal("Nice Mom", rig.Manager.Text.Value);
        Assert.True(secondGood.ActiveSelf);
        Assert.True(secondBad.ActiveInHierarchy);
    }

    [Fact]
    public void The_lock_opens_after_one_and_a_half_seconds_and_the_next_gate_counts()
    {
        using var rig = new MomRig();
        MomRig.GatePair(10f);
        var (secondGood, _) = MomRig.GatePair(20f);

        rig.MoveMother(new Vector3(-1.5f, 0f, 10f));
        // Runs to just short of the lock's end and then just past it.
        rig.Game.Run(1.4f);
        Assert.True(rig.Manager.IsGatePassed);
        rig.Game.Run(0.2f);
        Assert.False(rig.Manager.IsGatePassed);

        rig.MoveMother(new Vector3(1.5f, 0f, 20f));

        // The good gate gave 1 and this bad one takes it back to 0, which shows the status adds up
        // across gates.
        Assert.Equal(0, rig.Manager.MomStatus);
        Assert.Equal("Neutral Mom", rig.Manager.Text.Value);
        Assert.False(secondGood.ActiveSelf);
        Assert.Equal([3, 8], ShownOutfits(rig));
    }

    [Fact]
    public void A_release_still_pending_from_the_level_opening_does_not_shorten_a_gates_lock()
    {
        using var rig = new MomRig();
        MomRig.GatePair(10f);
        var (secondGood, _) = MomRig.GatePair(14f);

        // The opening schedules a release 1.5 s in; a gate counted a second in must still hold the
        // lock for its own 1.5 s.
        rig.Game.Run(1f);
        rig.MoveMother(new Vector3(-1.5f, 0f, 10f));
        // The clock is now about 1.8 s into the level, past the opening's release at 1.5 s but
        // only 0.8 s into this gate's lock.
        rig.Game.Run(0.8f);
        Assert.True(rig.Manager.IsGatePassed);

        rig.MoveMother(new Vector3(-1.5f, 0f, 14f));
        Assert.Equal(1, rig.Manager.MomStatus);
        Assert.True(secondGood.ActiveSelf);

        // About 1.6 s after the gate was counted, its own release has come.
        rig.Game.Run(0.8f);
        Assert.False(rig.Manager.IsGatePassed);
    }

    [Fact]
    public void Brushing_both_gates_of_a_pair_at_once_counts_one_of_them()
    {
        using var rig = new MomRig();
        MomRig.GatePair(10f);

        // At x = 0 her body reaches 0.3 into both gates. Either contact may be handled first, so
        // the test takes the absolute status: 1 means one counted, 0 would mean both did.
        rig.MoveMother(new Vector3(0f, 0f, 10f));

        Assert.Equal(1, Math.Abs(rig.Manager.MomStatus));
    }

    [Fact]
    public void Something_other_than_the_mother_passes_a_gate_without_effect()
    {
        using var rig = new MomRig();
        var (good, _) = MomRig.GatePair(10f);
        // Gates recognise the mother by her "Player" tag; with the tag gone the same body in the
        // same place must do nothing.
        rig.Mother.Tag = "Untagged";

        rig.MoveMother(new Vector3(-1.5f, 0f, 10f));

        Assert.Equal(0, rig.Manager.MomStatus);
        Assert.True(good.ActiveSelf);
    }

    /// <summary>
    /// The outfit index is 3 minus the status, from 0 at status 3 to 6 at -3. The second index is 7
    /// for a positive status and 8 for zero or below, the same split as the mood.
    /// </summary>
    [Theory]
    [InlineData(-3, "Evil Mom", 0f, 6, 8, false)]
    [InlineData(-2, "Cruel Mom", 0.15f, 5, 8, false)]
    [InlineData(-1, "Bad Mom", 0.3f, 4, 8, false)]
    [InlineData(0, "Neutral Mom", 0.5f, 3, 8, false)]
    [InlineData(1, "Nice Mom", 0.65f, 2, 7, true)]
    [InlineData(2, "Good Mom", 0.8f, 1, 7, true)]
    [InlineData(3, "Angel Mom", 1f, 0, 7, true)]
    public void Each_status_has_its_label_bar_outfit_and_mood(int status, string label, float fill, int outfit, int extra, bool happy)
    {
        using var rig = new MomRig();
        rig.Manager.MomStatus = status;

        rig.Manager.MomClothes();
        rig.Manager.LerpBar();
        rig.Manager.StateCheck();
        // Longer than the bar's half-second ease, so the fill has reached its target.
        rig.Game.Run(0.6f);

        Assert.Equal(label, rig.Manager.Text.Value);
        Assert.Equal(fill, rig.Manager.Happiness);
        Assert.Equal(fill, rig.Manager.Fill.FillAmount, 3);
        Assert.Equal([outfit, extra], ShownOutfits(rig));
        Assert.Equal(happy, rig.MotherAnim.GetBool("Happy"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void A_status_beyond_the_table_keeps_outfit_label_and_bar_target(int status)
    {
        using var rig = new MomRig();
        // Status 3 is applied first so there is a known state to keep; falling back to the rig's
        // neutral start or clamping -4 to the lowest row would both show.
        rig.Manager.MomStatus = 3;
        rig.Manager.MomClothes();
        rig.Manager.LerpBar();
        rig.Manager.MomStatus = status;

        rig.Manager.MomClothes();
        rig.Manager.LerpBar();
        rig.Game.Run(0.6f);

        Assert.Equal("Angel Mom", rig.Manager.Text.Value);
        Assert.Equal(1f, rig.Manager.Happiness);
        Assert.Equal(1f, rig.Manager.Fill.FillAmount, 3);
        Assert.Equal([0, 7], ShownOutfits(rig));
    }

    /// <summary>
    /// Returns the indexes of the switched-on outfits in ascending order, so expected lists must be
    /// ascending too. A fresh rig gives 3 and 8.
    /// </summary>
    private static List<int> ShownOutfits(MomRig rig)
    {
        var shown = new List<int>();
        for (var i = 0; i < rig.Outfits.Length; i++)
        {
            if (rig.Outfits[i].ActiveSelf)
            {
                shown.Add(i);
            }
        }

        return shown;
    }
}
