/*
 * Checks what crossing the finish line does for a failing and for a good status. FinishRig adds a
 * LevelCleared trigger, a sound manager and the objects the line stops to a MomRig; a test sets
 * MomStatus, calls Cross and then compares the state at once and after the delays. The status has
 * to be set before Cross, because the line chooses its branch on contact.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class FinishTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(-3)]
    public void A_status_of_zero_or_less_stops_the_run_and_fails_the_level_two_seconds_later(int status)
    {
        using var finish = new FinishRig();
        finish.Rig.Manager.MomStatus = status;
        Prefs.SetInt("LevelNumber", 4);

        // Cross switches Walk and Sad on just before contact, so finding them off below shows that
        // the line cleared them.
        finish.Cross();

        Assert.False(finish.Runner.Enabled);
        Assert.False(finish.Rig.Manager.Worldcanvas!.ActiveSelf);
        Assert.False(finish.LevelLabel.ActiveSelf);
        Assert.False(finish.TouchSurface.RaycastTarget);
        Assert.False(finish.Rig.MotherAnim.GetBool("Walk"));
        Assert.False(finish.Rig.MotherAnim.GetBool("Sad"));
        Assert.Equal(0, finish.Sfx.CountOneShots(finish.Sound.CheckerSound!));
        Assert.False(finish.Particles.ActiveSelf);
        // The screen and its defeat sound are due two seconds after the crossing; 1.9 s and 2.1 s
        // bracket that.
        finish.Rig.Game.Run(1.9f);
        Assert.False(finish.Rig.Manager.LevelFailed.ActiveSelf);
        finish.Rig.Game.Run(0.2f);
        Assert.True(finish.Rig.Manager.LevelFailed.ActiveSelf);
        Assert.Equal(1, finish.Sfx.CountOneShots(finish.Sound.DefeatSound!));
        Assert.Equal(4, Prefs.GetInt("LevelNumber"));
        // This brings the total to about 6.1 s, well past the three seconds after which a good
        // finish starts its walk, so a walk wrongly scheduled here would have shown up.
        finish.Rig.Game.Run(4f);
        Assert.False(finish.Rig.Manager.GoodMomCleared);
        Assert.False(finish.Rig.Manager.LevelCompleteScreen.ActiveSelf);
    }

    [Fact]
    public void A_good_status_celebrates_slows_the_camera_and_starts_the_ending_walk_three_seconds_later()
    {
        using var finish = new FinishRig();
        // 1 is the lowest status that gets through, next to the 0 that fails above.
        finish.Rig.Manager.MomStatus = 1;
        finish.Rig.MotherAnim.SetBool("Happy", true);

        finish.Cross();

        Assert.False(finish.Runner.Enabled);
        Assert.False(finish.Rig.MotherAnim.GetBool("Happy"));
        Assert.Equal(1, finish.Sfx.CountOneShots(finish.Sound.CheckerSound!));
        Assert.True(finish.Particles.ActiveSelf);
        Assert.Equal(2f, finish.Camera.FollowSpeed);
        // The ending walk waits three seconds; until then the mother stands still at the line.
        finish.Rig.Game.Run(2.9f);
        Assert.False(finish.Rig.Manager.GoodMomCleared);
        finish.Rig.Game.Run(0.2f);
        Assert.True(finish.Rig.Manager.GoodMomCleared);
        Assert.True(finish.Rig.MotherAnim.GetBool("Walk"));
        var z = finish.Rig.Mother.Transform.Position.Z;
        finish.Rig.Game.Run(2f);
        // The path end lies 35 units ahead and half a unit to the side, so nearly the whole of
        // Speed × 2 s shows up in Z and one decimal is enough tolerance.
        Assert.Equal(z + (2f * finish.Rig.Manager.Speed), finish.Rig.Mother.Transform.Position.Z, 1);
        Assert.False(finish.Rig.Manager.LevelFailed.ActiveSelf);
    }

    /// <summary>A finish line with everything it stops: runner, camera, HUD label and touch surface, celebration.</summary>
    private sealed class FinishRig : IDisposable
    {
        public FinishRig()
        {
            Rig = new MomRig();
            var soundObject = SoundManagerPrefab.Create(TestHost.Current.Scene);
            Sound = soundObject.GetComponent<SoundManager>()!;
            Stops = new FinishStops(Rig.Mother, Rig.MotherAnim);
            var line = MomRig.Trigger<LevelCleared>("Finish", new Vector3(0f, 0f, 125f), new Vector3(6f, 3f, 0.5f));
            line.MovementScript = Runner;
            line.Particles = Particles;
            line.CameraScript = Camera;
            line.LevelNumber = LevelLabel;
            line.GamePlay = TouchSurface;
            // Gives the ending walk somewhere to go. With an empty path the manager would drop
            // GoodMomCleared again and the good-status test could not see the walk start.
            var pathEnd = new GameObject("Path End", TestHost.Current.Host);
            pathEnd.Transform.Position = new Vector3(0f, 0f, 160f);
            Rig.Manager.PositivePath = [pathEnd.Transform];
            // One frame lets the objects added after the rig's own first step come to life before
            // anything crosses the line.
            Rig.Game.Step();
        }

        public MomRig Rig { get; }

        public SoundManager Sound { get; }

        public AudioSource Sfx => Sound.SfxSource;

        public FinishStops Stops { get; }

        public Image TouchSurface => Stops.TouchSurface;

        public GameObject LevelLabel => Stops.LevelLabel;

        public GameObject Particles => Stops.Particles;

        public ThirdPersonFollowCamera Camera => Stops.Camera;

        public LeftRightMovement Runner => Stops.Runner;

        /// <summary>
        /// Raises the flags the line must clear, then puts the mother inside the trigger; at x =
        /// 0.5 she is well within its six-unit width.
        /// </summary>
        public void Cross()
        {
            Rig.MotherAnim.SetBool("Walk", true);
            Rig.MotherAnim.SetBool("Sad", true);
            Rig.MoveMother(new Vector3(0.5f, 0f, 125f));
        }

        public void Dispose() => Rig.Dispose();
    }
}
