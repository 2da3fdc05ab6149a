/*
 * Turns a command line into a population run, a report or an SQL query, and the outcome into an
 * exit code. Run declares the options, parses once and branches on the command that was matched.
 * For `run` and the hidden worker command, Plan and Mix check the input and add what is wrong to
 * one shared list; playing starts only if that list stays empty. `run` then hands plan and mix to
 * LabRun with a chunk runner, while a worker feeds them to WorkerLoop. Refused input is written to
 * the error writer with the prefix "lab: ".
 */
using System.CommandLine;
using Lifepath.Lab.Population;
using Lifepath.Lab.Report;
using Lifepath.Lab.Simulation;

namespace Lifepath.Lab.Cli;

/// <summary>The lab's command line: `run` plays a population, `report` reads what a run (or real data folders) left.</summary>
public static class LabCommand
{
    /// <summary>Exit code of a refused command line.</summary>
    public const int UsageExitCode = 2;

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var players = new Option<int>("--players") { Description = "Players in the population", HelpName = "N", DefaultValueFactory = _ => 100 };
        var levels = new Option<int>("--levels") { Description = "Levels each player plays (retries count)", HelpName = "L", DefaultValueFactory = _ => 16 };
        var seed = new Option<int>("--seed") { Description = "Seed of the population and of every player's game", HelpName = "S", DefaultValueFactory = _ => 1 };
        var outDir = new Option<string>("--out") { Description = "Folder of the Parquet files", HelpName = "DIR", Required = true };
        var shard = new Option<string?>("--shard") { Description = "Play only part i of n of the population (for a run spread over machines)", HelpName = "i/n" };
        var population = new Option<string?>("--population") { Description = "JSON file of the population's groups (default: the built-in mix)", HelpName = "FILE" };
        var workers = new Option<int>("--workers") { Description = "Players played at once, each on a game host of its own (default: one per core)", HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };
        var processes = new Option<bool>("--processes") { Description = "Play in worker processes of the lab, one per worker, instead of threads of this process" };
        var run = new Command("run", "Play a population of simulated players and write their events, ads and levels as Parquet files")
        {
            players, levels, seed, outDir, shard, population, workers, processes,
        };

        var reportDir = new Argument<string>("DIR") { Description = "A run's folder, a folder of shards' folders, or a folder of real data folders holding events.jsonl" };
        var reportOut = new Option<string?>("--out") { Description = "Where report.html and its charts go (default: DIR)", HelpName = "DIR" };
        var report = new Command("report", "Query a run's files and write report.html with its charts") { reportDir, reportOut };

        var queryDir = new Argument<string>("DIR") { Description = "As for report" };
        var querySql = new Argument<string>("SQL") { Description = "A query over the tables players, events, ads and levels (and the view attempts)" };
        var query = new Command("query", "Run one SQL query over a run's tables and print its rows, tab-separated") { queryDir, querySql };

        // Hidden keeps this command out of the help text. It reuses the option objects of `run`,
        // so the same GetValue calls below serve both commands. It has no --shard, --population or
        // --workers, which is why those are used only when the command is `run`.
        var worker = new Command(WorkerProtocol.Command, "Play the chunks named on standard input (used by run)") { Hidden = true };
        worker.Options.Add(players);
        worker.Options.Add(levels);
        worker.Options.Add(seed);
        worker.Options.Add(outDir);
        var chunkSize = new Option<int?>("--chunk-size");
        worker.Options.Add(chunkSize);

        var root = new RootCommand("Lifepath balance lab: simulated players, and the funnel a designer reads.") { run, report, query, worker };
        // With the replacer null, an argument that starts with @ is taken literally instead of
        // being expanded as a response file.
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            foreach (var problem in parsed.Errors)
            {
                error.WriteLine("lab: " + problem.Message);
            }

