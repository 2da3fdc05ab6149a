using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Lifepath.Engine.Storage;

namespace Lifepath.Bench;

/// <summary>
/// What a frame that changes the store pays on the main thread, for a store of 200 keys: the
/// shop's purchase step changes the wallet and a box's paid-in amount and saves. Waiting for the
/// disk (temp file, fsync, rename, folder fsync) is how every such frame used to save; handing
/// the snapshot to the background writer is how it saves now. The store is read back from disk
/// at the end, so a run whose saves never reached the file fails instead of reporting numbers.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(TailConfig))]
public class StoreFrameBench
{
    private const int KeyCount = 200;

    private string folder = "";
    private PrefsStore store = null!;
    private int value;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "lifepath-store-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        store = new PrefsStore(Path.Combine(folder, "prefs.json"), message => throw new InvalidOperationException(message));

        // Mostly counters and flags, as the game stores, with a string every fourth key.
        for (var i = 0; i < KeyCount; i++)
        {
            if (i % 4 == 3)
            {
                store.SetString($"Stored text {i}", $"Some stored value number {i}");
            }
            else
            {
                store.SetInt($"Stored number {i}", i * 37);
            }
        }

        store.SaveAndWait(PrefsStore.ExitSaveTimeout);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var written = store.SaveAndWait(PrefsStore.ExitSaveTimeout);
        store.Dispose();
        using var saved = new PrefsStore(Path.Combine(folder, "prefs.json"));
        var stored = saved.GetInt("PlayerMoney");
        Directory.Delete(folder, recursive: true);
        if (!written || stored != -value)
        {
            throw new InvalidOperationException($"The file holds {stored} after the last save of {-value}.");
        }
    }

    [Benchmark(Baseline = true)]
    public void FrameWaitingForTheDisk()
    {
        Step();
        store.SaveAndWait(PrefsStore.ExitSaveTimeout);
    }

    [Benchmark]
    public void FrameHandingOffToTheWriter()
    {
        Step();
        store.Save();
    }

    private void Step()
    {
        value++;
        store.SetInt("PlayerMoney", -value);
        store.SetInt("SpentMoney_4", value);
    }

    private sealed class TailConfig : ManualConfig
    {
        public TailConfig() => AddColumn(StatisticColumn.P95, StatisticColumn.Max);
    }
}
