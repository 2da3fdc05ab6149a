namespace Lifepath.Engine.Audio;

/// <summary>The sound model of one host: sources and the global pause; the host's output plays it.</summary>
public sealed class AudioSystem
{
    /// <summary>Pauses every channel.</summary>
    public bool Paused { get; set; }

    /// <summary>Master volume in 0..1.</summary>
    public float MasterVolume { get; set; } = 1f;

    internal void EndFrame()
    {
    }
}
