/*
 * Turns the argument array into checked options, or into an exit code to stop with. Parse
 * describes the options to System.CommandLine, which converts the text to typed values; lines it
 * rejects, and help or version requests, end there. The typed values then go through Check for
 * rules the library does not know, and only a clean result goes on to LoadScript, which reads the
 * input script. Problems found after parsing collect in one shared list, so a user sees several at
 * once. Refusals end in Refuse, with null options and exit code 2.
 */
using System.CommandLine;
using Lifepath.Engine.Input;
using Lifepath.Engine.Rendering;
using Lifepath.Engine.Storage;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Desktop.Launch;

/// <summary>Turns the program's arguments into <see cref="CommandLineOptions"/>, refusing every bad value with a message and exit code 2.</summary>
public static class CommandLineParser
{
    /// <summary>Exit code of a refused command line.</summary>
    public const int UsageExitCode = 2;

    /// <summary>Largest input script read; a recorded session is a few kilobytes.</summary>
    public const long MaxScriptBytes = 4 << 20;

    /// <summary>Parses and checks the arguments; prints help, version or errors to the writers.</summary>
    public static CommandLineOutcome Parse(string[] args, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for saves (prefs.json, app-preferences.json) and logs/lifepath.log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
        };
        var scene = new Option<string?>("--scene") { Description = "Start in this scene instead of the loading screen", HelpName = "NAME" };
        var headless = new Option<bool>("--headless")
        {
            Description = $"No window and no sound; fixed 1/60 s frames; stops after --frames (default {CommandLineOptions.DefaultHeadlessFrames})",
        };
        // Nullable so that an absent option stays null and differs from a given 0: null lets
        // FrameLimit fall back to its default, while 0 is refused in Check.
        var frames = new Option<int?>("--frames") { Description = "Stop after N frames, saving on exit", HelpName = "N" };
        var input = new Option<string?>("--input") { Description = "Replay a JSON input script (times in seconds since start, positions in 540 x 960 pixels)", HelpName = "FILE" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save a PNG of the window after the last frame (not with --headless)", HelpName = "FILE" };
        // The library converts the word to the enum, so an unknown one becomes a parse error and
        // never reaches Check.
        var screenshotVision = new Option<ColorDeficiency?>("--screenshot-vision")
        {
            Description = "Save the --screenshot as seen with a colour-vision deficiency: protanopia, deuteranopia or tritanopia",
            HelpName = "KIND",
        };
        var seed = new Option<int?>("--seed") { Description = "Seed all randomness, so a scripted run repeats exactly", HelpName = "N" };
        var msaa = new Option<bool>("--msaa") { Description = "Smooth edges with 4x multisampling (slower)" };
        var offline = new Option<bool>("--offline") { Description = "Act as if the device had no network (the no-internet panel shows); in the window F9 switches the network back on and off" };
        var verbose = new Option<bool>("--verbose") { Description = "Show every log line on stderr (the log file always has them all)" };
        var autoplay = new Option<int?>("--autoplay") { Description = "A bot plays N levels of the stage cycle from the current save, one line per level; exit 0 only if all were played", HelpName = "N" };
        // The factory supplies the style when the option is absent. The value read below always
        // overwrites the default in CommandLineOptions, so that default alone would not be enough.
        var autoplayStyle = new Option<AutoplayStyle>("--autoplay-style")
        {
            Description = "What the bot plays for: good, bad or random",
            DefaultValueFactory = _ => AutoplayStyle.Good,
        };
        var stats = new Option<bool>("--stats") { Description = "At exit, print update and draw time percentiles per scene, GC counts and peak memory" };
        var exportAudio = new Option<string?>("--export-audio")
        {
            Description = "With --headless: write every clip as DIR/NAME.wav and the sound manager's mixes into DIR/mix, then exit",
            HelpName = "DIR",
        };
        // An option is recognised only if it is in this list. A new one has to be declared above,
        // added here and read into the options below.
        var root = new RootCommand("Lifepath: guide a family through the stages of life with one finger.")
        {
            dataDir, scene, headless, frames, input, screenshot, screenshotVision, seed, msaa, offline, verbose, autoplay, autoplayStyle, stats, exportAudio,
        };

        // No response files: an argument starting with @ is a value like any other, never a file to read.
        var result = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Tested before the action, so a line that does not parse always ends with this program's
        // own exit code 2.
        if (result.Errors.Count > 0)
        {
            foreach (var parseError in result.Errors)
            {
                error.WriteLine($"lifepath: {parseError.Message}");
            }

            return Refuse(error);
        }

        // The root command is given no action of its own, so an ordinary run has none here and
        // goes on to the checks.
        if (result.Action is not null)
        {
            // --help or --version: let the library print, then stop.
            return new CommandLineOutcome(null, result.Invoke(new InvocationConfiguration { Output = output, Error = error }));
        }

        var problems = new List<string>();
        // A missing folder value becomes an empty string, which Check then refuses like a blank
        // one.
        var options = new CommandLineOptions
        {
            DataDirectory = result.GetValue(dataDir) ?? "",
            Scene = result.GetValue(scene),
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            InputPath = result.GetValue(input),
            ScreenshotPath = result.GetValue(screenshot),
            ScreenshotVision = result.GetValue(screenshotVision),
            Seed = result.GetValue(seed),
            Msaa = result.GetValue(msaa),
            Offline = result.GetValue(offline),
            Verbose = result.GetValue(verbose),
            Autoplay = result.GetValue(autoplay),
            AutoplayStyle = result.GetValue(autoplayStyle),
            Stats = result.GetValue(stats),
            ExportAudio = result.GetValue(exportAudio),
        };
        Check(options, problems);
        // The script is read only once everything else has passed, so a missing file is reported
        // once, by Check, and not again by a failed read.
        if (problems.Count == 0 && options.InputPath is { } path)
        {
            // The options are immutable, so the script goes into a copy. A null script here always
            // comes with an entry in problems, and the next test stops the run.
            options = options with { Script = LoadScript(path, problems) };
        }

        if (problems.Count > 0)
        {
            foreach (var problem in problems)
            {
                error.WriteLine($"lifepath: {problem}");
            }

            return Refuse(error);
        }

        return new CommandLineOutcome(options, 0);
    }

