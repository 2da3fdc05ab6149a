/*
 * Checks which music SoundManager plays for each scene and how its on and off switches act on it.
 * A change to a scene with music starts that track from the top at volume 0.4, while other scenes
 * and reloads leave the music alone. Most tests load one scene, step some frames so the position
 * moves on, then load another and read the position: near zero means restarted, larger means left
 * running. Positions are allowed up to 2.5 frames because the load takes some itself.
 */
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Tests.Audio;

public sealed class SoundManagerMusicTests
{
    [Theory]
    [InlineData(MomScene.Name, "mom music")]
    [InlineData(FirstTwoScene.Name, "first two music")]
    [InlineData(BabyScene.Name, "baby music")]
    [InlineData(TeenagerScene.Name, "teenager music")]
    [InlineData(NaughtyBabyScene.Name, "naughty baby music")]
    [InlineData(BabyRaiseScene.Name, "baby raise music")]
    [InlineData(MakeoverScene.Name, "baby makeover music")]
    [InlineData(SceneNames.Shop, "shop music")]
    public void A_stage_scene_starts_its_music_from_the_top_at_0_4(string scene, string music)
    {
        using var rig = new SoundRig();
        // The first scene has to differ from the one under test, or the second load would be no
        // change. The shop therefore starts from Mom.
        rig.Load(scene == SceneNames.Shop ? MomScene.Name : SceneNames.Shop);
        rig.Step(60);
        // Moved away from 0.4, so the check below shows that the load sets the volume.
        rig.Music.Volume = 0.1f;

        rig.Load(scene);

        Assert.Equal(music, rig.Music.Clip?.Name);
        Assert.True(rig.Music.IsPlaying);
        Assert.Equal(0.4f, rig.Music.Volume);
        Assert.InRange(rig.Music.Time, 0f, 2.5f * SoundRig.Frame);
    }

    /// <summary>
    /// The last two names miss a real one only by a capital letter or a trailing space, and must
    /// not match.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RunnerTest)]
    [InlineData(SceneNames.Loading)]
    [InlineData("mom")]
    [InlineData("Shop ")]
    public void A_scene_outside_the_table_leaves_the_music_as_it_is(string scene)
    {
        using var rig = new SoundRig();
        rig.Load(SceneNames.Shop);
        rig.Step(60);
        var before = rig.Music.Time;

        rig.Load(scene);

        Assert.Equal("shop music", rig.Music.Clip?.Name);
        Assert.True(rig.Music.IsPlaying);
        // The position went on from where it was, so the track was neither stopped nor restarted.
        Assert.True(rig.Music.Time > before);
    }

    [Theory]
    [InlineData(BabyScene.Name, TeenagerScene.Name, "baby music")]
    [InlineData(MomScene.Name, FirstTwoScene.Name, "mom music")]
    public void A_stage_without_its_own_arrangement_plays_its_familys_music_restarted_even_when_that_was_playing(string first, string next, string music)
    {
        using var rig = new SoundRig();
        // With these two clips empty, Teenager falls back to the baby music and FirstTwo to the
        // Mom music.
        rig.Manager.TeenagerSceneMusic = null;
        rig.Manager.FirstTwoSceneMusic = null;
        rig.Load(first);
        // After 120 frames the position is far past the limit below, so only a restart can bring
        // it under.
        rig.Step(120);

        rig.Load(next);

        Assert.Equal(music, rig.Music.Clip?.Name);
        Assert.InRange(rig.Music.Time, 0f, 2.5f * SoundRig.Frame);
    }

    [Fact]
    public void Reloading_the_open_scene_is_no_change_and_does_not_restart_the_music()
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        rig.Step(60);

        rig.Load(MomScene.Name);
        rig.Step(10);

