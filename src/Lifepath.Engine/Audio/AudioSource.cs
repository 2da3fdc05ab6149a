using Lifepath.Engine.Core;

namespace Lifepath.Engine.Audio;

/// <summary>A channel that plays one clip (optionally looping) plus fire-and-forget one-shots.</summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The clip Play starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume in 0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Playback speed factor.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>Restart the clip when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the channel without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>Start playing when the object wakes.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the clip plays (not paused).</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
    }

    /// <summary>Stops the clip.</summary>
    public void Stop()
    {
    }

    /// <summary>Plays a clip once over whatever the channel is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
    }
}
