/*
 * Checks the music and sound switches of the settings panel against the sound manager that applies
 * them. Most tests build a HudRig with a sound manager in its scene, step once, flip a toggle or
 * call the manager, and read the volumes of its two sources. Two of them then reload the scene and
 * compare the new panel with the same manager reference, so they depend on the manager outliving
 * the load. The last runs with no manager.
 */
using Lifepath.Game.Audio;

namespace Lifepath.Game.Tests.Shared;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_is_remembered_by_the_sound_manager_and_applied(bool music)
    {
        using var rig = new HudRig(build: _ => SoundManagerPrefab.Create(TestHost.Current.Scene));
        rig.Game.Step();
        var sound = TestHost.Current.Host.Find<SoundManager>()!;
        var settings = rig.Parts.Settings;
        var toggle = music ? settings.MusicToggle : settings.SoundToggle;
        var source = music ? sound.MusicSource : sound.SfxSource;
        var other = music ? sound.SfxSource : sound.MusicSource;
        // Taken before the switch, so the test can show that muting one source leaves the other's
        // volume alone.
        var otherVolume = other.Volume;
        Assert.True(source.Volume > 0f);

        toggle.IsOn = false;
        Assert.Same(toggle, music ? sound.MusicToggle : sound.SoundToggle);
        // The manager holds a toggle only after that toggle has been used, so the untouched one is
        // still null.
        Assert.Null(music ? sound.SoundToggle : sound.MusicToggle);
        Assert.Equal(0f, source.Volume);
        Assert.Equal(otherVolume, other.Volume);

        toggle.IsOn = true;
        Assert.True(source.Volume > 0f);
    }

    [Fact]
    public void The_next_scenes_panel_shows_the_players_choice_without_changing_it()
    {
        using var rig = new HudRig(build: _ => SoundManagerPrefab.Create(TestHost.Current.Scene));
        rig.Game.Step();
        var sound = TestHost.Current.Host.Find<SoundManager>()!;
        rig.Parts.Settings.MusicToggle.IsOn = false;
        var mutedMusic = sound.MusicSource.Volume;

        rig.Game.Host.Scenes.Load(HudRig.SceneName);
        rig.Game.Step(2);
        // Read through rig.Parts after the load, not from a toggle held since before it. The
        // untouched sound switch must still be on, which shows the two choices are carried
        // separately.
        Assert.False(rig.Parts.Settings.MusicToggle.IsOn);
        Assert.True(rig.Parts.Settings.SoundToggle.IsOn);
        Assert.Equal(mutedMusic, sound.MusicSource.Volume);
    }

    [Fact]
    public void Each_new_panel_shows_the_settings_in_force_whatever_its_scene_set_up()
    {
        using var rig = new HudRig(build: _ => SoundManagerPrefab.Create(TestHost.Current.Scene));
        rig.Game.Step();
        var sound = TestHost.Current.Host.Find<SoundManager>()!;

        // Switched through the manager, not through a panel: no toggle was ever remembered.
        sound.ToggleMusic(false);
        sound.ToggleSound(false);
        rig.Game.Host.Scenes.Load(HudRig.SceneName);
        rig.Game.Step(2);

        Assert.False(rig.Parts.Settings.MusicToggle.IsOn);
        Assert.False(rig.Parts.Settings.SoundToggle.IsOn);
        Assert.Equal(0f, sound.MusicSource.Volume);
        Assert.Equal(0f, sound.SfxSource.Volume);
    }

    [Fact]
    public void Without_a_sound_manager_the_switches_do_nothing()
    {
        using var rig = new HudRig();
        rig.Parts.Settings.MusicToggle.IsOn = false;
        rig.Parts.Settings.SoundToggle.IsOn = false;
        rig.Game.Step();
        // With no volume to read, the evidence is the log: flipping both switches must leave no
        // error line.
        Assert.Empty(rig.Game.Lines(LogLevel.Error));
    }
}
