/*
 * Checks the teenager's bedroom scene: the opening camera tour, the needle meter that picks a spot
 * to walk to, the walk itself, and the dance and kiss actions. Each test builds a BedroomRig,
 * which wires one TeenagerManager to plain objects and runs a frame, then calls the manager's
 * methods as the scene's buttons would. Time moves only when a test runs the game, so a check made
 * right after a call sees what that call did at once. The tour brings the meter up after twelve
 * seconds, so tests that want it shown run 12.5 seconds first. Actions paid for by an
 * advertisement take effect only when the test invokes the ads manager's reward.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class BedroomTests
{
    /// <summary>
    /// Rows are seconds since the rig was built. The first two enclose the start of the tour
    /// between 0.4 and 0.6, and the last two enclose the meter's appearance between 11.9 and 12.1.
    /// The other rows show which camera is on by then, not the exact moment it changed.
    /// </summary>
    [Fact]
    public void The_tour_shows_three_cameras_in_turn_then_the_main_view_and_brings_up_the_meter_twelve_seconds_in()
    {
        using var room = new BedroomRig();
        var cams = room.Cameras;
        // Reads the cameras afresh at each call, in list order, with the main view last.
        bool[] Shown() => [cams[0].ActiveSelf, cams[1].ActiveSelf, cams[2].ActiveSelf, cams[3].ActiveSelf];

        (float At, bool[] Cameras, bool Meter)[] timeline =
        [
            (0.4f, [false, false, false, true], false),
            (0.6f, [true, false, false, false], false),
            (3.6f, [false, true, false, false], false),
            (6.6f, [false, false, true, false], false),
            (9.6f, [false, false, false, true], false),
            (11.9f, [false, false, false, true], false),
            (12.1f, [false, false, false, true], true),
        ];

        var elapsed = 0f;
        foreach (var (at, cameras, meter) in timeline)
        {
            // Run takes a duration, so only the time since the previous row is added: from 0.6 to
            // 3.6 it runs 3 seconds.
            room.Game.Run(at - elapsed);
            elapsed = at;
            Assert.Equal(cameras, Shown());
            Assert.Equal(meter, room.Meter.ActiveSelf);
        }

        Assert.False(room.Manager.IsTutorialOn);
    }

    /// <summary>
    /// The rows sit on the borders: 30 to 64 gives spot 1, -30 up to just below 30 gives spot 2,
    /// and -64 up to just below -30 gives spot 3. So 30 belongs to the upper band and -30 to the
    /// middle one.
    /// </summary>
    [Theory]
    [InlineData(-30f, 2)]
    [InlineData(29.99f, 2)]
    [InlineData(30f, 1)]
    [InlineData(64f, 1)]
    [InlineData(-30.01f, 3)]
    [InlineData(-64f, 3)]
    [InlineData(0f, 2)]
    public void Where_the_needle_stops_picks_the_spot_the_teenager_walks_to(float value, int target)
    {
        using var room = new BedroomRig();
        // Past the twelve seconds of the tour, so the meter is up when the needle is stopped.
        room.Game.Run(12.5f);
        // The gauge must not be sweeping, or it could move the slider away from the value set
        // next.
        room.Gauge.IsLooping = false;
        room.Slider.Value = value;

        room.Manager.StopNeedleGetValue();

        Assert.False(room.Meter.ActiveSelf);
        Assert.False(room.Manager.IsCheckpointOne);
        Assert.False(room.Gauge.IsLooping);
        Assert.True(room.TeenAnim.GetBool("walk"));
        // Exactly one line is logged, and the number keeps a decimal point on any machine: "Slider
        // Value :: -30.01".
        Assert.Equal(["Slider Value :: " + value.ToString(System.Globalization.CultureInfo.InvariantCulture)], room.Game.Lines(LogLevel.Info).FindAll(static l => l.StartsWith("Slider Value", StringComparison.Ordinal)));
        room.Game.Run(3f);
        // Spots are numbered from 1 and the array from 0, so target 2 is Targets[1]. Arriving
        // means coming within a tenth of a unit.
        Assert.True(Vector3.Distance(room.Targets[target - 1].Position, room.Teen.Position) <= 0.1f);
        Assert.False(room.TeenAnim.GetBool("walk"));
    }

    [Theory]
    [InlineData(-64.01f)]
    [InlineData(64.01f)]
    public void A_value_off_the_scale_sends_the_teenager_nowhere_but_still_uses_up_the_stop(float value)
    {
        // Zero is the answer for a value in none of the three bands, and it starts no walk.
        Assert.Equal(0, TeenagerManager.TargetFor(value));
        using var room = new BedroomRig();
        // Widened so that 64.01 and -64.01 lie within the slider's own limits and reach the
        // manager unchanged.
        room.Slider.MinValue = -100f;
        room.Slider.MaxValue = 100f;
        room.Gauge.IsLooping = false;
        room.Slider.Value = value;
        var start = room.Teen.Position;

        room.Manager.StopNeedleGetValue();
        room.Game.Run(1f);

        Assert.Equal(start, room.Teen.Position);
        // The stop counts as used although nobody walked.
        Assert.False(room.Manager.IsCheckpointOne);
    }

    [Fact]
    public void A_second_stop_only_stops_the_needle_again()
    {
        using var room = new BedroomRig();
        room.Game.Run(12.5f);
        room.Gauge.IsLooping = false;
        room.Slider.Value = 40f;
        room.Manager.StopNeedleGetValue();
        room.Game.Run(3f);
        // Where the first stop, at 40, took the teenager: spot 1.
        var spot = room.Teen.Position;
        // The meter, the sweep and the value are set up as if a new stop were possible. A stop
        // that counted would hide the meter, log again and send the teenager to spot 3 for -50.
        room.Meter.SetActive(true);
        room.Gauge.IsLooping = true;
        room.Slider.Value = -50f;

        room.Manager.StopNeedleGetValue();
        room.Game.Run(2f);

        Assert.False(room.Gauge.IsLooping);
        Assert.Equal(spot, room.Teen.Position);
        // Still shown, because only a stop that counts hides the meter.
        Assert.True(room.Meter.ActiveSelf);
        Assert.Single(room.Game.Lines(LogLevel.Info).FindAll(static l => l.StartsWith("Slider Value", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_target_already_within_a_tenth_ends_the_walk_in_the_same_frame()
    {
        using var room = new BedroomRig();
        // The offset is about 0.07 long, under the tenth that counts as arrived, yet not zero, so
        // snapping onto the spot would be noticed below.
        room.Teen.Position = room.Targets[1].Position + new Vector3(0.05f, 0f, 0.05f);
        var start = room.Teen.Position;

        room.Manager.Target2position();

        // No frame has run since the call, so the walk has to end inside the call itself.
        Assert.False(room.TeenAnim.GetBool("walk"));
        Assert.Equal(start, room.Teen.Position);

        // The walk that ended at once leaves nothing running: a walk to another spot still goes there.
        room.Manager.Target3position();
        room.Game.Run(3f);
        Assert.True(Vector3.Distance(room.Targets[2].Position, room.Teen.Position) <= 0.1f);
    }

    [Fact]
    public void The_walk_turns_toward_the_spot_at_the_turning_speed_and_walks_at_the_walking_speed()
    {
        using var room = new BedroomRig();
        room.Teen.Position = Vector3.Zero;
        room.Teen.Rotation = Quaternion.Identity;
        // Straight behind a teenager who faces along positive z, which asks for a full half turn.
        var spot = new GameObject("Behind", TestHost.Current.Host).Transform;
        spot.Position = new Vector3(0f, 0f, -10f);

        room.Manager.MoveToTarget(spot);

        // The first step is taken at once, with the frame time of the frame already run.
        var turned = MathF.Acos(Math.Clamp(Vector3.Dot(room.Teen.Forward, Vector3.UnitZ), -1f, 1f));
        // Compared in radians, so RotationSpeed is in radians per second. The distance checked
        // next is a whole step at MoveSpeed: walking does not wait for the turn.
        Assert.Equal(room.Manager.RotationSpeed * TestGame.FrameSeconds, turned, 3);
        Assert.Equal(room.Manager.MoveSpeed * TestGame.FrameSeconds, Vector3.Distance(Vector3.Zero, room.Teen.Position), 3);
        room.Game.Run(1f);
        // A dot product above 0.99 means facing within about eight degrees of straight back.
        Assert.True(Vector3.Dot(room.Teen.Forward, -Vector3.UnitZ) > 0.99f);
    }

    [Fact]
    public void The_free_dance_hides_the_panel_gets_the_girl_up_and_both_dance()
    {
        using var room = new BedroomRig();
        var girl = room.GirlAnim;
        // Taken before the call, because the expected place is relative to where she was lying:
        // from (2.5, 0.6, 8) to (2.1, 0.7, 8).
        var lying = girl.Transform.Position;

        room.Manager.Dance1();

        Assert.False(room.Panel.ActiveSelf);
        Assert.True(girl.Enabled);
        AssertNear(lying + new Vector3(-0.4f, 0.1f, 0f), girl.Transform.Position);
        // Compared as an angle, since two quaternions with different components can be the same
        // rotation. The new rotation is absolute and replaces the lying pose.
        Assert.True(MathUtil.Angle(MathUtil.Euler(0f, 180f, 0f), girl.Transform.Rotation) < 0.01f);
        Assert.True(girl.IsTriggerSet("Dance"));
        Assert.True(room.TeenAnim.IsTriggerSet("Dance"));
    }

    /// <summary>
    /// The action name both picks the method to call and is the animator trigger expected on the
    /// teenager and the girl.
    /// </summary>
    [Theory]
    [InlineData("Dance2", "5x_Dance")]
    [InlineData("Kiss", "5x_Kiss")]
    public void A_rewarded_action_plays_only_when_its_advertisement_pays_and_each_action_moves_the_girl_once_more(string action, string placement)
    {
        using var room = new BedroomRig();
        var ads = AdsManagerPrefab.Create(TestHost.Current.Scene).GetComponent<AdsManager>()!;
        // Lets the ads manager set itself up before an advertisement is asked for.
        room.Game.Step();
        var girl = room.GirlAnim;
        var lying = girl.Transform.Position;

        if (action == "Kiss")
        {
            room.Manager.Kiss();
        }
        else
        {
            room.Manager.Dance2();
        }

        // Asking already hides the panel and names the placement, but the girl does not move, wake
        // or dance until the reward comes.
        Assert.False(room.Panel.ActiveSelf);
        Assert.Equal(placement, Lifepath.Game.Monetization.Analytics.AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Equal(lying, girl.Transform.Position);
        Assert.False(girl.Enabled);
        Assert.False(girl.IsTriggerSet(action));

        ads.InvokeReward();
        AssertNear(lying + new Vector3(-0.4f, 0.1f, 0f), girl.Transform.Position);
        Assert.True(girl.IsTriggerSet(action));
        Assert.True(room.TeenAnim.IsTriggerSet(action));

        // The reward cannot run twice, but another action moves her again from where she stands.
        ads.InvokeReward();
        // Two moves in all, one from the single reward and one from this dance, so she ends at
        // (1.7, 0.8, 8). A reward that ran twice would put her at 1.3.
        room.Manager.Dance1();
        AssertNear(lying + new Vector3(-0.8f, 0.2f, 0f), girl.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A bedroom wired as the scene wires it: the manager with its four cameras (3 the main view),
    /// the meter and its slider, three spots, the teenager, the girl lying on the bed with her
    /// animator off, and the action panel shown.
    /// </summary>
    private sealed class BedroomRig : IDisposable
    {
        /// <summary>
        /// Build assigns the properties inside the prefab call, and the frame after it runs with
        /// the manager fully wired.
        /// </summary>
        public BedroomRig()
        {
            Game = new TestGame();
            Manager = null!;
            Meter = null!;
            Gauge = null!;
            Slider = null!;
            Panel = null!;
            TeenAnim = null!;
            GirlAnim = null!;
            new Prefab("TeenagerManager", _ => Build()).Instantiate(TestHost.Current.Host);
            Game.Step();
        }

        public TestGame Game { get; }

        public TeenagerManager Manager { get; private set; }

        public GameObject[] Cameras { get; } = new GameObject[4];

        public Transform[] Targets { get; } = new Transform[3];

        public GameObject Meter { get; private set; }

        public SpeedoMeter Gauge { get; private set; }

        public Slider Slider { get; private set; }

        public GameObject Panel { get; private set; }

        public Animator TeenAnim { get; private set; }

        /// <summary>
        /// Taken from the animator wired into the manager, so moving it moves the figure the
        /// manager walks.
        /// </summary>
        public Transform Teen => TeenAnim.Transform;

        public Animator GirlAnim { get; private set; }

        public void Dispose() => Game.Dispose();

        private GameObject Build()
        {
            var root = new GameObject("TeenagerManager", TestHost.Current.Host);
            Manager = root.AddComponent<TeenagerManager>();
            for (var i = 0; i < Cameras.Length; i++)
            {
                Cameras[i] = new GameObject("Camera " + i, TestHost.Current.Host);
                Cameras[i].AddComponent<Camera>();
                // Only the main view is on at first, which is what the tour test expects to see at
                // 0.4 seconds.
                Cameras[i].SetActive(i == 3);
                // The list order is the tour order, so the main view must be added last.
                Manager.Camlist.Add(Cameras[i]);
            }

            Meter = new GameObject("Meter", TestHost.Current.Host);
            Meter.AddComponent<Canvas>();
            var slider = new GameObject("Slider", TestHost.Current.Host);
            // The slider belongs to the meter object and is hidden and shown together with it.
            slider.Transform.SetParent(Meter.Transform, false);
            slider.AddComponent<UIRect>();
            Slider = slider.AddComponent<Slider>();
            Gauge = Meter.AddComponent<SpeedoMeter>();
            Gauge.Slider = Slider;
            Gauge.Needle = new GameObject("Needle", TestHost.Current.Host).Transform;
            Gauge.LoopSpeed = 60f;
            // Hidden at first, so that its appearance after the tour can be checked.
            Meter.SetActive(false);
            Manager.ObjectsToHide.Add(Meter);
            Manager.SpeedoMeterScript = Gauge;
            Manager.SliderValue = Slider;

            // In order for spots 1, 2 and 3. The teenager starts at the origin, so spot 1 is the
            // farthest at about 6.2 units, which a walk has to cover in the three seconds the
            // tests allow.
            Vector3[] spots = [new(1.5f, 0f, 6f), new(0f, 0f, 4f), new(-1.5f, 0f, 2f)];
            for (var i = 0; i < Targets.Length; i++)
            {
                Targets[i] = new GameObject("Target " + (i + 1), TestHost.Current.Host).Transform;
                Targets[i].Position = spots[i];
            }

            Manager.Target1 = Targets[0];
            Manager.Target2 = Targets[1];
            Manager.Target3 = Targets[2];

            var teen = new GameObject("Teenager", TestHost.Current.Host);
            TeenAnim = teen.AddComponent<Animator>();
            Manager.Animator = TeenAnim;

            var girl = new GameObject("Bed Girl", TestHost.Current.Host);
            girl.Transform.Position = new Vector3(2.5f, 0.6f, 8f);
            // Tipped back by a quarter turn, so that she lies on the bed and getting up is a
            // visible change of rotation.
            girl.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
            GirlAnim = girl.AddComponent<Animator>();
            // Off until an action wakes her, so an enabled animator proves that the action ran.
            GirlAnim.Enabled = false;
            Manager.BedGirlAnimator = GirlAnim;

            Panel = new GameObject("Choose Action", TestHost.Current.Host);
            Manager.ChooseActionPanel = Panel;
            return root;
        }
    }
}
