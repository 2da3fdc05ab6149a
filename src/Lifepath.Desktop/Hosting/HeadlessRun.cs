using System.Diagnostics;
using Lifepath.Desktop.Input;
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
    public static int Run(CommandLineOptions options, GameSetup setup, ILogSink sink, TextWriter? output = null)
    {
        output ??= Console.Out;

        // A bot stops by itself (it gives up on a level or a shop that takes too long).
        var frameLimit = options.FrameLimit ?? (options.Autoplay is null ? CommandLineOptions.DefaultHeadlessFrames : int.MaxValue);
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
        var devices = player is null ? null : new DeviceInput();
        var bot = AutoplayRun.Create(options, output);
        var stats = options.Stats ? new FrameStats() : null;
        var frames = 0;
        while (frames < frameLimit && !host.QuitRequested && bot is not { Finished: true })
        {
            if (player is not null)
            {
                player.Apply(host, host.Time.RealTime + FrameTime);
                devices!.Feed(host, DeviceFrame.From(player.Devices), FrameTime, shared: true);
            }

            bot?.BeforeStep(host);
            var started = Stopwatch.GetTimestamp();
            host.Step(FrameTime);
            stats?.AddUpdate(host.Scenes.ActiveScene.Name, FrameStats.Since(started));
            frames++;
        }

        if (player is { IsFinished: false })
        {
            host.Log.Warning($"The run ended after {frames} frames with {player.Remaining} input script events not played yet; give more --frames.");
        }

        host.Log.Info($"Headless run finished after {frames} frames{(host.QuitRequested ? " (the game quit)" : "")}.");
        stats?.Write(output);
        return AutoplayRun.Finish(bot, DesktopApp.SaveAtExit(host, 0), output);
    }
}
