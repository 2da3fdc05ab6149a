/*
 * Plays chunks one at a time for a parent process that drives it over text lines. Run blocks on
 * its input, plays each chunk with a LineTicks that turns ticks into protocol lines, then reports
 * the chunk done. End of input is the normal way out, with 0.
 */
using System.Globalization;
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>The worker side: reads chunk numbers from its input until it closes, plays each and reports on its output.</summary>
internal static class WorkerLoop
{
    public static int Run(RunPlan plan, PopulationMix mix, TextReader input, TextWriter output)
    {
        var ticks = new LineTicks(output);
        while (input.ReadLine() is { } line)
        {
            // NumberStyles.None takes digits only, so "-1" fails to parse and chunk is never
            // negative; with 200 chunks, 199 is the last accepted.
            if (!int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var chunk) || chunk >= plan.ChunkCount)
            {
                output.WriteLine($"{WorkerProtocol.Failed}the run asked for chunk \"{line}\", which it does not have");
                output.Flush();
                return 1;
            }

            ChunkPlayer.Play(plan, mix, chunk, ticks);
            lock (output)
            {
                output.WriteLine(WorkerProtocol.ChunkDone + chunk.ToString(CultureInfo.InvariantCulture));
                // The parent hands over the next chunk only after reading this line, so left in a
                // buffer it would keep both sides waiting.
                output.Flush();
            }
        }

        return 0;
    }

    private sealed class LineTicks(TextWriter output) : IRunTicks
    {
        public void LevelDone()
        {
            lock (output)
            {
                output.WriteLine(WorkerProtocol.Level);
                output.Flush();
            }
        }

        public void PlayerDone(PlayerOutcome outcome)
        {
            lock (output)
            {
                output.WriteLine(WorkerProtocol.PlayerLine(outcome));
                output.Flush();
            }
        }
    }
}
