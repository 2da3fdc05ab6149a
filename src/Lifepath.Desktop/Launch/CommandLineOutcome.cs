namespace Lifepath.Desktop.Launch;

/// <summary>The parsed options to run with, or, when null, the exit code to stop with at once (help shown, or a refused command line).</summary>
public sealed record CommandLineOutcome(CommandLineOptions? Options, int ExitCode);
