/*
 * Verifies the display options that calm or enlarge the interface, each set through
 * DisplayOptions.Of for a TestHost world. The motion tests change ReducedMotion first, then start
 * a tween or particle system and step whole frames to see its effect. The text scale test only
 * writes a value and reads back what was kept.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;
using Lifepath.Engine.Scheduling;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.UI;

/// <summary>Reduced motion: tweens finish sooner, decorative bursts stay empty, everything else plays as before.</summary>
public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(false, false, 60)]
    [InlineData(true, false, 24)] // 60 frames / 2.5
    [InlineData(true, true, 60)] // a wait the game counts on keeps its time
    public void A_one_second_fill_takes_its_time_or_the_calm_pace(bool reduced, bool steady, int frames)
    {
        using var world = new TestHost();
        DisplayOptions.Of(world.Host).ReducedMotion = reduced;
        var image = new GameObject("Bar", world.Host).AddComponent<Image>();
        image.FillAmount = 0f;

        var tween = Tween.FillAmount(image, 1f, 1f).SetSteady(steady);
        // Stopping one frame short pins the exact end: at the calm pace the tween is still running
        // after 23 frames and done after 24.
        world.Step(frames - 1);
        Assert.False(tween.IsDone);
        world.Step(1);
        Assert.True(tween.IsDone);
        Assert.Equal(1f, image.FillAmount);
    }

    [Fact]
    public void Turning_reduced_motion_off_again_restores_the_tween_pace()
    {
        using var world = new TestHost();
        var options = DisplayOptions.Of(world.Host);
        options.ReducedMotion = true;
        options.ReducedMotion = false;
        Assert.Equal(1f, world.Host.Tweens.Pace);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void Only_a_decorative_burst_is_left_out_under_reduced_motion(bool decorative, bool reduced, bool plays)
    {
        using var world = new TestHost();
        DisplayOptions.Of(world.Host).ReducedMotion = reduced;
        var system = new GameObject("Confetti", world.Host).AddComponent<ParticleSystem>();
        system.Decorative = decorative;
        // With automatic play off, only the explicit calls below can start the system.
        system.PlayOnAwake = false;
        system.EmissionRate = 100f;
        system.Duration = 1f;

        // Both ways of making particles are tried. At 100 per second, ten frames of 1/60 s are due
        // about 16 particles, and Emit asks for 5 more, so a count of zero means both were held
        // back.
        system.Play();
        system.Emit(5);
        world.Step(10);

        Assert.Equal(plays, system.ParticleCount > 0);
        Assert.Equal(plays, system.IsPlaying);
    }

    /// <summary>
    /// Covers an exact size, a value between sizes (1.3 is nearer 1.25 than 1.5), values beyond
    /// either end, which stop at 1.5 and 1, and NaN, which has no nearest size and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1.25f)]
    [InlineData(1.3f, 1.25f)]
    [InlineData(3f, 1.5f)]
    [InlineData(0.2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void A_text_scale_snaps_to_the_nearest_size_offered(float asked, float kept)
    {
        using var world = new TestHost();
        var options = DisplayOptions.Of(world.Host);
        options.TextScale = asked;
        Assert.Equal(kept, options.TextScale);
    }
}
