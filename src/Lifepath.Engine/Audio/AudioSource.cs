using Lifepath.Engine.Core;

namespace Lifepath.Engine.Audio;

/// <summary>
/// A channel that plays one clip (optionally looping) plus fire-and-forget one-shots. It joins its
/// host's <see cref="AudioSystem"/> while enabled; disabling it stops everything it plays. Play
/// positions follow real time, so a paused game (time scale 0) keeps its music going.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>One-shots a channel keeps sounding at once; a new one beyond this replaces the oldest.</summary>
    public const int MaxOneShots = 32;

    private readonly List<AudioVoice> oneShots = new(8);
    private AudioClip? clip;
    private AudioVoice main;
    private bool playing;
    private bool paused;
    private bool playedOnAwake;
    private float volume = 1f;
    private float pitch = 1f;

    /// <summary>The clip Play starts; assigning another clip stops the current one (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }

            clip = value;
            playing = false;
            paused = false;
            main = default;
        }
    }

    /// <summary>Volume in 0..1 (one-shots are scaled by it too).</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume;
    }

    /// <summary>Playback speed factor in 0..3 (1 is normal; 2 an octave up and twice as fast).</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : pitch;
    }

    /// <summary>Restart the clip when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the channel without stopping it: positions keep moving.</summary>
    public bool Mute { get; set; }

    /// <summary>Start the clip when the source is enabled (at the latest before its first frame).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the clip plays: started, not ended, not stopped and not paused by <see cref="Pause"/>.</summary>
    public bool IsPlaying => playing && !paused;

    /// <summary>Position in the clip in seconds; setting it seeks (clamped to the clip).</summary>
    public new float Time
    {
        get => main.Time;
        set
        {
            if (clip is null || !float.IsFinite(value))
            {
                return;
            }

            var seconds = Math.Clamp(value, 0f, clip.Length);
            main.Time = seconds;
            main.Cursor = seconds * (double)clip.SampleRate;
            main.MixEnded = false;
        }
    }

    /// <summary>Number of one-shots still sounding.</summary>
    public int OneShotCount => oneShots.Count;

    internal int SystemIndex { get; set; } = -1;

    /// <summary>Number of one-shots of that clip still sounding.</summary>
    public int CountOneShots(AudioClip clip)
    {
        var count = 0;
        for (var i = 0; i < oneShots.Count; i++)
        {
            if (ReferenceEquals(oneShots[i].Clip, clip))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Starts the clip from its beginning (also when it was already playing); nothing happens without a clip.</summary>
    public void Play()
    {
        if (clip is null || !CanPlay(clip))
        {
            return;
        }

        main = new AudioVoice(clip, 1f);
        playing = true;
        paused = false;
    }

    /// <summary>Stops the clip and every one-shot; the position goes back to 0.</summary>
    public void Stop()
    {
        playing = false;
        paused = false;
        main = clip is null ? default : new AudioVoice(clip, 1f);
        oneShots.Clear();
    }

    /// <summary>Holds the clip and the one-shots where they are; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause() => paused = true;

    /// <summary>Resumes what <see cref="Pause"/> held.</summary>
    public void UnPause() => paused = false;

    /// <summary>Plays a clip once over whatever the channel is playing; volumeScale multiplies the channel volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !CanPlay(clip))
        {
            return;
        }

        if (oneShots.Count >= MaxOneShots)
        {
            oneShots.RemoveAt(0);
        }

        oneShots.Add(new AudioVoice(clip, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f));
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        Host.Audio.Register(this);
        if (PlayOnAwake && clip is not null)
        {
            playedOnAwake = true;
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        // Set up after it woke (a source added outside a scene build wakes before its fields are set).
        if (PlayOnAwake && !playedOnAwake && clip is not null)
        {
            playedOnAwake = true;
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Stop();
        Host.Audio.Unregister(this);
    }

    /// <summary>Moves the clip and the one-shots on by real seconds; ended ones stop.</summary>
    internal void Advance(float seconds)
    {
        if (paused)
        {
            return;
        }

        var step = seconds * pitch;
        if (playing && !main.Advance(step, Loop))
        {
            playing = false;
            main = new AudioVoice(main.Clip, 1f);
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var voice = oneShots[i];
            if (voice.Advance(step, false))
            {
                oneShots[i] = voice;
            }
            else
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    /// <summary>Adds what the channel sounds like now to output at the output rate.</summary>
    internal void MixInto(Span<float> output, int sampleRate, float master)
    {
        if (paused)
        {
            return;
        }

        var gain = Mute ? 0f : volume * master;
        if (playing)
        {
            main.Render(output, gain, main.Clip.SampleRate / (double)sampleRate * pitch, Loop);
        }

        for (var i = 0; i < oneShots.Count; i++)
        {
            var voice = oneShots[i];
            voice.Render(output, gain * voice.VolumeScale, voice.Clip.SampleRate / (double)sampleRate * pitch, false);
            oneShots[i] = voice;
        }
    }

    private bool CanPlay(AudioClip requested)
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }

        Log.Warning($"AudioSource on \"{GameObject.Name}\" is inactive or disabled, so it can't play \"{requested.Name}\".");
        return false;
    }
}
