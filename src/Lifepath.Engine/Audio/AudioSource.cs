using Lifepath.Engine.Core;

namespace Lifepath.Engine.Audio;

/// <summary>
/// A channel that plays one clip (optionally looping) plus fire-and-forget one-shots. It joins its
/// host's <see cref="AudioSystem"/> while enabled; disabling it stops everything it plays. Play
/// positions follow real time, so a paused game (time scale 0) keeps its music going. With
/// <see cref="FadeSeconds"/> set, the mix never jumps: volume changes ramp, and a clip that starts,
/// stops or gives way to another fades.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>One-shots a channel keeps sounding at once; a new one beyond this replaces the oldest.</summary>
    public const int MaxOneShots = 32;

    private readonly List<AudioVoice> oneShots = new(8);
    private AudioClip? clip;
    private AudioVoice main;
    private AudioVoice tail;
    private bool tailSounding;
    private bool playing;
    private bool paused;
    private bool playedOnAwake;
    private float volume = 1f;
    private float pitch = 1f;
    private float fadeSeconds;
    private float mixedGain;
    private float rampFrom;
    private float rampTo;
    private double rampDone;

    /// <summary>The clip Play starts; assigning another clip stops the current one, fading it out over <see cref="FadeSeconds"/> (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }

            LetGo();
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

    /// <summary>
    /// Seconds over which the mix follows a change: volume, mute and master ramp to their new
    /// level, and the clip fades in when it starts and out when it stops or gives way to another
    /// (0, the default: at once). One-shots start and end as their clips do.
    /// </summary>
    public float FadeSeconds
    {
        get => fadeSeconds;
        set => fadeSeconds = float.IsFinite(value) ? Math.Clamp(value, 0f, 10f) : fadeSeconds;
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

        LetGo();
        main = new AudioVoice(clip, 1f).WithFade(fadeSeconds, false);
        playing = true;
        paused = false;
    }

    /// <summary>
    /// Plays another clip from its beginning, fading it in over seconds while the clip that was
    /// sounding fades out over the same time (the two cross at equal power).
    /// </summary>
    public void CrossFade(AudioClip next, float seconds)
    {
        ArgumentNullException.ThrowIfNull(next);
        if (!CanPlay(next))
        {
            return;
        }

        var fade = float.IsFinite(seconds) ? Math.Max(seconds, 0f) : 0f;
        if (playing && !paused)
        {
            tail = main.WithFade(fade, true);
            tailSounding = fade > 0f;
        }

        clip = next;
        main = new AudioVoice(next, 1f).WithFade(fade, false);
        playing = true;
        paused = false;
    }

    /// <summary>Stops the clip (fading out over <see cref="FadeSeconds"/>) and every one-shot; the position goes back to 0.</summary>
    public void Stop()
    {
        LetGo();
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

        var gain = NextRamp(Mute ? 0f : volume * master, output.Length, sampleRate);
        if (playing)
        {
            main.Render(output, gain, main.Clip.SampleRate / (double)sampleRate * pitch, Loop, sampleRate);
        }

        if (tailSounding)
        {
            tailSounding = tail.Render(output, gain, tail.Clip.SampleRate / (double)sampleRate * pitch, Loop, sampleRate);
        }

        for (var i = 0; i < oneShots.Count; i++)
        {
            var voice = oneShots[i];
            var scale = voice.VolumeScale;
            voice.Render(output, gain with { From = gain.From * scale, To = gain.To * scale }, voice.Clip.SampleRate / (double)sampleRate * pitch, false, sampleRate);
            oneShots[i] = voice;
        }
    }

    /// <summary>The gain over the next buffer: the target at once without a fade time, else a ramp to it that carries over between buffers.</summary>
    private GainRamp NextRamp(float target, int count, int sampleRate)
    {
        if (fadeSeconds <= 0f)
        {
            mixedGain = rampFrom = rampTo = target;
            return GainRamp.Hold(target);
        }

        if (target != rampTo)
        {
            rampFrom = mixedGain;
            rampTo = target;
            rampDone = 0;
        }

        var ramp = new GainRamp(rampFrom, rampTo, fadeSeconds * sampleRate, (float)rampDone);
        rampDone += count;
        mixedGain = ramp.At(count);
        return ramp;
    }

    /// <summary>With a fade time, the clip that was sounding fades out in the mix instead of stopping dead.</summary>
    private void LetGo()
    {
        if (fadeSeconds > 0f && playing && !paused && !main.MixEnded && main.Clip is not null)
        {
            tail = main.WithFade(fadeSeconds, true);
            tailSounding = true;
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
