namespace Lifepath.Game.Audio;

/// <summary>
/// The one audio service of the run: music per stage scene and the named cues; kept across scene
/// loads. The music follows the active scene's name (a reload of the same scene is no change); the
/// two settings live only for this run, both start on, and govern every scene and retry.
/// </summary>
public sealed partial class SoundManager : Behaviour
{
    /// <summary>Plays the background music (a looping channel).</summary>
    public AudioSource MusicSource = null!;

    /// <summary>Plays the effect clips as overlapping one-shots.</summary>
    public AudioSource SfxSource = null!;

    /// <summary>The settings screen stores its music toggle here when the player uses it.</summary>
    public Toggle? MusicToggle;

    /// <summary>The settings screen stores its sound toggle here when the player uses it.</summary>
    public Toggle? SoundToggle;

    /// <summary>Makes the next music request mute the music instead of playing it; that request clears it.</summary>
    public bool KillMusic;

    private bool isMusicOn = true;
    private bool isSoundOn = true;
    private string currentSceneName = "";

    /// <summary>The shared clips this manager was given, whose music tracks it waits for before playing one.</summary>
    internal GameClips? Clips { get; set; }

    /// <summary>The player's music setting for this run; every music request follows it.</summary>
    public bool IsMusicOn => isMusicOn;

    /// <summary>The player's sound setting for this run.</summary>
    public bool IsSoundOn => isSoundOn;

    /// <summary>Music on or off for this run; writes "is on" and the value to the log and applies the volume at once.</summary>
    public void ToggleMusic(bool isOn)
    {
        Log.Info("is on" + isOn);
        isMusicOn = isOn;
        UpdateMusicVolume();
    }

    /// <summary>Effects on or off for this run; writes "is on" and the value to the log and applies the volume at once.</summary>
    public void ToggleSound(bool isOn)
    {
        Log.Info("is on" + isOn);
        isSoundOn = isOn;
        UpdateSoundVolume();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        // A later copy neither replaces the registered one nor removes itself.
        Host.Registry.Claim(this, DuplicateRule.FirstWins);
        DontDestroyOnLoad(GameObject);

        // The cues land on top of the music and of each other; the limiter keeps their sum from
        // clipping. A pause (an ad, the no-internet panel) fades the sound rather than cutting it.
        var audio = Host.Audio;
        audio.MasterEffect ??= new MasterLimiter();
        audio.PauseFadeSeconds = GainRampSeconds;

        // The scene open at creation gets no music from here: only a change of scene (or a level
        // manager asking) starts it.
        currentSceneName = SceneManager.GetActiveScene().Name;
        UpdateMusicVolume();
        UpdateSoundVolume();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Time.TargetFrameRate = 60;

        // A stage opened straight away hands its music to the channel before the first frame.
        if (MusicSource is { Clip: { } first })
        {
            Clips?.WaitFor(first);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var activeName = SceneManager.GetActiveScene().Name;
        if (!string.Equals(activeName, currentSceneName, StringComparison.Ordinal))
        {
            currentSceneName = activeName;
            PlayCorrectMusicForScene();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
