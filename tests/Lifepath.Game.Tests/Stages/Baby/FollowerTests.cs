/*
 * Tests babies that chase the player once touched. A touch raises the bar and starts the crawl,
 * whose pace is the player's speed times PlayerFollowFactor, a factor that SpeedIncrement changes.
 * A chase ends when the follower catches the player, which stops the run and leads to the fail
 * screen, or when it hits a hurdle and is destroyed. Most tests lay the ground first, because the
 * followers are physical bodies that need something to stand on.
 */
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class FollowerTests
{
    [Fact]
    public void A_touched_baby_raises_the_bar_and_crawls_after_the_player_at_its_share_of_the_run()
    {
        BabyBehaviour follower = null!;
        using var rig = new BabyRig(bar: 0.5f, build: _ => { Ground(); follower = Follower("Follower", 10f); });
        rig.Runner.IsPressed = true;

        rig.MoveTo(new Vector3(0f, 0f, 10f));
        Assert.True(follower.IsFollowing);
        // One touch adds 0.15 to the starting 0.5.
        Assert.Equal(0.65f, rig.Manager.Happiness, 5);
        Assert.Equal(1, rig.Cues(static s => s.PositivePickupSound));
        Assert.True(follower.Animator!.GetBool("Crawl"));
        Assert.False(follower.Transform.GetChild(3).GameObject.ActiveSelf);
        Assert.True(follower.Transform.GetChild(2).GameObject.ActiveSelf);
        Assert.True(follower.Transform.GetChild(1).GameObject.ActiveSelf);
        // The burst shown by the first touch must be gone again within 0.8 seconds.
        rig.Game.Run(0.8f);
        Assert.False(follower.Transform.GetChild(1).GameObject.ActiveSelf);

        // The player runs on at 6; the follower crawls at a quarter of that (and hops once), a
        // little faster each second, so it falls behind.
        var start = follower.Transform.Position.Z;
        rig.Game.Run(1.1f);
        // A quarter of 6 is 1.5 a second, about 1.65 over 1.1 seconds; the range leaves room above
        // that for the hop and the small speed-up.
        Assert.InRange(follower.Transform.Position.Z - start, 1.5f, 2.3f);
        Assert.True(rig.Root.Transform.Position.Z - follower.Transform.Position.Z > 3f);
        // After 1.9 seconds of chase one step of 0.05 has been added to the starting 0.25.
        Assert.Equal(0.3f, follower.PlayerFollowFactor, 3);
        Assert.False(follower.CaughtThePlayer);
        Assert.True(rig.Runner.Enabled);
    }

    [Fact]
    public void A_follower_that_catches_up_stops_the_run_the_others_dance_and_the_level_fails_two_seconds_later()
    {
        BabyBehaviour catcher = null!;
        BabyBehaviour other = null!;
        using var rig = new BabyRig(build: _ => { Ground(); catcher = Follower("Catcher", 10f); other = Follower("Other", 14f, x: 1.5f); });
        rig.Runner.IsPressed = true;
        rig.MoveTo(new Vector3(0f, 0f, 10f));
        rig.MoveTo(new Vector3(1.5f, 0f, 14f));
        // Moves the player ahead of both followers, so that the catch comes from the chase and not
        // from the touches that started it.
        rig.MoveTo(new Vector3(0f, 0f, 16f));
        Assert.True(catcher.IsFollowing && other.IsFollowing);

        catcher.PlayerFollowFactor = 4f;
        other.PlayerFollowFactor = 0f;
        for (var frame = 0; frame < 180 && rig.Runner.Enabled; frame++)
        {
            // Set again before every frame because the periodic speed-up would otherwise change
            // both factors. A factor of 4 lets the catcher outrun the player, and 0 keeps the
            // other from closing in.
            catcher.PlayerFollowFactor = 4f;
            other.PlayerFollowFactor = 0f;
            rig.Game.Step();
        }

        Assert.True(catcher.CaughtThePlayer);
        Assert.False(rig.Runner.Enabled);
        Assert.Equal(0f, rig.Runner.Speed);
        Assert.True(rig.Manager.IsCaught);
        Assert.True(rig.BabyAnim.IsTriggerSet("Cry"));
        Assert.True(catcher.Animator!.IsTriggerSet("punch"));
        Assert.False(rig.Hud.TouchSurface.RaycastTarget);
        // The others start to dance on the frame after the catch, so one more step is needed
        // before their animators are read.
        rig.Game.Step();
        Assert.True(other.Animator!.GetBool("booty"));
        Assert.False(catcher.Animator.GetBool("booty"));
        // 1.8 seconds and then 0.3 bracket the two-second delay before the fail screen.
        rig.Game.Run(1.8f);
        Assert.False(rig.Manager.FailedScreen!.ActiveSelf);
        rig.Game.Run(0.3f);
        Assert.True(rig.Manager.FailedScreen.ActiveSelf);
    }

    [Fact]
    public void A_hurdle_stops_a_follower_for_good()
    {
        BabyBehaviour follower = null!;
        GameObject hurdle = null!;
        using var rig = new BabyRig(build: _ => { Ground(); follower = Follower("Follower", 10f); hurdle = BabyRig.Pickup("Hurdle", new Vector3(0f, 0f, 40f), new Vector3(8f, 1f, 0.5f)); });
        rig.MoveTo(new Vector3(0f, 0f, 10f));
        // The player is put beyond the hurdle at z 40, so the follower has to run into it on its
        // way.
        rig.MoveTo(new Vector3(0f, 0f, 60f));

        for (var frame = 0; frame < 60 * 20 && follower.IsFollowing; frame++)
        {
            rig.Game.Step();
        }

        Assert.False(follower.IsFollowing);
        Assert.True(follower.Animator!.GetBool("die"));
        Assert.False(follower.Animator.GetBool("Crawl"));
        // The body is removed some time after the fall, within 1.6 seconds, and a stopped follower
        // must not count as a catch.
        rig.Game.Run(1.6f);
        Assert.True(follower.IsDestroyed);
        Assert.False(rig.Manager.IsCaught);
    }

    [Fact]
    public void The_speed_up_climbs_by_a_twentieth_a_second_to_one_and_a_half_then_falls_back_and_a_sprint_holds_it_at_point_six()
    {
        BabyBehaviour follower = null!;
        using var rig = new BabyRig(build: _ => follower = Follower("Follower", 10f));

        // Traced by hand: 1.45 + 0.05 = 1.5, the top; the next step drops to 0.6, and the one
        // after gives 0.65.
        follower.PlayerFollowFactor = 1.45f;
        follower.SpeedIncrement();
        Assert.Equal(1.5f, follower.PlayerFollowFactor, 4);
        follower.SpeedIncrement();
        Assert.Equal(0.6f, follower.PlayerFollowFactor, 4);
        follower.SpeedIncrement();
        Assert.Equal(0.65f, follower.PlayerFollowFactor, 4);

        // While sprinting, a step sets 0.6 instead of adding, so 0.65 goes down and not up to 0.7.
        rig.Manager.IsSprinting = true;
        follower.SpeedIncrement();
        Assert.Equal(0.6f, follower.PlayerFollowFactor, 4);
    }

    private static void Ground()
    {
        var ground = new GameObject("Ground", TestHost.Current.Host);
        // With its centre at -0.5 and a height of 1, the top lies at y = 0. A follower 0.6 high
        // placed at y = 0.3 stands exactly on it.
        ground.Transform.Position = new Vector3(0f, -0.5f, 100f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 400f);
    }

    // A follower as the scenes build one: a solid body on the ground and four children (the
    // baby, the burst of the first touch, the chase sign shown then, the waiting sign hidden then).
    private static BabyBehaviour Follower(string name, float z, float x = 0f)
    {
        var root = new GameObject(name, TestHost.Current.Host);
        root.Transform.Position = new Vector3(x, 0.3f, z);
        root.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.6f, 0.5f);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;

        // Nothing rubs on the ground in this physics, so the forward part of the hop would slide
        // on for ever: the body only rises and falls, and the follower's own steps move it along.
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        for (var i = 0; i < 4; i++)
        {
            var child = new GameObject(name + " child " + i, TestHost.Current.Host);
            child.Transform.SetParent(root.Transform, false);
            // The order of the children matters, as the tests read them by index. Only child 2,
            // the chase sign, starts hidden, so its appearance can be seen after the touch.
            child.SetActive(i != 2);
        }

        var follower = root.AddComponent<BabyBehaviour>();
        follower.Rb = body;
        follower.Animator = root.Transform.GetChild(0).GameObject.AddComponent<Animator>();
        return follower;
    }
}
