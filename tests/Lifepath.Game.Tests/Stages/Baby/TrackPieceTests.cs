/*
 * Tests the pieces that hinder the runner: the stumble, the deadly obstacle, the wall with its
 * block of bricks, and the baby that crawls against the wall. The first three tests place their
 * pieces in BabyRig's build callback, then move the runner onto them and read the manager, the
 * runner and the animators. The crawling baby needs no runner and gets a bare TestGame.
 */
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class TrackPieceTests
{
    [Fact]
    public void A_stumble_costs_a_tenth_at_every_touch_and_thumps_only_the_first_time()
    {
        RaiseObstacle obstacle = null!;
        using var rig = new BabyRig(bar: 0.5f, build: r =>
        {
            obstacle = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f)).AddComponent<RaiseObstacle>();
            obstacle.Anim = r.BabyAnim;
        });

        rig.Touch(10f);
        Assert.Equal(1, rig.Cues(static s => s.ObstacleHitSound));
        // Consuming the trigger clears it, so finding it set again after the next touch proves a
        // second stumble.
        Assert.True(rig.BabyAnim.ConsumeTrigger("stumble"));
        rig.Touch(10f);

        // Two touches at a tenth each: 0.5 - 0.1 - 0.1 = 0.3.
        Assert.Equal(0.3f, rig.Manager.Happiness, 5);
        Assert.True(rig.BabyAnim.IsTriggerSet("stumble"));
        Assert.Equal(1, rig.Cues(static s => s.ObstacleHitSound));
    }

    [Fact]
    public void An_obstacle_ends_the_run_and_the_failed_screen_follows()
    {
        using var rig = new BabyRig(build: r =>
        {
            var obstacle = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f)).AddComponent<BabyObstacle>();
            obstacle.Script = r.Runner;
            obstacle.BabyAnim = r.BabyAnim;
        });
        // The runner has to be running for its stop to mean anything.
        rig.Runner.IsPressed = true;

        rig.MoveTo(new Vector3(0f, 0f, 10f));

        Assert.False(rig.Runner.Enabled);
        Assert.Equal(0f, rig.Runner.Speed);
        Assert.True(rig.BabyAnim.IsTriggerSet("die"));
        Assert.False(rig.Hud.TouchSurface.RaycastTarget);
        Assert.Equal(1, rig.Cues(static s => s.NegativeGateSound));
        rig.Game.Run(2.1f);
        Assert.True(rig.Manager.FailedScreen!.ActiveSelf);
    }

    [Fact]
    public void A_wall_flips_the_runner_and_wakes_the_wall_baby_and_the_wall_block_falls_apart()
    {
        GameObject wallBaby = null!;
        Rigidbody[] bricks = [];
        using var rig = new BabyRig(build: r =>
        {
            wallBaby = new GameObject("Wall Baby", TestHost.Current.Host);
            wallBaby.AddComponent<Animator>();
            wallBaby.SetActive(false);
            // The breaker sits on the player and tells the pieces apart by their tags, "Wall" and
            // "WallBlock".
            var breaker = r.Player.AddComponent<WallBreaker>();
            breaker.Movementscript = r.Runner;
            breaker.WallBaby = wallBaby;
            BabyRig.Pickup("Wall", new Vector3(0f, 0f, 10f));
            var block = BabyRig.Pickup("WallBlock", new Vector3(0f, 0f, 20f));
            bricks = [Brick(block, -0.5f), Brick(block, 0.5f)];
        });
        rig.Runner.IsPressed = true;

        rig.MoveTo(new Vector3(0f, 0f, 10f));
        Assert.Equal(0f, rig.Runner.Speed);
        Assert.False(rig.Runner.IsPressed);
        Assert.True(wallBaby.ActiveSelf);
        Assert.True(wallBaby.GetComponent<Animator>()!.IsTriggerSet("Crawl"));
        // Nothing in the test presses again or sets a speed: the wall holds the runner for about
        // three seconds, then both come back without input.
        rig.Game.Run(3.1f);
        Assert.Equal(5f, rig.Runner.Speed);
        Assert.True(rig.Runner.IsPressed);

        rig.MoveTo(new Vector3(0f, 0f, 20f));
        // Bricks that are no longer kinematic are left to physics, which is what makes the block
        // fall apart.
        Assert.All(bricks, static b => Assert.False(b.IsKinematic));
    }

    [Fact]
    public void The_wall_baby_crawls_until_the_bricks_it_pushes_against_give_way()
    {
        using var game = new Support.TestGame();
        var baby = new GameObject("Wall Baby", TestHost.Current.Host);
        baby.AddComponent<Rigidbody>().IsKinematic = true;
        baby.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        var anim = baby.AddComponent<Animator>();
        var crawler = baby.AddComponent<WallBabyScript>();
        crawler.Speed = 2f;
        var brick = new GameObject("Brick", TestHost.Current.Host) { Tag = "brick" };
        brick.Transform.Position = new Vector3(0f, 0f, 2f);
        brick.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0.5f);
        var body = brick.AddComponent<Rigidbody>();
        body.IsKinematic = true;

        // At speed 2 the baby meets the brick after about 0.75 seconds: their near faces start 1.5
        // units apart. One second therefore ends with the two in contact and the baby still
        // crawling.
        game.Run(1f);
        Assert.False(crawler.Stopped);
        // Moves the brick 3 units aside, clear of the baby. Losing the contact is what stops the
        // crawl, not reaching the brick.
        brick.Transform.Position = new Vector3(3f, 0f, 2f);
        game.Step(3);

        Assert.True(crawler.Stopped);
        Assert.True(anim.IsTriggerSet("die"));
        var z = baby.Transform.Position.Z;
        game.Run(1f);
        // Compared exactly, since a stopped baby may not creep on at all.
        Assert.Equal(z, baby.Transform.Position.Z);
    }

    /// <summary>
    /// Makes a brick at a place relative to its wall. It starts kinematic, so a later false shows
    /// that the wall was broken.
    /// </summary>
    private static Rigidbody Brick(GameObject wall, float x)
    {
        var brick = new GameObject("Brick", TestHost.Current.Host) { Tag = "brick" };
        brick.Transform.SetParent(wall.Transform, false);
        brick.Transform.LocalPosition = new Vector3(x, 0.5f, 1f);
        var body = brick.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        return body;
    }
}
