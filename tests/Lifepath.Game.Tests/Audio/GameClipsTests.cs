/*
 * Checks the samples of the clips in GameClips, which hold short cues and looping music. The two
 * name lists feed the theories, and Clip turns each name into the shared clip by reflection. Peak
 * and RootMeanSquare then measure loudness, while the ends and the loop point are checked for
 * jumps that would be heard as clicks.
 */
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Audio;

public sealed class GameClipsTests
{
    /// <summary>
    /// A clip is tested only if it is listed here or in MusicNames, so a new one has to be added by
    /// hand to the list whose length limits suit it.
    /// </summary>
    public static TheoryData<string> CueNames => new()
    {
        nameof(GameClips.Jump), nameof(GameClips.ObstacleHit), nameof(GameClips.PowerUpCollect), nameof(GameClips.PositiveGate),
        nameof(GameClips.NegativeGate), nameof(GameClips.PositivePickup), nameof(GameClips.NegativePickup), nameof(GameClips.ButtonClick),
        nameof(GameClips.Victory), nameof(GameClips.Defeat), nameof(GameClips.Multiplier), nameof(GameClips.Upgrade),
        nameof(GameClips.CashPickup), nameof(GameClips.Breeze), nameof(GameClips.BalloonBurst), nameof(GameClips.BalloonInflate),
        nameof(GameClips.Checker), nameof(GameClips.Cheer), nameof(GameClips.HitImpact), nameof(GameClips.Boost),
    };

    public static TheoryData<string> MusicNames => new()
    {
        nameof(GameClips.MomSceneMusic), nameof(GameClips.BabySceneMusic), nameof(GameClips.ShopMusic),
    };

    [Theory]
    [MemberData(nameof(CueNames))]
    public void A_cue_is_short_audible_in_range_and_starts_and_ends_without_a_click(string name)
    {
        var clip = Clip(name);

        Assert.InRange(clip.Length, 0.03f, 2.1f);
        Assert.InRange(Peak(clip.Samples), 0.5f, 1f);
        // A cue starts from and returns to silence, so a first or last sample far from zero would
        // be heard as a click.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.02f, "starts with a jump");
        Assert.True(MathF.Abs(clip.Samples[^1]) < 0.02f, "ends with a jump");
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_music_track_is_a_loop_of_several_seconds_without_a_seam(string name)
    {
        var clip = Clip(name);
        var samples = clip.Samples;

        Assert.InRange(clip.Length, 5f, 15f);
        Assert.InRange(Peak(samples), 0.5f, 1f);

        // Going round the loop must be no bigger a step than the music takes anywhere else.
        var largestStep = 0f;
        // Starts at 1 because each sample is compared with the one before it. The step from last
        // to first is left out, as that is the one being judged.
        for (var i = 1; i < samples.Length; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        }

        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, "the loop point clicks");
        // Peak is satisfied by a single loud sample, so the level at both ends is measured too.
        // For 100 samples these are 0 to 24 and 75 to 99.
        Assert.True(RootMeanSquare(samples, 0, samples.Length / 4) > 0.03f, "the first quarter is nearly silent");
        Assert.True(RootMeanSquare(samples, samples.Length * 3 / 4, samples.Length) > 0.03f, "the last quarter is nearly silent");
    }

    [Fact]
    public void The_clips_are_made_once_and_shared()
    {
        Assert.Same(GameClips.Shared, GameClips.Shared);
        Assert.Same(GameClips.Shared.CashPickup, GameClips.Shared.CashPickup);
    }

    /// <summary>
    /// The name must be that of a public property; an unknown one gives null and the call throws.
    /// Using nameof in the lists keeps the names valid.
    /// </summary>
    private static AudioClip Clip(string name) => (AudioClip)typeof(GameClips).GetProperty(name)!.GetValue(GameClips.Shared)!;

    private static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>
    /// Measures from up to but not including to. The divisor is at least 1, so an empty range gives
    /// 0 and not NaN, and the sum is a double to keep precision over long clips.
    /// </summary>
    private static float RootMeanSquare(float[] samples, int from, int to)
    {
        var sum = 0.0;
        for (var i = from; i < to; i++)
        {
            sum += samples[i] * samples[i];
        }

        return (float)Math.Sqrt(sum / Math.Max(1, to - from));
    }
}
