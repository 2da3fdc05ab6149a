namespace Lifepath.Engine.Storage;

/// <summary>
/// The one background thread that puts settings files on disk. A store hands it a complete
/// snapshot of its bytes (taken on the main thread, so values changed together are written
/// together) and goes on at once; the thread writes the newest snapshot of each file atomically.
/// Snapshots that arrive while one is being written replace each other, so a store saved every
/// frame costs one write per disk round trip, not one per frame.
/// </summary>
internal sealed class PrefsDiskWriter : IDisposable
{
    private readonly object gate = new();
    private readonly TimeProvider clock;
    private readonly List<PrefsFileSlot> slots = [];
    private Thread? thread;
    private PrefsFileSlot? writing;
    private bool stopping;

    /// <summary>A writer whose waits are timed on <paramref name="clock"/> (the system's by default).</summary>
    public PrefsDiskWriter(TimeProvider? clock = null) => this.clock = clock ?? TimeProvider.System;

    /// <summary>A place for one settings file.</summary>
    public PrefsFileSlot Open(string filePath)
    {
        var slot = new PrefsFileSlot(filePath);
        lock (gate)
        {
            slots.Add(slot);
        }

        return slot;
    }

    /// <summary>Queues the snapshot for the file, replacing one still waiting; returns at once.</summary>
    public void Submit(PrefsFileSlot slot, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            slot.Stage(bytes);
            if (stopping)
            {
                // The thread is gone (the host is closing): a late save is written here instead of lost.
                ReadOnlyMemory<byte> late = slot.Take(out long version);
                string? failure = AtomicFile.TryReplace(slot.FilePath, slot.TempPath, late.Span, out int folderSyncErrno);
                slot.Finish(version, failure, folderSyncErrno);
                return;
            }

            if (thread is null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "Settings writer" };
                thread.Start();
            }

            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until nothing of the file is waiting or being written; true when its newest snapshot is on disk.</summary>
    public bool WaitFor(PrefsFileSlot slot, TimeSpan timeout)
    {
        long start = clock.GetTimestamp();
        lock (gate)
        {
            while (slot.HasStaged || writing == slot)
            {
                TimeSpan left = timeout - clock.GetElapsedTime(start);
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(gate, left);
            }

            return slot.WrittenVersion == slot.StagedVersion;
        }
    }

    /// <summary>What the thread has done with the file so far.</summary>
    public PrefsWriteState Poll(PrefsFileSlot slot)
    {
        lock (gate)
        {
            return new PrefsWriteState(
                slot.StagedVersion, slot.WrittenVersion, slot.FailedVersion, slot.Failure, slot.FolderSyncErrno, slot.HasStaged || writing == slot);
        }
    }

    /// <summary>Writes what is still waiting, then ends the thread (waiting at most a few seconds for the disk).</summary>
    public void Dispose()
    {
        Thread? running;
        lock (gate)
        {
            stopping = true;
            running = thread;
            Monitor.PulseAll(gate);
        }

        running?.Join(TimeSpan.FromSeconds(10));
    }

    private void Run()
    {
        while (true)
        {
            PrefsFileSlot slot;
            ReadOnlyMemory<byte> bytes;
            long version;
            lock (gate)
            {
                PrefsFileSlot? next;
                while ((next = NextStaged()) is null)
                {
                    if (stopping)
                    {
                        thread = null;
                        return;
                    }

                    Monitor.Wait(gate);
                }

                slot = next;
                bytes = slot.Take(out version);
                writing = slot;
            }

            string? failure = AtomicFile.TryReplace(slot.FilePath, slot.TempPath, bytes.Span, out int folderSyncErrno);
            lock (gate)
            {
                slot.Finish(version, failure, folderSyncErrno);
                writing = null;
                Monitor.PulseAll(gate);
            }
        }
    }

    private PrefsFileSlot? NextStaged()
    {
        foreach (PrefsFileSlot slot in slots)
        {
            if (slot.HasStaged)
            {
                return slot;
            }
        }

        return null;
    }
}
