/*
 * Checks what the victory and defeat sounds do to the music, in the stage itself and over the
 * scene loads that follow. Ending a level asks for the music to be killed. In a scene that has
 * music of its own the request is met at once by setting the volume to 0, elsewhere KillMusic
 * stays set until the next music request uses it up. The tests tell muting from stopping by
 * reading volume, clip, play state and position separately.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Tests.Audio;

public sealed class SoundManagerLevelEndTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_end_in_a_stage_mutes_the_music_under_its_jingle(bool victory)
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        rig.Step(30);
        // Kept to show below that the track runs on under the jingle and is not started again.
        var time = rig.Music.Time;

        End(rig.Manager, victory);

        Assert.Equal(0f, rig.Music.Volume);
        // The flag has already been used up, so it cannot mute the next scene's music.
        Assert.False(rig.Manager.KillMusic);
        Assert.Equal("mom music", rig.Music.Clip?.Name);
        Assert.True(rig.Music.IsPlaying);
        Assert.True(rig.Music.Time >= time);
        var jingle = victory ? rig.Manager.VictorySound! : rig.Manager.DefeatSound!;
        Assert.Equal(1, rig.Effects.CountOneShots(jingle));
    }

    [Fact]
    public void After_the_complete_screen_the_shop_plays_its_music_normally()
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        rig.Manager.PlayVictorySound();

        rig.Load(SceneNames.Shop);

        Assert.Equal("shop music", rig.Music.Clip?.Name);
        Assert.Equal(0.4f, rig.Music.Volume);
        // The upper bound leaves room for the few frames of the load itself.
        Assert.InRange(rig.Music.Time, 0f, 2.5f * SoundRig.Frame);
    }

    [Fact]
    public void A_level_end_outside_the_table_keeps_killMusic_armed_and_the_next_request_mutes_instead()
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        // This scene has no music entry, so the Mom track carries on and a level end here has
        // nothing to act on.
        rig.Load(SceneNames.RunnerTest);

        rig.Manager.PlayDefeatSound();
        Assert.True(rig.Manager.KillMusic);
        Assert.Equal(0.4f, rig.Music.Volume);

        rig.Load(SceneNames.Shop);
        // The shop's request uses up the flag by muting, so its own track is not started and the
        // Mom clip stays in place.
        Assert.False(rig.Manager.KillMusic);
        Assert.Equal(0f, rig.Music.Volume);
        Assert.Equal("mom music", rig.Music.Clip?.Name);

        // With the flag gone, this request works as usual and brings the volume back.
        rig.Load(BabyScene.Name);
        Assert.Equal("baby music", rig.Music.Clip?.Name);
        Assert.Equal(0.4f, rig.Music.Volume);
    }

    [Fact]
    public void The_jingle_is_dropped_while_sound_is_off_but_the_music_is_still_muted()
    {
        using var rig = new SoundRig();
        rig.Load(TeenagerScene.Name);
        rig.Manager.ToggleSound(false);

        rig.Manager.PlayVictorySound();

        Assert.Equal(0, rig.Effects.OneShotCount);
        // Sound and music have separate switches, so losing the jingle does not stop the mute.
        Assert.Equal(0f, rig.Music.Volume);
    }

    [Fact]
    public void The_retry_restart_brings_the_music_back_over_a_reload_that_is_no_scene_change()
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        rig.Step(60);
        rig.Manager.PlayDefeatSound();
        Assert.Equal(0f, rig.Music.Volume);

        // What every retry does before it reloads the level.
        rig.Manager.KillMusic = false;
        rig.Manager.MusicSource.Volume = 0.4f;
        // Play starts the track from the top, which the position check at the end relies on.
        rig.Manager.MusicSource.Play();
        rig.Load(MomScene.Name);
        rig.Step(30);

        Assert.True(rig.Music.IsPlaying);
        Assert.Equal(0.4f, rig.Music.Volume);
        Assert.Equal("mom music", rig.Music.Clip?.Name);
        // Thirty frames are about half a second. Had Play not started it over, the 60 frames
        // before the defeat would put it near 1.5 s.
        Assert.InRange(rig.Music.Time, 0.4f, 0.6f);
    }

    [Fact]
    public void Without_the_retry_restart_a_reload_leaves_the_music_muted()
    {
        using var rig = new SoundRig();
        rig.Load(BabyScene.Name);
        rig.Manager.PlayDefeatSound();

        // Loading the open scene again is no scene change, so no music request comes to lift the
        // mute.
        rig.Load(BabyScene.Name);
        rig.Step(30);

        Assert.Equal(0f, rig.Music.Volume);
    }

    private static void End(SoundManager manager, bool victory)
    {
        if (victory)
        {
            manager.PlayVictorySound();
        }
        else
        {
            manager.PlayDefeatSound();
        }
    }
}
