using System.Diagnostics;
using System.Globalization;
using Lifepath.Game.Audio;

namespace Lifepath.Bench;

/// <summary>
/// What the game's sound costs at start-up: the time from a fresh process asking for the clips to
/// having them all (every clip synthesized, normalised and limited), and the memory their samples
/// hold. Each run is a process of its own ("clipsonce"), so every one is cold, as a player's start is.
/// </summary>
internal static class ClipBuild
{
    private const string Marker = "Clips made in ";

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

        var times = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            times.Add(Launch());
        }

        times.Sort();
        long bytes = 0;
        foreach (var clip in GameClips.Shared.All)
        {
            bytes += clip.Clip.Samples.Length * sizeof(float);
        }

        Console.WriteLine($"Every clip made in a fresh process, median of {runs} runs: {times[runs / 2]:F0} ms (runs {string.Join(", ", times.Select(static t => t.ToString("F0", CultureInfo.InvariantCulture)))})");
        Console.WriteLine($"{GameClips.Shared.All.Count} clips hold {bytes / 1048576.0:F1} MiB of samples");
        return 0;
    }

    /// <summary>The child: makes the clips once and prints how long that took.</summary>
    public static int Once()
    {
        var clock = Stopwatch.StartNew();
        _ = GameClips.Shared;
        Console.WriteLine($"{Marker}{clock.Elapsed.TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture)} ms");
        return 0;
    }

    private static double Launch()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lifepath.Bench.dll"));
        start.ArgumentList.Add("clipsonce");
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var at = output.IndexOf(Marker, StringComparison.Ordinal);
        if (at < 0)
        {
            throw new InvalidOperationException($"The clip run printed no time:\n{output}");
        }

        var number = output.AsSpan(at + Marker.Length);
        return double.Parse(number[..number.IndexOf(' ')], CultureInfo.InvariantCulture);
    }
}
