using System.Diagnostics;
using Lifepath.Desktop.Hosting;
using Lifepath.Desktop.Rendering;
using Raylib_cs;

namespace Lifepath.Bench;

/// <summary>
/// The drawn frame, which BenchmarkDotNet cannot time (it needs a window and a percentile): opens a
/// window (540 x 960 unless told), plays the scene twice through to warm everything up, then plays it
/// again and times every frame's update and draw, buffer swap included, with no frame cap, so the
/// numbers are the work and not the wait for the next tick. Right after each game frame the same
/// frame is drawn again by <see cref="PlainReplay"/> and timed too, so both sit in the same moment
/// of a busy machine and their ratio holds even when the absolute times drift. Prints percentiles,
/// the ratio and the garbage made. Run it under Xvfb where there is no display.
/// </summary>
internal static class DrawnFrames
{
    private const double BudgetMs = 1000.0 / 60.0;
    private const int WarmUpPasses = 2;

    // Pictures of the measured pass (with --screenshots) are taken at these frames.
    private static readonly int[] ShotFrames = [150, 450, 800];

    /// <summary>Arguments: see <see cref="DrawnOptions.Usage"/>; returns the exit code (1 when p99 is over budget).</summary>
    public static int Run(string[] args)
    {
        if (DrawnOptions.Parse(args) is not { } options)
        {
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (options.Msaa)
        {
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        }

        Raylib.InitWindow(options.Width, options.Height, "Lifepath drawn frames");
        try
        {
            Raylib.SetTargetFPS(0);
            using var play = new ScenePlay(options.Scene);
            using var renderer = new SceneRenderer(play.Host.Log);
            using var replay = new PlainReplay();
            if (options.Screenshots is { } folder)
            {
                Directory.CreateDirectory(folder);
            }

            // The first passes are the warm-up: shaders, fonts, batches and the JIT all settle in
            // them. Two, as a stage that reaches its finish stores it and alternates its layouts
            // (the opening's two), so the measured pass meets nothing for the first time.
            for (var pass = 0; pass < WarmUpPasses; pass++)
            {
                play.Restart(0);
                Measure(play, renderer, replay, options, null);
            }

            play.Restart(0);
            var result = Measure(play, renderer, replay, options, options.Screenshots);
            play.CheckStillPlaying();
            result.Print(options);
            return result.Total.Percentile(0.99) <= BudgetMs ? 0 : 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>With --split, sends what is batched and waits for the rasteriser: returns when the queueing ended and gives when the drawing did.</summary>
    private static long Finish(DrawnOptions options, out long rasterised)
    {
        if (!options.Split)
        {
            rasterised = 0;
            return 0;
        }

        Rlgl.DrawRenderBatchActive();
        var queued = Stopwatch.GetTimestamp();
        GlQueue.Finish();
        rasterised = Stopwatch.GetTimestamp();
        return queued;
    }

    private static FrameTimes Measure(ScenePlay play, SceneRenderer renderer, PlainReplay replay, DrawnOptions options, string? shots)
    {
        var frames = options.Frames;
        var times = new FrameTimes(frames);
        var collections = GC.CollectionCount(0);
        // A scene that moves on by itself (the loading screen) is measured while it is on screen.
        for (var i = 0; i < frames && !play.Left; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            play.Frame();
            var updated = Stopwatch.GetTimestamp();
            var allocatedUpdating = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Raylib.BeginDrawing();
            renderer.Draw(play.Host, null, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var shotTicks = 0L;
            var shotBytes = 0L;
            if (shots is not null && Array.IndexOf(ShotFrames, i + 1) >= 0)
            {
                // Saving the picture is no part of the frame: its time and garbage are left out.
                var shotStart = Stopwatch.GetTimestamp();
                var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                Screenshot.Save(Path.Combine(shots, $"{options.Scene.Replace(' ', '-')}-{i + 1}.png"), play.Host.Log);
                shotBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                shotTicks = Stopwatch.GetTimestamp() - shotStart;
            }

            var queued = Finish(options, out var rasterised);
            Raylib.EndDrawing();
            var drawn = Stopwatch.GetTimestamp();
            times.AddPhases(times.Game, updated + shotTicks, queued, rasterised, drawn);
            var allocatedDrawing = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore - allocatedUpdating - shotBytes;
            times.Add(start + shotTicks, updated + shotTicks, drawn, allocatedUpdating, allocatedDrawing, renderer.DrawnLastFrame);

            replay.Record(play.Host);
            var replayStart = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            replay.Draw(play.Host, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var replayQueued = Finish(options, out var replayRasterised);
            Raylib.EndDrawing();
            var replayDrawn = Stopwatch.GetTimestamp();
            times.AddReplay(replayStart, replayDrawn);
            times.AddPhases(times.Plain, replayStart, replayQueued, replayRasterised, replayDrawn);
        }

        times.Collections = GC.CollectionCount(0) - collections;
        return times;
    }
}
