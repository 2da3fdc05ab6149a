/*
 * Measures the samples of the game's shared clips: loudness, peaks, ends, loop points and the
 * share of power in chosen frequency bands. Most theories get their clip names from Names, which
 * filters GameClips.Shared.All by role, so a clip added there is tested without a change here.
 * Music tempos are the exception and are listed by hand. Each test turns its name back into a clip
 * through Entry.
 */
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Audio;

public sealed class GameClipsTests
{
    /// <summary>
    /// Whatever is not music counts as a cue, so the hits go through this check as well as their
    /// own.
    /// </summary>
    public static TheoryData<string> CueNames => Names(static role => role != SoundRole.Music);

    public static TheoryData<string> HitNames => Names(static role => role == SoundRole.Hit);

    [Theory]
    [MemberData(nameof(CueNames))]
    public void A_cue_is_short_at_its_roles_loudness_under_the_ceiling_and_starts_and_ends_without_a_click(string name)
    {
        var clip = Entry(name);
        var samples = clip.Clip.Samples;

        Assert.Equal(MixSession.SampleRate, clip.Clip.SampleRate);
        Assert.InRange(clip.Clip.Length, 0.03f, 2.1f);
        Assert.InRange(LoudnessMeter.MaxMomentary(samples, clip.Clip.SampleRate), LoudnessTargets.Of(clip.Role) - LoudnessTargets.Tolerance, LoudnessTargets.Of(clip.Role) + LoudnessTargets.Tolerance);
        Assert.True(SignalProbe.Peak(samples) <= MasterLimiter.Ceiling);
        // A first or last sample far from zero is a sudden step from or to silence, which is heard
        // as a click.
        Assert.True(MathF.Abs(samples[0]) < 0.02f, "starts with a jump");
        Assert.True(MathF.Abs(samples[^1]) < 0.02f, "ends with a jump");
    }

    /// <summary>
    /// A music track missing from this table still gets the check for hats and cymbals, but not the
    /// one for length, loop and sections.
    /// </summary>
    public static TheoryData<string, float> MusicTempos => new()
    {
        { nameof(GameClips.MomSceneMusic), 100f },
        { nameof(GameClips.FirstTwoSceneMusic), 100f },
        { nameof(GameClips.BabySceneMusic), 132f },
        { nameof(GameClips.BabyRaiseSceneMusic), 132f },
        { nameof(GameClips.BabyMakeoverSceneMusic), 132f },
        { nameof(GameClips.NaughtyBabySceneMusic), 132f },
        { nameof(GameClips.TeenagerSceneMusic), 132f },
        { nameof(GameClips.ShopMusic), 84f },
    };

    public static TheoryData<string> MusicNames => Names(static role => role == SoundRole.Music);

