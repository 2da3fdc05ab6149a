/*
 * Run reads the options and hands them to Play, which steps a host in a temporary data folder
 * while a bot makes the choices. Play files each frame's cost under the scene active after the
 * step, and draws the frame too when it was given a renderer. Once the bot finishes or the frame
 * cap is reached, Row turns each scene's samples into one line of the table, with At picking
 * percentiles and Spread adding the optional bands. Both need times sorted in ascending order or
 * in the same unit as the bands, which Row sees to before calling them.
 */
using System.Diagnostics;
using System.Globalization;
using Lifepath.Desktop.Hosting;
using Lifepath.Desktop.Rendering;
using Lifepath.Engine.Core;
using Lifepath.Game;
using Lifepath.Game.Support.Autoplay;
using Raylib_cs;

namespace Lifepath.Bench;

/// <summary>
/// The whole stage cycle played by the autoplay bot from a fresh save, timing every simulated
/// frame (the host's step only, not the bot's choosing) and, with --window, every drawn frame too
/// (draw and buffer swap, no frame cap). Prints per scene the frames played, the mean, p50, p99
/// and max cost and the bytes allocated per frame. Exit 1 when the bot did not play every level.
/// </summary>
internal static class CycleBench
{
    private const float FrameSeconds = 1f / 60f;
    /// <summary>
    /// 216,000 frames, one simulated hour at 60 a second; it ends the loop when the bot never
    /// finishes.
    /// </summary>
    private const int FrameCap = 60 * 60 * 60;

    // Upper ends of the step-cost bands --spread splits a scene's frames into, in microseconds.
    private static readonly double[] SpreadBands = [10, 25, 50, 100, 250, 1000, double.PositiveInfinity];

