/*
 * Checks the escalator ride offered for a watched ad. EscalatorRig runs a character into the
 * escalator's trigger, which leaves a reward callback waiting on the AdsManager. Invoking it
 * starts the ride: the runner's own movement is switched off, the character is carried over the
 * points, and control is then given back. If it is not invoked, the runner simply carries on.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner.Stairs;

public sealed class EscalatorTests
{
    [Fact]
    public void The_watched_ride_carries_the_runner_over_its_points_and_lets_it_run_on_at_the_stages_pace()
    {
        using var rig = new EscalatorRig();
        // Read before the boost below, this is the speed the ride must restore at its end.
        var stagePace = rig.Runner.Speed;

        // Sped up for the moment (a boost), which the ride does not bring back.
        rig.Runner.Speed = stagePace + 1f;
        rig.RunInto();

        Assert.Equal(Placements.EscalatorAd, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Same(rig.Anim, rig.Escalator.PlayerAnim);
        // The checks that follow run without a step in between, so the reward callback itself must
        // switch off movement and touch and swap the icon for the platform.
        rig.Ads.InvokeReward();
        Assert.True(rig.Escalator.IsEnter);
        Assert.False(rig.Runner.Enabled);
        Assert.Equal(0f, rig.Runner.Speed);
        Assert.False(rig.TouchSurface.RaycastTarget);
        Assert.False(rig.AdIcon.ActiveSelf);
        Assert.True(rig.Platform.ActiveSelf);

        // Up 3 and along 8, then down again: about 10.4 units at 4 a second.
        var highest = 0f;
        // The limit of 300 frames, 5 seconds, ends the loop even if the ride never does, and the
        // check after it then fails.
        for (var frame = 0; frame < 60 * 5 && rig.Escalator.IsEnter; frame++)
        {
            rig.Game.Step();
            highest = MathF.Max(highest, rig.Character.Transform.Position.Y);
        }

        Assert.False(rig.Escalator.IsEnter);
        Assert.Equal(3f, highest, 2);
        Assert.Equal(rig.Points[^1].Position.Z, rig.Character.Transform.Position.Z, 1);
        // Exact equality with the earlier pace, not that pace plus 1, shows that the boost is
        // dropped.
        Assert.Equal(stagePace, rig.Runner.Speed);
        Assert.True(rig.Runner.Enabled);
        Assert.True(rig.TouchSurface.RaycastTarget);

        var z = rig.Character.Transform.Position.Z;
        rig.Game.Run(1f);
        // One more second at the stage's pace proves that the runner really moves again and is not
        // merely marked as enabled.
        Assert.Equal(z + stagePace, rig.Character.Transform.Position.Z, 1);
    }

    [Fact]
    public void Without_the_reward_the_runner_runs_straight_past()
    {
        using var rig = new EscalatorRig();
        rig.RunInto();
        // The callback is waiting, so the trigger did fire, but this test never invokes it.
        Assert.NotNull(rig.Ads.OnRewardComplete);

        var z = rig.Character.Transform.Position.Z;
        rig.Game.Run(1f);

        Assert.False(rig.Escalator.IsEnter);
        Assert.True(rig.Runner.Enabled);
        Assert.Equal(z + rig.Runner.Speed, rig.Character.Transform.Position.Z, 1);
        Assert.True(rig.AdIcon.ActiveSelf);
        Assert.False(rig.Platform.ActiveSelf);
    }

    /// <summary>An escalator at z = 10 whose ride climbs 3 and comes down 8 further on; a running character and an ads manager.</summary>
    private sealed class EscalatorRig : IDisposable
    {
        public EscalatorRig()
        {
            Game = new TestGame();
            Ads = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
            Character = new GameObject("Character", TestHost.Current.Host) { Tag = "Player" };
            Character.AddComponent<Rigidbody>().IsKinematic = true;
            Character.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1f, 0.5f);
            Anim = Character.AddComponent<Animator>();
            Runner = Character.AddComponent<LeftRightMovement>();
            Runner.Player = Character;
            Runner.PlayerAnimator = Anim;
            // Setting the pressed state directly lets the runner move without a simulated touch,
            // while disabling it keeps it in place until RunInto.
            Runner.IsPressed = true;
            Runner.Enabled = false;
            TouchSurface = new GameObject("GamePlay", TestHost.Current.Host).AddComponent<Image>();

            var escalator = new GameObject("Escalator", TestHost.Current.Host);
            escalator.Transform.Position = new Vector3(0f, 0f, 10f);
            var volume = escalator.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            // The volume spans z 9.75 to 10.25. The character's box reaches 0.25 ahead of its
            // centre, so contact begins at about z = 9.5.
            volume.Size = new Vector3(4f, 2f, 0.5f);
            Escalator = escalator.AddComponent<EscalatorScript>();
            // The legs measure 5, 4 and 5 units: a climb of 3 over 4, a level stretch, and the
            // same slope down to z = 22.5.
            Points = [Point(0f, 10.5f), Point(3f, 14.5f), Point(3f, 18.5f), Point(0f, 22.5f)];
            Escalator.Points = Points;
            Escalator.Script = Runner;
            Escalator.Player = Character;
            Escalator.GamePlay = TouchSurface;
            AdIcon = new GameObject("Ad Icon", TestHost.Current.Host);
            Platform = new GameObject("Moving Steps", TestHost.Current.Host);
            // The steps start hidden, so finding them active later shows that the ride turned them
            // on.
            Platform.SetActive(false);
            Escalator.AdIcon = AdIcon;
            Escalator.Platform = Platform;
            Character.Transform.Position = new Vector3(0.5f, 0f, 8f);
            Game.Step();
        }

        public TestGame Game { get; }

        public AdsManager Ads { get; }

        public GameObject Character { get; }

        public Animator Anim { get; }

        public LeftRightMovement Runner { get; }

        public Image TouchSurface { get; }

        public EscalatorScript Escalator { get; }

        public Transform[] Points { get; }

        public GameObject AdIcon { get; }

        public GameObject Platform { get; }

        /// <summary>Runs until the character is inside the escalator's volume.</summary>
        public void RunInto()
        {
            Runner.Enabled = true;
            // Only the runner's own movement ends this loop, so it needs the pressed state and a
            // speed above zero. The character starts 2 units short of the escalator.
            while (Character.Transform.Position.Z < 10f)
            {
                Game.Step();
            }

            // Two more frames give the trigger contact time to be reported before the test looks
            // at its effects.
            Game.Step(2);
        }

        public void Dispose() => Game.Dispose();

        private static Transform Point(float y, float z)
        {
            var point = new GameObject("Ride Point", TestHost.Current.Host);
            point.Transform.Position = new Vector3(0f, y, z);
            return point.Transform;
        }
    }
}
