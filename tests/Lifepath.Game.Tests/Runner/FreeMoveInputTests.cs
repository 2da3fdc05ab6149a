/*
 * Checks two ways of steering. In the first three tests an InputManager turns finger movement into
 * the controller's TargetPosition, measured from the last finger position, so a new touch has to
 * set a fresh starting point. The last test drives PlayerMovement with the horizontal axis
 * instead, inside a band that depends on the lane.
 */
using Lifepath.Game.Runner;

namespace Lifepath.Game.Tests.Runner;

public sealed class FreeMoveInputTests
{
    [Fact]
    public void A_finger_drag_moves_the_lane_by_one_and_a_half_track_widths_per_screen_width_and_the_first_frame_moves_nothing()
    {
        using var rig = new PlayerControllerTests.Rig();
        new GameObject("Input", TestHost.Current.Host).AddComponent<InputManager>();
        rig.Game.Step();

        rig.Game.Host.Input.SetPointer(true, new Vector2(200f, 1400f));
        rig.Game.Step();
        Assert.Equal(0f, rig.Controller.TargetPosition);

        // A tenth of the screen's 1080 touch pixels: 1.5 * 0.1 of the 5-wide track.
        rig.Game.Host.Input.SetPointer(true, new Vector2(308f, 1400f));
        rig.Game.Step();
        Assert.Equal(0.75f, rig.Controller.TargetPosition, 4);

        // Holding still adds nothing; a drag across the whole screen is clamped to the edge.
        rig.Game.Step(5);
        Assert.Equal(0.75f, rig.Controller.TargetPosition, 4);
        // From 308 to -772 is a full screen width to the left, worth -7.5; 0.75 - 7.5 = -6.75 is
        // then held at -2.5, half of the 5-wide track.
        rig.Game.Host.Input.SetPointer(true, new Vector2(-772f, 1400f));
        rig.Game.Step();
        Assert.Equal(-2.5f, rig.Controller.TargetPosition, 4);
    }

    [Fact]
    public void Lifting_the_finger_ends_steering_and_the_next_touch_starts_from_where_it_lands()
    {
        // With automatic running off, speed depends on the finger: it builds up while the finger
        // is down and is back at zero within a second of lifting.
        using var rig = new PlayerControllerTests.Rig(c => c.MAutoMoveForward = false);
        new GameObject("Input", TestHost.Current.Host).AddComponent<InputManager>();
        rig.Game.Step();
        rig.Game.Host.Input.SetPointer(true, new Vector2(200f, 1400f));
        rig.Game.Step();
        rig.Game.Host.Input.SetPointer(true, new Vector2(308f, 1400f));
        rig.Game.Run(1f);
        Assert.True(rig.Controller.Speed > 0f);

        rig.Game.Host.Input.SetPointer(false, new Vector2(308f, 1400f));
        rig.Game.Run(1f);
        Assert.Equal(0f, rig.Controller.Speed);

        // Coming down far away from where it lifted does not jump the lane.
        rig.Game.Host.Input.SetPointer(true, new Vector2(1000f, 1400f));
        rig.Game.Step();
        Assert.Equal(0.75f, rig.Controller.TargetPosition, 4);
    }

    [Fact]
    public void A_second_input_manager_removes_its_object()
    {
        using var rig = new PlayerControllerTests.Rig();
        var first = new GameObject("Input", TestHost.Current.Host).AddComponent<InputManager>();
        rig.Game.Step();
        var second = new GameObject("Input 2", TestHost.Current.Host);
        second.AddComponent<InputManager>();
        rig.Game.Step();

        // The newcomer's whole object goes, not just its component, and the first manager stays
        // the one that Find returns.
        Assert.True(second.IsDestroyed);
        Assert.Same(first, TestHost.Current.Host.Find<InputManager>());
    }

    /// <summary>
    /// The band reaches 2 to each side of the lane's centre, and centres lie 2 apart: lane 0 covers
    /// -2 to 2, lane 1 covers 0 to 4. Changes of 5 and -5 stop at lanes 1 and -1, hence the edges 4
    /// and -4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, 2f)]
    [InlineData(0, 0, -1f, -2f)]
    [InlineData(1, 0, -1f, 0f)]
    [InlineData(1, 0, 1f, 4f)]
    [InlineData(-1, 0, -1f, -4f)]
    [InlineData(-1, 0, 1f, 0f)]
    [InlineData(5, 3f, 1f, 4f)]
    [InlineData(-5, 0f, -1f, -4f)]
    public void The_axis_slides_the_character_within_its_lane_band(int laneChange, float startX, float axis, float expectedEdge)
    {
        using var game = new Support.TestGame();
        var character = new GameObject("Character", TestHost.Current.Host);
        character.Transform.Position = new Vector3(startX, 0.2f, 7f);
        var movement = character.AddComponent<PlayerMovement>();
        game.Step();
        movement.ChangeLane(laneChange);

        game.Host.Input.SetAxis("Horizontal", axis);
        game.Step(10);
        var tenFrames = character.Transform.Position.X;
        game.Run(3f);

        Assert.InRange(movement.CurrentLane, -1, 1);
        Assert.Equal(expectedEdge, character.Transform.Position.X, 4);
        Assert.Equal(new Vector2(0.2f, 7f), new Vector2(character.Transform.Position.Y, character.Transform.Position.Z));
        // Ten frames at 5 units a second cover about 0.83, so the pace can be checked only where
        // the edge is farther off than that; nearer starts have already been stopped by it.
        if (MathF.Abs(expectedEdge - startX) > 1f)
        {
            Assert.Equal(startX + (axis * 5f * 10f / 60f), tenFrames, 4);
        }
    }
}
