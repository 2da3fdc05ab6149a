/*
 * Checks the runner that a touch sets going and a sideways drag steers. RunnerRig supplies the
 * character, its animator and the finger, and its Press, Drag and Release run frames themselves,
 * so they count in the expected distances. IsPressed means that the run is on, not that a finger
 * is down: it outlasts the release. Steering, forward movement and the animator flags are checked
 * separately because they stop under different conditions.
 */
using Lifepath.Game.Runner;

namespace Lifepath.Game.Tests.Runner;

public sealed class LeftRightMovementTests
{
    /// <summary>
    /// Expected distances are multiples of this, so it has to match the length of the frames the
    /// rig runs.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_character_stands_still_until_the_first_touch_starts_the_run()
    {
        using var rig = new RunnerRig(m => m.Speed = 6f);
        rig.Game.Step(30);
        Assert.False(rig.Movement.IsPressed);
        Assert.Equal(Vector3.Zero, rig.Position);
        Assert.False(rig.Animator.GetBool("Sad"));

        rig.Press();
        Assert.True(rig.Movement.IsPressed);
        Assert.Equal(6f * Frame, rig.Position.Z, 5);

        rig.Release();
        // Sixty frames at speed 6 make 6 units: one was run by Press and 57 are run here, which
        // leaves two for Release.
        rig.Game.Step(57);
        Assert.Equal(1f * 6f, rig.Position.Z, 3);
        Assert.Equal(0f, rig.Position.X);
    }

    [Fact]
    public void A_drag_steers_by_its_pixels_times_frame_time_times_0_3()
    {
        using var rig = new RunnerRig();
        rig.Press();
        rig.Drag(40f);
        Assert.Equal(40f * Frame * 0.3f, rig.Position.X, 5);
        rig.Drag(-100f);
        // Drags add up: 40 pixels give 0.2, then -100 takes away 0.5, leaving -0.3.
        Assert.Equal((40f - 100f) * Frame * 0.3f, rig.Position.X, 5);
        Assert.Equal(0f, rig.Position.Y);
    }

    [Theory]
    [InlineData(LeftRightMovement.TrackHalfWidth, 2000f, 2.25f)]
    [InlineData(LeftRightMovement.TrackHalfWidth, -2000f, -2.25f)]
    [InlineData(2f, 2000f, 2.0f)]
    [InlineData(2f, -2000f, -2.0f)]
    public void Dragging_far_pins_the_character_at_the_track_edge(float halfWidth, float pixels, float expectedX)
    {
        // 2000 pixels would move the character 10 units, far past either edge, so the clamp alone
        // decides where it ends.
        using var rig = new RunnerRig(m => m.HalfWidth = halfWidth);
        rig.Press();
        rig.Drag(pixels);
        Assert.Equal(expectedX, rig.Position.X);
        rig.Drag(pixels);
        Assert.Equal(expectedX, rig.Position.X);

        // Back from the edge at once: the clamp never stores an overshoot.
        rig.Drag(-pixels / 200f);
        Assert.Equal(expectedX - (pixels / 200f * Frame * 0.3f), rig.Position.X, 5);
    }

    [Fact]
    public void Steering_works_while_the_run_is_stopped_and_the_next_touch_restarts_it()
    {
        using var rig = new RunnerRig();
        rig.Press();
        // Stopping the run leaves the finger down, and a held or dragged finger does not restart
        // it; only a new press does.
        rig.Movement.IsPressed = false;
        var z = rig.Position.Z;
        rig.Drag(60f);
        rig.Drag(60f);
        Assert.Equal(120f * Frame * 0.3f, rig.Position.X, 5);
        Assert.Equal(z, rig.Position.Z);

        rig.Release();
        Assert.False(rig.Movement.IsPressed);
        rig.Press();
        Assert.True(rig.Movement.IsPressed);
        Assert.True(rig.Position.Z > z);
    }

