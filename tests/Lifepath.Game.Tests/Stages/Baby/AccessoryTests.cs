/*
 * Checks what happens when the baby touches a makeover accessory: which items on it are switched
 * on or off, how the happiness bar moves and which sound plays. Each test builds a BabyRig with
 * one pickup at z 10 and calls Touch(10f) to bring about the contact. The expected outfits come
 * from a table, and the catwalk rule has its own test.
 */
using Lifepath.Game.Stages.Baby;
using static Lifepath.Game.Stages.Baby.BabyAccessories;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class AccessoryTests
{
    /// <summary>
    /// Each row holds the accessory, the items that must be on afterwards and those that must be
    /// off. The bad diaper keeps the plain one on beneath it, while either pyjamas hide all three
    /// diapers.
    /// </summary>
    public static TheoryData<MakeOver, string[], string[]> Outfits => new()
    {
        { MakeOver.GoodDiaper, ["GoodDiaper"], ["Diaper", "BadDiaper"] },
        { MakeOver.BadDiaper, ["BadDiaper", "Diaper"], ["GoodDiaper"] },
        { MakeOver.GoodHair, ["positiveHair"], ["negativeHair"] },
        { MakeOver.BadHair, ["negativeHair"], ["positiveHair"] },
        { MakeOver.GoodPyjamas, ["GoodPejama"], ["BadDiaper", "GoodDiaper", "Diaper", "BadPejama"] },
        { MakeOver.BadPyjamas, ["BadPejama"], ["BadDiaper", "GoodDiaper", "Diaper", "GoodPejama"] },
        { MakeOver.GoodHat, ["goodHat"], ["badHat"] },
        { MakeOver.BadHat, ["badHat"], ["goodHat"] },
    };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void An_accessory_dresses_the_baby_hides_the_pickup_and_moves_the_bar_a_quarter(MakeOver accessory, string[] shown, string[] hidden)
    {
        // Filled in by the build callback while the rig is being made, so it is usable only after
        // the constructor returns.
        GameObject pickup = null!;
        var items = new Dictionary<string, GameObject>();
        using var rig = new BabyRig(makeover: true, bar: 0.5f, build: r =>
        {
            pickup = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f));
            pickup.AddComponent<BabyAccessories>().BabyAdOnType = accessory;
            foreach (var name in new[] { "positiveHair", "negativeHair", "GoodDiaper", "BadDiaper", "Diaper", "GoodPejama", "BadPejama", "goodHat", "badHat" })
            {
                items[name] = new GameObject(name, TestHost.Current.Host);
                items[name].SetActive(name == "Diaper");
            }

            var m = r.Manager;
            (m.PositiveHair, m.NegativeHair, m.GoodDiaper, m.BadDiaper, m.Diaper) = (items["positiveHair"], items["negativeHair"], items["GoodDiaper"], items["BadDiaper"], items["Diaper"]);
            (m.GoodPejama, m.BadPejama, m.GoodHat, m.BadHat) = (items["GoodPejama"], items["BadPejama"], items["goodHat"], items["badHat"]);
        });
        // Switches on everything the accessory should hide, so that finding it off later proves a
        // change and not just the starting state.
        foreach (var name in hidden)
        {
            items[name].SetActive(true);
        }

        rig.Touch(10f);

        Assert.All(shown, name => Assert.True(items[name].ActiveSelf, name + " shown"));
        Assert.All(hidden, name => Assert.False(items[name].ActiveSelf, name + " hidden"));
        Assert.False(pickup.ActiveSelf);
        var good = IsGood(accessory);
        // From 0.5, a good accessory gives 0.75 and a bad one 0.25.
        Assert.Equal(good ? 0.75f : 0.25f, rig.Manager.Happiness, 5);
        // Exactly one of the two sounds plays, and only once.
        Assert.Equal(good ? 1 : 0, rig.Cues(static s => s.PositivePickupSound));
        Assert.Equal(good ? 0 : 1, rig.Cues(static s => s.NegativePickupSound));
    }

    /// <summary>
    /// The bar is judged before the accessory's own quarter is added: 0.49 ends at 0.74, well over
    /// half, and still starts no catwalk. Exactly 0.5 is enough.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.49f, false)]
    public void Good_pyjamas_start_the_catwalk_only_on_a_bar_already_at_half(float bar, bool catwalk)
    {
        // No outfit items are wired here, so the pickup must also work with those fields left
        // unset.
        using var rig = new BabyRig(makeover: true, bar: bar, build: _ =>
            BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f)).AddComponent<BabyAccessories>().BabyAdOnType = MakeOver.GoodPyjamas);

        rig.Touch(10f);

        Assert.Equal(catwalk, rig.BabyAnim.IsTriggerSet("CatWalk"));
        Assert.Equal(bar + 0.25f, rig.Manager.Happiness, 5);
    }
}
