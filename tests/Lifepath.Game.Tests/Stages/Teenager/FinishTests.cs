/*
 * Covers the finish line, where the bar decides between failing at once and a handover to the
 * grown-up, who climbs the stairs. FinishRig puts the line at z = 10 with the stairs behind it,
 * and Cross moves the teenager into its trigger. An empty bar opens the failed screen and leaves
 * the stairs stopped. Otherwise the swap follows about 2.5 seconds later, the camera changes
 * target and the climb ends on the landing the bar earned. Tests set Happiness before crossing,
 * because the line reads it on contact.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class FinishTests
{
    [Fact]
    public void An_empty_bar_fails_at_the_finish_at_once_with_no_cue_no_climb_and_no_interstitial()
    {
        // The rig leaves Happiness at its starting value of 0, which is the failing case.
        using var finish = new FinishRig();

        finish.Cross();

        Assert.True(finish.Rig.Levels.LevelFailed!.ActiveSelf);
        Assert.False(finish.Runner.Enabled);
        Assert.False(finish.TouchSurface.RaycastTarget);
        Assert.False(finish.LevelLabel.ActiveSelf);
        Assert.False(finish.Rig.Levels.CanvasWorld!.ActiveSelf);
        Assert.False(finish.Rig.TeenAnim.GetBool("Walk"));
        Assert.Equal(1, finish.Rig.Sfx.CountOneShots(finish.Rig.Sound.DefeatSound!));
        Assert.Equal(0, finish.Rig.Sfx.CountOneShots(finish.Rig.Sound.CheckerSound!));
        // Four seconds is well past the 2.5 second handover, so a swap that was wrongly scheduled
        // would show up here.
        finish.Rig.Game.Run(4f);
        Assert.False(finish.Particles.ActiveSelf);
        Assert.False(finish.Rig.Teen.IsDestroyed);
        Assert.False(finish.GrownUp.ActiveSelf);
        Assert.True(finish.Stairs.Manager.Isstop);
        // The rig set this marker after its setup, so finding it unchanged means no placement was
        // requested since.
        Assert.Equal("none", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }

    /// <summary>
    /// Each quarter's upper edge is used, plus 0.05 to show that any small gain already earns the
    /// first landing.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(1f, 4)]
    public void The_grown_up_takes_over_after_two_and_a_half_seconds_and_climbs_to_the_landing_the_bar_earned(float bar, int landing)
    {
        using var finish = new FinishRig();
        finish.Rig.Levels.Happiness = bar;

        finish.Cross();
        Assert.True(finish.Particles.ActiveSelf);
        Assert.Equal(1, finish.Rig.Sfx.CountOneShots(finish.Rig.Sound.CheckerSound!));
        Assert.False(finish.Rig.Levels.LevelFailed!.ActiveSelf);
        // Taken before the swap, because the teenager is destroyed by the time the grown-up's
        // position is compared with it.
        var handover = finish.Rig.Teen.Transform.Position;
        // 2.4 seconds is just short of the handover, and the next 0.2 carries the game past it.
        finish.Rig.Game.Run(2.4f);
        Assert.False(finish.GrownUp.ActiveSelf);
        finish.Rig.Game.Run(0.2f);

        Assert.True(finish.Rig.Teen.IsDestroyed);
        Assert.True(finish.GrownUp.ActiveSelf);
        Assert.Same(finish.GrownUp.Transform, finish.Camera.Target);
        // Put where the teenager stood a tenth of a second ago, and walking to the stairs since.
        Assert.True(Vector3.Distance(handover, finish.GrownUp.Transform.Position) < 0.5f);
        Assert.Equal(Placements.TeenagerLevelCompleteInterstitial, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        var stairs = finish.Stairs.Manager;
        // Fails only if the climb is halted while still on its first point, that is, if it never
        // began.
        Assert.False(stairs.Isstop && stairs.ActivePoint == 0);
        Assert.Equal(landing, stairs.StopPoint);
        for (var n = 1; n <= 4; n++)
        {
            // The walk ends at the point flagged as last, so exactly one of the four may carry the
            // flag. Points are indexed from 1 here, landings and companions from 0.
            Assert.Equal(n == landing, finish.Stairs.Points[n].IsLastPoint);
        }

        for (var n = 1; n <= 3; n++)
        {
            // There are three landings below the top, so with landing 4 none of them is marked to
            // stay on.
            Assert.Equal(n == landing, finish.Stairs.Landings[n - 1].IsToStay);
        }

        // The climb stops on the landing; below the top only that landing's companion is left.
        finish.Rig.Game.Run(12f);
        var top = finish.Stairs.Points[landing].Transform.Position;
        if (landing == 4)
        {
            // The walk halts as the top point's trigger is reached, short of the point itself.
            Assert.True(Vector3.Distance(top, finish.GrownUp.Transform.Position) < 1f);
            // Reaching the top does not set IsEnd, unlike stopping on a lower landing.
            Assert.False(stairs.IsEnd);
        }
        else
        {
            Assert.True(stairs.IsEnd);
        }

        for (var n = 1; n <= 3; n++)
        {
            // With landing 4 all three companions remain; with landing 2 only the second does.
            Assert.Equal(landing == 4 || n == landing, finish.Companions[n - 1].ActiveSelf);
        }
    }

    [Fact]
    public void Crossing_the_finish_again_brings_no_second_cue_and_no_second_swap()
    {
        using var finish = new FinishRig();
        finish.Rig.Levels.Happiness = 1f;

        finish.Cross();
        Assert.Equal(1, finish.Rig.Sfx.CountOneShots(finish.Rig.Sound.CheckerSound!));

        // Back out and in again a second and a half later: the first cue has died away by then,
        // and the swap the first crossing asked for is still to come.
        finish.Rig.MoveTeen(new Vector3(0f, 0f, FinishRig.FinishZ - 3f));
        finish.Rig.Game.Run(1.4f);
        finish.Cross();
        // The count covers cues still sounding, so zero means the second crossing started none.
        Assert.Equal(0, finish.Rig.Sfx.CountOneShots(finish.Rig.Sound.CheckerSound!));
        // This is about 3.7 seconds after the first crossing, so its swap is done. A swap from the
        // second crossing would come 2.5 seconds after it, inside the one-second run that follows.
        finish.Rig.Game.Run(2.3f);
        var climbing = finish.GrownUp.Transform.Position;
        finish.Rig.Game.Run(1f);

        // A second swap would have put the grown-up back where the teenager was.
        Assert.True(finish.GrownUp.Transform.Position.Z > climbing.Z + 1f);
        // A second swap would also have to deal with a teenager who is already destroyed.
        Assert.Empty(finish.Rig.Game.Lines(LogLevel.Error));
    }

    /// <summary>The finish line at z = 10 with everything it stops and swaps, and the stairs beyond it.</summary>
    private sealed class FinishRig : IDisposable
    {
        public const float FinishZ = 10f;

        /// <summary>
        /// Order matters: the teenager rig starts the game and provides the host, the stops need
        /// its teenager, and the finish line needs the stairs and the grown-up.
        /// </summary>
        public FinishRig()
        {
            Rig = new TeenRig();
            AdsManagerPrefab.Create(TestHost.Current.Scene);
            Stops = new FinishStops(Rig.Teen, Rig.TeenAnim);
            Camera.Target = Rig.Teen.Transform;

            StairsParts? parts = null;
            // The factory runs inside Instantiate, which is why GrownUp and parts are filled in by
            // the time the call returns.
            new Prefab("Stairs", _ =>
            {
                GrownUp = new GameObject("Grown-up", TestHost.Current.Host) { Tag = "Player" };
                GrownUp.AddComponent<Rigidbody>().IsKinematic = true;
                var body = GrownUp.AddComponent<BoxCollider>();
                body.Size = new Vector3(0.6f, 1.8f, 0.6f);
                body.Center = new Vector3(0f, 0.9f, 0f);
                GrownUpAnim = GrownUp.AddComponent<Animator>();
                // Hidden until the handover, so that only the teenager is a visible player before
                // it.
                GrownUp.SetActive(false);
                // The stairs begin four units past the line, at z = 14. The callback gets
                // companion numbers from 1 and stores them from index 0.
                parts = StairsBuilder.Build(TestHost.Current.Scene, GrownUp, FinishZ + 4f, companion: n => Companions[n - 1] = new GameObject("Companion " + n, TestHost.Current.Host));
                return parts.Root;
            }).Instantiate(TestHost.Current.Host);
            Stairs = parts!;

            var line = TeenRig.Trigger<TeenagerLevelCleared>("Finish", new Vector3(0f, 0f, FinishZ), new Vector3(6f, 3f, 0.5f));
            line.MovementScript = Runner;
            line.Particles = Particles;
            line.BabyAnim = GrownUpAnim;
            line.S1 = Stairs.Landings[0];
            line.S2 = Stairs.Landings[1];
            line.S3 = Stairs.Landings[2];
            line.Vc = Camera;
            line.OldChar = Rig.Teen;
            line.NewChar = GrownUp;
            line.LevelNumber = LevelLabel;
            line.GamePlay = TouchSurface;
            // One frame lets the new components start before the placement marker is written, so
            // nothing from setup overwrites it.
            Rig.Game.Step();
            AnalyticsManager.Of(TestHost.Current.Host).PlacementName = "none";
        }

        public TeenRig Rig { get; }

        public FinishStops Stops { get; }

        public Image TouchSurface => Stops.TouchSurface;

        public GameObject LevelLabel => Stops.LevelLabel;

        public GameObject Particles => Stops.Particles;

        public ThirdPersonFollowCamera Camera => Stops.Camera;

        public LeftRightMovement Runner => Stops.Runner;

        public GameObject GrownUp { get; private set; } = null!;

        public Animator GrownUpAnim { get; private set; } = null!;

        public GameObject[] Companions { get; } = new GameObject[3];

        public StairsParts Stairs { get; }

        public void Cross()
        {
            // Walking is switched on first so that a failed finish can be seen to switch it off.
            Rig.TeenAnim.SetBool("Walk", true);
            Rig.MoveTeen(new Vector3(0f, 0f, FinishZ));
        }

        public void Dispose() => Rig.Dispose();
    }
}
