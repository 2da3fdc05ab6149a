namespace Lifepath.Engine.Core;

/// <summary>The host's clock. The host advances it once per frame by the frame's real duration.</summary>
public sealed class TimeState
{
    /// <summary>Largest game-time step of one frame, so a stall does not teleport the runner.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float timeScale = 1f;

    /// <summary>Game-time seconds of this frame (fixedDeltaTime inside FixedUpdate).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : ScaledDelta;

    /// <summary>Real seconds of this frame, unaffected by timeScale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game-time seconds since the host started.</summary>
    public double GameTime { get; private set; }

    /// <summary>Real seconds since the host started, as the host's clock tells them.</summary>
    public double RealTime { get; private set; }

    /// <summary>Game-time seconds since the active scene was loaded.</summary>
    public double TimeSinceSceneLoad => GameTime - SceneLoadTime;

    /// <summary>Speed of game time: 0 pauses game time, routines on real time go on. Reads 0 while a pause is held; setting it changes the speed the game resumes at.</summary>
    public float TimeScale
    {
        get => Pauses.IsHeld ? 0f : timeScale;
        set => timeScale = float.IsFinite(value) && value >= 0f ? value : timeScale;
    }

    /// <summary>The covers holding game time still (see <see cref="PauseHolds"/>).</summary>
    public PauseHolds Pauses { get; } = new();

    /// <summary>Length of one physics step in game time.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Frames run so far (1 during the first frame).</summary>
    public long FrameCount { get; private set; }

    /// <summary>Frame rate the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal float ScaledDelta { get; private set; }

    internal bool InFixedStep { get; set; }

    internal double SceneLoadTime { get; set; }

    internal double FixedAccumulator { get; set; }

    internal void Advance(float unscaledDelta)
    {
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0f)
        {
            unscaledDelta = 0f;
        }

        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        RealTime += unscaledDelta;
        ScaledDelta = MathF.Min(unscaledDelta, MaximumDeltaTime) * TimeScale;
        GameTime += ScaledDelta;
        FixedAccumulator += ScaledDelta;
    }
}
