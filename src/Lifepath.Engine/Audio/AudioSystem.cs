namespace Lifepath.Engine.Audio;

/// <summary>The sound model of one host: sources and the global pause; the host's output plays it.</summary>
public sealed class AudioSystem
{
    internal void EndFrame()
    {
    }
}
