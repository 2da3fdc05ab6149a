namespace Lifepath.Engine.Core;

/// <summary>The current host's clock for game code.</summary>
public static class Time
{
    private static TimeState State => GameHost.Current.Time;

    /// <summary>Game-time seconds of this frame (fixed step inside FixedUpdate).</summary>
    public static float DeltaTime => State.DeltaTime;

    /// <summary>Real seconds of this frame.</summary>
    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    /// <summary>Game-time seconds since start.</summary>
    public static float GameTime => (float)State.GameTime;

    /// <summary>Real seconds since start.</summary>
    public static float RealtimeSinceStartup => (float)State.RealTime;

    /// <summary>Game-time seconds since the active scene loaded.</summary>
    public static float TimeSinceSceneLoad => (float)State.TimeSinceSceneLoad;

    /// <summary>Speed of game time (0 pauses it).</summary>
    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    /// <summary>Holds game time still for this holder until it calls <see cref="Resume"/>; time runs again once no holder is left.</summary>
    public static void Pause(object holder) => State.Pauses.Hold(holder);

    /// <summary>Releases this holder's hold on game time.</summary>
    public static void Resume(object holder) => State.Pauses.Release(holder);

    /// <summary>Length of a physics step.</summary>
    public static float FixedDeltaTime => State.FixedDeltaTime;

    /// <summary>Frames run so far.</summary>
    public static long FrameCount => State.FrameCount;

    /// <summary>Frame rate the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }
}
