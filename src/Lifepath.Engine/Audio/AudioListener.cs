using Lifepath.Engine.Core;

namespace Lifepath.Engine.Audio;

/// <summary>The global switches of all sound.</summary>
public static class AudioListener
{
    /// <summary>Pauses every channel.</summary>
    public static bool Pause
    {
        get => ThreadBinding.Host.Audio.Paused;
        set => ThreadBinding.Host.Audio.Paused = value;
    }

    /// <summary>Holds every channel paused for this holder until it calls <see cref="Release"/>.</summary>
    public static void Hold(object holder) => ThreadBinding.Host.Audio.Pauses.Hold(holder);

    /// <summary>Releases this holder's hold on the sound.</summary>
    public static void Release(object holder) => ThreadBinding.Host.Audio.Pauses.Release(holder);

    /// <summary>Master volume in 0..1.</summary>
    public static float Volume
    {
        get => ThreadBinding.Host.Audio.MasterVolume;
        set => ThreadBinding.Host.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }
}