            return UsageExitCode;
        }

        // No command here is given an action of its own, so a match on run, report, query or
        // worker leaves this null and falls through to the branches below.
        if (parsed.Action is not null)
        {
            // --help or --version: the library prints.
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
        }

        var command = parsed.CommandResult.Command;
        if (command == run || command == worker)
        {
            var problems = new List<string>();
            // A worker passes a null shard, so its plan covers the whole population; which part it
            // plays comes from the chunks named on its standard input.
            var plan = Plan(parsed.GetValue(players), parsed.GetValue(levels), parsed.GetValue(seed), parsed.GetValue(outDir)!, command == run ? parsed.GetValue(shard) : null, problems);
            // Without --chunk-size the plan keeps the chunk size it was created with.
            if (plan is not null && command == worker && parsed.GetValue(chunkSize) is { } size)
            {
                plan = plan with { ChunkSize = size };
            }

            // The mix is loaded only once the plan is valid, which also makes plan!.Output safe to
            // read. So a bad population file is reported only after the plan's own problems are
            // gone. A worker reads the mix from the output folder, where the file must already
            // exist when it starts.
            var mix = problems.Count == 0 ? Mix(command == run ? parsed.GetValue(population) : Path.Combine(plan!.Output, PopulationMix.FileName), problems) : null;
            var workerCount = parsed.GetValue(workers);
            if (command == run && workerCount < 1)
            {
                problems.Add($"--workers must be at least 1 (got {workerCount})");
            }

            if (problems.Count > 0)
            {
                foreach (var problem in problems)
                {
                    error.WriteLine("lab: " + problem);
                }

                return UsageExitCode;
            }

            if (command == worker)
            {
                return WorkerLoop.Run(plan!, mix!, Console.In, output);
            }

            IChunkRunner runner = parsed.GetValue(processes) ? new WorkerProcesses(workerCount) : new InProcessChunks(workerCount);
            using var cancel = new CancellationTokenSource();
            // Setting e.Cancel stops Ctrl+C from ending the process at once; the token asks the
            // run to stop instead, so control comes back here and an exit code is returned.
            ConsoleCancelEventHandler stop = (_, e) =>
            {
                e.Cancel = true;
                cancel.Cancel();
            };
            Console.CancelKeyPress += stop;
            try
            {
                return LabRun.Execute(plan!, mix!, runner, output, error, progressInPlace: !Console.IsErrorRedirected, cancel.Token);
            }
            catch (OperationCanceledException)
            {
                error.WriteLine("lab: stopped; the chunks written so far are complete files, the rest are missing");
                // 130 is the shell convention for an interrupted program: 128 plus signal number
                // 2.
                return 130;
            }
            catch (InvalidOperationException exception)
            {
                error.WriteLine("lab: the run failed: " + exception.Message);
                return 1;
            }
            finally
            {
                // Console.CancelKeyPress is static, so the handler must come off here. This runs
                // before the using disposes the token source, so a later Ctrl+C can't cancel a
                // disposed one.
                Console.CancelKeyPress -= stop;
            }
        }

        if (command == report)
        {
            var folder = parsed.GetValue(reportDir)!;
            try
            {
                return LabReport.Execute(folder, parsed.GetValue(reportOut) ?? folder, output);
            }
            catch (ReportInputException exception)
            {
                error.WriteLine("lab: " + exception.Message);
                return UsageExitCode;
            }
        }

        if (command == query)
        {
            try
            {
                return LabQuery.Execute(parsed.GetValue(queryDir)!, parsed.GetValue(querySql)!, output, error);
            }
            catch (ReportInputException exception)
            {
                error.WriteLine("lab: " + exception.Message);
                return UsageExitCode;
            }
        }

        error.WriteLine("lab: say what to do: run, report or query (lab --help lists them)");
        return UsageExitCode;
    }

    /// <summary>The plan the options describe, or null with the problems listed.</summary>
    internal static RunPlan? Plan(int players, int levels, int seed, string output, string? shardText, List<string> problems)
    {
        // Both bounds are allowed. The checks don't stop at the first failure: 0 players with
        // 20000 levels adds two problems, and the user sees both at once.
        if (players is < 1 or > 10_000_000)
        {
            problems.Add($"--players must be between 1 and 10000000 (got {players})");
        }

        if (levels is < 1 or > 10_000)
        {
            problems.Add($"--levels must be between 1 and 10000 (got {levels})");
        }

        if (string.IsNullOrWhiteSpace(output))
        {
            problems.Add("--out needs a folder name");
        }

        var shard = Shard.Whole;
        if (shardText is not null)
        {
            if (Shard.Parse(shardText, out var shardError) is { } parsedShard)
            {
                shard = parsedShard;
            }
            else
            {
                problems.Add(shardError!);
            }
        }

        // The verdict counts the whole list, so the caller must pass it in empty. The folder
        // becomes absolute here, resolved against the current directory.
        return problems.Count == 0 ? new RunPlan(players, levels, seed, Path.GetFullPath(output), shard) : null;
    }

    /// <summary>
    /// A null path means the built-in mix. A worker's path is never null, so a missing file there
    /// becomes a problem and not a silent default. Exceptions outside the three caught kinds reach
    /// the caller.
    /// </summary>
    private static PopulationMix? Mix(string? path, List<string> problems)
    {
        if (path is null)
        {
            return PopulationMix.Default;
        }

        try
        {
            return PopulationMix.Load(path);
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            problems.Add(exception.Message);
            return null;
        }
    }
}
