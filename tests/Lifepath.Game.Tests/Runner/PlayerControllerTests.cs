/*
 * Checks PlayerController's forward speed, lane target, scale and resets by calling its methods
 * directly and stepping a headless game. Rig builds the character, lets the test change the
 * controller's settings and runs one frame before handing it over, so frame counts in the tests
 * include that frame. Forward and sideways movement show up in Rig.Position, while the Target
 * properties show what the controller is still easing toward.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class PlayerControllerTests
{
    /// <summary>
    /// The test compares whole log lines with this text, so it has to match the controller's
    /// message character for character.
    /// </summary>
    private const string NoWidthError =
        "Player cannot move because SetMaxXPosition has never been called or Level Width is 0. If you are in the LevelEditor scene, ensure a level has been loaded in the LevelEditor Window!";

    [Theory]
    [InlineData(PlayerSpeedPreset.Slow, 0f, 5f)]
    [InlineData(PlayerSpeedPreset.Medium, 0f, 10f)]
    [InlineData(PlayerSpeedPreset.Fast, 0f, 20f)]
    [InlineData(PlayerSpeedPreset.Custom, 7f, 7f)]
    public void The_run_accelerates_at_10_a_second_to_its_preset_and_holds_it(PlayerSpeedPreset preset, float custom, float expected)
    {
        using var rig = new Rig(c =>
        {
            c.MPlayerSpeed = preset;
            c.MCustomPlayerSpeed = custom;
        });

        // The rig has run one frame already; 10 a second is 1/6 a frame.
        rig.Game.Step(11);
        Assert.Equal(2f, rig.Controller.Speed, 3);

        // This is the time for the whole climb from 0. The run has already reached 2, so 0.2
        // seconds are left over, and exact equality then shows that the speed stops at the preset.
        rig.Game.Run(expected / 10f);
        Assert.Equal(expected, rig.Controller.Speed);
        Assert.Equal(expected, rig.Controller.TargetSpeed);
    }

    [Fact]
    public void Fast_reaches_20_in_2_seconds_and_with_auto_move_off_stops_from_20_in_1_second_once_input_ends()
    {
        using var rig = new Rig(c => c.MPlayerSpeed = PlayerSpeedPreset.Fast);
        // With the rig's own frame this makes 119 frames, or 119/6 = 19.83. The next frame is the
        // 120th and reaches 20.
        rig.Game.Step(118);
        Assert.True(rig.Controller.Speed < 20f);
        rig.Game.Step();
        Assert.Equal(20f, rig.Controller.Speed, 3);

        rig.Controller.RunFalse();
        // A drag of zero still counts as input, so the speed holds at 20 with auto-move off until
        // CancelMovement is called.
        rig.Controller.SetDeltaPosition(0f);
        rig.Game.Run(0.5f);
        Assert.Equal(20f, rig.Controller.Speed, 3);

        rig.Controller.CancelMovement();
        rig.Game.Run(0.5f);
        // Losing 10 in half a second means braking at 20 a second, twice the rate of acceleration.
        Assert.Equal(10f, rig.Controller.Speed, 3);
        rig.Game.Run(0.5f);
        Assert.Equal(0f, rig.Controller.Speed);

        var z = rig.Position.Z;
        rig.Game.Run(1f);
        Assert.Equal(z, rig.Position.Z);
    }

    [Fact]
    public void The_run_starts_where_the_scene_put_the_character_and_walks_along_z()
    {
        using var rig = new Rig(start: new Vector3(0f, 0.5f, 30f));
        // The first frame raises the speed to 10/60 and then moves by that speed for 1/60 second,
        // so the new speed already counts in the same frame.
        Assert.Equal(30f + (10f / 60f / 60f), rig.Position.Z, 4);
        rig.Game.Step(59);

        // A second from standing to 10, a sixth faster every frame: 1/60 * 1/6 * (1 + 2 + ... + 60).
        Assert.Equal(30f + (1830f / 360f), rig.Position.Z, 3);
        Assert.Equal(0.5f, rig.Position.Y);
        Assert.True(rig.Animator.GetBool("Walk"));
    }

    /// <summary>
    /// The cases imply a track 5 wide with limits at 2.5 either side: 0.25 x 5 = 1.25. The limit
    /// applies after each drag, not to the sum: 1 then -0.25 gives 2.5 - 1.25 = 1.25, and -1, -1,
    /// 0.5 gives -2.5, -2.5, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f }, 1.25f)]
    [InlineData(new[] { 1f }, 2.5f)]
    [InlineData(new[] { -3f }, -2.5f)]
    [InlineData(new[] { 1f, -0.25f }, 1.25f)]
    [InlineData(new[] { -1f, -1f, 0.5f }, 0f)]
    public void A_drag_moves_the_lane_target_by_its_share_of_the_track_width_and_stays_on_the_track(float[] drags, float expected)
    {
        using var rig = new Rig();
        foreach (var drag in drags)
        {
            rig.Controller.SetDeltaPosition(drag);
        }

        Assert.Equal(expected, rig.Controller.TargetPosition, 5);
    }

    [Fact]
    public void Without_a_track_width_every_drag_logs_the_error_and_leaves_the_target_in_the_middle()
    {
        using var rig = new Rig();
        rig.Controller.SetMaxXPosition(0f);

        rig.Controller.SetDeltaPosition(0.5f);
        rig.Controller.SetDeltaPosition(-0.3f);

        Assert.Equal(0f, rig.Controller.TargetPosition);
        // Two drags must give two errors, so the message is repeated for each refused drag and not
        // logged just once.
        Assert.Equal(2, rig.Game.Lines(LogLevel.Error).FindAll(line => line == NoWidthError).Count);
    }

    [Fact]
    public void The_character_eases_toward_the_lane_without_overshooting_and_stays_put_once_input_ends()
    {
        using var rig = new Rig(c => c.MPlayerSpeed = PlayerSpeedPreset.Fast);
        // Two seconds bring the run to its full 20 first, because the sideways step measured below
        // grows with the forward speed.
        rig.Game.Run(2f);
        rig.Controller.SetDeltaPosition(0.4f);
        var target = rig.Controller.TargetPosition;

        var last = rig.Position.X;
        for (var frame = 0; frame < 120; frame++)
        {
            rig.Game.Step();
            var x = rig.Position.X;

            // At 20 a second the step is 1/60 * 20 * 0.5: the character never moves more than that.
            Assert.InRange(x - last, 0f, (20f * 0.5f / 60f) + 1e-5f);
            // The target is 0.4 x 5 = 2. The small allowance covers float rounding only; passing
            // the lane and coming back would fail here or at the lower bound of 0 above.
            Assert.True(x <= target + 1e-5f);
            last = x;
        }

        Assert.Equal(target, rig.Position.X, 2);

        rig.Controller.SetDeltaPosition(-1f);
        // Cancelling before the next frame means the new target on the far left is never acted on,
        // so X keeps its last value.
        rig.Controller.CancelMovement();
        rig.Game.Run(0.5f);
        Assert.Equal(last, rig.Position.X, 5);
    }

    [Fact]
    public void The_scale_eases_to_its_target_never_below_a_tenth_and_resets_at_once()
    {
        using var rig = new Rig();
        rig.Controller.AdjustScale(1f);
        // The amount is added to each axis, 1 + 1 = 2, and the target changes at once while the
        // visible scale follows over later frames.
        Assert.Equal(new Vector3(2f), rig.Controller.TargetScale);
        rig.Game.Run(0.1f);
        var midway = rig.Character.Transform.LocalScale.Y;
        Assert.InRange(midway, 1.1f, 1.9f);
        rig.Game.Run(5f);
        Assert.Equal(2f, rig.Character.Transform.LocalScale.Y, 3);

        // The top of the head rises by the start height (the body is 1.8 tall) per unit of scale.
        var top = rig.Controller.GetPlayerTop();
        Assert.Equal(rig.Position.Y + (1.8f * (rig.Controller.Scale.Y - 1f)), top.Y, 4);

        rig.Controller.AdjustScale(-5f);
        // 2 - 5 would be -3, so the target is held at the minimum on all three axes.
        Assert.Equal(new Vector3(PlayerController.MinimumScaleAxis), rig.Controller.TargetScale);

        rig.Controller.ResetScale();
        Assert.Equal(Vector3.One, rig.Character.Transform.LocalScale);
        // The extra frame shows that the reset also replaced the target; otherwise the scale would
        // start easing toward the minimum again.
        rig.Game.Step();
        Assert.Equal(Vector3.One, rig.Character.Transform.LocalScale);
    }

    [Fact]
    public void Speed_changes_never_take_the_target_below_standing_and_a_reset_returns_to_the_preset()
    {
        using var rig = new Rig();
        rig.Controller.AdjustSpeed(5f);
        Assert.Equal(15f, rig.Controller.TargetSpeed);
        // 15 - 40 would be -25. The target stops at 0, so the runner comes to a stand and does not
        // run backwards.
        rig.Controller.AdjustSpeed(-40f);
        Assert.Equal(0f, rig.Controller.TargetSpeed);
        rig.Game.Run(1f);
        Assert.Equal(0f, rig.Controller.Speed);

        rig.Controller.ResetSpeed();
        Assert.Equal(10f, rig.Controller.TargetSpeed);
    }

    [Fact]
    public void A_reset_puts_the_character_back_at_its_start_standing_in_the_middle_lane()
    {
        using var rig = new Rig(start: new Vector3(0f, 0f, 5f));
        rig.Controller.SetDeltaPosition(0.3f);
        rig.Controller.AdjustScale(0.5f);
        rig.Game.Run(2f);

        rig.Controller.ResetPlayer();
        rig.Game.Step();

        Assert.Equal(0f, rig.Position.X);
        // One frame after the reset the character has moved about 0.003, which two decimals
        // ignore. A frame at the old speed of 10 would add 0.17 and fail, so the speed must
        // restart from standing too.
        Assert.Equal(5f, rig.Position.Z, 2);
        Assert.Equal(0f, rig.Controller.TargetPosition);
        Assert.Equal(Vector3.One, rig.Controller.Scale);
    }

    [Fact]
    public void A_second_controller_removes_its_object_and_the_first_stays_registered()
    {
        using var rig = new Rig();
        var other = new GameObject("Other Runner", TestHost.Current.Host).AddComponent<PlayerController>();
        // The duplicate is given a frame to remove itself. The lookup must then still return the
        // rig's controller, not the later one.
        rig.Game.Step();

        Assert.True(other.IsDestroyed);
        Assert.Same(rig.Controller, TestHost.Current.Host.Find<PlayerController>());
    }

    /// <summary>A character with a 1.8-tall body, an animator and a controller, on a headless game.</summary>
    internal sealed class Rig : IDisposable
    {
        public Rig(Action<PlayerController>? wire = null, Vector3 start = default)
        {
            Game = new TestGame();
            Character = null!;
            Animator = null!;
            Controller = null!;
            // Build runs as the prefab's factory and fills in the properties set to null above, so
            // they can be used once the instance exists.
            new Prefab("Runner", _ => Build(wire, start)).Instantiate(TestHost.Current.Host);
            Game.Step();
        }

        public TestGame Game { get; }

        public GameObject Character { get; private set; }

        public Animator Animator { get; private set; }

        public PlayerController Controller { get; private set; }

        public Vector3 Position => Character.Transform.Position;

        public void Dispose() => Game.Dispose();

        private GameObject Build(Action<PlayerController>? wire, Vector3 start)
        {
            Character = new GameObject("Runner", TestHost.Current.Host) { Tag = "Player" };
            // The start position is set before the controller is added, so it is the place from
            // which the run begins and to which ResetPlayer returns.
            Character.Transform.Position = start;
            Animator = Character.AddComponent<Animator>();
            var body = new GameObject("Body", TestHost.Current.Host);
            body.Transform.SetParent(Character.Transform, false);
            body.Transform.LocalScale = new Vector3(0.6f, 1.8f, 0.6f);
            Controller = Character.AddComponent<PlayerController>();
            Controller.MAnimator = Animator;
            Controller.MSkinnedMeshRenderer = body.AddComponent<MeshRenderer>();
            // The test's settings come last and so override the wiring above, but still before the
            // first frame.
            wire?.Invoke(Controller);
            return Character;
        }
    }
}