    /// <summary>The user's local application data folder, subfolder Lifepath.</summary>
    public static string DefaultDataDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Lifepath");

    /// <summary>
    /// Adds one message per broken rule and carries on, so later checks must cope with values
    /// already refused, such as an empty data folder.
    /// </summary>
    private static void Check(CommandLineOptions options, List<string> problems)
    {
        if (string.IsNullOrWhiteSpace(options.DataDirectory))
        {
            problems.Add("--data-dir needs a folder name");
        }

        // Refuses only an empty name; null means the option was not given. Whether the scene
        // exists is decided by SceneChoice.Refusal.
        if (options.Scene is { Length: 0 })
        {
            problems.Add("--scene needs a scene name");
        }

        // A null value does not match this pattern, so an absent option passes: 0 and -5 are
        // refused, 1 is accepted.
        if (options.Frames is < 1)
        {
            problems.Add($"--frames must be at least 1 (got {options.Frames})");
        }

        if (options.Autoplay is < 1)
        {
            problems.Add($"--autoplay must be at least 1 level (got {options.Autoplay})");
        }

        if (options.Autoplay is not null && options.InputPath is not null)
        {
            problems.Add("--autoplay plays by itself; it cannot be combined with --input");
        }

        // Two rules share one message slot, and the blank name wins: an empty folder without
        // --headless is reported only as a missing name.
        if (options.ExportAudio is { } export && (export.Trim().Length == 0 || !options.Headless))
        {
            problems.Add(export.Trim().Length == 0 ? "--export-audio needs a folder name" : "--export-audio runs without a window; give --headless too");
        }

        // A folder also counts as no such file here.
        if (options.InputPath is { } input && !File.Exists(input))
        {
            problems.Add($"--input: no such file \"{input}\"");
        }

        if (options.ScreenshotVision is not null && options.ScreenshotPath is null)
        {
            problems.Add("--screenshot-vision changes the --screenshot; give --screenshot FILE too");
        }

        if (options.ScreenshotPath is { } shot)
        {
            CheckScreenshot(shot, options.Headless, options.DataDirectory, problems);
        }
    }

