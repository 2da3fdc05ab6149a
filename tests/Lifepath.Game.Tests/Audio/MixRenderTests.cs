/*
 * Checks the finished mix as a listener would get it, for peaks, loudness, smooth level changes
 * and memory use. Two tests read a shared set of renders from MixRenders; the others script a
 * MixSession with timed actions and scene loads, run it to an end time and measure the samples.
 * Scripted times are seconds from the session's start, so time multiplied by Rate gives the index
 * into the mix.
 */
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Audio;

public sealed class MixRenderTests
{
    private const int Rate = MixSession.SampleRate;

    /// <summary>
    /// Static and lazy, so the tests that use the renders share one run of MixRenders.All.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<MixRender>> Renders = new(MixRenders.All);

    [Fact]
    public void No_render_of_the_mix_reaches_full_scale()
    {
        Assert.Equal(2 * MixRenders.Stages.Count + 4, Renders.Value.Count);
        foreach (var render in Renders.Value)
        {
            Assert.True(SignalProbe.Peak(render.Samples) <= MasterLimiter.Ceiling, $"{render.Name} peaks at {SignalProbe.Peak(render.Samples)}");
            // A silent render would pass the peak check, so it has to hold some energy as well.
            Assert.True(SignalProbe.Energy(render.Samples) > 0, $"{render.Name} is silent");
        }
    }

    [Fact]
    public void Each_stages_music_is_heard_at_the_music_target_with_energy_above_5_kHz()
    {
        foreach (var render in Renders.Value)
        {
            if (!render.Name.EndsWith("-music", StringComparison.Ordinal))
            {
                continue;
            }

            Assert.InRange(LoudnessMeter.Integrated(render.Samples, Rate), LoudnessTargets.Of(SoundRole.Music) - LoudnessTargets.Tolerance, LoudnessTargets.Of(SoundRole.Music) + LoudnessTargets.Tolerance);
            // A high bound of 0 means none, so over 1% of the energy must lie above 5 kHz.
            Assert.True(SignalProbe.BandShare(render.Samples, 5000f, 0f) > 0.01, $"{render.Name} is dull");
        }
    }

    [Fact]
    public void Each_cue_played_by_the_manager_is_heard_at_its_roles_target()
    {
        using var session = new MixSession();
        var cues = new List<GameClip>();
        foreach (var clip in GameClips.Shared.All)
        {
            if (clip.Role != SoundRole.Music)
            {
                // The count is read before the cue is added, so cue i starts at 0.5 + 3i seconds:
                // 0.5, 3.5, 6.5.
                var at = 0.5 + (3.0 * cues.Count);
                session.At(at, manager => manager.SfxSource.PlayOneShot(clip.Clip));
                cues.Add(clip);
            }
        }

        var mix = session.RunTo(0.5 + (3.0 * cues.Count));
        for (var i = 0; i < cues.Count; i++)
        {
            // The window opens 0.1 s before cue i and closes 0.2 s before the next one. For cue 1
            // that is 3.4 to 6.3 s, around its start at 3.5 and clear of cue 2 at 6.5.
            var window = mix.AsSpan((int)((0.4 + (3.0 * i)) * Rate), (int)(2.9 * Rate));
            var target = LoudnessTargets.Of(cues[i].Role);
            var heard = LoudnessMeter.MaxMomentary(window, Rate);
            Assert.True(Math.Abs(heard - target) <= LoudnessTargets.Tolerance, $"{cues[i].Name} is heard at {heard:F1} LUFS, its role at {target} LUFS");
        }
    }

