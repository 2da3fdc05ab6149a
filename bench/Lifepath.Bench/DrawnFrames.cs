using System.Diagnostics;
using System.Globalization;
using Lifepath.Desktop.Rendering;
using Lifepath.Game.Core;
using Raylib_cs;

namespace Lifepath.Bench;

/// <summary>
/// The drawn frame, which BenchmarkDotNet cannot time (it needs a window and a percentile):
/// opens a 540 x 960 window, plays the scene once through to warm everything up, then plays it
/// again and times every frame's update and draw, buffer swap included, with no frame cap, so
/// the numbers are the work and not the wait for the next tick. Prints percentiles and the
/// garbage made. Run it under Xvfb where there is no display.
/// </summary>
internal static class DrawnFrames
{
    private const int Width = 540;
    private const int Height = 960;
    private const double BudgetMs = 1000.0 / 60.0;

    /// <summary>Arguments: [--scene NAME] [--frames N]; returns the exit code (1 when p99 is over budget).</summary>
    public static int Run(string[] args)
    {
        var scene = SceneNames.RunnerTest;
        var frames = 900;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--scene":
                    scene = args[i + 1];
                    break;
                case "--frames":
                    frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                default:
                    Console.Error.WriteLine($"Unknown option {args[i]}; use --scene NAME and --frames N.");
                    return 2;
            }
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Lifepath drawn frames");
        try
        {
            Raylib.SetTargetFPS(0);
            using var play = new ScenePlay(scene);
            using var renderer = new SceneRenderer();

            // The first pass is the warm-up: shaders, fonts, batches and the JIT all settle in it.
            play.Restart(0);
            Measure(play, renderer, frames);
            play.Restart(0);
            var result = Measure(play, renderer, frames);
            play.CheckStillPlaying();
            result.Print(scene);
            return result.Total.Percentile(0.99) <= BudgetMs ? 0 : 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static FrameTimes Measure(ScenePlay play, SceneRenderer renderer, int frames)
    {
        var times = new FrameTimes(frames);
        var collections = GC.CollectionCount(0);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            play.Frame();
            var updated = Stopwatch.GetTimestamp();
            var allocatedUpdating = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Raylib.BeginDrawing();
            renderer.Draw(play.Host, null, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.EndDrawing();
            var drawn = Stopwatch.GetTimestamp();
            var allocatedDrawing = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore - allocatedUpdating;
            times.Add(start, updated, drawn, allocatedUpdating, allocatedDrawing, renderer.DrawnLastFrame);
        }

        times.Collections = GC.CollectionCount(0) - collections;
        return times;
    }
}
