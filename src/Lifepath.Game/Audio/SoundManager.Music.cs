using Lifepath.Game.Shared;

namespace Lifepath.Game.Audio;

public sealed partial class SoundManager
{
    private const float MusicOnVolume = 0.4f;
    private const float SoundOnVolume = 1f;

    // Under a pause the music keeps playing, low enough to talk over.
    private const float DuckedShare = 0.3f;

    private float duck = 1f;

    /// <summary>Music of the stage scenes ("Mom" and "First Two").</summary>
    public AudioClip? MomSceneMusic;

    /// <summary>Music of the baby and teenager stages.</summary>
    public AudioClip? BabySceneMusic;

    /// <summary>Music of the shop.</summary>
    public AudioClip? ShopMusic;

    /// <summary>Plays the music of the active scene as last seen: the shop's, or the one the stage table gives a stage; any other scene leaves the music as it is.</summary>
    public void PlayCorrectMusicForScene()
    {
        if (currentSceneName == SceneNames.Shop)
        {
            PlayMusic(ShopMusic);
        }
        else if (StageDirectory.Of(Host).Find(currentSceneName) is { } stage)
        {
            PlayMusic(stage.Music == StageMusic.Baby ? BabySceneMusic : MomSceneMusic);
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

        // Always from the top, even for the clip already playing ("Baby" to "Teenager" restarts it).
        // Music switched off plays silently, so switching it on again brings the stage's music in.
        MusicSource.Clip = clip;
        MusicSource.Volume = MusicVolume;
        MusicSource.Play();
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