        // 60 + 10 frames are about 1.17 s; a restart at the reload would leave only the last few
        // frames.
        Assert.True(rig.Music.Time > 1f);
    }

    [Fact]
    public void Scene_names_are_compared_letter_for_letter()
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        // This name counts as a scene change but has no music, so the Mom track runs on.
        rig.Load("mom");
        rig.Step(60);
        Assert.True(rig.Music.Time > 1f);

        // The open scene is "mom", so this is a change to a scene with music and restarts the same
        // clip.
        rig.Load(MomScene.Name);

        Assert.Equal("mom music", rig.Music.Clip?.Name);
        Assert.InRange(rig.Music.Time, 0f, 2.5f * SoundRig.Frame);
    }

    [Fact]
    public void The_scene_open_when_the_manager_is_made_gets_no_music_until_a_level_asks_for_it()
    {
        // The scene is open before the manager exists, so there is no scene change for it to react
        // to.
        using var rig = new SoundRig(MomScene.Name);
        rig.Step(30);
        Assert.False(rig.Music.IsPlaying);

        rig.Manager.PlayCorrectMusicForScene();

        Assert.True(rig.Music.IsPlaying);
        Assert.Equal("mom music", rig.Music.Clip?.Name);
    }

    [Theory]
    [InlineData(false, 0f, "is onFalse")]
    [InlineData(true, 0.4f, "is onTrue")]
    public void ToggleMusic_logs_the_value_and_sets_the_volume_at_once(bool isOn, float volume, string line)
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        // Starting from the opposite state makes the next call a real switch, and the last log
        // line is then its own.
        rig.Manager.ToggleMusic(!isOn);

        rig.Manager.ToggleMusic(isOn);

        Assert.Equal(volume, rig.Music.Volume);
        // The value follows the text without a space, so the expected line is "is onFalse" or "is
        // onTrue".
        Assert.Equal(line, rig.Log.Lines[^1].Message);
        Assert.Equal(LogLevel.Info, rig.Log.Lines[^1].Level);
    }

    [Theory]
    [InlineData(false, 0f, "is onFalse")]
    [InlineData(true, 1f, "is onTrue")]
    public void ToggleSound_logs_the_value_and_sets_the_effects_volume_at_once(bool isOn, float volume, string line)
    {
        using var rig = new SoundRig();
        rig.Manager.ToggleSound(!isOn);

        rig.Manager.ToggleSound(isOn);

        // Effects come back at 1, not at the 0.4 used for music.
        Assert.Equal(volume, rig.Effects.Volume);
        Assert.Equal(line, rig.Log.Lines[^1].Message);
    }

    [Theory]
    [InlineData("scene change")]
    [InlineData("retry")]
    [InlineData("level end, then the shop")]
    public void Music_switched_off_stays_off_through_every_music_request_and_comes_back_when_switched_on(string request)
    {
        using var rig = new SoundRig();
        rig.Load(MomScene.Name);
        rig.Manager.ToggleMusic(false);

        // Each route asks for music in its own way, and none may raise the volume.
        switch (request)
        {
            case "scene change":
                rig.Load(SceneNames.Shop);
                break;
            case "retry":
                rig.Manager.RestartMusic();
                // Reloads the scene that is already open, as a retry does, so the restart above is
                // the only music request.
                rig.Host.Scenes.Load(MomScene.Name);
                rig.Step();
                break;
            default:
                // The level end mutes and the shop then asks for normal volume, which must still
                // give way to the switch.
                rig.Manager.PlayVictorySound();
                rig.Load(SceneNames.Shop);
                break;
        }

        Assert.Equal(0f, rig.Music.Volume);
        Assert.False(rig.Manager.IsMusicOn);

        // The stage's music runs on silently, so switching it on brings it in at once.
        rig.Manager.ToggleMusic(true);
        Assert.Equal(0.4f, rig.Music.Volume);
        Assert.True(rig.Music.IsPlaying);
        // A retry stays in Mom, while the other two routes end in the shop.
        Assert.Equal(request == "retry" ? "mom music" : "shop music", rig.Music.Clip?.Name);
    }

    [Fact]
    public void The_manager_asks_for_60_frames_a_second_before_its_first_frame()
    {
        // Set to 30 first, so that a 60 left over from a default cannot pass the check.
        using var rig = new SoundRig(beforeFirstFrame: static host => host.Time.TargetFrameRate = 30);

        Assert.Equal(60, rig.Host.Time.TargetFrameRate);
    }
}
