/*
 * Tests the rocket from touch to landing. Touching the pickup offers its advertisement, and the
 * reward stops the runner, attaches it to the rocket and enables the launcher's animator.
 * RocketReset then detaches the runner, straightens it and lets it run on. The steps have to come
 * in this order, since each works on the state the last one left.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class RocketTests
{
    [Fact]
    public void The_watched_rocket_carries_the_runner_off_and_its_reset_lets_it_run_on_at_four_and_a_half()
    {
        RocketAdScript pickup = null!;
        Animator launcher = null!;
        RocketReset reset = null!;
        using var rig = new BabyRig(build: r =>
        {
            var pad = new GameObject("Rocket Launcher", TestHost.Current.Host);
            pad.Transform.Position = new Vector3(0f, 0f, 10f);
            launcher = pad.AddComponent<Animator>();
            launcher.Enabled = false;
            var rocket = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f));
            // Keeps the rocket where it is in the world and ties it to the pad, so that whatever
            // moves the pad moves the rocket and its rider.
            rocket.Transform.SetParent(pad.Transform, true);
            pickup = rocket.AddComponent<RocketAdScript>();
            reset = pad.AddComponent<RocketReset>();
            reset.Sphere = r.Root.Transform;
            reset.Baby = r.Manager.GoodBaby!.Transform;
            reset.Script = r.Runner;
            reset.Anim = launcher;
        });
        var ads = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        rig.Runner.IsPressed = true;
        // Differs from both 0 and 4.5, so the speeds checked later must have been set by the ride
        // and the reset.
        rig.Runner.Speed = 7f;
        rig.MoveTo(new Vector3(0f, 0f, 10f));

        Assert.True(pickup.IsTriggered);
        Assert.Same(pickup.GetComponent<BoxCollider>(), rig.Manager.Rocket);
        Assert.False(rig.Manager.Rocket!.Enabled);
        Assert.Equal("Rocket_Ad", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        // Plays the part of an advertisement watched to its end.
        ads.InvokeReward();
        Assert.True(rig.BabyAnim.IsTriggerSet("HoldRocket"));
        Assert.False(rig.Runner.Enabled);
        Assert.Equal(0f, rig.Runner.Speed);
        Assert.Same(pickup.Transform, rig.Root.Transform.Parent);
        Assert.True(launcher.Enabled);

        // The flight: the launcher carries the rocket, and the runner with it, up and along.
        var before = rig.Root.Transform.Position;
        launcher.Transform.Position += new Vector3(0f, 5f, 20f);
        Assert.Equal(before + new Vector3(0f, 5f, 20f), rig.Root.Transform.Position);
        // Tilts the runner along with the launcher, so the reset has a rotation to undo.
        launcher.Transform.Rotation = MathUtil.Euler(-30f, 0f, 0f);
        reset.ResetRocketScenario();

        Assert.Null(rig.Root.Transform.Parent);
        Assert.Equal(Quaternion.Identity, rig.Root.Transform.Rotation);
        Assert.Equal(Quaternion.Identity, rig.Manager.GoodBaby!.Transform.Rotation);
        Assert.True(launcher.IsTriggerSet("reset"));
        Assert.True(rig.Runner.Enabled);
        Assert.Equal(4.5f, rig.Runner.Speed);
        var z = rig.Root.Transform.Position.Z;
        rig.Game.Run(1f);
        Assert.Equal(z + 4.5f, rig.Root.Transform.Position.Z, 1);
    }

    [Fact]
    public void The_rocket_offers_its_advertisement_on_the_first_touch_only()
    {
        RocketAdScript pickup = null!;
        using var rig = new BabyRig(build: _ => pickup = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f), new Vector3(1f, 1f, 1f)).AddComponent<RocketAdScript>());
        var ads = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        rig.Touch(10f);
        // Overwrites the placement, so that a second offer by the rocket would show as a change
        // from "Other".
        ads.ShowInterstitial("Other");

        // The first touch switched this collider off. With it on again, only the pickup's own
        // memory of that touch can hold back a second offer.
        pickup.GetComponent<BoxCollider>()!.Enabled = true;
        rig.Touch(10f);

        Assert.Null(ads.OnRewardComplete);
        Assert.Equal("Other", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }
}
