/*
 * Tests how LerpBar turns the baby's happiness into the mom's label and look, the baby shown and
 * the colour of the bar. LerpBar adds its change and applies the new status at once, but the fill
 * is compared only after some game time. In the raise, a result below zero ends the run and opens
 * the failed screen two seconds later; outside it, the bar merely stops at 0 and 1. Each test sets
 * a starting bar through BabyRig and then reads the manager.
 */
namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class MomStatusTests
{
    /// <summary>
    /// Matches none of the band colours, so a bar that was left alone can be told from one that was
    /// painted.
    /// </summary>
    private static readonly Color Unchanged = new(0.1f, 0.2f, 0.3f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Orange = new(1f, 0.64f, 0f, 1f);
    /// <summary>
    /// Not pure yellow: green is 235/255 and blue is 4/255.
    /// </summary>
    private static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f, 1f);
    private static readonly Color Cyan = new(0f, 1f, 1f, 1f);

    /// <summary>
    /// Labels and colours change at different values: 0.3 and 0.4 are both "Bad Mom" but orange and
    /// yellow, while 0.4 and 0.5 share yellow under different labels. At 0.8 the bar keeps the
    /// colour it had. In the last row 0.9 + 0.3 stops at 1.
    /// </summary>
    public static TheoryData<float, float, string, string, bool, string, float> Bands => new()
    {
        // start, change, label, mom look shown, good baby shown, bar colour, bar value after
        { 0.5f, 0f, "Neutral Mom", "Neutral Mom", true, "yellow", 0.5f },
        { 0.5f, -0.1f, "Bad Mom", "Bad Mom", false, "yellow", 0.4f },
        { 0.4f, 0f, "Bad Mom", "Bad Mom", false, "yellow", 0.4f },
        { 0.5f, -0.2f, "Bad Mom", "Bad Mom", false, "orange", 0.3f },
        { 0.2f, 0f, "Bad Mom", "Bad Mom", false, "orange", 0.2f },
        { 0.5f, -0.35f, "Evil Mom", "Evil Mom", false, "red", 0.15f },
        { 0f, 0f, "Evil Mom", "Evil Mom", false, "red", 0f },
        { 0.6f, 0f, "Good Mom", "Good Mom", true, "green", 0.6f },
        { 0.8f, 0f, "Good Mom", "Good Mom", true, "unchanged", 0.8f },
        { 0.9f, 0f, "Angel Mom", "Angel Mom", true, "cyan", 0.9f },
        { 0.9f, 0.3f, "Angel Mom", "Angel Mom", true, "cyan", 1f },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void Each_band_shows_its_label_mom_baby_and_bar_colour(float start, float change, string label, string momLook, bool goodBaby, string colour, float after)
    {
        using var rig = new BabyRig(raise: true, bar: start);
        rig.Manager.Fill!.Color = Unchanged;

        rig.Manager.LerpBar(change);
        rig.Game.Run(0.6f);

        Assert.Equal(label, rig.Manager.MomText!.Value);
        foreach (var look in new[] { rig.Manager.NeutralMom, rig.Manager.GoodMom, rig.Manager.AngelMom, rig.Manager.BadMom, rig.Manager.EvilMom })
        {
            // Goes through all five looks, so it also fails when the previous look stays visible
            // beside the new one.
            Assert.Equal(look!.Name == momLook, look.ActiveSelf);
        }

        Assert.Equal(goodBaby, rig.Manager.GoodBaby!.ActiveSelf);
        Assert.Equal(!goodBaby, rig.Manager.BadBaby!.ActiveSelf);
        Assert.Equal(Named(colour), rig.Manager.Fill.Color);
        Assert.Equal(after, rig.Manager.Happiness, 5);
        // Compared more loosely than Happiness, as the fill is read after 0.6 seconds of movement.
        Assert.Equal(after, rig.Manager.Fill.FillAmount, 3);
        Assert.False(rig.Manager.FailedScreen!.ActiveSelf);
    }

    [Theory]
    [InlineData(0.3f, true, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(0.7f, true, true)]
    [InlineData(0.1f, true, false)]
    public void The_mom_looks_sad_and_happy_by_band_and_the_neutral_band_keeps_her_sadness(float value, bool sad, bool happy)
    {
        using var rig = new BabyRig(raise: true, bar: value);
        // A change of zero still applies the band for the current value.
        rig.Manager.LerpBar(0f);

        // The two flags are not opposites: 0.7 expects both set, 0.5 only Happy, and 0.1 and 0.3
        // only Sad.
        Assert.Equal(sad, rig.Manager.RaisemomAnim!.GetBool("Sad"));
        Assert.Equal(happy, rig.Manager.RaisemomAnim.GetBool("Happy"));
    }

    [Fact]
    public void A_status_below_zero_stops_the_run_leaves_the_bar_red_at_zero_and_fails_two_seconds_later()
    {
        using var rig = new BabyRig(raise: true, bar: 0.05f);
        var metrics = Support.RecordedMetrics.Install();
        rig.Runner.IsPressed = true;

        // 0.05 - 0.1 falls below zero, and that is what fails the run. A bar of exactly 0 is still
        // "Evil Mom" with no failed screen, as the table of bands shows.
        rig.Manager.LerpBar(-0.1f);

        Assert.Equal(0f, rig.Runner.Speed);
        Assert.False(rig.Runner.Enabled);
        Assert.False(rig.Hud.TouchSurface.RaycastTarget);
        Assert.Equal(0f, rig.Manager.Happiness);
        Assert.Equal(Red, rig.Manager.Fill!.Color);
        Assert.False(rig.Manager.RaisemomAnim!.GetBool("Sad"));
        Assert.True(rig.Manager.BadBaby!.GetComponent<Animator>()!.IsTriggerSet("idle"));
        rig.Game.Run(1.9f);
        Assert.False(rig.Manager.FailedScreen!.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.True(rig.Manager.FailedScreen.ActiveSelf);
        Assert.Equal(1, rig.Cues(static s => s.DefeatSound));
        // No LevelNumber is stored in this test, and the report carries level 0.
        Assert.True(metrics.Sent("Failed_Level_0"));
    }

    [Fact]
    public void Outside_the_raise_the_bar_only_stops_at_its_ends()
    {
        using var rig = new BabyRig(bar: 0.05f);
        rig.Runner.IsPressed = true;
        rig.Manager.Fill!.Color = Unchanged;

        // 0.05 - 0.3 would end the run in the raise; here it stops at 0, and adding 1.7 then stops
        // at 1.
        rig.Manager.LerpBar(-0.3f);
        Assert.Equal(0f, rig.Manager.Happiness);
        rig.Manager.LerpBar(1.7f);
        Assert.Equal(1f, rig.Manager.Happiness);
        // Longer than the two-second wait of a failure, so a late failed screen would show.
        rig.Game.Run(3f);

        Assert.True(rig.Runner.Enabled);
        Assert.False(rig.Manager.FailedScreen!.ActiveSelf);
        Assert.Equal(Unchanged, rig.Manager.Fill.Color);
        Assert.Equal("", rig.Manager.MomText!.Value);
    }

    [Fact]
    public void The_iron_suit_keeps_the_baby_whatever_the_status()
    {
        using var rig = new BabyRig(raise: true, bar: 0.7f);
        rig.Manager.RewardIronBaby();

        rig.Manager.LerpBar(-0.5f);

        Assert.True(rig.Manager.IsFly);
        Assert.True(rig.Manager.IronBaby!.ActiveSelf);
        Assert.False(rig.Manager.GoodBaby!.ActiveSelf);
        Assert.False(rig.Manager.BadBaby!.ActiveSelf);
        // 0.7f - 0.5f comes out a hair under 0.2f, so this is "Evil Mom" although the table gives
        // "Bad Mom" for 0.2f itself.
        Assert.Equal("Evil Mom", rig.Manager.MomText!.Value);
    }

    /// <summary>
    /// An unknown name falls through to Unchanged, so a misspelt colour in the table would be read
    /// as a bar left alone.
    /// </summary>
    private static Color Named(string colour) => colour switch
    {
        "red" => Red,
        "orange" => Orange,
        "yellow" => Yellow,
        "green" => Green,
        "cyan" => Cyan,
        _ => Unchanged,
    };
}