    [Fact]
    public void Every_change_of_music_level_is_a_ramp_and_a_track_change_a_crossfade()
    {
        using var session = new MixSession();
        // A constant clip turns the mix into a direct reading of the gain: at music volume 0.4,
        // Mom gives 0.5 * 0.4 = 0.2 and Shop 0.25 * 0.4 = 0.1.
        session.Manager.MomSceneMusic = Constant(0.5f);
        session.Manager.ShopMusic = Constant(0.25f);
        // With no victory clip, only the muting of the music at 3.0 s shows in the mix, not a
        // jingle on top of it.
        session.Manager.VictorySound = null;
        session.Load(0.1, "Mom")
            .At(1.0, static m => m.DuckMusic(true))
            .At(2.0, static m => m.DuckMusic(false))
            .At(3.0, static m => m.PlayVictorySound())
            .At(4.0, static m => m.RestartMusic())
            .At(5.0, static m => m.ToggleMusic(false))
            .At(6.0, static m => m.ToggleMusic(true))
            .Load(7.0, "Shop")
            .At(9.0, static m => m.Host.Audio.Pauses.Hold(m))
            .At(9.5, static m => m.Host.Audio.Pauses.Release(m))
            .At(10.0, static m => m.MusicSource.Stop());
        var mix = session.RunTo(11.0);

        // A jump of the level would be a step of up to 0.2 from one sample to the next.
        Assert.True(SignalProbe.LargestStep(mix) < 0.001f, $"a step of {SignalProbe.LargestStep(mix)}");

        (double At, float Level)[] settled =
        [
            (0.9, 0.2f), (1.9, 0.06f), (2.9, 0.2f), (3.9, 0f), (4.9, 0.2f), (5.9, 0f), (6.9, 0.2f), (8.9, 0.1f), (9.4, 0f), (9.9, 0.1f), (10.9, 0f),
        ];
        // Each reading is taken 0.1 s before the next change or the end of the run, when the ramp
        // must be over. Ducking leaves 0.06 of 0.2, which is 30% of the normal level.
        foreach (var (at, level) in settled)
        {
            Assert.Equal(level, mix[(int)(at * Rate)], 0.002f);
        }

        // Each change starts on the frame it was made and is done 10 to 30 ms later.
        foreach (var change in (double[])[1.0, 2.0, 3.0, 4.0, 5.0, 6.0, 9.0, 9.5, 10.0])
        {
            var took = ChangeSeconds(mix, change);
            Assert.InRange(took, 0.01, 0.03);
        }

        // Half way through the crossfade both tracks sound (equal power: 0.2 cos 45 + 0.1 sin 45).
        var middle = mix[(int)((7.0 + (1.0 / 60) + (SoundManager.CrossfadeSeconds / 2)) * Rate)];
        Assert.Equal((0.2f + 0.1f) * MathF.Sqrt(0.5f), middle, 0.01f);
    }

    [Fact]
    public void Mixing_through_ramps_a_crossfade_and_the_limiter_allocates_nothing()
    {
        using var session = new MixSession();
        var buffer = new float[735];
        // Starting at the maximum makes the test fail if the action at 1.1 s never runs.
        var fewest = long.MaxValue;
        // The duck comes 0.1 s after the track change and eight cues are stacked on it, so the
        // measured mixes have ramps, two tracks and a loud sum to deal with.
        session.Load(0.1, "Shop").Load(1.0, "Mom").At(1.1, m =>
        {
            m.DuckMusic(true);
            for (var i = 0; i < 8; i++)
            {
                m.PlayCashSound();
            }

            // The quietest of three rounds, so a stray count on a busy machine is ruled out.
            var audio = m.Host.Audio;
            // One round without allocations is enough, so the loop stops there.
            for (var round = 0; round < 3 && fewest != 0; round++)
            {
                // This mix runs before the count is taken, which keeps the cost of a first call
                // out of it.
                audio.Mix(buffer, Rate);
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 50; i++)
                {
                    audio.Mix(buffer, Rate);
                }

                fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        });
        session.RunTo(1.2);

        Assert.Equal(0, fewest);
        // The buffer still holds the last mix, so this shows that the measured calls produced
        // sound.
        Assert.NotEqual(0f, SignalProbe.Peak(buffer));
    }

    private static AudioClip Constant(float value)
    {
        // Twenty seconds outlast the 11 s session, so the clip does not reach its end.
        var samples = new float[20 * Rate];
        Array.Fill(samples, value);
        return new AudioClip("constant", samples, Rate);
    }

    /// <summary>Seconds from the first sample after at that leaves the old level to the first that reaches the new one.</summary>
    private static double ChangeSeconds(float[] mix, double at)
    {
        // The old level is the sample just before the change and the new one is read 0.5 s later.
        // Changes must therefore be at least 0.5 s apart, as those at 9.0 and 9.5 just are.
        var from = (int)(at * Rate);
        var before = mix[from - 1];
        var after = mix[from + (int)(0.5 * Rate)];
        var start = from;
        // Only a change of level ends this loop, so the caller must pass a time at which the level
        // moves by 1e-4 or more.
        while (MathF.Abs(mix[start] - before) < 1e-4f)
        {
            start++;
        }

        var end = start;
        while (MathF.Abs(mix[end] - after) > 1e-4f)
        {
            end++;
        }

        return (end - start) / (double)Rate;
    }
}
