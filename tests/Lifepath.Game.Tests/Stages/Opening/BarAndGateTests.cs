/*
 * Checks the opening stage's happiness bar and what moves it: direct LerpBar calls, the gates and
 * the dumpster. Each test builds an OpeningRig with a starting bar, places its pieces and uses
 * MoveBride to make contact, then reads the handler, the bride's animator and scene objects looked
 * up by name through the rig. A gate that counts sets the handler's IsGatePassed lock, which
 * blocks other gates for one and a half seconds, so tests with several gates must let time run
 * between them.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Support;
using Kind = Lifepath.Game.Stages.Opening.PositiveGatesImpacts.ImpactOnEnvironment;

namespace Lifepath.Game.Tests.Stages.Opening;

public sealed class BarAndGateTests
{
    /// <summary>
    /// What disappears when a gate is passed: nothing, the gate itself, or the whole choice group,
    /// which takes the rival gate with it.
    /// </summary>
    public enum Gone
    {
        Nothing,
        Self,
        Group,
    }

    /// <summary>
    /// The limit applies after each change, not to the total. From 0, -0.33 stays at 0 and +0.33
    /// then gives 0.33; from 0.8, +0.5 stops at 1 and -0.5 then gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 0.33f, 0.33f, 0.33f }, 0.99f)]
    [InlineData(0.9f, new[] { 0.5f }, 1f)]
    [InlineData(0.2f, new[] { -0.5f }, 0f)]
    [InlineData(0f, new[] { -0.33f, 0.33f }, 0.33f)]
    [InlineData(0.8f, new[] { 0.5f, -0.5f }, 0.5f)]
    public void The_bar_adds_each_change_and_never_leaves_zero_to_one(float start, float[] changes, float expected)
    {
        using var rig = new OpeningRig(bar: start);

        foreach (var change in changes)
        {
            rig.Handler.LerpBar(change);
            Assert.InRange(rig.Handler.Happiness, 0f, 1f);
        }

        Assert.Equal(expected, rig.Handler.Happiness, 5);

        // The value is there at once; only the picture eases over half a second.
        rig.Game.Run(0.6f);
        Assert.Equal(expected, rig.Handler.Fill!.FillAmount, 5);
    }

    /// <summary>
    /// The cases sit on both sides of each limit: 0.5 itself is happy at the first wedding, while
    /// 0.3 itself is not happy at the venue.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(0.49f, false, true)]
    [InlineData(0.3f, false, false)]
    [InlineData(0.31f, false, true)]
    public void The_first_wedding_is_happy_from_half_the_bar_and_the_venue_only_above_0_3(float bar, bool firstHappy, bool venueHappy)
    {
        using var rig = new OpeningRig(bar: bar);

        rig.Handler.AnimationTransition();
        // Both transitions write the same Happy flag, so the first result must be read before the
        // second call. At 0.31 the flag goes from false to true.
        Assert.Equal(firstHappy, rig.BrideAnim.GetBool("Happy"));

        rig.Handler.AnimationTransition1();
        Assert.Equal(venueHappy, rig.BrideAnim.GetBool("Happy"));
    }

    /// <summary>
    /// Each row gives the kind, the bar change, what goes away, the object shown and the object
    /// hidden; null skips that check. Passing BlueChair, for example, adds 0.33, removes the group,
    /// shows "BlueChairs" and hides "orangeChairGate".
    /// </summary>
    public static TheoryData<Kind, float, Gone, string?, string?> Gates => new()
    {
        { Kind.Lilly, -0.5f, Gone.Self, "whiteLilly", null },
        { Kind.Rose, 0.5f, Gone.Self, "redRose", null },
        { Kind.BlueChair, 0.33f, Gone.Group, "BlueChairs", "orangeChairGate" },
        { Kind.YellowChair, -0.33f, Gone.Group, "YellowChairs", "ContinentalGate" },
        { Kind.GreenRug, 0.33f, Gone.Group, "BlueRugRoll", "newRugGate" },
        { Kind.RedRug, -0.33f, Gone.Group, "RedRugRoll", "GreenRugGate" },
        { Kind.BlackDress, -0.5f, Gone.Self, "Clothes2", "Clothes0" },
        { Kind.WhiteDress, 0.5f, Gone.Self, "Clothes1", "Clothes3" },
        { Kind.BlackBridesMaid, 0f, Gone.Nothing, "blackMaid1", "WhiteBrideMaidGate" },
        { Kind.WhiteBridesMaid, 0f, Gone.Nothing, "whiteMaid0", "BlackBrideMateGate" },
        { Kind.BlackGroom, 0f, Gone.Nothing, "blackGroom", "BlueGroomGate" },
        { Kind.WhiteGroom, 0f, Gone.Nothing, "blueGroom", "BlackGroomGate" },
        { Kind.TwoyearBoy, 0f, Gone.Nothing, "pyjamas", "girlgate2years" },
        { Kind.TwoyearGirl, 0f, Gone.Nothing, "diaper", "boygate2years" },
        { Kind.SevenyearBoy, 0f, Gone.Nothing, "boy7years", "girlgate7years" },
        { Kind.SeveyearGirl, 0f, Gone.Nothing, "girl7years", "boygate7years" },
        { Kind.GoodWeather, 0.33f, Gone.Group, null, "RainGate" },
        { Kind.BadWeather, -0.33f, Gone.Group, null, "WindGate" },
        { Kind.Flower, 0.3f, Gone.Self, "crown", null },
        { Kind.OrangeChair, 0.33f, Gone.Group, "chairsOrange", "ItalianGate" },
        { Kind.NewRug, 0.33f, Gone.Group, "newRoller", "RedRugGate" },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void Each_gate_kind_moves_the_bar_changes_the_scene_and_takes_away_itself_its_choice_or_nothing(Kind kind, float change, Gone gone, string? shown, string? hidden)
    {
        // Starting at 0.5 leaves room for the largest changes, +0.5 and -0.5, so the limits never
        // hide a wrong amount.
        using var rig = new OpeningRig(bar: 0.5f);
        // The dress rows expect Clothes0 or Clothes3 to be hidden, which proves something only if
        // they were visible before.
        rig["Clothes0"].SetActive(true);
        rig["Clothes3"].SetActive(true);
        var group = OpeningRig.Group("Choice");
        var gate = OpeningRig.Gate(kind, -1.2f, 10f, group);
        var rival = OpeningRig.Gate(Kind.Lilly, 1.2f, 10f, group);

        rig.MoveBride(new Vector3(-1.2f, 0f, 10f));

        Assert.True(rig.Handler.IsGatePassed);
        Assert.Equal(0.5f + change, rig.Handler.Happiness, 5);
        if (shown is not null)
        {
            Assert.True(rig[shown].ActiveSelf, shown + " shown");
        }

        if (hidden is not null)
        {
            Assert.False(rig[hidden].ActiveSelf, hidden + " hidden");
        }

        // ActiveInHierarchy is false both when the gate itself is hidden and when its group is, so
        // one check serves both cases.
        Assert.Equal(gone == Gone.Nothing, gate.GameObject.ActiveInHierarchy);
        Assert.Equal(gone != Gone.Group, rival.GameObject.ActiveInHierarchy);
        Assert.Equal(gone != Gone.Group, group.ActiveSelf);
        // Only a gain celebrates; a change of 0 leaves the sphere animation off, as a loss does.
        var celebrates = change > 0f;
        Assert.Equal(celebrates, rig.Handler.SphereAnim!.Enabled);
    }

    [Fact]
    public void Only_the_first_gate_in_one_and_a_half_seconds_counts_and_the_other_stays_live()
    {
        using var rig = new OpeningRig(bar: 0.5f);
        var first = OpeningRig.Gate(Kind.Rose, -1.2f, 10f, OpeningRig.Group("Flowers"));
        var second = OpeningRig.Gate(Kind.WhiteDress, 0f, 14f, OpeningRig.Group("Dresses"));

        rig.MoveBride(new Vector3(-1.2f, 0f, 10f));
        // One second is still inside the lock time, so the second gate is reached while the lock
        // holds.
        rig.Game.Run(1f);
        rig.MoveBride(new Vector3(0f, 0f, 14f));

        Assert.False(first.GameObject.ActiveSelf);
        Assert.True(second.GameObject.ActiveSelf);
        // Rose brings the bar to 0.5 + 0.5 = 1, and another +0.5 would be cut to the same value.
        // The second gate still being active is therefore what shows it did not count.
        Assert.Equal(1f, rig.Handler.Happiness, 5);

        // Staying inside after the lock opens does not count; walking in again does.
        rig.Game.Run(0.6f);
        // By now 1 + 0.6 = 1.6 seconds have passed since the first gate, so the lock is open.
        Assert.False(rig.Handler.IsGatePassed);
        Assert.True(second.GameObject.ActiveSelf);
        rig.MoveBride(new Vector3(0f, 0f, 20f));
        rig.MoveBride(new Vector3(0f, 0f, 14f));
        Assert.False(second.GameObject.ActiveSelf);
        Assert.True(rig["Clothes0"].ActiveSelf);
    }

    [Fact]
    public void A_gate_of_an_unknown_kind_takes_the_lock_and_changes_nothing()
    {
        using var rig = new OpeningRig(bar: 0.4f);
        var gate = OpeningRig.Gate((Kind)42, 0f, 10f, OpeningRig.Group("Odd"));

        rig.MoveBride(new Vector3(0f, 0f, 10f));

        Assert.True(rig.Handler.IsGatePassed);
        Assert.True(gate.GameObject.ActiveInHierarchy);
        // Compared without a tolerance, because the bar must not have been touched at all.
        Assert.Equal(0.4f, rig.Handler.Happiness);
    }

    [Fact]
    public void Objects_not_tagged_player_pass_gates_untouched()
    {
        using var rig = new OpeningRig(bar: 0.4f);
        var gate = OpeningRig.Gate(Kind.Rose, 0f, 10f, OpeningRig.Group("Flowers"));
        // Only the tag changes here; the same bride on the same path would otherwise pass the
        // gate.
        rig.Bride.Tag = "Untagged";

        rig.MoveBride(new Vector3(0f, 0f, 10f));

        Assert.False(rig.Handler.IsGatePassed);
        Assert.True(gate.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_dumpster_costs_0_2_on_every_entry_trips_the_bride_and_never_takes_the_lock()
    {
        using var rig = new OpeningRig(bar: 0.6f);
        // Happy is set beforehand so that finding it false shows the trip cleared it.
        rig.BrideAnim.SetBool("Happy", true);
        var dumpster = OpeningRig.Trigger<ObstaclePiece>("Dumpster", new Vector3(0f, 0f, 10f)).StumblingFor(TestHost.Current.Host.Find<FirstTwoLevelHandlers>());

        rig.MoveBride(new Vector3(0f, 0f, 10f));
        Assert.Equal(0.4f, rig.Handler.Happiness, 5);
        Assert.Equal("stumble", rig.BrideAnim.LastTrigger);
        Assert.False(rig.BrideAnim.GetBool("Happy"));
        Assert.False(rig.Handler.IsGatePassed);

        // Leaving for z 20 makes the return a new entry. No waiting is needed as the dumpster
        // takes no lock, and the bar goes 0.6, 0.4, 0.2.
        rig.MoveBride(new Vector3(0f, 0f, 20f));
        rig.MoveBride(new Vector3(0f, 0f, 10f));
        Assert.Equal(0.2f, rig.Handler.Happiness, 5);
        Assert.True(dumpster.GameObject.ActiveSelf);
    }
}
