namespace Lifepath.Game.Audio;

/// <summary>The one audio service of the run: music per stage scene and the named cues; kept across scene loads.</summary>
public sealed class SoundManager : Behaviour
{
    /// <summary>The registered instance, or null; every caller skips its cue while it is null.</summary>
    public static SoundManager? instance;

    /// <summary>Plays the background music.</summary>
    public AudioSource musicSource = null!;

    /// <summary>Plays the effect clips as overlapping one-shots.</summary>
    public AudioSource sfxSource = null!;

    /// <summary>The settings screen stores its music toggle here when the player uses it.</summary>
    public Toggle? musicToggle;

    /// <summary>The settings screen stores its sound toggle here when the player uses it.</summary>
    public Toggle? soundToggle;

    /// <summary>Makes the next music request mute the music instead of playing it.</summary>
    public bool killMusic;

    /// <summary>Music on or off for this run.</summary>
    public void ToggleMusic(bool isOn)
    {
    }

    /// <summary>Effects on or off for this run.</summary>
    public void ToggleSound(bool isOn)
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayJumpSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PositiveGatePlay()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void NegativeGatePlay()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PositivePickupPlay()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void NegativePickupPlay()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayObstacleHitSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayPowerUpCollectSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayVictorySound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayDefeatSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayCheckerSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void CheerClap()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayCashSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void BoostSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void HitSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayBreezeSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayUpgradeSound()
    {
    }

    /// <summary>Plays its cue (skipped while sound is off).</summary>
    public void PlayCorrectMusicForScene()
    {
    }
}
