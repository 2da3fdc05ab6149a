/*
 * Lets a test read and steer the clock of the host made last on its thread. Nothing is stored
 * here: each member finds that host's clock again, so values follow whichever host is current.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Testing;

/// <summary>The clock of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Time
{
    /// <summary>
    /// Throws InvalidOperationException when this thread has no current host, so make a TestHost
    /// before reading any time.
    /// </summary>
    private static GameClock Clock => TestHost.Current.Host.Clock;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float GameTime => Clock.GameTime;

    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    public static float TimeSinceSceneLoad => Clock.TimeSinceSceneLoad;

    public static long FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    public static void Pause(object holder) => Clock.Pause(holder);

    public static void Resume(object holder) => Clock.Resume(holder);
}
