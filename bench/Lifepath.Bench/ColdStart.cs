using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Lifepath.Bench;

/// <summary>
/// Cold start to the first drawn frame: starts the game several times with --frames 1 in a scene
/// and reads the wait it logs, and beside it a plain raylib program (this benchmark, run as
/// "plainstart") that opens the same window and draws one empty frame. Prints both medians.
/// </summary>
internal static class ColdStart
{
    private const string Marker = "First frame drawn ";

    /// <summary>Arguments: [--scene NAME] [--runs N] [--game DIR]; returns the exit code.</summary>
    public static int Run(string[] args)
    {
        var scene = "Mom";
        var runs = 7;
        var here = AppContext.BaseDirectory;
        var program = Path.Combine(here, "lifepath.dll");
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--scene")
            {
                scene = args[i + 1];
            }
            else if (args[i] == "--runs" && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0)
            {
                runs = n;
            }
            else if (args[i] == "--game" && Program(args[i + 1]) is { } published)
            {
                // A published build (ReadyToRun, say, or the single file players get) in place of
                // the one built beside this benchmark.
                program = published;
            }
            else
            {
                Console.Error.WriteLine("Use: coldstart [--scene NAME] [--runs N] [--game DIR holding lifepath.dll or the single-file lifepath]");
                return 2;
            }
        }

        var game = new List<double>();
        var plain = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var data = Directory.CreateTempSubdirectory("lifepath-coldstart-");
            try
            {
                game.Add(Launch(program, ["--data-dir", data.FullName, "--scene", scene, "--frames", "1", "--verbose"]));
            }
            finally
            {
                data.Delete(recursive: true);
            }

            plain.Add(Launch(Path.Combine(here, "Lifepath.Bench.dll"), ["plainstart"]));
        }

        game.Sort();
        plain.Sort();
        Console.WriteLine($"Cold start to the first drawn frame of \"{scene}\", median of {runs} runs: {game[runs / 2]:F0} ms (runs {string.Join(", ", game.Select(static g => g.ToString("F0", CultureInfo.InvariantCulture)))})");
        Console.WriteLine($"A plain raylib program's own start to its first frame, median of {runs}: {plain[runs / 2]:F0} ms");
        return 0;
    }

    /// <summary>The plain program: a window of the game's size, one cleared frame, the wait printed the game's way.</summary>
    public static int PlainStart()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(540, 960, "plain start");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.EndDrawing();
        using var process = Process.GetCurrentProcess();
        Console.Error.WriteLine($"{Marker}{(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the program started.");
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>The game in a published folder: its dll when it has one, else its single-file program.</summary>
    private static string? Program(string folder)
    {
        string[] names = ["lifepath.dll", OperatingSystem.IsWindows() ? "lifepath.exe" : "lifepath"];
        return Array.Find(Array.ConvertAll(names, name => Path.Combine(folder, name)), File.Exists);
    }

    private static double Launch(string dll, string[] arguments) => ChildRun.Milliseconds(dll, arguments, Marker);
}
