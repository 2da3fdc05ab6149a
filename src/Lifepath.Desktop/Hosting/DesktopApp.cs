using Lifepath.Desktop.Launch;
using Lifepath.Desktop.Logging;
using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Hosting;

/// <summary>The program: reads the command line, opens the data folder and its log, and runs the game headless or in a window.</summary>
public static class DesktopApp
{
    /// <summary>Exit code of a run that stopped on an unexpected error.</summary>
    public const int CrashExitCode = 1;

    /// <summary>Runs the program; returns its exit code (0 done, 1 crashed, 2 refused command line).</summary>
    public static int Run(string[] args, GameSetup setup, TextWriter output, TextWriter error)
    {
        var outcome = CommandLineParser.Parse(args, output, error);
        if (outcome.Options is not { } options)
        {
            return outcome.ExitCode;
        }

        try
        {
            Directory.CreateDirectory(options.DataDirectory);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"lifepath: --data-dir \"{options.DataDirectory}\" cannot be used: {exception.Message}");
            return CommandLineParser.UsageExitCode;
        }

        using var sink = new DesktopLogSink(DesktopLogSink.LogFileIn(options.DataDirectory), error, options.Verbose);
        try
        {
            return options.Headless ? HeadlessRun.Run(options, setup, sink) : WindowRun.Run(options, setup, sink);
        }
        catch (Exception exception)
        {
            sink.Write(LogLevel.Error, $"The game stopped on an unexpected error: {exception}");
            return CrashExitCode;
        }
    }
}
