namespace Lifepath.Game.Audio;

public sealed partial class SoundManager
{
    private const float BalloonBurstDelay = 2f;
    private const float BurstSpacing = 0.25f;

    public AudioClip? JumpSound;
    public AudioClip? ObstacleHitSound;
    public AudioClip? PowerUpCollectSound;
    public AudioClip? PositiveGateSound;
    public AudioClip? NegativeGateSound;
    public AudioClip? PositivePickupSound;
    public AudioClip? NegativePickupSound;
    public AudioClip? ButtonClickSound;
    public AudioClip? VictorySound;
    public AudioClip? DefeatSound;
    public AudioClip? X1x2Sound;
    public AudioClip? UpgradeSound;
    public AudioClip? CashPickupSound;
    public AudioClip? BreezeSound;
    public AudioClip? BalloonBurstSound;
    public AudioClip? BalloonInflateSound;
    public AudioClip? CheckerSound;
    public AudioClip? CheerSound;
    public AudioClip? HitImpact;
    public AudioClip? Boost;

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayJumpSound() => PlaySFX(JumpSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PositiveGatePlay() => PlaySFX(PositiveGateSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void NegativeGatePlay() => PlaySFX(NegativeGateSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PositivePickupPlay() => PlaySFX(PositivePickupSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void NegativePickupPlay() => PlaySFX(NegativePickupSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayObstacleHitSound() => PlaySFX(ObstacleHitSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayPowerUpCollectSound() => PlaySFX(PowerUpCollectSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void CheerClap() => PlaySFX(CheerSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void BoostSound() => PlaySFX(Boost);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void HitSound() => PlaySFX(HitImpact);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayCashSound() => PlaySFX(CashPickupSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayBreezeSound() => PlaySFX(BreezeSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayUpgradeSound() => PlaySFX(UpgradeSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayButtonClickSound() => PlaySFX(ButtonClickSound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayMultiplyerSound() => PlaySFX(X1x2Sound);

    /// <summary>Plays its cue (dropped while sound is off).</summary>
    public void PlayBallonInflatSound() => PlaySFX(BalloonInflateSound);

    /// <summary>The finish-line cue, followed by three balloon bursts at 2.0, 2.25 and 2.5 seconds.</summary>
    public void PlayCheckerSound()
    {
        PlaySFX(CheckerSound);
        Invoke(nameof(PlayBallonBurstSound), BalloonBurstDelay);
    }

    /// <summary>Level complete: mutes the music under the victory jingle.</summary>
    public void PlayVictorySound() => PlayLevelEnd(VictorySound);

    /// <summary>Level failed: mutes the music under the defeat jingle.</summary>
    public void PlayDefeatSound() => PlayLevelEnd(DefeatSound);

    private void PlayLevelEnd(AudioClip? jingle)
    {
        // In a stage scene the music request this makes mutes the channel and disarms killMusic;
        // elsewhere killMusic stays armed for the next request, whatever scene that is in.
        KillMusic = true;
        PlayCorrectMusicForScene();
        PlaySFX(jingle);
    }

    private void PlayBallonBurstSound()
    {
        PlaySFX(BalloonBurstSound);
        Invoke(nameof(burst2), BurstSpacing);
    }

    private void burst2()
    {
        PlaySFX(BalloonBurstSound);
        Invoke(nameof(burst3), BurstSpacing);
    }

    private void burst3() => PlaySFX(BalloonBurstSound);

    private void PlaySFX(AudioClip? clip)
    {
        // A cue made while effects are off is lost, not queued for later.
        if (!isSoundOn || SfxSource is null)
        {
            return;
        }

        SfxSource.PlayOneShot(clip, 1f);
    }
}
