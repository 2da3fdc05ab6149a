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

    /// <summary>Plays the music of the active scene as last seen; a scene outside the table leaves the music as it is.</summary>
    public void PlayCorrectMusicForScene()
    {
        switch (currentSceneName)
        {
            case SceneNames.Mom or SceneNames.FirstTwo:
                PlayMusic(MomSceneMusic);
                break;
            case SceneNames.Baby or SceneNames.Teenager or SceneNames.NaughtyBaby or SceneNames.BabyRaise or SceneNames.BabyMakeover:
                PlayMusic(BabySceneMusic);
                break;
            case SceneNames.Shop:
                PlayMusic(ShopMusic);
                break;
        }
    }

    /// <summary>
    /// Retry's music restart: disarms the level-end mute and plays the music channel again at the
    /// volume of the player's music setting. A reload is no change of scene, so the scene watch would not bring it back.
    /// </summary>
    public void RestartMusic()
    {
        killMusic = false;
        if (musicSource is not null)
        {
            musicSource.Volume = MusicVolume;
            musicSource.Play();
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

        if (musicSource is not null)
        {
            musicSource.Volume = musicSource.Volume / duck * next;
        }

        duck = next;
    }

    private void PlayMusic(AudioClip? clip)
    {
        if (musicSource is null)
        {
            return;
        }

        if (killMusic)
        {
            // The level-end screens mute the music under their jingle; the channel runs on silently.
            musicSource.Volume = 0f;
            killMusic = false;
            return;
        }

        // Always from the top, even for the clip already playing ("Baby" to "Teenager" restarts it).
        // Music switched off plays silently, so switching it on again brings the stage's music in.
        musicSource.Clip = clip;
        musicSource.Volume = MusicVolume;
        musicSource.Play();
    }

    private float MusicVolume => isMusicOn ? MusicOnVolume * duck : 0f;

    private void UpdateMusicVolume()
    {
        if (musicSource is not null)
        {
            musicSource.Volume = MusicVolume;
        }
    }

    private void UpdateSoundVolume()
    {
        if (sfxSource is not null)
        {
            sfxSource.Volume = isSoundOn ? SoundOnVolume : 0f;
        }
    }
}
