namespace Lifepath.Game.Audio;

/// <summary>
/// Builds the kept sound manager object: the manager with a looping music channel and an effects
/// channel as children, every clip assigned. A scene that wants sound calls <see cref="Create"/>; once a
/// manager is registered it hands that one back, so starting in any scene (or reopening the first
/// one) never leaves two managers each playing the music.
/// </summary>
public static class SoundManagerPrefab
{
    /// <summary>Name of the manager's object.</summary>
    public const string ObjectName = "SoundManager";

    private static readonly Prefab Template = new(ObjectName, Build);

    /// <summary>The registered manager's object, or a new one (kept across scene loads).</summary>
    public static GameObject Create(Scene scene) => scene.Host.Find<SoundManager>() is { IsDestroyed: false } existing ? existing.GameObject : Template.Instantiate(scene.Host);

    private static GameObject Build(Scene scene)
    {
        var root = new GameObject(ObjectName, scene);

        var music = new GameObject("Music", root.Transform);
        var musicSource = music.AddComponent<AudioSource>();
        musicSource.Loop = true;
        musicSource.FadeSeconds = SoundManager.GainRampSeconds;

        var effects = new GameObject("Effects", root.Transform);
        var sfxSource = effects.AddComponent<AudioSource>();
        sfxSource.FadeSeconds = SoundManager.GainRampSeconds;

        var manager = root.AddComponent<SoundManager>();
        manager.MusicSource = musicSource;
        manager.SfxSource = sfxSource;
        GameClips.Shared.AssignTo(manager);
        return root;
    }
}
