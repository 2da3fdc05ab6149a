/*
 * Reads the drawn benchmark's command line into settings that start from defaults, so an empty
 * argument list is a valid run. Parse walks the array once: a flag takes one slot and an option
 * with a value takes two. The first argument that fits no case ends the parse with null, and the
 * options read before it are lost.
 */
using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Bench;

/// <summary>The command line of the drawn-frame benchmark.</summary>
internal sealed class DrawnOptions
{
    public const string Usage = "drawn [--scene NAME] [--frames N] [--size WxH] [--msaa] [--screenshots DIR] [--split]";

    public string Scene { get; private set; } = SceneNames.RunnerTest;

    public int Frames { get; private set; } = 900;

    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    public bool Msaa { get; private set; }

    /// <summary>Waits for the rasteriser inside each frame, to tell queueing, rasterising and the swap apart.</summary>
    public bool Split { get; private set; }

    /// <summary>Where to save pictures of a few fixed frames of the measured pass, or null.</summary>
    public string? Screenshots { get; private set; }

    /// <summary>Reads the arguments; null (with a message on stderr) when one is wrong.</summary>
    public static DrawnOptions? Parse(string[] args)
    {
        var options = new DrawnOptions();
        for (var i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so a trailing "--scene" fails its guard and lands in
            // the default case.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--msaa":
                    options.Msaa = true;
                    // Skips the extra i++ below the switch, which would otherwise swallow the
                    // argument after a flag.
                    continue;
                case "--split":
                    options.Split = true;
                    continue;
                case "--scene" when value is not null:
                    options.Scene = value;
                    break;
                // NumberStyles.None takes digits only, so "+5" and "-5" fail, and so does 0 by the
                // guard; the message then names "--frames", not its value.
                case "--frames" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0:
                    options.Frames = frames;
                    break;
                case "--size" when TryParseSize(value, out var width, out var height):
                    options.Width = width;
                    options.Height = height;
                    break;
                case "--screenshots" when value is not null:
                    options.Screenshots = value;
                    break;
                default:
                    Console.Error.WriteLine($"Bad option \"{args[i]}\"; use {Usage}");
                    return null;
            }

            i++;
        }

        return options;
    }

    public static bool TryParseSize(string? value, out int width, out int height)
    {
        width = height = 0;
        // A null value gives -1, and "x960" gives 0; both are refused. "540x960" gives 3, which
        // splits it into "540" and "960", while "1x2x3" fails on "2x3".
        var x = value?.IndexOf('x', StringComparison.Ordinal) ?? -1;
        return x > 0
            && int.TryParse(value.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(value.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width > 0 && height > 0;
    }
}
