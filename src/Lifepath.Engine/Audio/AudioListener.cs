namespace Lifepath.Engine.Audio;

/// <summary>One host's switches of all sound.</summary>
public sealed class AudioListener
{
    private readonly AudioSystem audio;

    internal AudioListener(AudioSystem audio) => this.audio = audio;

    /// <summary>Pauses every channel.</summary>
    public bool Pause
    {
        get => audio.Paused;
        set => audio.Paused = value;
    }

    /// <summary>Master volume in 0..1.</summary>
    public float Volume
    {
        get => audio.MasterVolume;
        set => audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Holds every channel paused for this holder until it calls <see cref="Release"/>.</summary>
    public void Hold(object holder) => audio.Pauses.Hold(holder);

    /// <summary>Releases this holder's hold on the sound.</summary>
    public void Release(object holder) => audio.Pauses.Release(holder);
}
