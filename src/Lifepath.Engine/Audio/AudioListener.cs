using Lifepath.Engine.Core;

namespace Lifepath.Engine.Audio;

/// <summary>The global switches of all sound.</summary>
public static class AudioListener
{
    /// <summary>Pauses every channel.</summary>
    public static bool Pause
    {
        get => GameHost.Current.Audio.Paused;
        set => GameHost.Current.Audio.Paused = value;
    }

    /// <summary>Master volume in 0..1.</summary>
    public static float Volume
    {
        get => GameHost.Current.Audio.MasterVolume;
        set => GameHost.Current.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }
}
