/*
 * Checks how an AudioSource moves through its clip and its one-shots as a TestHost advances time.
 * A test builds a constant-valued clip, puts it on a source through the Source helper, starts it,
 * lets Run pass some seconds, then reads Time, IsPlaying and the one-shot counts. Nothing listens
 * to mixed samples here; only playback state is compared. Positions after a Run carry a tolerance
 * of 0.02 s, a little over one frame at 60 a second, because time advances in whole frames.
 */
using Lifepath.Engine.Audio;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Audio;

public sealed class AudioSourcePlaybackTests
{
    /// <summary>
    /// A clip of 0.5 s lasts 0.5 / pitch seconds, so pitch 2 ends after 0.25 s and pitch 0.5 after
    /// 1 s. The checks sit 0.05 s before and 0.05 s after that moment.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    [InlineData(0.5f, 1f)]
    public void A_clip_that_does_not_loop_stops_once_its_length_has_played_at_its_pitch(float pitch, float playsFor)
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 0.5f));
        source.Pitch = pitch;

        source.Play();
        test.Run(playsFor - 0.05f);
        Assert.True(source.IsPlaying);
        // Time counts clip seconds, not elapsed seconds, so the allowed gap scales with pitch. At
        // pitch 2, 0.2 s of running gives a position near 0.4, and the lower bound is 0.5 - 0.12 =
        // 0.38.
        Assert.InRange(source.Time, 0.5f - (0.06f * pitch), 0.5f);

        test.Run(0.1f);
        Assert.False(source.IsPlaying);
        // Reaching the end rewinds to 0 rather than leaving the position at the clip's length.
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_around_and_keeps_playing()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 0.5f), loop: true);

        source.Play();
        test.Run(1.25f);

        Assert.True(source.IsPlaying);
        // 1.25 s over a 0.5 s loop is two full passes and 0.25 s into the third.
        Assert.Equal(0.25f, source.Time, 0.02f);
    }

    [Fact]
    public void Positions_follow_real_time_so_a_paused_game_keeps_its_sound()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 2f));
        // With a time scale of 0 game time stands still, so the position can only reach 1 s if
        // playback is driven by real time.
        test.Host.Time.TimeScale = 0f;

        source.Play();
        test.Run(1f);

        Assert.Equal(1f, source.Time, 0.02f);
    }

    [Fact]
    public void Play_restarts_from_the_beginning_even_while_playing()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 2f));
        source.Play();
        test.Run(1f);

        source.Play();

        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    /// <summary>
    /// Pausing a source holds the main clip and the one-shots together, and both resume from where
    /// they were held.
    /// </summary>
    [Fact]
    public void Pause_holds_the_clip_and_its_one_shots_until_UnPause()
    {
        using var test = new TestHost();
        var shot = AudioTestHost.Constant(0.5f, 0.5f);
        var source = test.Source(AudioTestHost.Constant(0.5f, 2f));
        source.Play();
        source.PlayOneShot(shot);
        test.Run(0.25f);

        source.Pause();
        test.Run(1f);
        // A paused source reports that it is not playing, yet it keeps its position and its
        // one-shot, which is what tells Pause apart from Stop.
        Assert.False(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 0.02f);
        Assert.Equal(1, source.CountOneShots(shot));

        source.UnPause();
        test.Run(0.5f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.75f, source.Time, 0.02f);
        // The 0.5 s shot had 0.25 s left when it was paused, so it runs out within this 0.5 s
        // while the main clip goes on from 0.25 to 0.75.
        Assert.Equal(0, source.OneShotCount);
    }

    /// <summary>
    /// Unlike Pause on a single source, the listener's pause leaves IsPlaying true and only stops
    /// positions from advancing, for looping and plain clips alike.
    /// </summary>
    [Fact]
    public void The_global_pause_freezes_every_channel_without_stopping_it()
    {
        using var test = new TestHost();
        var first = test.Source(AudioTestHost.Constant(0.5f, 2f));
        var second = test.Source(AudioTestHost.Constant(0.5f, 2f), loop: true);
        first.Play();
        second.Play();
        test.Run(0.5f);

        TestHost.Current.Host.AudioListener.Pause = true;
        test.Run(1f);

        Assert.True(first.IsPlaying);
        Assert.Equal(0.5f, first.Time, 0.02f);
        Assert.Equal(0.5f, second.Time, 0.02f);

        TestHost.Current.Host.AudioListener.Pause = false;
        test.Run(0.5f);
        Assert.Equal(1f, first.Time, 0.02f);
    }

    [Fact]
    public void Stop_ends_the_clip_and_every_one_shot()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 2f));
        source.Play();
        source.PlayOneShot(AudioTestHost.Constant(0.5f, 2f));
        test.Run(0.5f);

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Equal(0, source.OneShotCount);
    }

    /// <summary>
    /// Assigning a new clip stops the main clip, but a one-shot holds on to the clip it was started
    /// with. Here the shot is 0.25 s into its 0.5 s at the first check and 0.05 s past its end at
    /// the second.
    /// </summary>
    [Fact]
    public void A_one_shot_keeps_sounding_when_the_channel_changes_its_clip_and_ends_after_its_own_length()
    {
        using var test = new TestHost();
        var shot = AudioTestHost.Constant(0.5f, 0.5f);
        var source = test.Source(AudioTestHost.Constant(0.5f, 2f));
        source.Play();
        source.PlayOneShot(shot);

        source.Clip = AudioTestHost.Constant(0.25f, 2f);
        test.Run(0.25f);

        Assert.False(source.IsPlaying);
        Assert.Equal(1, source.CountOneShots(shot));
        test.Run(0.3f);
        Assert.Equal(0, source.OneShotCount);
    }

    [Fact]
    public void One_shots_overlap_and_beyond_the_limit_the_oldest_gives_way()
    {
        using var test = new TestHost();
        var first = AudioTestHost.Constant(0.5f, 1f);
        var other = AudioTestHost.Constant(0.5f, 1f);
        var source = test.Source();

        source.PlayOneShot(first);
        source.PlayOneShot(first);
        Assert.Equal(2, source.CountOneShots(first));

        // Two shots are already sounding, so a further MaxOneShots overfills the channel by two
        // and pushes out exactly the two oldest, both of them first.
        for (var i = 0; i < AudioSource.MaxOneShots; i++)
        {
            source.PlayOneShot(other);
        }

        Assert.Equal(AudioSource.MaxOneShots, source.OneShotCount);
        Assert.Equal(0, source.CountOneShots(first));
    }

    /// <summary>
    /// Having nothing to play is a normal case: no exception, no playback and no line in the log.
    /// </summary>
    [Fact]
    public void Play_without_a_clip_or_a_null_one_shot_plays_nothing()
    {
        using var test = new TestHost();
        var source = test.Source();

        source.Play();
        source.PlayOneShot(null);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotCount);
        Assert.Empty(test.Log.Lines);
    }

    /// <summary>
    /// Deactivating the object stops the clip and its one-shots and takes the source out of the
    /// audio system's count at once, with no frame needed in between. Later play calls are ignored
    /// and logged as a warning that contains the object's name, Speaker.
    /// </summary>
    [Fact]
    public void A_disabled_source_refuses_to_play_with_a_warning_and_disabling_stops_a_playing_one()
    {
        using var test = new TestHost();
        var clip = AudioTestHost.Constant(0.5f, 2f);
        var source = test.Source(clip);
        source.Play();
        source.PlayOneShot(clip);
        Assert.Equal(1, test.Host.Audio.SourceCount);

        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotCount);
        Assert.Equal(0, test.Host.Audio.SourceCount);

        source.Play();
        source.PlayOneShot(clip);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotCount);
        Assert.True(test.Log.Contains("Speaker", LogLevel.Warning));
    }

    [Fact]
    public void A_destroyed_source_leaves_the_system()
    {
        using var test = new TestHost();
        var kept = test.Source(AudioTestHost.Constant(0.5f, 2f));
        var dropped = test.Source(AudioTestHost.Constant(0.5f, 2f));
        kept.Play();
        dropped.Play();

        // The second source leaves while both are playing, so this also shows that the removal
        // does not disturb the position of the one that stays.
        GameObject.Destroy(dropped.GameObject);
        test.Run(0.5f);

        Assert.Equal(1, test.Host.Audio.SourceCount);
        Assert.Equal(0.5f, kept.Time, 0.02f);
    }

    /// <summary>
    /// PlayOnAwake is honoured at two moments: on waking, if it is already set by then, or else in
    /// the first frame. The third source never sets it and must stay silent.
    /// </summary>
    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_source_wakes_or_before_its_first_frame()
    {
        using var test = new TestHost();
        var clip = AudioTestHost.Constant(0.5f, 2f);

        // Built as a prefab: the fields are set before the source wakes.
        var built = new Prefab("Built", _ =>
        {
            var go = new GameObject("Built", TestHost.Current.Host);
            var s = go.AddComponent<AudioSource>();
            s.Clip = clip;
            s.PlayOnAwake = true;
            return go;
        }).Instantiate(TestHost.Current.Host).GetComponent<AudioSource>()!;
        Assert.True(built.IsPlaying);

        // Added to a live object: it woke before its fields were set, so it starts at Start.
        var late = test.Source(clip);
        late.PlayOnAwake = true;
        var quiet = test.Source(clip);
        test.Host.Step(TestHost.DefaultFrameSeconds);

        Assert.True(late.IsPlaying);
        Assert.False(quiet.IsPlaying);
    }

    /// <summary>
    /// Finite values are clamped to the nearest bound, while NaN and infinity are ignored and keep
    /// the previous value. For a 2 s clip, 5 becomes 2, NaN leaves it at 2, and -1 becomes 0.
    /// </summary>
    [Fact]
    public void Seeking_and_settings_stay_in_range_and_ignore_nonsense()
    {
        using var test = new TestHost();
        var source = test.Source(AudioTestHost.Constant(0.5f, 2f));

        source.Time = 5f;
        Assert.Equal(2f, source.Time);
        source.Time = float.NaN;
        Assert.Equal(2f, source.Time);
        source.Time = -1f;
        Assert.Equal(0f, source.Time);

        source.Volume = 3f;
        Assert.Equal(1f, source.Volume);
        source.Volume = float.NaN;
        Assert.Equal(1f, source.Volume);
        source.Volume = -1f;
        Assert.Equal(0f, source.Volume);

        source.Pitch = 10f;
        Assert.Equal(3f, source.Pitch);
        source.Pitch = float.PositiveInfinity;
        Assert.Equal(3f, source.Pitch);

        // The listener's volume and the audio system's MasterVolume are one setting: writing 2
        // through the first reads back as 1 from the second.
        TestHost.Current.Host.AudioListener.Volume = 2f;
        Assert.Equal(1f, test.Host.Audio.MasterVolume);
        test.Host.Audio.MasterVolume = float.NaN;
        Assert.Equal(1f, test.Host.Audio.MasterVolume);
    }
}
