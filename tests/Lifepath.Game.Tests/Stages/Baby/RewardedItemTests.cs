/*
 * Starts the real stages by name, finds an item by its tag and sets the runner's carrier down on
 * it. A few frames later the touch has been handled, and the test reads the placement held by
 * AnalyticsManager or the state of the glove's animator. A stage without the item fails with a
 * message naming what is missing.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// The baby stages carry their rewarded items on the track: running into one hides it and offers
/// the advertisement at its placement (the glove has no ad: it only swings its punch).
/// </summary>
public sealed class RewardedItemTests
{
    [Theory]
    [InlineData(NaughtyBabyScene.Name, "car", Placements.BabyCar)]
    [InlineData(NaughtyBabyScene.Name, "wing", Placements.BabyWings)]
    [InlineData(BabyRaiseScene.Name, "iron", Placements.IronBaby)]
    public void Running_into_a_rewarded_item_offers_its_advertisement(string stage, string tag, string placement)
    {
        using var game = new TestGame();
        game.Start(stage);
        _ = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        game.Step(2);
        var item = TestHost.Current.Host.FindWithTag(tag) ?? throw new Xunit.Sdk.XunitException($"\"{stage}\" has no item tagged \"{tag}\".");
        var carrier = StageObjects.Runner().Carried();

        // Takes the item's x and z but keeps the carrier's own height, so the runner meets the
        // item from the track.
        carrier.Position = item.Transform.Position with { Y = carrier.Position.Y };
        game.Step(3);

        Assert.False(item.ActiveSelf);
        Assert.Equal(placement, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }

    [Fact]
    public void The_naughty_babys_glove_swings_when_run_into()
    {
        using var game = new TestGame();
        game.Start(NaughtyBabyScene.Name);
        game.Step(2);
        var glove = TestHost.Current.Host.FindWithTag("Glove") ?? throw new Xunit.Sdk.XunitException("\"Naughty Baby\" has no glove.");
        // The animator sits on the glove's parent, while the tag and the touch belong to the
        // glove. It must start disabled, or the last check would prove nothing.
        var swing = glove.Transform.Parent!.GameObject.GetComponent<Animator>()!;
        Assert.False(swing.Enabled);
        var carrier = StageObjects.Runner().Carried();

        carrier.Position = glove.Transform.Position with { Y = carrier.Position.Y };
        game.Step(3);

        Assert.True(swing.Enabled);
    }
}
