/*
 * Checks how rigid bodies move, collide and take input, by building a small scene, stepping it a
 * set number of times and reading back positions, velocities and logged contacts. One step is 0.02
 * s, so 50 steps make one second, and the expected distances follow from that. PhysicsFixture
 * supplies the shapes, a ContactLog records the contact calls an object receives, and a Walker
 * drives a body in one direction. Settings such as gravity and velocity are made before stepping,
 * since the step is what applies them.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

public sealed class RigidbodyTests
{
    // Semi-implicit Euler over 50 steps of 0.02 s: 9.81 x 0.02^2 x (50 x 51 / 2).
    private const float FallInOneSecond = 5.003f;

    /// <summary>
    /// The rows run for one second, so a free velocity of 3 gives 3 units. A kinematic body stays
    /// put despite its velocity and gravity. Freezing y cancels both the upward velocity and the
    /// fall, while x goes on as before.
    /// </summary>
    [Theory]
    [InlineData(false, true, RigidbodyConstraints.None, 0f, 0f, 0f, -FallInOneSecond)]
    [InlineData(true, true, RigidbodyConstraints.None, 3f, 0f, 0f, 0f)]
    [InlineData(false, false, RigidbodyConstraints.None, 3f, 2f, 3f, 2f)]
    [InlineData(false, true, RigidbodyConstraints.FreezePositionY, 3f, 2f, 3f, 0f)]
    [InlineData(false, false, RigidbodyConstraints.FreezePositionX, 3f, 2f, 0f, 2f)]
    public void A_free_body_moves_by_its_velocity_and_gravity_within_its_constraints(
        bool kinematic, bool gravity, RigidbodyConstraints constraints, float vx, float vy, float expectedX, float expectedY)
    {
        using var world = PhysicsFixture.Host();
        var go = PhysicsFixture.Sphere("Ball", Vector3.Zero, 0.5f);
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;
        body.Constraints = constraints;
        body.Velocity = new Vector3(vx, vy, 0f);

        world.Step(50);

        Assert.Equal(expectedX, go.Transform.Position.X, 0.01f);
        Assert.Equal(expectedY, go.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void A_dynamic_body_is_stopped_by_a_wall(string collider)
    {
        using var world = PhysicsFixture.Host();
        var wall = PhysicsFixture.Box("Wall", new Vector3(3.25f, 0f, 0f), new Vector3(0.5f, 4f, 4f));
        var player = PhysicsFixture.Body("Player", Vector3.Zero, collider, kinematic: false);
        var body = player.GetComponent<Rigidbody>()!;
        body.Velocity = new Vector3(5f, 0f, 0f);

        // Two seconds at 5 units per second would cover 10 units, so the body meets the wall after
        // about half a second and is pressed against it for the rest.
        world.Step(100);

        // Every test shape is 0.5 wide on each side of its centre; the wall's face is at x = 3.
        Assert.Equal(2.5f, player.Transform.Position.X, 0.01f);
        // The speed into the wall must be gone, not just the movement. With no gravity, the height
        // must not change either, so the contact may not push the body sideways.
        Assert.Equal(0f, body.Velocity.X, 0.001f);
        Assert.Equal(0f, player.Transform.Position.Y, 0.001f);
        // One entry for the whole run: staying against the wall must not report the contact again.
        Assert.Equal(["CollisionEnter Wall via Player"], player.GetComponent<ContactLog>()!.Calls);
        Assert.True(wall.Transform.Position == new Vector3(3.25f, 0f, 0f));
    }

    /// <summary>
    /// Directions cover single walls and, with 0.7071 on both axes, two corners, where the body is
    /// held by two walls at once.
    /// </summary>
    [Theory]
    [InlineData("sphere", 1f, 0f)]
    [InlineData("sphere", -1f, 0f)]
    [InlineData("capsule", 0f, 1f)]
    [InlineData("capsule", 0.7071f, 0.7071f)]
    [InlineData("box", -0.7071f, -0.7071f)]
    [InlineData("box", 0f, -1f)]
    public void A_walking_body_stays_on_a_walled_floor(string collider, float dx, float dz)
    {
        using var world = PhysicsFixture.Host();
        BuildWalledFloor();
        var player = PhysicsFixture.Body("Player", new Vector3(0f, 2f, 0f), collider, kinematic: false);
        var body = player.GetComponent<Rigidbody>()!;
        body.UseGravity = true;
        player.AddComponent<Walker>().Direction = new Vector3(dx, 0f, dz);

        // Five seconds is ample to drop from y = 2 and cross the 4 units to a wall, so the checks
        // below see the body at rest against it.
        world.Step(250);

        var bounds = player.GetComponentInChildren<Collider>()!.Bounds;
        // The walls' inner faces are at -4 and 4. The bounds may sink into them by at most 0.01.
        Assert.InRange(bounds.Min.X, -4.01f, 4f);
        Assert.InRange(bounds.Max.X, -4f, 4.01f);
        Assert.InRange(bounds.Min.Z, -4.01f, 4f);
        Assert.InRange(bounds.Max.Z, -4f, 4.01f);
        // The floor's top is at y = 0, so the lowest point must be there: neither sunk in nor
        // lifted by the wall.
        Assert.Equal(0f, bounds.Min.Y, 0.01f);

        // Pressed into the wall (or corner) it ends there, not bounced back.
        Assert.True(MathF.Abs(dx) < 0.1f || MathF.Abs(dx > 0 ? bounds.Max.X - 4f : bounds.Min.X + 4f) < 0.01f);
        // An axis the body does not walk along is skipped. Otherwise the sign picks the wall: for
        // dz = -1, Min.Z + 4 must be near 0.
        Assert.True(MathF.Abs(dz) < 0.1f || MathF.Abs(dz > 0 ? bounds.Max.Z - 4f : bounds.Min.Z + 4f) < 0.01f);
        world.AssertQuiet();
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void A_body_walks_across_a_tiled_floor_without_catching_on_the_seams(string collider)
    {
        using var world = PhysicsFixture.Host();
        // Fourteen unit tiles cover x from -2.5 to 11.5 with their tops at y = 0, so the walk to
        // 7.5 crosses several seams without running off the end.
        for (var x = -2; x < 12; x++)
        {
            PhysicsFixture.Box($"Tile {x}", new Vector3(x, -0.5f, 0f), Vector3.One);
        }

        // The capsule is 2 tall and the other shapes 1, so these heights start each shape standing
        // exactly on the floor.
        var player = PhysicsFixture.Body("Player", new Vector3(0f, collider == "capsule" ? 1f : 0.5f, 0f), collider, kinematic: false);
        player.GetComponent<Rigidbody>()!.UseGravity = true;
        player.AddComponent<Walker>().Direction = Vector3.UnitX;

        world.Step(75);

        // 75 steps are 1.5 s, and 7.5 units means 5 units per second throughout. The tolerance is
        // half of one step's travel of 0.1, so a single lost step already fails.
        Assert.Equal(7.5f, player.Transform.Position.X, 0.05f);
        Assert.Equal(0f, player.GetComponentInChildren<Collider>()!.Bounds.Min.Y, 0.01f);
    }

    [Fact]
    public void A_body_resting_on_the_floor_stays_in_one_contact()
    {
        using var world = PhysicsFixture.Host();
        // Heights that are not round in binary, so the ball never lands exactly on the face.
        var floor = PhysicsFixture.Box("Floor", new Vector3(0f, -0.37f, 0f), new Vector3(10f, 1f, 10f));
        // The floor has no body of its own, yet it must be told of the contact as well, so both
        // sides are logged.
        var floorLog = floor.AddComponent<ContactLog>();
        var ball = PhysicsFixture.Body("Ball", new Vector3(0.3f, 1.1f, 0.7f), "sphere", kinematic: false);
        ball.GetComponent<Rigidbody>()!.UseGravity = true;

        world.Step(200);

        // Over four seconds a ball that jittered off the face and back would log further entries.
        // One entry on each side proves that the contact held.
        Assert.Equal(["CollisionEnter Floor via Ball"], ball.GetComponent<ContactLog>()!.Calls);
        Assert.Equal(["CollisionEnter Ball via Floor"], floorLog.Calls);
        // The floor's top is at -0.37 + 0.5 = 0.13, and the radius of 0.5 puts the ball's centre
        // at 0.63.
        Assert.Equal(0.63f, ball.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_fast_falling_ball_does_not_pass_through_a_thin_floor()
    {
        using var world = PhysicsFixture.Host();
        PhysicsFixture.Box("Floor", new Vector3(0f, -0.05f, 0f), new Vector3(10f, 0.1f, 10f));
        // The gap to the floor is 0.05. A step that tested end positions alone would put the
        // centre near -0.6, with the whole ball already below the floor's underside at -0.1.
        var ball = PhysicsFixture.Sphere("Ball", new Vector3(0f, 0.3f, 0f), 0.25f);
        var body = ball.AddComponent<Rigidbody>();
        body.UseGravity = true;

        // About 0.9 units a step, more than ball and floor together are thick.
        body.Velocity = new Vector3(0f, -45f, 0f);
        world.Step(50);

        Assert.Equal(0.25f, ball.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Two_falling_crates_end_stacked()
    {
        using var world = PhysicsFixture.Host();
        PhysicsFixture.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        // The lower crate starts on the floor and the upper one 0.2 above it, shifted 0.2
        // sideways, so they meet on part of a face.
        var lower = PhysicsFixture.Body("Lower", new Vector3(0f, 0.5f, 0f), "box", kinematic: false);
        var upper = PhysicsFixture.Body("Upper", new Vector3(0.2f, 1.7f, 0f), "box", kinematic: false);
        lower.GetComponent<Rigidbody>()!.UseGravity = true;
        upper.GetComponent<Rigidbody>()!.UseGravity = true;

        world.Step(150);

        Assert.Equal(0.5f, lower.Transform.Position.Y, 0.02f);
        // The floor's top at 0, a whole crate of 1 and half a crate of 0.5 give 1.5. Any crate
        // sinking into the other lowers this.
        Assert.Equal(1.5f, upper.Transform.Position.Y, 0.02f);
        Assert.Contains("CollisionEnter Lower via Upper", upper.GetComponent<ContactLog>()!.Calls);
    }

    [Fact]
    public void MovePosition_moves_a_kinematic_body_at_the_next_physics_step()
    {
        using var world = PhysicsFixture.Host();
        PhysicsFixture.Box("Gate", new Vector3(0f, 0f, 10f), Vector3.One, trigger: true);
        var player = PhysicsFixture.Body("Player", Vector3.Zero, "sphere", kinematic: true);
        var body = player.GetComponent<Rigidbody>()!;

        body.MovePosition(new Vector3(0f, 0f, 10f));
        // The call only stores the target, so the transform must not change before the step.
        Assert.Equal(Vector3.Zero, player.Transform.Position);
        world.Step(1);

        Assert.Equal(new Vector3(0f, 0f, 10f), player.Transform.Position);
        // The trigger is entered in the same step as the move, so contacts are looked up after the
        // body has been placed.
        Assert.Equal(["TriggerEnter Gate"], player.GetComponent<ContactLog>()!.Calls);
    }

    /// <summary>
    /// With mass 2 and a push of 10, Force gives 10 / 2 x 0.02 = 0.1 and Acceleration 10 x 0.02 =
    /// 0.2, both at the step. Impulse gives 10 / 2 = 5 and VelocityChange 10, both at once.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f, 0f)]
    [InlineData(ForceMode.Acceleration, 0.2f, 0f)]
    [InlineData(ForceMode.Impulse, 5f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]
    public void AddForce_changes_velocity_by_mode_and_mass(ForceMode mode, float afterStep, float atOnce)
    {
        using var world = PhysicsFixture.Host();
        var body = new GameObject("Block", TestHost.Current.Host).AddComponent<Rigidbody>();
        body.Mass = 2f;

        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        Assert.Equal(atOnce, body.Velocity.X, 0.0001f);
        // Two steps, because a force that wrongly lasted would show as double the expected
        // velocity.
        world.Step(2);

        // A force acts for one step only.
        Assert.Equal(afterStep, body.Velocity.X, 0.0001f);
    }

    [Fact]
    public void Non_finite_input_is_ignored_with_a_warning()
    {
        using var world = PhysicsFixture.Host();
        var ball = PhysicsFixture.Sphere("Ball", Vector3.Zero, 0.5f);
        var body = ball.AddComponent<Rigidbody>();
        // This valid value must survive the rejected one below, which shows that bad input leaves
        // the old velocity in place instead of clearing it.
        body.Velocity = new Vector3(1f, 0f, 0f);

        body.Velocity = new Vector3(float.NaN, 0f, 0f);
        body.AddForce(new Vector3(float.PositiveInfinity, 0f, 0f), ForceMode.Impulse);
        body.MovePosition(new Vector3(0f, float.NaN, 0f));
        body.Mass = -1f;
        body.UseGravity = true;
        world.Host.Physics.Gravity = new Vector3(0f, float.NaN, 0f);
        // Zero gravity is valid and gives no warning. It also keeps the velocity exactly as set,
        // although the body uses gravity.
        world.Host.Physics.Gravity = Vector3.Zero;
        world.Step(50);

        Assert.Equal(new Vector3(1f, 0f, 0f), body.Velocity);
        Assert.Equal(1f, ball.Transform.Position.X, 0.01f);
        Assert.Equal(1f, body.Mass);
        // One warning for each rejected call: velocity, force, target position, mass and gravity.
        // The negative mass is finite but is refused as well, leaving the mass at 1.
        Assert.Equal(5, world.Log.Lines.Count(line => line.Level == LogLevel.Warning));
    }

    private static void BuildWalledFloor()
    {
        // An 8 x 8 floor with its top at y = 0, and walls 2 high with inner faces at 4 (4.25 less
        // half of 0.5). The walls are 9 long so that they overlap at the corners and leave no gap.
        PhysicsFixture.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(8f, 1f, 8f));
        PhysicsFixture.Box("East", new Vector3(4.25f, 1f, 0f), new Vector3(0.5f, 2f, 9f));
        PhysicsFixture.Box("West", new Vector3(-4.25f, 1f, 0f), new Vector3(0.5f, 2f, 9f));
        PhysicsFixture.Box("North", new Vector3(0f, 1f, 4.25f), new Vector3(9f, 2f, 0.5f));
        PhysicsFixture.Box("South", new Vector3(0f, 1f, -4.25f), new Vector3(9f, 2f, 0.5f));
    }
}
