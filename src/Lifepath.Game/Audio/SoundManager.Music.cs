using Lifepath.Game.Shared;

namespace Lifepath.Game.Audio;

public sealed partial class SoundManager
{
    /// <summary>The music channel's volume while music is on.</summary>
    internal const float MusicOnVolume = 0.4f;
    private const float SoundOnVolume = 1f;

    /// <summary>How long the mix takes to follow a change of volume, and a clip to fade in as it starts or out as it stops: short enough to feel at once, long enough not to click.</summary>
    public const float GainRampSeconds = 0.02f;

    /// <summary>How long one stage's music takes to give way to the next one's.</summary>
    public const float CrossfadeSeconds = 1.5f;

    // Under a pause the music keeps playing, low enough to talk over.
    private const float DuckedShare = 0.3f;

    private float duck = 1f;

    /// <summary>Music of "Mom", and of "First Two" where it has no arrangement of its own.</summary>
    public AudioClip? MomSceneMusic;

    /// <summary>Music of "Baby", and of the other baby and teenager stages where they have no arrangement of their own.</summary>
    public AudioClip? BabySceneMusic;

    /// <summary>Music of the shop.</summary>
    public AudioClip? ShopMusic;

    /// <summary>"First Two"'s own arrangement of the mother's music; without it the stage plays <see cref="MomSceneMusic"/>.</summary>
    public AudioClip? FirstTwoSceneMusic;

    /// <summary>"Baby Raise"'s own arrangement of the baby music; without it the stage plays <see cref="BabySceneMusic"/>.</summary>
    public AudioClip? BabyRaiseSceneMusic;

    /// <summary>"Baby Makeover"'s own arrangement of the baby music; without it the stage plays <see cref="BabySceneMusic"/>.</summary>
    public AudioClip? BabyMakeoverSceneMusic;

    /// <summary>"Naughty Baby"'s own arrangement of the baby music; without it the stage plays <see cref="BabySceneMusic"/>.</summary>
    public AudioClip? NaughtyBabySceneMusic;

    /// <summary>"Teenager"'s own arrangement of the baby music; without it the stage plays <see cref="BabySceneMusic"/>.</summary>
    public AudioClip? TeenagerSceneMusic;

    /// <summary>Plays the music of the active scene as last seen: the shop's, or a stage's own arrangement of the track the stage table gives it; any other scene leaves the music as it is.</summary>
    public void PlayCorrectMusicForScene()
    {
        if (currentSceneName == SceneNames.Shop)
        {
            PlayMusic(ShopMusic);
        }
        else if (StageDirectory.Of(Host).Find(currentSceneName) is { } stage)
        {
            PlayMusic(stage.Arrangement?.Invoke(this) ?? (stage.Music == StageMusic.Baby ? BabySceneMusic : MomSceneMusic));
        }
    }

    /// <summary>
    /// Retry's music restart: disarms the level-end mute and plays the music channel again at the
    /// volume of the player's music setting. A reload is no change of scene, so the scene watch would not bring it back.
    /// </summary>
    public void RestartMusic()
    {
        KillMusic = false;
        if (MusicSource is not null)
        {
            Clips?.WaitFor(MusicSource.Clip);
            MusicSource.Volume = MusicVolume;
            MusicSource.Play();
        }
    }

    /// <summary>Lowers the music while the game is paused, or brings it back; switching music on or off meanwhile still counts.</summary>
    public void DuckMusic(bool ducked)
    {
        var next = ducked ? DuckedShare : 1f;
        if (next == duck)
        {
            return;
        }

        if (MusicSource is not null)
        {
            MusicSource.Volume = MusicSource.Volume / duck * next;
        }

        duck = next;
    }

    private void PlayMusic(AudioClip? clip)
    {
        if (MusicSource is null)
        {
            return;
        }

        if (KillMusic)
        {
            // The level-end screens mute the music under their jingle; the channel runs on silently.
            MusicSource.Volume = 0f;
            KillMusic = false;
            return;
        }

        Clips?.WaitFor(clip);

        // Always from the top, even for the clip already playing (a stage on its family's track after
        // another on the same track restarts it);
        // music that was heard gives way to it slowly instead of stopping dead. Music switched off
        // plays silently, so switching it on again brings the stage's music in.
        if (clip is not null && MusicSource.IsPlaying && MusicSource.Volume > 0f)
        {
            MusicSource.CrossFade(clip, CrossfadeSeconds);
        }
        else
        {
            MusicSource.Clip = clip;
            MusicSource.Play();
        }

        MusicSource.Volume = MusicVolume;
    }

    private float MusicVolume => isMusicOn ? MusicOnVolume * duck : 0f;

    private void UpdateMusicVolume()
    {
        if (MusicSource is not null)
        {
            MusicSource.Volume = MusicVolume;
        }
    }

    private void UpdateSoundVolume()
    {
        if (SfxSource is not null)
        {
            SfxSource.Volume = isSoundOn ? SoundOnVolume : 0f;
        }
    }
}
