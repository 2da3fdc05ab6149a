using Lifepath.Game.Audio;

namespace Lifepath.Game.Shared;

/// <summary>
/// The settings panel's music and sound switches. Each scene's panel opens showing the sound
/// manager's settings, which last for the run; both start on at every launch.
/// </summary>
public sealed class SettingsManager : Behaviour
{
    /// <summary>The sound switch.</summary>
    public Toggle SoundToggle = null!;

    /// <summary>The music switch.</summary>
    public Toggle MusicToggle = null!;

    /// <summary>Sound switch changed: remembered by the sound manager, then applied.</summary>
    public void UpdateSound(bool isOn)
    {
        var sound = Host.Find<SoundManager>();
        if (sound is null)
        {
            return;
        }

        sound.SoundToggle = SoundToggle;
        sound.ToggleSound(isOn);
    }

    /// <summary>Music switch changed: remembered by the sound manager, then applied.</summary>
    public void UpdateMusic(bool isOn)
    {
        var sound = Host.Find<SoundManager>();
        if (sound is null)
        {
            return;
        }

        sound.MusicToggle = MusicToggle;
        sound.ToggleMusic(isOn);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // A new scene's switches open showing the settings in force, without notifying, so the
        // sound manager's settings are left as they are.
        var sound = Host.Find<SoundManager>();
        if (sound is null)
        {
            return;
        }

        SoundToggle?.SetIsOnWithoutNotify(sound.IsSoundOn);
        MusicToggle?.SetIsOnWithoutNotify(sound.IsMusicOn);
    }
}
