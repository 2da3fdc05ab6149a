using Lifepath.Desktop.Launch;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Lifepath.Engine.Platform;

namespace Lifepath.Desktop.Hosting;

/// <summary>Runs the game with no window and no sound, one fixed 1/60 s step per frame, so a seeded scripted run repeats exactly.</summary>
public static class HeadlessRun
{
    /// <summary>The fixed frame time.</summary>
    public const float FrameTime = 1f / 60f;

    /// <summary>Runs until the frame limit or until the game quits, then saves; returns the exit code.</summary>
    public static int Run(CommandLineOptions options, GameSetup setup, ILogSink sink)
    {
        var frameLimit = options.FrameLimit ?? CommandLineOptions.DefaultHeadlessFrames;
        var hostOptions = new GameHostOptions
        {
            DataDirectory = options.DataDirectory,
            Platform = new HeadlessPlatform { Reachability = options.Offline ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork },
            LogSink = sink,
            Seed = options.Seed,
        };
        using var host = setup.CreateHost(hostOptions);
        setup.Start(host, options.Scene);
        var player = options.Script is { } script ? new InputScriptPlayer(script) : null;
        var frames = 0;
        while (frames < frameLimit && !host.QuitRequested)
        {
            player?.Apply(host, host.Time.RealTime + FrameTime);
            host.Step(FrameTime);
            frames++;
        }

        if (player is { IsFinished: false })
        {
            Log.Warning($"The run ended after {frames} frames with {player.Remaining} input script events not played yet; give more --frames.");
        }

        Log.Info($"Headless run finished after {frames} frames{(host.QuitRequested ? " (the game quit)" : "")}.");
        return DesktopApp.SaveAtExit(host, 0);
    }
}
