using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.ExceptionServices;
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// Plays the chunks inside this process, on <c>workers</c> threads of its own, each playing its
/// players one after another on a host of their own. Own threads rather than the pool's: each
/// host waits on its stand-in SDKs' pool work every frame, and a pool full of waiting hosts would
/// leave that work no thread to run on.
/// </summary>
public sealed class InProcessChunks(int workers = 1) : IChunkRunner
{
    public void Run(RunPlan plan, PopulationMix mix, IReadOnlyList<int> chunks, IRunTicks ticks, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(chunks);
        var queue = new ConcurrentQueue<int>(chunks);
        ExceptionDispatchInfo? failure = null;
        var threads = new List<Thread>();
        var count = Math.Clamp(workers, 1, Math.Max(1, chunks.Count));
        for (var i = 0; i < count; i++)
        {
            var thread = new Thread(() =>
            {
                try
                {
                    while (!cancel.IsCancellationRequested && Volatile.Read(ref failure) is null && queue.TryDequeue(out var chunk))
                    {
                        ChunkPlayer.Play(plan, mix, chunk, ticks);
                    }
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
                }
            })
            { IsBackground = true, Name = "Lab player " + i.ToString(CultureInfo.InvariantCulture) };
            threads.Add(thread);
            thread.Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        failure?.Throw();
        cancel.ThrowIfCancellationRequested();
    }
}