    /// <summary>Arguments: [--levels N] [--style good|bad|random] [--window] [--size WxH] [--spread].</summary>
    public static int Run(string[] args)
    {
        var levels = 16;
        var style = AutoplayStyle.Good;
        var window = false;
        var spread = false;
        var (width, height) = (540, 960);
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // A missing, non-numeric or non-positive value fails the guard and falls through
                // to the default case, which prints the usage and returns 2. The extra i++ steps
                // over the value just read.
                case "--levels" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0:
                    levels = n;
                    i++;
                    break;
                case "--style" when i + 1 < args.Length && Enum.TryParse(args[i + 1], out AutoplayStyle parsed):
                    style = parsed;
                    i++;
                    break;
                case "--window":
                    window = true;
                    break;
                case "--spread":
                    spread = true;
                    break;
                case "--size" when i + 1 < args.Length && DrawnOptions.TryParseSize(args[i + 1], out width, out height):
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"cycle: unknown or bad argument \"{args[i]}\"; use [--levels N] [--style good|bad|random] [--window] [--size WxH] [--spread]");
                    return 2;
            }
        }

        if (!window)
        {
            // Once to warm the JIT and the scene builders up, then the pass that counts.
            Play(levels, style, null, spread: false);
            // Both passes print a table, but only this one can print the bands, and only its exit
            // code is returned.
            return Play(levels, style, null, spread);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Lifepath cycle");
        try
        {
            Raylib.SetTargetFPS(0);
            // Declared inside the try, so the renderer is disposed before the finally block closes
            // the window it draws to.
            using var renderer = new SceneRenderer(new LogWriter(new ConsoleLogSink()));
            return Play(levels, style, renderer, spread);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Play(int levels, AutoplayStyle style, SceneRenderer? renderer, bool spread)
    {
        var folder = Directory.CreateTempSubdirectory("lifepath-cycle-");
        try
        {
            // Milliseconds and bytes of each step, by scene; the list called order keeps the
            // scenes in the sequence they were first met, for printing.
            var update = new Dictionary<string, List<(double Ms, long Bytes)>>(StringComparer.Ordinal);
            var draw = new Dictionary<string, List<double>>(StringComparer.Ordinal);
            var order = new List<string>();
            var bot = new AutoplayBot(levels, style, seed: 1, static _ => { });
            // Disposed on leaving the try, before the finally block deletes the folder the host
            // was given.
            using var host = GameSetup.LocalGame.CreateHost(new GameHostOptions { Seed = 1, LogSink = new MemoryLogSink(), DataDirectory = folder.FullName });
            LifepathGame.Start(host, null);
            var clock = Stopwatch.StartNew();
            for (var frame = 0; frame < FrameCap && !bot.Finished; frame++)
            {
                // Runs before either counter is read, which keeps the bot's own time and garbage
                // out of the step's figures.
                bot.BeforeStep(host);
                // Counts this thread only, so what other threads allocate during the step is not
                // included.
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                host.Step(FrameSeconds);
                var stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                // Read after the step, so a frame that changes scene is booked under the scene it
                // ends in.
                var scene = host.Scenes.ActiveScene.Name;
                if (!update.TryGetValue(scene, out var samples))
                {
                    update[scene] = samples = [];
                    // Created even without a renderer, because the table looks up this list for
                    // every scene; it then stays empty.
                    draw[scene] = [];
                    order.Add(scene);
                }

                samples.Add((stepped, bytes));
                if (renderer is not null)
                {
                    var drawStart = Stopwatch.GetTimestamp();
                    Raylib.BeginDrawing();
                    renderer.Draw(host, null, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                    Raylib.EndDrawing();
                    draw[scene].Add(Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds);
                }
            }

            Console.WriteLine(bot.Summary());
            // Wall time covers the whole loop, the bot's choosing and any drawing included, so it
            // exceeds the sum of the steps.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"played in {clock.Elapsed.TotalSeconds:0.00} s of wall time"));
            Console.WriteLine("scene              frames | step us: mean    p50    p99     max  B/frame" + (renderer is null ? "" : " | drawn ms: p50    p99    max"));
            foreach (var scene in order)
            {
                Console.WriteLine(Row(scene, update[scene], draw[scene], renderer is not null, spread));
            }

            return bot.Succeeded ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Needs at least one sample, which holds because a scene is registered only in the frame that
    /// adds its first.
    /// </summary>
    private static string Row(string scene, List<(double Ms, long Bytes)> samples, List<double> drawn, bool window, bool spread)
    {
        var times = new List<double>(samples.Count);
        var bytes = 0L;
        var sum = 0.0;
        foreach (var (ms, allocated) in samples)
        {
            times.Add(ms * 1000.0);
            sum += ms * 1000.0;
            bytes += allocated;
        }

        // At and the maximum, taken as the last element, both rely on this ascending order.
        times.Sort();
        if (spread)
        {
            // Written at once, so a scene's bands appear above its row, which the caller prints
            // after this returns.
            Console.WriteLine(Spread(scene, times));
        }

        var row = string.Create(
            CultureInfo.InvariantCulture,
            $"{scene,-18} {samples.Count,6} | {sum / samples.Count,13:0.0} {At(times, 0.5),6:0.0} {At(times, 0.99),6:0.0} {times[^1],7:0} {bytes / samples.Count,8}");
        if (!window || drawn.Count == 0)
        {
            return row;
        }

        drawn.Sort();
        return row + string.Create(CultureInfo.InvariantCulture, $" | {At(drawn, 0.5),13:0.00} {At(drawn, 0.99),6:0.00} {drawn[^1],6:0.00}");
    }

    // How many frames fall in each band of step cost and how much of the scene's mean each band
    // makes: a mean far above the p50 comes from a few slow frames or from many middling ones.
    private static string Spread(string scene, List<double> times)
    {
        var counts = new int[SpreadBands.Length];
        var sums = new double[SpreadBands.Length];
        foreach (var time in times)
        {
            var band = 0;
            // Stops at the first band whose upper end is not below the time, so exactly 25 lands
            // in <=25. The infinite last band ends the search for any larger time.
            while (time > SpreadBands[band])
            {
                band++;
            }

            counts[band]++;
            sums[band] += time;
        }

        var text = new System.Text.StringBuilder($"{scene,-18} spread:");
        for (var band = 0; band < SpreadBands.Length; band++)
        {
            var label = double.IsPositiveInfinity(SpreadBands[band])
                ? string.Create(CultureInfo.InvariantCulture, $">{SpreadBands[band - 1]}")
                : string.Create(CultureInfo.InvariantCulture, $"<={SpreadBands[band]}");
            // Dividing by all the frames, not the band's own, makes the shares add up to the mean.
            // Times of 8, 8, 8 and 96 give "<=10: 3 (6.0)" and "<=100: 1 (24.0)", for a mean of
            // 30.
            text.Append(CultureInfo.InvariantCulture, $" {label}: {counts[band]} ({sums[band] / times.Count:0.0})");
        }

        return text.ToString();
    }

    /// <summary>
    /// Nearest rank, without interpolation: with 10 values, 0.5 gives index 4 and 0.99 gives index
    /// 9, the largest. The list must be sorted and not empty, as Math.Clamp throws when the upper
    /// bound is -1.
    /// </summary>
    private static double At(List<double> sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Count) - 1, 0, sorted.Count - 1)];
}
