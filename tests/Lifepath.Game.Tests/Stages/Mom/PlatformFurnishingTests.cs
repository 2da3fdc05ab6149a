/*
 * Checks how a platform template furnishes itself with gates, cash, an obstacle or an accessory
 * when it is instantiated. PlatformRig supplies templates with known names and spot positions, so
 * the tests find the results among the scene roots by name and turn positions back into spot
 * numbers with SpotIndex. Random choices are sampled by furnishing again and again, with the track
 * cleared and one frame stepped before each round. The last picture pair and accessory are kept in
 * Prefs, which is how one round affects the next.
 */
using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class PlatformFurnishingTests
{
    /// <summary>
    /// Enough rounds to see every outcome: if six spots are equally likely, the chance that 60
    /// rounds miss one is about 6 × (5/6)^60, or 1 in 9,400.
    /// </summary>
    private const int Furnishings = 60;

    /// <summary>
    /// The prefs key and the caption theme are separate columns because they differ for the husband
    /// platform, which stores its pair under "Dad" while the rig captions its pictures "Husband".
    /// </summary>
    [Theory]
    [InlineData(PlatformType.Husband, "Dad", "Husband")]
    [InlineData(PlatformType.House, "House", "House")]
    [InlineData(PlatformType.Baby, "Baby", "Baby")]
    public void A_picture_pair_never_repeats_the_one_used_last_and_both_gates_show_the_same_pair(PlatformType type, string key, string theme)
    {
        using var rig = new MomRig(wire: PlatformRig.GivePictures);
        var template = PlatformRig.Platform(type);
        var used = new HashSet<int>();
        var goodOnLeft = 0;
        for (var i = 0; i < Furnishings; i++)
        {
            // Read before instantiating, because furnishing overwrites the key with the new pair.
            var last = Prefs.GetInt(key);
            PlatformRig.ClearTrack();
            // Destroy takes effect at the end of the frame, so this step removes the previous
            // round's pieces before new ones are counted.
            rig.Game.Step();

            template.Instantiate(TestHost.Current.Host, PlatformRig.Origin, Quaternion.Identity);

            var good = Assert.Single(Roots("Good Gate"));
            var bad = good.Transform.Find("Bad Gate")!.GameObject;
            var pair = Prefs.GetInt(key);
            Assert.NotEqual(last, pair);
            Assert.InRange(pair, 0, 4);
            // One index picks from both picture arrays: pair 3 on a house platform must read "good
            // House 3" and "bad House 3".
            Assert.Equal($"good {theme} {pair}", PlatformRig.Caption(good));
            Assert.Equal($"bad {theme} {pair}", PlatformRig.Caption(bad));

            // Gate spots are 1.25 either side of the platform's middle; the bad gate takes the other one.
            var goodX = good.Transform.Position.X;
            Assert.Equal(1.25f, Math.Abs(goodX), 3);
            Assert.Equal(-goodX, bad.Transform.Position.X, 3);
            goodOnLeft += goodX < 0f ? 1 : 0;
            used.Add(pair);
        }

        Assert.Equal(5, used.Count);
        // The bounds are 15 and 45 of 60. A fair coin averages 30 with a deviation of about 3.9,
        // so it stays inside, while gates that favour one side heavily fall outside.
        Assert.InRange(goodOnLeft, Furnishings / 4, Furnishings * 3 / 4);
    }

    [Fact]
    public void Hiding_the_good_gate_takes_the_bad_one_with_it()
    {
        using var rig = new MomRig(wire: PlatformRig.GivePictures);
        PlatformRig.Platform(PlatformType.House).Instantiate(TestHost.Current.Host, PlatformRig.Origin, Quaternion.Identity);
        var good = Assert.Single(Roots("Good Gate"));
        var bad = good.Transform.Find("Bad Gate")!.GameObject;

        good.SetActive(false);

        // ActiveInHierarchy takes the parent's state into account, which is what hides the bad
        // gate; ActiveSelf would report only its own flag.
        Assert.False(bad.ActiveInHierarchy);
    }

    [Fact]
    public void A_baby_platform_has_cash_on_every_spot_and_no_featured_item()
    {
        using var rig = new MomRig(wire: PlatformRig.GivePictures);

        PlatformRig.Platform(PlatformType.Baby).Instantiate(TestHost.Current.Host, PlatformRig.Origin, Quaternion.Identity);

        // The comparison is ordered, so the bills must also be made in spot order. A bill away
        // from every spot would appear as -1.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], Positions("Cash").ConvertAll(SpotIndex));
        Assert.Empty(Roots("Obstacle"));
        Assert.Empty(AccessoriesMade());
        Assert.Contains("Baby: " + Prefs.GetInt("Baby"), rig.Game.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_house_platform_sinks_its_obstacle_into_one_middle_or_back_spot_and_puts_cash_everywhere_else()
    {
        using var rig = new MomRig(wire: PlatformRig.GivePictures);
        var spotsHit = new HashSet<int>();
        for (var i = 0; i < Furnishings; i++)
        {
            PlatformRig.ClearTrack();
            rig.Game.Step();

            PlatformRig.Platform(PlatformType.House).Instantiate(TestHost.Current.Host, PlatformRig.Origin, Quaternion.Identity);

            var obstacle = Assert.Single(Positions("Obstacle"));
            // The obstacle sits 0.1 below its spot. Adding that back is needed because SpotIndex
            // accepts a distance of less than 0.001 only.
            var spot = SpotIndex(obstacle + new Vector3(0f, 0.1f, 0f));
            // Spots 0 to 2 form the first row, so 3 to 8 are the middle and back rows.
            Assert.InRange(spot, 3, 8);
            spotsHit.Add(spot);
            var cashSpots = Positions("Cash").ConvertAll(SpotIndex);
            Assert.Equal(8, cashSpots.Count);
            Assert.DoesNotContain(spot, cashSpots);
            Assert.DoesNotContain(-1, cashSpots);
        }

        // Over all rounds the obstacle must have used each of the six allowed spots.
        Assert.Equal(6, spotsHit.Count);
        Assert.Contains("House: " + Prefs.GetInt("House"), rig.Game.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_husband_platform_floats_an_accessory_that_differs_from_the_last_one_placed()
    {
        using var rig = new MomRig(wire: PlatformRig.GivePictures);
        var seen = new HashSet<int>();
        for (var i = 0; i < Furnishings; i++)
        {
            var last = Prefs.GetInt("AdElement");
            PlatformRig.ClearTrack();
            rig.Game.Step();

            PlatformRig.Platform(PlatformType.Husband).Instantiate(TestHost.Current.Host, PlatformRig.Origin, Quaternion.Identity);

            var (name, position) = Assert.Single(AccessoriesMade());
            // Takes the index from the last character of the name, so "Accessory 2" gives '2' -
            // '0' = 2. This works for single-digit indexes only.
            var index = name[^1] - '0';
            Assert.NotEqual(last, index);
            Assert.Equal(index, Prefs.GetInt("AdElement"));
            // Accessories float 0.8 above their spot, so the height is taken off before matching.
            Assert.InRange(SpotIndex(position - new Vector3(0f, 0.8f, 0f)), 3, 8);
            Assert.Equal(8, Positions("Cash").Count);
            seen.Add(index);
        }

        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void The_first_husband_platform_of_a_fresh_install_never_offers_accessory_zero()
    {
        // One seed could miss accessory 0 by luck. With four equally likely choices, 20 seeds
        // would all miss it only about 0.3% of the time. With nothing stored, the last index reads
        // as 0, so the no-repeat rule excludes it.
        for (var seed = 1; seed <= 20; seed++)
        {
            using var rig = new MomRig(seed, PlatformRig.GivePictures);

            PlatformRig.Platform(PlatformType.Husband).Instantiate(TestHost.Current.Host, PlatformRig.Origin, Quaternion.Identity);

            Assert.NotEqual("Accessory 0", Assert.Single(AccessoriesMade()).Name);
        }
    }

    [Fact]
    public void A_platform_short_of_spots_or_pictures_is_reported_and_still_furnished()
    {
        using var rig = new MomRig(wire: manager =>
        {
            // The full picture sets must be given first; in the other order they would overwrite
            // the one-picture array.
            PlatformRig.GivePictures(manager);
            manager.GoodHouse = PlatformRig.Pictures("good House", 1);
        });

        PlatformRig.Platform(PlatformType.House, spots: 5).Instantiate(TestHost.Current.Host, PlatformRig.Origin, Quaternion.Identity);

        Assert.Contains(rig.Game.Lines(LogLevel.Error), line => line.Contains("5 item spots", StringComparison.Ordinal));
        Assert.Single(Roots("Obstacle"));
        // Five spots less the one under the obstacle leave four for cash.
        Assert.Equal(4, Positions("Cash").Count);
        // With a single good picture, index 0 is the only one available.
        Assert.Equal("good House 0", PlatformRig.Caption(Assert.Single(Roots("Good Gate"))));
    }

    private static List<GameObject> Roots(string name)
    {
        var found = new List<GameObject>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.Name == name && !root.IsDestroyed)
            {
                found.Add(root);
            }
        }

        return found;
    }

    private static List<Vector3> Positions(string name) => PlatformRig.Made(name).ConvertAll(made => made.Position);

    private static List<(string Name, Vector3 Position)> AccessoriesMade()
    {
        var made = new List<(string, Vector3)>();
        for (var i = 0; i < 4; i++)
        {
            made.AddRange(PlatformRig.Made("Accessory " + i));
        }

        return made;
    }

    /// <summary>
    /// Adding Origin to the local spot position gives the world position because the tests
    /// instantiate platforms there without rotation.
    /// </summary>
    private static List<Vector3> SpotsOnTrack(int count)
    {
        var spots = new List<Vector3>();
        for (var i = 0; i < count; i++)
        {
            spots.Add(PlatformRig.Origin + PlatformRig.SpotPosition(i));
        }

        return spots;
    }

    /// <summary>
    /// Gives the number of the spot at a world position, or -1 when none is there. For example (0,
    /// 0, 54) is spot 4: its local position is (0, 0, -6) and Origin is at z 60.
    /// </summary>
    private static int SpotIndex(Vector3 position) => SpotsOnTrack(9).FindIndex(spot => Vector3.Distance(spot, position) < 1e-3f);
}
