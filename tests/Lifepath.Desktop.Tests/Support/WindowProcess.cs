using System.Diagnostics;

namespace Lifepath.Desktop.Tests.Support;

/// <summary>Runs this test assembly's own entry point (the tiny game in the real window) as a child process, under xvfb-run when there is no display.</summary>
public static class WindowProcess
{
    /// <summary>The command that wraps the child: empty with a display, xvfb-run without one, null when neither works.</summary>
    public static string[]? Launcher()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return [];
        }

        var xvfb = FindOnPath("xvfb-run");
        return xvfb is null ? null : [xvfb, "-a", "-s", "-screen 0 1280x1024x24"];
    }

    /// <summary>Runs the tiny game with the program's arguments; returns the exit code and everything it wrote.</summary>
    public static (int ExitCode, string Output) RunTinyGame(params string[] programArgs)
    {
        var launcher = Launcher() ?? throw new InvalidOperationException("No display available.");
        var dotnet = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(launcher.Length > 0 ? launcher[0] : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in launcher.Skip(1))
        {
            start.ArgumentList.Add(arg);
        }

        if (launcher.Length > 0)
        {
            start.ArgumentList.Add(dotnet);
        }

        start.ArgumentList.Add(typeof(WindowProcess).Assembly.Location);
        start.ArgumentList.Add(TestProgram.TinyGameVerb);
        foreach (var arg in programArgs)
        {
            start.ArgumentList.Add(arg);
        }

        return Run(start);
    }

    /// <summary>Runs the tiny game straight, with DISPLAY set to <paramref name="display"/> (removed when null) and no Wayland display: what a window run does where no display can be had.</summary>
    public static (int ExitCode, string Output) RunTinyGameOnDisplay(string? display, params string[] programArgs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("DISPLAY");
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        start.ArgumentList.Add(typeof(WindowProcess).Assembly.Location);
        start.ArgumentList.Add(TestProgram.TinyGameVerb);
        foreach (var arg in programArgs)
        {
            start.ArgumentList.Add(arg);
        }

        return Run(start);
    }

    private static (int ExitCode, string Output) Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The window run did not finish within two minutes.");
        }

        return (process.ExitCode, output.Result + error.Result);
    }

    /// <summary>True when a key can be pressed in a child's window: xvfb-run makes a display of its own and xdotool types into it.</summary>
    public static bool CanPressKeys() => FindOnPath("xvfb-run") is not null && FindOnPath("xdotool") is not null;

    /// <summary>
    /// Runs the tiny game on a display of its own, in a working folder, and once its window is up
    /// plays the steps as xdotool commands ("key F12", "windowsize $window 960 540"; $window is
    /// the game's window), half a second apart. A key step is held for 0.15 s, since raylib reads
    /// the keys once a frame.
    /// </summary>
    public static (int ExitCode, string Output) RunTinyGameDriving(string workingDirectory, string[] steps, params string[] programArgs)
    {
        var game = new List<string> { Environment.ProcessPath ?? "dotnet", typeof(WindowProcess).Assembly.Location, TestProgram.TinyGameVerb };
        game.AddRange(programArgs);
        var played = string.Concat(steps.Select(static step => step.StartsWith("key ", StringComparison.Ordinal)
            ? $"xdotool keydown {step[4..]}; sleep 0.15; xdotool keyup {step[4..]}; sleep 0.5; "
            : $"xdotool {step}; sleep 0.5; "));

        // The pointer rests on the window: with no window manager the keyboard goes where it is.
        var script = $"\"$@\" & game=$!; window=$(xdotool search --sync --pid $game | head -n 1); sleep 1; "
            + $"xdotool mousemove --window \"$window\" 100 100; sleep 0.3; {played}wait $game";
        var start = new ProcessStartInfo(FindOnPath("xvfb-run")!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory,
        };
        foreach (var arg in (string[])["-a", "-s", "-screen 0 1280x1024x24", "sh", "-c", script, "sh", .. game])
        {
            start.ArgumentList.Add(arg);
        }

        return Run(start);
    }

    private static string? FindOnPath(string program)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(folder, program);
            if (folder.Length > 0 && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
