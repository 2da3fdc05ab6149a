/*
 * Checks the samples that the audio mixer produces for volume, mute, pitch, resampling, looping,
 * pausing and clipping. Each test builds a host, makes sources with clips of known samples through
 * AudioTestHost, starts them, and reads the result with test.Mix. A mix moves the playing voices
 * on, so the order and length of the Mix calls decide which samples come next. Tests on level use
 * constant clips, where position does not matter; tests on position use rising samples, where each
 * value tells its place.
 */
namespace Lifepath.Engine.Tests.Audio;

public sealed class AudioMixTests
{
    /// <summary>
    /// The clip holds 0.5 throughout, so the third case gives 0.5 * 0.5 * 0.8 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(0.5f, 1f, false, 0.25f)]
    [InlineData(0.5f, 0.8f, false, 0.2f)]
    [InlineData(1f, 0f, false, 0f)]
    [InlineData(1f, 1f, true, 0f)]
    public void A_voice_is_mixed_at_its_volume_times_the_master_volume_unless_muted(float volume, float master, bool mute, float expected)
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 1f));
        source.Volume = volume;
        source.Mute = mute;
        test.Host.Audio.MasterVolume = master;
        source.Play();

        var mix = test.Mix(100);

        Assert.All(mix, sample => Assert.Equal(expected, sample, 1e-6f));
    }

    [Fact]
    public void A_muted_voice_still_moves_on_so_unmuting_resumes_where_it_would_be()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Samples(1000, 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f));
        source.Play();
        source.Mute = true;

        // These three silent samples use up 0, 0.1 and 0.2, which is why the next mix begins at
        // 0.3.
        Assert.All(test.Mix(3), sample => Assert.Equal(0f, sample));
        source.Mute = false;

        Assert.Equal([0.3f, 0.4f, 0.5f], test.Mix(3));
    }

    [Fact]
    public void A_clip_at_another_rate_is_resampled_between_its_samples()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Samples(500, 0f, 0.2f, 0.4f, 0.6f));
        source.Play();

        // At twice the clip's rate each output moves half a clip sample, so every second value is
        // the midpoint of its neighbours: 0.1 lies between 0 and 0.2.
        var mix = test.Mix(6, sampleRate: 1000);

        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f], mix, new ToleranceComparer(1e-6f));
    }

    [Fact]
    public void Pitch_steps_through_the_clip_faster()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Samples(1000, 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f));
        source.Pitch = 2f;
        source.Play();

        // Pitch 2 reads samples 0, 2, 4 and 6, the last being the clip's final one.
        Assert.Equal([0f, 0.2f, 0.4f, 0.6f], test.Mix(4), new ToleranceComparer(1e-6f));
    }

    [Fact]
    public void A_looping_clip_wraps_in_the_mix_and_one_that_does_not_loop_falls_silent()
    {
        using var test = new TestHost();
        var looping = test.Source(AudioTestHost.Samples(1000, 0.1f, 0.2f, 0.3f), loop: true);
        looping.Play();
        // Seven samples cross the end of the three-sample clip twice.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], test.Mix(7), new ToleranceComparer(1e-6f));

        // Silences the loop, which would otherwise add to the next mix.
        looping.Stop();
        var once = test.Source(AudioTestHost.Samples(1000, 0.1f, 0.2f, 0.3f));
        once.Play();
        Assert.Equal([0.1f, 0.2f, 0.3f, 0f, 0f], test.Mix(5), new ToleranceComparer(1e-6f));
    }

    [Fact]
    public void Consecutive_mixes_continue_where_the_last_one_stopped()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Samples(1000, 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f));
        source.Play();

        // Two samples are taken here, so the next mix must start at the third, 0.2.
        Assert.Equal([0f, 0.1f], test.Mix(2), new ToleranceComparer(1e-6f));
        Assert.Equal([0.2f, 0.3f, 0.4f], test.Mix(3), new ToleranceComparer(1e-6f));
    }

    [Theory]
    [InlineData(0.3f, 0.2f, 0.5f)]
    [InlineData(-0.3f, 0.2f, -0.1f)]
    [InlineData(0.8f, 0.7f, 1f)]
    [InlineData(-0.8f, -0.7f, -1f)]
    public void Voices_add_up_and_the_sum_is_clipped(float first, float second, float expected)
    {
        using var test = new TestHost();
        test.Source(AudioTestHost.Constant(first, 1f)).Play();
        // One voice is a played clip and the other a one-shot, so the sum covers both kinds. 0.8 +
        // 0.7 = 1.5 is held at 1.
        test.Source().PlayOneShot(AudioTestHost.Constant(second, 1f));

        Assert.All(test.Mix(10), sample => Assert.Equal(expected, sample, 1e-6f));
    }

    [Fact]
    public void A_one_shot_is_mixed_at_the_channel_volume_times_its_scale_and_outlives_a_clip_change()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.2f, 1f));
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(AudioTestHost.Constant(0.4f, 1f), 0.5f);

        // The clip gives 0.2 * 0.5 = 0.1 and the one-shot 0.4 * 0.5 * 0.5 = 0.1, together 0.2.
        Assert.All(test.Mix(10), sample => Assert.Equal((0.2f * 0.5f) + (0.4f * 0.5f * 0.5f), sample, 1e-6f));

        // Changing the clip ends the playing voice and does not start the new one, so only the
        // one-shot's 0.1 remains.
        source.Clip = AudioTestHost.Constant(0.9f, 1f);
        Assert.All(test.Mix(10), sample => Assert.Equal(0.4f * 0.5f * 0.5f, sample, 1e-6f));
    }

    [Fact]
    public void Nothing_is_heard_while_paused_globally_or_on_the_channel_or_after_a_stop()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 1f));
        source.Play();

        test.Host.Audio.Paused = true;
        Assert.All(test.Mix(10), sample => Assert.Equal(0f, sample));
        test.Host.Audio.Paused = false;

        source.Pause();
        Assert.All(test.Mix(10), sample => Assert.Equal(0f, sample));
        // UnPause must bring the voice back without another Play.
        source.UnPause();
        Assert.All(test.Mix(10), sample => Assert.Equal(0.5f, sample));

        source.Stop();
        Assert.All(test.Mix(10), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        using var test = new TestHost();
        // A looping clip of half a second wraps several times during a round, so the wrap is
        // measured too.
        var music = test.Source(AudioTestHost.Constant(0.1f, 0.5f, 22050), loop: true);
        music.Play();
        var effects = test.Source();
        var shot = AudioTestHost.Constant(0.1f, 1f, 22050);
        // 735 samples at 44100 are 1/60 s, so 200 mixes cover about 3.3 s and outlast the
        // one-second shots.
        var buffer = new float[735];

        // A mix that allocates does so every round; a single stray count on a loaded machine (the
        // runtime recompiling the loop mid-run) is ruled out by taking the quietest of three
        // rounds, each with one-shots that start before it and end inside it.
        var fewest = long.MaxValue;
        for (var round = 0; round < 3 && fewest != 0; round++)
        {
            for (var i = 0; i < 5; i++)
            {
                effects.PlayOneShot(shot);
            }

            // One mix before the count takes in the newly started voices, so only steady mixing is
            // measured.
            test.Host.Audio.Mix(buffer, 44100);
            // The counter covers this thread alone, so tests running on other threads do not
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++)
            {
                test.Host.Audio.Mix(buffer, 44100);
            }

            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
        // The music still loops at this point; a silent buffer would mean that the count of zero
        // came from mixing nothing.
        Assert.NotEqual(0f, buffer[0]);
    }

    [Fact]
    public void A_rate_of_zero_or_an_empty_buffer_is_harmless()
    {
        using var test = new TestHost();
        test.Source(AudioTestHost.Constant(0.5f, 1f)).Play();

        // A rate of zero gives silence but leaves the voice playing, as the last mix shows.
        Assert.All(test.Mix(10, sampleRate: 0), sample => Assert.Equal(0f, sample));
        test.Host.Audio.Mix(Span<float>.Empty, 44100);
        Assert.All(test.Mix(10), sample => Assert.Equal(0.5f, sample));
    }

    /// <summary>
    /// Compares samples within a tolerance, for values that pass through float arithmetic on the
    /// way to the mix.
    /// </summary>
    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Samples that count as equal may differ in their bits, so they all share one hash to keep
        /// Equals and GetHashCode in agreement.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