    /// <summary>
    /// Stops at the first problem, unlike Check, because the later tests rely on the earlier ones
    /// having passed.
    /// </summary>
    private static void CheckScreenshot(string shot, bool headless, string dataDirectory, List<string> problems)
    {
        if (headless)
        {
            problems.Add("--screenshot needs the window; it cannot be combined with --headless");
            return;
        }

        // ".png" alone names no picture (the image writer reads it as a name without an extension).
        if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || Path.GetFileNameWithoutExtension(shot).Length == 0)
        {
            problems.Add($"--screenshot saves a PNG; give a file name ending in .png, such as shot.png (got \"{shot}\")");
            return;
        }

        // The data folder is made at start, so a screenshot may go straight into a new one.
        var folder = Path.GetDirectoryName(Path.GetFullPath(shot));
        // Both sides are made absolute and lose any trailing separator before comparing: data
        // folder /tmp/run/ and shot /tmp/run/a.png both give /tmp/run. A missing subfolder of the
        // data folder does not match and is refused. The length test is needed because GetFullPath
        // throws on an empty string.
        var intoDataFolder = dataDirectory.Length > 0 && string.Equals(folder, Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataDirectory)), StringComparison.Ordinal);
        if (folder is null || (!Directory.Exists(folder) && !intoDataFolder))
        {
            problems.Add($"--screenshot: the folder \"{folder}\" does not exist");
            return;
        }

        // Found out now rather than after the whole run has been played.
        if (Directory.Exists(shot))
        {
            problems.Add($"--screenshot: \"{shot}\" is a folder; give the name of the PNG file to write");
        }
        else if (Directory.Exists(folder) && CannotWrite(shot) is { } reason)
        {
            // The trial write is skipped while the data folder does not exist yet, since it would
            // fail for that reason alone.
            problems.Add($"--screenshot: cannot write \"{shot}\": {reason}");
        }
    }

    /// <summary>Tries to open the file for writing without changing it (a new one is removed again); null when it can be written.</summary>
    private static string? CannotWrite(string path)
    {
        // Must be read before the trial open, which creates a missing file; afterwards the two
        // cases look the same.
        var existed = File.Exists(path);
        try
        {
            // Open keeps an existing picture's contents, where Create would empty it. CreateNew
            // fails if the file has appeared meanwhile, so the delete below only follows a file
            // made here.
            using (new FileStream(path, existed ? FileMode.Open : FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite))
            {
            }

            // Runs after the stream is closed. A failed delete is also caught below and reported
            // as the reason.
            if (!existed)
            {
                File.Delete(path);
            }

            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// Returns null only after adding a problem, which is what Parse relies on to refuse the run.
    /// </summary>
    private static InputScript? LoadScript(string path, List<string> problems)
    {
        // The problem text completes the sentence in the message. The limit is 4 << 20, or
        // 4,194,304 bytes.
        if (!RegularFileReader.TryRead(path, MaxScriptBytes, out var bytes, out var problem))
        {
            problems.Add($"--input: cannot use \"{path}\": the file {problem}");
            return null;
        }

        try
        {
            return InputScript.Parse(bytes);
        }
        catch (InputScriptException exception)
        {
            problems.Add($"--input {path}, {exception.Message}");
        }

        return null;
    }

    /// <summary>
    /// Callers print their specific messages first, so the hint about --help comes last.
    /// </summary>
    private static CommandLineOutcome Refuse(TextWriter error)
    {
        error.WriteLine("Run with --help to see the options.");
        return new CommandLineOutcome(null, UsageExitCode);
    }
}
