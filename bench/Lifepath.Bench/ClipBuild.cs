using System.Diagnostics;
using System.Globalization;
using Lifepath.Game.Audio;

namespace Lifepath.Bench;

/// <summary>
/// What the game's sound costs at start-up: the time from a fresh process asking for the clips to
/// having the cues (what a first scene waits for) and to having every music track too (made in the
/// background), and the memory their samples hold. Each run is a process of its own ("clipsonce"),
/// so every one is cold, as a player's start is.
/// </summary>
internal static class ClipBuild
{
    private const string CuesMarker = "Cues made in ";
    private const string MusicMarker = "Music made in ";

    /// <summary>Arguments: [--runs N]; returns the exit code.</summary>
    public static int Run(string[] args)
    {
        var runs = 7;
        if (args.Length == 2 && args[0] == "--runs" && int.TryParse(args[1], CultureInfo.InvariantCulture, out var n) && n > 0)
        {
            runs = n;
        }
        else if (args.Length > 0)
        {
            Console.Error.WriteLine("Use: clips [--runs N]");
            return 2;
        }

        var cues = new List<double>();
        var music = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var times = ChildRun.Milliseconds(Path.Combine(AppContext.BaseDirectory, "Lifepath.Bench.dll"), ["clipsonce"], [CuesMarker, MusicMarker]);
            cues.Add(times[0]);
            music.Add(times[1]);
        }

        cues.Sort();
        music.Sort();
        long bytes = 0;
        foreach (var clip in GameClips.Shared.All)
        {
            bytes += clip.Clip.Samples.Length * sizeof(float);
        }

        Console.WriteLine($"In a fresh process, median of {runs} runs: the cues ready after {cues[runs / 2]:F0} ms (runs {Runs(cues)}), every music track after {music[runs / 2]:F0} ms (runs {Runs(music)})");
        Console.WriteLine($"{GameClips.Shared.All.Count} clips hold {bytes / 1048576.0:F1} MiB of samples");
        return 0;
    }

    /// <summary>The child: makes the clips once and prints how long that took.</summary>
    public static int Once()
    {
        var clock = Stopwatch.StartNew();
        var clips = GameClips.Shared;
        Console.Error.WriteLine($"{CuesMarker}{clock.Elapsed.TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture)} ms");
        _ = clips.All;
        Console.Error.WriteLine($"{MusicMarker}{clock.Elapsed.TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture)} ms");
        return 0;
    }

    private static string Runs(List<double> times) => string.Join(", ", times.Select(static t => t.ToString("F0", CultureInfo.InvariantCulture)));
}
