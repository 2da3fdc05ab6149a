using Lifepath.Game.Audio;

namespace Lifepath.Game.Core;

/// <summary>
/// The settings panel's music and sound switches. The sound manager keeps the switch last used,
/// so a new scene's panel opens showing the player's choice; both start on at every launch.
/// </summary>
public sealed class settingsManager : Behaviour
{
    /// <summary>The sound switch.</summary>
    public Toggle SoundToggle = null!;

    /// <summary>The music switch.</summary>
    public Toggle MusicToggle = null!;

    /// <summary>Sound switch changed: remembered by the sound manager, then applied.</summary>
    public void UpdateSound(bool isOn)
    {
        var sound = SoundManager.instance;
        if (sound is null)
        {
            return;
        }

        sound.soundToggle = SoundToggle;
        sound.ToggleSound(isOn);
    }

    /// <summary>Music switch changed: remembered by the sound manager, then applied.</summary>
    public void UpdateMusic(bool isOn)
    {
        var sound = SoundManager.instance;
        if (sound is null)
        {
            return;
        }

        sound.musicToggle = MusicToggle;
        sound.ToggleMusic(isOn);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // The switches of an earlier scene are gone but still hold what the player chose; showing
        // that without notifying leaves the sound manager's settings as they are.
        var sound = SoundManager.instance;
        if (sound is null)
        {
            return;
        }

        if (sound.soundToggle is { } lastSound && SoundToggle is not null && lastSound != SoundToggle)
        {
            SoundToggle.SetIsOnWithoutNotify(lastSound.IsOn);
        }

        if (sound.musicToggle is { } lastMusic && MusicToggle is not null && lastMusic != MusicToggle)
        {
            MusicToggle.SetIsOnWithoutNotify(lastMusic.IsOn);
        }
    }
}
