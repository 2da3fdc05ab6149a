using System.Diagnostics;
using Lifepath.Desktop.Audio;
using Lifepath.Desktop.Input;
using Lifepath.Desktop.Launch;
using Lifepath.Desktop.Platform;
using Lifepath.Desktop.Rendering;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Raylib_cs;

namespace Lifepath.Desktop.Hosting;

/// <summary>
/// Runs the game in a resizable portrait window at 60 frames a second: mouse, keys and gamepad in,
/// the frame's real duration as the step, the scene and UI drawn, sound out when a device exists.
/// F11 toggles full screen, F12 saves a screenshot into the data folder, Esc or closing the window
/// saves and quits. In a run started with --offline, F9 switches the network back on and off. The
/// window opens where it was left, and a player who leaves it (focus lost, minimised) finds the
/// game held under "Tap to continue".
/// </summary>
public static class WindowRun
{
    /// <summary>Window width at start.</summary>
    public const int DefaultWidth = 540;

    /// <summary>Window height at start.</summary>
    public const int DefaultHeight = 960;

    /// <summary>Opens the window and runs until quit or the frame limit; returns the exit code.</summary>
    public static int Run(CommandLineOptions options, GameSetup setup, ILogSink sink, TextWriter? output = null)
    {
        using (var display = DisplayCheck.Run())
        {
            if (display.Problem is { } problem)
            {
                sink.Write(LogLevel.Error, $"The window cannot be opened: {problem}; {DisplayCheck.Advice}.");
                return DesktopApp.CrashExitCode;
            }

            // Finding the font starts a process and needs no window, so it runs while the window opens.
            FontSet.FindInBackground();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.Msaa ? ConfigFlags.Msaa4xHint : 0));
            Raylib.InitWindow(DefaultWidth, DefaultHeight, "Lifepath");
        }

        try
        {
            if (!Raylib.IsWindowReady())
            {
                sink.Write(LogLevel.Error, "The window could not be opened; try --headless.");
                return DesktopApp.CrashExitCode;
            }

            ScreenshotKey.Install();
            Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
            Raylib.SetTargetFPS(60);
            return Loop(options, setup, sink, output ?? Console.Out);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Loop(CommandLineOptions options, GameSetup setup, ILogSink sink, TextWriter output)
    {
        var started = Stopwatch.GetTimestamp();
        var platform = new DesktopPlatform(() => Stopwatch.GetElapsedTime(started).TotalSeconds, log: new LogWriter(sink)) { ForcedOffline = options.Offline };
        using var host = setup.CreateHost(new GameHostOptions
        {
            DataDirectory = options.DataDirectory,
            Platform = platform,
            LogSink = sink,
            Seed = options.Seed,
            ScreenWidth = Raylib.GetScreenWidth(),
            ScreenHeight = Raylib.GetScreenHeight(),
        });
        setup.Start(host, options.Scene);
        WindowIcon.Apply(host.Log);
        var placement = new WindowMemory();
        placement.Restore(host.AppPreferences);
        var presence = new WindowPresence();
        var away = host.Registry.Get<AwayPause>();
        using var renderer = new SceneRenderer(host.Log);
        using var sound = new SoundOutput(host.Log);
        var input = new WindowInput();
        var player = options.Script is { } script ? new InputScriptPlayer(script) : null;
        var bot = AutoplayRun.Create(options, output);

        // A script or the bot plays unattended: where the focus goes must not stop it.
        var attended = player is null && bot is null;
        var stats = options.Stats ? new FrameStats() : null;
        var exitCode = 0;
        var frames = 0;
        while (true)
        {
            // Esc or the close button: the frame on screen is the last one, drawn again if a screenshot wants it.
            var closing = Raylib.WindowShouldClose();
            if (closing && options.ScreenshotPath is null)
            {
                break;
            }

            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                Raylib.ToggleBorderlessWindowed();
            }

            if (options.Offline && Raylib.IsKeyPressed(KeyboardKey.F9))
            {
                ToggleNetwork(platform, host.Log);
            }

            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            if (!closing)
            {
                host.ScreenWidth = width;
                host.ScreenHeight = height;
                var minimized = Raylib.IsWindowMinimized();
                platform.SetMinimized(minimized);
                if (attended)
                {
                    away.SetAway(host, presence.IsAway(Raylib.IsWindowFocused(), minimized));
                }

                placement.Track(host.AppPreferences);
                var deltaTime = Raylib.GetFrameTime();
                player?.Apply(host, host.Time.RealTime + deltaTime);
                input.Feed(host, deltaTime, player);

                // The bot's finger replaces the mouse's for the frame; watching, the mouse only looks.
                bot?.BeforeStep(host);
                var stepStarted = Stopwatch.GetTimestamp();
                host.Step(deltaTime);
                stats?.AddUpdate(host.Scenes.ActiveScene.Name, FrameStats.Since(stepStarted));
                sound.Update(host.Audio);
                frames++;
            }

            var last = closing || frames >= options.FrameLimit || host.QuitRequested || bot is { Finished: true };
            var drawStarted = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            renderer.Draw(host, platform, width, height);
            if (stats is not null)
            {
                // Flushed here so the rasterising is counted and the wait for the next tick in
                // EndDrawing is not.
                Rlgl.DrawRenderBatchActive();
                stats.AddDraw(host.Scenes.ActiveScene.Name, FrameStats.Since(drawStarted));
            }
            var screenshotKey = Raylib.IsKeyPressed(KeyboardKey.F12);
            if (screenshotKey)
            {
                SaveScreenshot(options.DataDirectory, platform, host.Log);
            }

            if (last && options.ScreenshotPath is { } path && !Screenshot.Save(path, host.Log, options.ScreenshotVision))
            {
                exitCode = DesktopApp.CrashExitCode;
            }

            EndDrawing();
            if (frames == 1 && !closing)
            {
                LogFirstFrame(host.Log);
                sound.Start();
            }

            if (last)
            {
                break;
            }
        }

        if (player is { IsFinished: false })
        {
            host.Log.Warning($"The run ended after {frames} frames with {player.Remaining} input script events not played yet.");
        }

        host.Log.Info($"Window closed after {frames} frames.");
        stats?.Write(output);
        return AutoplayRun.Finish(bot, DesktopApp.SaveAtExit(host, exitCode), output);
    }

    /// <summary>F9 in an --offline run: the network goes back to what the machine has, or off again.</summary>
    private static void ToggleNetwork(DesktopPlatform platform, LogWriter log)
    {
        platform.ForcedOffline = !platform.ForcedOffline;
        var state = platform.ForcedOffline ? "Network forced off (F9 turns it back on)" : "Network back on (F9 forces it off)";
        log.Info(state);
        platform.ShowToast(state);
    }

    /// <summary>How long a player waits for a picture: from the process's start, the runtime's own start-up included.</summary>
    private static void LogFirstFrame(LogWriter log)
    {
        using var process = Process.GetCurrentProcess();
        var waited = DateTime.Now - process.StartTime;
        log.Info($"First frame drawn {waited.TotalMilliseconds:F0} ms after the program started.");
    }

    /// <summary>F12: one picture in the data folder, named with its folder in a toast so the player knows where it went.</summary>
    private static void SaveScreenshot(string dataDirectory, DesktopPlatform platform, LogWriter log)
    {
        var path = Path.Combine(dataDirectory, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        var saved = Screenshot.Save(path, log);
        platform.ShowToast(ScreenshotToast.Text(path, saved, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));
    }

    /// <summary>
    /// raylib tries its own F12 screenshot at the end of EndDrawing, after it has read the keys of
    /// the next frame, so the frame cannot know in advance. The write is refused
    /// (<see cref="ScreenshotKey"/>) and the warnings of that call are hushed: swapping and polling
    /// have nothing else to warn about.
    /// </summary>
    private static void EndDrawing()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.EndDrawing();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }
}
