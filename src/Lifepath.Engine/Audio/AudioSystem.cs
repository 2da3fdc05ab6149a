using Lifepath.Engine.Core;

namespace Lifepath.Engine.Audio;

/// <summary>
/// The sound model of one host: the enabled sources, the global pause and the master volume. The
/// host advances it once per frame by real time; the desktop sound output pulls the mix from it on
/// the main thread. Everything here runs on the main thread.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = [];
    private float masterVolume = 1f;

    private bool paused;
    private float pauseFadeSeconds;
    private float pauseGain = 1f;

    /// <summary>Pauses every channel: positions stand still and the mix is silent. Reads true while a pause is held.</summary>
    public bool Paused
    {
        get => paused || Pauses.IsHeld;
        set => paused = value;
    }

    /// <summary>The covers holding every channel paused (see <see cref="PauseHolds"/>).</summary>
    public PauseHolds Pauses { get; } = new();

    /// <summary>Master volume in 0..1.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : masterVolume;
    }

    /// <summary>Processes the summed mix before it is clipped to -1..1 (a limiter, say); none by default.</summary>
    public IAudioEffect? MasterEffect { get; set; }

    /// <summary>Seconds over which the mix fades out when the sound is paused and in again when it resumes (0, the default: at once).</summary>
    public float PauseFadeSeconds
    {
        get => pauseFadeSeconds;
        set => pauseFadeSeconds = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : pauseFadeSeconds;
    }

    /// <summary>Number of enabled sources.</summary>
    public int SourceCount => sources.Count;

    /// <summary>
    /// Writes the mix of every audible voice into monoSamples at sampleRate (clips resampled,
    /// volume times master, through the <see cref="MasterEffect"/>, clipped to -1..1) and moves
    /// each voice's mix position on. Silence while paused (after the <see cref="PauseFadeSeconds"/>
    /// fade, during which the voices sound on). Allocates nothing.
    /// </summary>
    public void Mix(Span<float> monoSamples, int sampleRate)
    {
        monoSamples.Clear();
        var held = Paused;
        if (sampleRate <= 0 || (held && (pauseFadeSeconds <= 0f || pauseGain <= 0f)))
        {
            pauseGain = held ? 0f : pauseGain;
            return;
        }

        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].MixInto(monoSamples, sampleRate, masterVolume);
        }

        FadeForPause(monoSamples, held ? 0f : 1f, sampleRate);

        MasterEffect?.Process(monoSamples, sampleRate);

        for (var i = 0; i < monoSamples.Length; i++)
        {
            monoSamples[i] = Math.Clamp(monoSamples[i], -1f, 1f);
        }
    }

    private void FadeForPause(Span<float> samples, float target, int sampleRate)
    {
        if (pauseFadeSeconds <= 0f)
        {
            pauseGain = target;
            return;
        }

        if (pauseGain == target)
        {
            return;
        }

        var step = 1f / (pauseFadeSeconds * sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            pauseGain = target > pauseGain ? MathF.Min(target, pauseGain + step) : MathF.Max(target, pauseGain - step);
            samples[i] *= pauseGain;
        }
    }

    /// <summary>Moves every voice on by real seconds (nothing moves while paused).</summary>
    internal void Advance(float seconds)
    {
        if (Paused || !(seconds > 0f))
        {
            return;
        }

        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].Advance(seconds);
        }
    }

    /// <summary>End of a host frame: the voices move on by the frame's real duration.</summary>
    internal void EndFrame(float unscaledDelta) => Advance(unscaledDelta);

    internal void Register(AudioSource source)
    {
        if (source.SystemIndex >= 0)
        {
            return;
        }

        source.SystemIndex = sources.Count;
        sources.Add(source);
    }

    internal void Unregister(AudioSource source)
    {
        var index = source.SystemIndex;
        if (index < 0 || index >= sources.Count || !ReferenceEquals(sources[index], source))
        {
            return;
        }

        // The mix does not depend on order, so the last source fills the gap instead of shifting the rest.
        var last = sources.Count - 1;
        sources[index] = sources[last];
        sources[index].SystemIndex = index;
        sources.RemoveAt(last);
        source.SystemIndex = -1;
    }
}