    [Fact]
    public void A_disabled_runner_neither_steers_nor_walks()
    {
        using var rig = new RunnerRig();
        rig.Press();
        // Unlike clearing IsPressed, disabling the component stops steering as well as walking,
        // even with the finger still down.
        rig.Movement.Enabled = false;
        var before = rig.Position;
        rig.Drag(80f);
        rig.Game.Step(10);
        Assert.Equal(before, rig.Position);
    }

    [Fact]
    public void BoolEnabled_starts_the_run_without_a_touch()
    {
        using var rig = new RunnerRig(m => m.Speed = 3f);
        rig.Movement.BoolEnabled();
        rig.Game.Step(60);
        Assert.Equal(3f, rig.Position.Z, 3);
    }

    [Fact]
    public void A_wall_flip_holds_the_runner_for_3_seconds_then_resumes_at_speed_5()
    {
        using var rig = new RunnerRig(m => m.Speed = 3f);
        rig.Press();
        rig.Release();
        rig.Game.Step(30);

        rig.Movement.WallFlip();
        Assert.True(rig.Animator.IsTriggerSet("WallFlip"));
        var held = rig.Position.Z;
        // The waits are cut to fit the 3 second hold: 1.5 + 1.3 plus the tap's few frames ends
        // just short of it, and the further 0.2 goes just past. Longer waits or a slower tap would
        // break the checks in between.
        rig.Game.Run(1.5f);

        // A tap during the flip turns the run on, but with no speed it goes nowhere.
        rig.Press();
        rig.Release();
        rig.Game.Run(1.3f);
        Assert.Equal(held, rig.Position.Z);
        Assert.False(rig.Animator.GetBool("Walk"));
        Assert.Equal(0f, rig.Movement.Speed);

        rig.Game.Run(0.2f);
        // The runner had speed 3 before the flip, so 5 shows that the flip sets its own speed and
        // does not restore the old one.
        Assert.Equal(5f, rig.Movement.Speed);
        Assert.True(rig.Movement.IsPressed);
        Assert.True(rig.Animator.GetBool("Walk"));
        var resumed = rig.Position.Z;
        rig.Game.Step(60);
        Assert.Equal(resumed + 5f, rig.Position.Z, 3);
    }

    /// <summary>
    /// Each pose raises at most one flag, Still raises none, and before the first touch all three
    /// stay down, even for HappyFromStart.
    /// </summary>
    [Theory]
    [InlineData(RunnerPose.Walking, true, false, false)]
    [InlineData(RunnerPose.HappyFromStart, false, false, true)]
    [InlineData(RunnerPose.Sad, false, true, false)]
    [InlineData(RunnerPose.Still, false, false, false)]
    public void The_walk_flags_follow_the_pose_once_the_run_is_on(RunnerPose pose, bool walk, bool sad, bool happy)
    {
        using var rig = new RunnerRig(m => m.Pose = pose);
        rig.Game.Step(5);
        Assert.False(rig.Animator.GetBool("Walk") || rig.Animator.GetBool("Sad") || rig.Animator.GetBool("Happy"));

        rig.Press();
        rig.Game.Step(5);
        Assert.Equal(walk, rig.Animator.GetBool("Walk"));
        Assert.Equal(sad, rig.Animator.GetBool("Sad"));
        Assert.Equal(happy, rig.Animator.GetBool("Happy"));
    }

    [Fact]
    public void Raise_mode_sets_happy_once_and_leaves_a_cleared_flag_alone()
    {
        using var rig = new RunnerRig(m => m.Pose = RunnerPose.HappyFromStart);
        rig.Press();
        Assert.True(rig.Animator.GetBool("Happy"));

        // Clearing the flag by hand stands for other code taking over the animation; neither 30
        // more frames nor a second touch may raise it again.
        rig.Animator.SetBool("Happy", false);
        rig.Game.Step(30);
        rig.Release();
        rig.Press();
        Assert.False(rig.Animator.GetBool("Happy"));
    }
}
