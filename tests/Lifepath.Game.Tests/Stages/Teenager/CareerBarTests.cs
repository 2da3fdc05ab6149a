/*
 * Pins down the career bar: how far a change moves it, when the chosen career's prop shows, and
 * which stair landing a final value earns. Some tests call LerpBar directly; others lay items with
 * Spawns and walk the teenager through them, so the same arithmetic is reached through physics
 * contacts. Happiness holds the bar from 0 to 1, while CareerStatus is a separate count that is
 * not clamped with it.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class CareerBarTests
{
    /// <summary>
    /// The threshold is inclusive: 0.55 + 0.2 and 0.95 - 0.2 both land on 0.75 and show the prop,
    /// 0.7 does not. 0.9 + 0.2 is cut to 1, and 0.1 - 0.2 to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0.2f, false)]
    [InlineData(0.55f, 0.2f, 0.75f, true)]
    [InlineData(0.95f, -0.2f, 0.75f, true)]
    [InlineData(0.9f, -0.2f, 0.7f, false)]
    [InlineData(0.9f, 0.2f, 1f, true)]
    [InlineData(0.1f, -0.2f, 0f, false)]
    public void The_bar_moves_by_the_delta_within_0_and_1_and_shows_the_prop_from_three_quarters(float start, float delta, float bar, bool propShown)
    {
        using var rig = new TeenRig();
        var prop = rig.Levels.Book!;
        rig.Levels.AdOnToShow = prop;
        rig.Levels.Happiness = start;
        // Starting from the opposite state proves that LerpBar sets the prop both ways.
        prop.SetActive(!propShown);
        var fill = rig.Levels.Fill!;
        fill.FillAmount = start;

        rig.Levels.LerpBar(delta);

        Assert.Equal(bar, rig.Levels.Happiness, 5);
        Assert.Equal(propShown, prop.ActiveSelf);

        // The value jumps; the picture eases there over half a second.
        rig.Game.Run(0.25f);
        Assert.InRange(fill.FillAmount, Math.Min(start, bar) + 0.01f, Math.Max(start, bar) - 0.01f);
        rig.Game.Run(0.3f);
        Assert.Equal(bar, fill.FillAmount, 4);
    }

    [Fact]
    public void Without_a_career_chosen_the_bar_moves_and_no_prop_appears()
    {
        using var rig = new TeenRig();

        // 0.8 is past the prop threshold, so only the missing career keeps the props hidden.
        rig.Levels.LerpBar(0.8f);

        Assert.Equal(0.8f, rig.Levels.Happiness, 5);
        Assert.False(rig.Levels.Needle!.ActiveSelf || rig.Levels.Book!.ActiveSelf || rig.Levels.ConstructionHat!.ActiveSelf || rig.Levels.PoliceHat!.ActiveSelf);
    }

    [Fact]
    public void Six_good_items_keep_the_bar_full_and_a_bad_item_on_an_empty_bar_still_counts_against_the_career()
    {
        using var rig = new TeenRig(wire: static levels =>
        {
            levels.PositivePoints = TeenRig.Points("Good", 10f, 16f, 22f, 28f, 34f, 40f);
            levels.NegativePoints = TeenRig.Points("Bad", 46f);
        });
        rig.Levels.Spawns(rig.Levels.Doctor, rig.Levels.Scientist);
        rig.Game.Step();

        rig.PassThrough(10f, 16f, 22f, 28f, 34f);
        Assert.Equal(1f, rig.Levels.Happiness, 5);
        // The five items before this one already filled the bar (5 x 0.2), so the sixth adds to
        // the count alone.
        rig.PassThrough(40f);
        Assert.Equal(1f, rig.Levels.Happiness);
        Assert.Equal(6, rig.Levels.CareerStatus);

        rig.Levels.Happiness = 0f;
        rig.Levels.CareerStatus = 0;
        rig.PassThrough(46f);
        Assert.Equal(0f, rig.Levels.Happiness);
        Assert.Equal(-1, rig.Levels.CareerStatus);
    }

    [Fact]
    public void Four_good_items_and_an_obstacle_leave_the_bar_at_0_6_which_earns_landing_3()
    {
        using var rig = new TeenRig(wire: static levels => levels.PositivePoints = TeenRig.Points("Good", 10f, 16f, 22f, 28f));
        rig.Levels.Spawns(rig.Levels.Worker, rig.Levels.Police);
        TeenRig.Trigger<ObstaclePiece>("Cone", new Vector3(0f, 0.5f, 34f), new Vector3(1f, 1f, 0.5f)).StumblingFor(TestHost.Current.Host.Find<TeenagerLevels>());
        rig.Game.Step();

        rig.PassThrough(10f, 16f, 22f, 28f, 34f);

        // Four items give 0.8 and the cone takes 0.2. The cone leaves the count at 4, and 0.6
        // falls in the third quarter.
        Assert.Equal(0.6f, rig.Levels.Happiness, 5);
        Assert.Equal(4, rig.Levels.CareerStatus);
        Assert.Equal(3, TeenagerLevelCleared.LandingFor(rig.Levels.Happiness));
    }

    /// <summary>
    /// Upper edges are inclusive: 0.25 still earns landing 1 and 0.2501 earns 2. Zero or less earns
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-0.1f, 0)]
    [InlineData(0.0001f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.2501f, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.5001f, 3)]
    [InlineData(0.75f, 3)]
    [InlineData(0.7501f, 4)]
    [InlineData(1f, 4)]
    public void The_bar_picks_the_landing_with_each_quarter_ending_on_its_own_landing(float bar, int landing) =>
        Assert.Equal(landing, TeenagerLevelCleared.LandingFor(bar));
}
