using BenchmarkDotNet.Attributes;
using Lifepath.Engine.Storage;

namespace Lifepath.Bench;

/// <summary>
/// Saving a store of 200 keys after one change: the whole file written to a temp file, flushed to
/// disk, renamed over the old one and the folder flushed, as every save of the game does.
/// </summary>
[MemoryDiagnoser]
public class StoreFlushBench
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

        store.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The saves measured must have reached the file, or the numbers mean nothing.
        var saved = new PrefsStore(Path.Combine(folder, "prefs.json")).GetInt("Stored number 0");
        Directory.Delete(folder, recursive: true);
        if (saved != value)
        {
            throw new InvalidOperationException($"The file holds {saved} after the last save of {value}.");
        }
    }

    [Benchmark]
    public void SaveAfterOneChange()
    {
        store.SetInt("Stored number 0", ++value);
        store.Save();
    }
}
