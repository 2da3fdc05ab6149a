using Lifepath.Desktop.Launch;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Desktop.Hosting;

/// <summary>The --autoplay bot as the run loops use it: made from the options, its lines on the program's output, its verdict as the exit code.</summary>
public static class AutoplayRun
{
    /// <summary>Exit code of a bot run that did not play every level it was asked for.</summary>
    public const int IncompleteExitCode = 3;

    /// <summary>The bot the options ask for, or null.</summary>
    public static AutoplayBot? Create(CommandLineOptions options, TextWriter output)
    {
        if (options.Autoplay is not { } levels)
        {
            return null;
        }

        output.WriteLine($"autoplay: {levels} levels, style {options.AutoplayStyle.CommandLineName()}");
        return new AutoplayBot(levels, options.AutoplayStyle, options.Seed ?? 1, output.WriteLine);
    }

    /// <summary>Prints the bot's summary and turns it into the exit code (0 only when every level was played).</summary>
    public static int Finish(AutoplayBot? bot, int exitCode, TextWriter output)
    {
        if (bot is null)
        {
            return exitCode;
        }

        output.WriteLine(bot.Summary());
        return bot.Succeeded ? exitCode : IncompleteExitCode;
    }
}
