using Lifepath.Desktop.Audio;
using Lifepath.Desktop.Launch;
using Lifepath.Desktop.Logging;
using Lifepath.Engine.Core;
using Lifepath.Engine.Storage;

namespace Lifepath.Desktop.Hosting;

/// <summary>The program: reads the command line, opens the data folder and its log, and runs the game headless or in a window.</summary>
public static class DesktopApp
{
    /// <summary>Exit code of a run that stopped on an unexpected error.</summary>
    public const int CrashExitCode = 1;

    /// <summary>Exit code of a run that played but could not save its progress.</summary>
    public const int NotSavedExitCode = 3;

    /// <summary>Runs the program; returns its exit code (0 done, 1 crashed, 2 refused command line, 3 progress not saved).</summary>
    public static int Run(string[] args, GameSetup setup, TextWriter output, TextWriter error)
    {
        var outcome = CommandLineParser.Parse(args, output, error);
        if (outcome.Options is not { } options)
        {
            return outcome.ExitCode;
        }

        if (options.ExportAudio is { } exportDirectory)
        {
            return AudioExport.Run(exportDirectory, output, error);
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
            if (SceneChoice.Refusal(setup, options.Scene, sink) is { } refusal)
            {
                error.WriteLine($"lifepath: {refusal}");
                error.WriteLine("Run with --help to see the options.");
                return CommandLineParser.UsageExitCode;
            }

            return options.Headless ? HeadlessRun.Run(options, setup, sink, output) : WindowRun.Run(options, setup, sink, output);
        }
        catch (Exception exception)
        {
            ReportCrash(sink, exception);
            return CrashExitCode;
        }
    }

    // Message by message: the sink keeps each one on a single line, so a message from outside
    // cannot pose as a line of its own, and the trace is told one frame per line.
    private static void ReportCrash(DesktopLogSink sink, Exception exception)
    {
        var prefix = "The game stopped on an unexpected error: ";
        for (Exception? e = exception; e is not null; e = e.InnerException)
        {
            sink.Write(LogLevel.Error, $"{prefix}{e.GetType().FullName}: {e.Message}");
            foreach (var frame in (e.StackTrace ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                sink.Write(LogLevel.Error, "  " + frame);
            }

            prefix = "  caused by ";
        }
    }

    /// <summary>
    /// The exit save of a run: waits for the disk, and turns progress that did not reach it into a
    /// clear last line and <see cref="NotSavedExitCode"/>. Device preferences that failed alone are
    /// told as a warning naming their file; the progress is safe, so the exit code stays.
    /// </summary>
    internal static int SaveAtExit(GameHost host, int exitCode)
    {
        var progress = host.Prefs.SaveAndWait(PrefsStore.ExitSaveTimeout);
        var device = host.AppPreferences.SaveAndWait(PrefsStore.ExitSaveTimeout);
        if (!device && progress)
        {
            host.Log.Warning($"The device preferences were not saved to \"{FileName(host.AppPreferences)}\" ({Why(host.AppPreferences)}); progress was saved.");
        }

        if (progress)
        {
            return exitCode;
        }

        host.Log.Error($"Progress was NOT saved to \"{FileName(host.Prefs)}\": {Why(host.Prefs)}.");
        return exitCode == 0 ? NotSavedExitCode : exitCode;
    }

    private static string FileName(PrefsStore store) => Path.GetFileName(store.FilePath) ?? "";

    private static string Why(PrefsStore store) => (store.UnsavedReason ?? "the disk did not finish writing in time").TrimEnd('.');
}
