namespace Lifepath.Engine.Storage;

public sealed partial class PrefsStore
{
    private const double FlushDelaySeconds = 1.0;
    private const double MaxRetryDelaySeconds = 30.0;

    private readonly PrefsDiskWriter? diskWriter;
    private readonly PrefsFileSlot? slot;
    private readonly bool ownsWriter;
    private PrefsFileWriter? encoder;
    private bool changed;
    private double dirtySince = double.NaN;
    private double retryDelay = FlushDelaySeconds;
    private long failuresSeen;
    private string? saveFailure;
    private string? savingRefused;
    private bool warnedDirectorySync;

    /// <summary>True while some change is not known to be on disk yet (not handed to the writer, being written, or failed).</summary>
    public bool IsDirty => changed || (slot is not null && savingRefused is null && !diskWriter!.Poll(slot).IsCurrent);

    /// <summary>Why changes are not reaching the disk (this run refuses to save, or the last write failed), or null while saving works.</summary>
    public string? UnsavedReason => savingRefused ?? saveFailure;

    /// <summary>Hands a snapshot of the whole store to the background writer and returns at once; a failed write is reported later, through the warning and <see cref="UnsavedReason"/>, and retried.</summary>
    public void Save()
    {
        if (!changed)
        {
            return;
        }

        if (slot is null)
        {
            changed = false;
            return;
        }

        if (savingRefused is not null)
        {
            return;
        }

        encoder ??= new PrefsFileWriter();
        diskWriter!.Submit(slot, encoder.Write(ints, strings));
        changed = false;
        dirtySince = double.NaN;
    }

    /// <summary>Saves and waits for the disk (the exit save); true when every change is in the file.</summary>
    public bool SaveAndWait(TimeSpan timeout)
    {
        Save();
        if (slot is null || savingRefused is not null)
        {
            return !changed;
        }

        bool written = diskWriter!.WaitFor(slot, timeout);
        CheckWriter();
        return written && !changed;
    }

    /// <summary>Waits until every snapshot already handed over is written or has failed, without saving newer changes; false on timeout.</summary>
    public bool WaitForWriter(TimeSpan timeout)
    {
        if (slot is null)
        {
            return true;
        }

        diskWriter!.WaitFor(slot, timeout);
        bool idle = !diskWriter.Poll(slot).Busy;
        CheckWriter();
        return idle;
    }

    /// <summary>Called every frame with real time: learns how the writer did and saves once changes have waited about a second.</summary>
    public void Tick(double realtimeSeconds)
    {
        if (slot is not null)
        {
            CheckWriter();
        }

        if (!changed)
        {
            return;
        }

        // The first frame that sees the change stands in for the time of the write.
        if (double.IsNaN(dirtySince))
        {
            dirtySince = realtimeSeconds;
            return;
        }

        if (realtimeSeconds - dirtySince >= retryDelay)
        {
            Save();
        }
    }

    private void CheckWriter()
    {
        PrefsWriteState state = diskWriter!.Poll(slot!);
        if (state.FolderSyncErrno != 0 && !warnedDirectorySync)
        {
            warnedDirectorySync = true;
            warn?.Invoke($"Could not flush the folder of '{FilePath}' after saving settings ({DirectorySync.Describe(state.FolderSyncErrno)}); a power loss could undo the last save.");
        }

        if (state.Failed > failuresSeen)
        {
            failuresSeen = state.Failed;
            if (state.NewestFailed)
            {
                OnSaveFailed(state.Failure!);
            }
        }
        else if (saveFailure is not null && state.IsCurrent)
        {
            saveFailure = null;
            retryDelay = FlushDelaySeconds;
            warn?.Invoke($"Settings are being saved to '{FilePath}' again.");
        }
    }

    private void OnSaveFailed(string reason)
    {
        if (saveFailure is null)
        {
            warn?.Invoke($"Could not save settings to '{FilePath}' ({reason}); the changes are kept and will be saved again later.");
        }

        saveFailure = reason;

        // The newest state is not on disk: save it again, backing off so a full or read-only disk
        // does not get hammered every second.
        changed = true;
        dirtySince = double.NaN;
        retryDelay = Math.Min(retryDelay * 2, MaxRetryDelaySeconds);
    }
}
