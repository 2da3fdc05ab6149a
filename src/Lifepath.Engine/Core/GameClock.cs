namespace Lifepath.Engine.Core;

/// <summary>One host's clock as game code reads it.</summary>
public sealed class GameClock
{
    private readonly TimeState state;

    internal GameClock(TimeState state) => this.state = state;

    /// <summary>Game-time seconds of this frame (fixed step inside FixedUpdate).</summary>
    public float DeltaTime => state.DeltaTime;

    /// <summary>Real seconds of this frame.</summary>
    public float UnscaledDeltaTime => state.UnscaledDeltaTime;

    /// <summary>Game-time seconds since start.</summary>
    public float GameTime => (float)state.GameTime;

    /// <summary>Real seconds since start.</summary>
    public float RealtimeSinceStartup => (float)state.RealTime;

    /// <summary>Game-time seconds since the active scene loaded.</summary>
    public float TimeSinceSceneLoad => (float)state.TimeSinceSceneLoad;

    /// <summary>Speed of game time (0 pauses it).</summary>
    public float TimeScale
    {
        get => state.TimeScale;
        set => state.TimeScale = value;
    }

    /// <summary>Length of a physics step.</summary>
    public float FixedDeltaTime => state.FixedDeltaTime;

    /// <summary>Frames run so far.</summary>
    public long FrameCount => state.FrameCount;

    /// <summary>Frame rate the host aims for.</summary>
    public int TargetFrameRate
    {
        get => state.TargetFrameRate;
        set => state.TargetFrameRate = value;
    }

    /// <summary>Holds game time still for this holder until it calls <see cref="Resume"/>; time runs again once no holder is left.</summary>
    public void Pause(object holder) => state.Pauses.Hold(holder);

    /// <summary>Releases this holder's hold on game time.</summary>
    public void Resume(object holder) => state.Pauses.Release(holder);
}