    [Theory]
    [MemberData(nameof(MusicTempos))]
    public void A_music_track_loops_sixteen_bars_at_its_tempo_without_a_seam_and_its_sections_differ(string name, float beatsPerMinute)
    {
        var samples = Entry(name).Clip.Samples;
        // Four beats in seconds: at 100 beats a minute a bar lasts 2.4 s and sixteen bars 38.4 s.
        var bar = 4 * 60f / beatsPerMinute;

        Assert.Equal(16 * bar, samples.Length / (float)SignalProbe.Rate, 0.01f);
        // When the track loops, its last sample is followed by its first, so that jump is held to
        // the LargestStep of the same samples.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= SignalProbe.LargestStep(samples), "the loop point clicks");

        // Bars 2, 6 and 14 are on the same chord; the answer and the last verse must not be copies of the first verse.
        var barSamples = (int)(bar * SignalProbe.Rate);
        // Starts one bar in, so this is bar 2 counted from one; indexes 5 and 13 below are bars 6
        // and 14.
        var first = samples.AsSpan(barSamples, barSamples);
        foreach (var other in (int[])[5, 13])
        {
            var difference = new float[barSamples];
            for (var i = 0; i < barSamples; i++)
            {
                difference[i] = samples[(other * barSamples) + i] - first[i];
            }

            // An exact copy would leave a difference of zero; the bars must differ by more than a
            // tenth of the first one's energy.
            Assert.True(SignalProbe.Energy(difference) > 0.1 * SignalProbe.Energy(first), $"bar {other + 1} repeats bar 2");
        }
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void The_music_has_hats_and_cymbals_above_5_kHz(string name)
    {
        Assert.True(SignalProbe.BandShare(Entry(name).Clip.Samples, 5000f, 0f) > 0.01, "the high-pass layers are silent");
    }

    [Fact]
    public void The_cheer_has_claps_over_the_crowd()
    {
        var samples = Entry(nameof(GameClips.Cheer)).Clip.Samples;

        // Claps are bright bursts: without them the upper band holds almost nothing of the swell.
        Assert.True(SignalProbe.BandShare(samples, 2500f, 7000f) > 0.05, "the claps are silent");
    }

    [Theory]
    [MemberData(nameof(HitNames))]
    public void A_hit_carries_presence_a_small_speaker_plays(string name)
    {
        var samples = Entry(name).Clip.Samples;

        Assert.True(SignalProbe.BandShare(samples, 1000f, 4000f) > 0.15, "no presence between 1 and 4 kHz");
        Assert.True(SignalProbe.BandShare(samples, 0f, 200f) < 0.7, "mostly below 200 Hz");
    }

    [Fact]
    public void The_coin_is_its_two_notes_and_their_harmonics_with_no_ghost_tones()
    {
        // The ringing second note, past its attack: what is not a harmonic of it was folded back.
        var samples = Entry(nameof(GameClips.CashPickup)).Clip.Samples.AsSpan((int)(0.1f * SignalProbe.Rate), (int)(0.25f * SignalProbe.Rate));
        var power = SignalProbe.PowerSpectrum(samples, out var binHz);
        const double Note = 1318.51;

        double onNotes = 0, elsewhere = 0;
        // Bin 0 is the constant part of the signal, not a tone, so it is left out.
        for (var k = 1; k < power.Length; k++)
        {
            var hz = k * binHz;
            var harmonic = Math.Round(hz / Note);
            // 2650 Hz is nearest to harmonic 2 at 2637.02, about 13 away, and counts as on the
            // note; 2700 Hz is about 63 away and does not. Without the lower limit of 1, bins
            // below 40 Hz would pass as harmonic 0.
            if (harmonic >= 1 && Math.Abs(hz - (harmonic * Note)) < 40)
            {
                onNotes += power[k];
            }
            else
            {
                elsewhere += power[k];
            }
        }

        // A ratio of -50 dB means that the power off the notes is under a hundred-thousandth of
        // the power on them.
        Assert.True(10 * Math.Log10(elsewhere / onNotes) < -50, $"off the notes: {10 * Math.Log10(elsewhere / onNotes):F1} dB");
    }

    [Fact]
    public void The_clips_are_made_once_and_shared_and_every_name_is_its_own()
    {
        Assert.Same(GameClips.Shared, GameClips.Shared);
        Assert.Same(GameClips.Shared.CashPickup, GameClips.Shared.CashPickup);
        var names = new HashSet<string>();
        foreach (var clip in GameClips.Shared.All)
        {
            // Add returns false for a name already seen. Entry stops at the first match, so a
            // second clip of the same name would never be measured.
            Assert.True(names.Add(clip.Name), clip.Name);
            Assert.Equal(clip.Role == SoundRole.Music, clip.Name.EndsWith("Music", StringComparison.Ordinal));
        }
    }

    private static GameClip Entry(string name)
    {
        foreach (var clip in GameClips.Shared.All)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        // A name with no clip fails the test with that name in the message.
        throw new Xunit.Sdk.XunitException($"No clip {name}.");
    }

    /// <summary>
    /// Gives names and not the clips themselves, since the test runner can show and store a string
    /// as a separate case.
    /// </summary>
    private static TheoryData<string> Names(Func<SoundRole, bool> keep)
    {
        var names = new TheoryData<string>();
        foreach (var clip in GameClips.Shared.All)
        {
            if (keep(clip.Role))
            {
                names.Add(clip.Name);
            }
        }

        return names;
    }
}
