namespace Lifepath.Engine.Core;

/// <summary>The clock of the host the calling thread drives, for code with no host in hand (a behaviour reads its own).</summary>
public static class Time
{
    private static GameClock Clock => ThreadBinding.Host.Clock;

    /// <summary>Game-time seconds of this frame (fixed step inside FixedUpdate).</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Real seconds of this frame.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Game-time seconds since start.</summary>
    public static float GameTime => Clock.GameTime;

    /// <summary>Real seconds since start.</summary>
    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    /// <summary>Game-time seconds since the active scene loaded.</summary>
    public static float TimeSinceSceneLoad => Clock.TimeSinceSceneLoad;

    /// <summary>Speed of game time (0 pauses it).</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Length of a physics step.</summary>
    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    /// <summary>Frames run so far.</summary>
    public static long FrameCount => Clock.FrameCount;

    /// <summary>Frame rate the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <summary>Holds game time still for this holder until it calls <see cref="Resume"/>.</summary>
    public static void Pause(object holder) => Clock.Pause(holder);

    /// <summary>Releases this holder's hold on game time.</summary>
    public static void Resume(object holder) => Clock.Resume(holder);
}
