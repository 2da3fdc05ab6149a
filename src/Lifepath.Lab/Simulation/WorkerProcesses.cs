using System.Diagnostics;
using System.Globalization;
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// Plays the chunks in worker processes of the lab: each holds one game host at a time and plays
/// the chunks it is handed one after another, warm. Chunks are handed out as workers finish, so a
/// slow chunk does not hold up the others. Slower to start than threads (each process warms up on
/// its own), but a player whose game brings its process down takes only its worker's chunk along.
/// </summary>
public sealed class WorkerProcesses(int workers) : IChunkRunner
{
    public void Run(RunPlan plan, PopulationMix mix, IReadOnlyList<int> chunks, IRunTicks ticks, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(plan);
        ArgumentNullException.ThrowIfNull(chunks);
        var queue = new Queue<int>(chunks);
        var gate = new object();
        var failures = new List<string>();
        var count = Math.Clamp(workers, 1, Math.Max(1, chunks.Count));
        var threads = new List<Thread>();
        for (var i = 0; i < count; i++)
        {
            var thread = new Thread(() =>
            {
                try
                {
                    Drive(plan, queue, gate, ticks, cancel);
                }
                catch (Exception exception) when (exception is InvalidOperationException or IOException or System.ComponentModel.Win32Exception)
                {
                    lock (gate)
                    {
                        failures.Add(exception.Message);
                        // The chunks left are not played by anyone once one worker died; the run fails whole rather than quietly short.
                        queue.Clear();
                    }
                }
            })
            { IsBackground = true, Name = "Lab worker " + i.ToString(CultureInfo.InvariantCulture) };
            threads.Add(thread);
            thread.Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        cancel.ThrowIfCancellationRequested();
        if (failures.Count > 0)
        {
            throw new InvalidOperationException(string.Join("; ", failures));
        }
    }

    private static void Drive(RunPlan plan, Queue<int> queue, object gate, IRunTicks ticks, CancellationToken cancel)
    {
        using var process = Start(plan);
        using var stop = cancel.Register(() => Kill(process));
        var stderr = process.StandardError.ReadToEndAsync(CancellationToken.None);
        int? running = null;
        while (true)
        {
            if (running is null)
            {
                lock (gate)
                {
                    running = queue.Count > 0 && !cancel.IsCancellationRequested ? queue.Dequeue() : null;
                }

                if (running is null)
                {
                    process.StandardInput.Close();
                }
                else
                {
                    process.StandardInput.WriteLine(running.Value.ToString(CultureInfo.InvariantCulture));
                    process.StandardInput.Flush();
                }
            }

            var line = process.StandardOutput.ReadLine();
            if (line is null)
            {
                break;
            }

            if (line == WorkerProtocol.Level)
            {
                ticks.LevelDone();
            }
            else if (WorkerProtocol.ReadPlayerLine(line) is { } outcome)
            {
                ticks.PlayerDone(outcome);
            }
            else if (line.StartsWith(WorkerProtocol.ChunkDone, StringComparison.Ordinal))
            {
                running = null;
            }
            else if (line.StartsWith(WorkerProtocol.Failed, StringComparison.Ordinal))
            {
                throw new InvalidOperationException("a worker stopped: " + line[WorkerProtocol.Failed.Length..]);
            }
        }

        process.WaitForExit();
        if (process.ExitCode != 0 || running is not null)
        {
            var why = stderr.GetAwaiter().GetResult().Trim();
            throw new InvalidOperationException(FormattableString.Invariant(
                $"a worker ended with exit code {process.ExitCode}{(running is { } chunk ? $" in chunk {chunk}" : "")}{(why.Length > 0 ? ": " + LastLine(why) : "")}"));
        }
    }

    private static Process Start(RunPlan plan)
    {
        var (program, prefix) = LabProgram();
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in prefix)
        {
            start.ArgumentList.Add(argument);
        }

        start.ArgumentList.Add(WorkerProtocol.Command);
        start.ArgumentList.Add("--players");
        start.ArgumentList.Add(plan.Players.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--levels");
        start.ArgumentList.Add(plan.Levels.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--seed");
        start.ArgumentList.Add(plan.Seed.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--chunk-size");
        start.ArgumentList.Add(plan.ChunkSize.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--out");
        start.ArgumentList.Add(plan.Output);
        return Process.Start(start) ?? throw new InvalidOperationException("a worker process could not be started");
    }

    /// <summary>How to start the lab itself: its own program when it has one beside it, else the runtime with its assembly (a host such as the bench runs it so).</summary>
    private static (string Program, string[] Prefix) LabProgram()
    {
        var folder = AppContext.BaseDirectory;
        var native = Path.Combine(folder, OperatingSystem.IsWindows() ? "lab.exe" : "lab");
        if (File.Exists(native))
        {
            return (native, []);
        }

        var runtime = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        return (runtime, [Path.Combine(folder, "lab.dll")]);
    }

    private static void Kill(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
    }

    private static string LastLine(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length > 0 ? lines[^1] : text;
    }
}
