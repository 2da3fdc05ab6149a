/*
 * Checks how the manager deals the three platform templates out to the positions at z 20, 60 and
 * 100. PlacedPlatforms reads a deal back from the scene roots as name and z, and ClearPlatforms
 * followed by a frame step empties the track. Because enabling the manager deals again, the
 * fairness test can sample thousands of orders within one rig.
 */
namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class PlatformShuffleTests
{
    [Fact]
    public void Each_template_takes_one_of_the_three_positions_with_the_others_elsewhere()
    {
        using var rig = new MomRig();

        var placed = PlacedPlatforms();

        Assert.Equal(3, placed.Count);
        // Sets ignore order, so any arrangement passes, but two platforms at the same z would
        // shrink the second set and fail.
        Assert.Equal(
            new HashSet<float> { 20f, 60f, 100f },
            new HashSet<float> { placed["Husband Platform"], placed["House Platform"], placed["Baby Platform"] });
    }

    [Fact]
    public void The_six_orders_come_up_equally_often()
    {
        const int Levels = 6000;
        // The fixed seed is there to make the sample repeatable, so the statistical check does not
        // fail by chance from run to run.
        using var rig = new MomRig(seed: 12345);
        var counts = new Dictionary<string, int>();
        for (var level = 0; level < Levels; level++)
        {
            ClearPlatforms();
            rig.Game.Step();

            // The manager lays the platforms out each time it is enabled, as a level opening does.
            rig.Manager.GameObject.SetActive(false);
            rig.Manager.GameObject.SetActive(true);
            var placed = PlacedPlatforms();
            // The key lists the z of husband, house and baby in that order, such as "60/20/100".
            var order = $"{placed["Husband Platform"]}/{placed["House Platform"]}/{placed["Baby Platform"]}";
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }

        // An order that never came up has no entry and would add nothing to the sum below, so all
        // six must be present first.
        Assert.Equal(6, counts.Count);

        // Chi-square with 5 degrees of freedom; 20.5 is its 0.1% tail, so a fair shuffle stays
        // well below it and a lopsided one (say one order at 1200 instead of 1000) goes far above.
        var expected = Levels / 6.0;
        var chiSquare = 0.0;
        foreach (var count in counts.Values)
        {
            // Expected is 6000 / 6 = 1000, so a count of 1200 alone adds 200² / 1000 = 40.
            chiSquare += (count - expected) * (count - expected) / expected;
        }

        Assert.True(chiSquare < 20.5, $"chi-square {chiSquare:F1} over {string.Join(", ", counts)}");
    }

    [Fact]
    public void Fewer_than_three_templates_is_reported_and_nothing_is_placed()
    {
        using var rig = new MomRig(wire: manager => manager.Platforms = [MomRig.MarkerPlatforms[0]]);

        Assert.Empty(PlacedPlatforms());
        Assert.Contains(rig.Game.Lines(LogLevel.Error), line => line.Contains("three platform templates", StringComparison.Ordinal));
    }

    private static Dictionary<string, float> PlacedPlatforms()
    {
        var placed = new Dictionary<string, float>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.Name.EndsWith(" Platform", StringComparison.Ordinal) && !root.IsDestroyed)
            {
                // Add throws on a repeated name, so a platform left over from an earlier deal
                // fails the test.
                placed.Add(root.Name, root.Transform.Position.Z);
            }
        }

        return placed;
    }

    private static void ClearPlatforms()
    {
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.Name.EndsWith(" Platform", StringComparison.Ordinal))
            {
                GameObject.Destroy(root);
            }
        }
    }
}
