namespace Lifepath.Engine.Storage;

/// <summary>
/// One settings file's place in the <see cref="PrefsDiskWriter"/>: the newest snapshot waiting to
/// be written and the outcome of the last write. Every member is used under the writer's lock.
/// </summary>
internal sealed class PrefsFileSlot(string filePath)
{
    private byte[] staged = new byte[8192];
    private byte[] spare = new byte[8192];
    private int stagedLength;

    public string FilePath { get; } = filePath;

    public string TempPath { get; } = filePath + ".tmp";

    /// <summary>A snapshot is waiting to be written.</summary>
    public bool HasStaged { get; private set; }

    /// <summary>Counts snapshots handed over; the newest one is the only one that matters.</summary>
    public long StagedVersion { get; private set; }

    /// <summary>The snapshot the file now holds (0: none written by this run).</summary>
    public long WrittenVersion { get; private set; }

    /// <summary>The newest snapshot whose write failed.</summary>
    public long FailedVersion { get; private set; }

    /// <summary>Why the newest failed write failed.</summary>
    public string? Failure { get; private set; }

    /// <summary>The errno of the last folder flush that failed, or 0.</summary>
    public int FolderSyncErrno { get; private set; }

    /// <summary>Copies the snapshot in, replacing one not written yet (buffers are reused, so steady saving allocates nothing).</summary>
    public void Stage(ReadOnlySpan<byte> bytes)
    {
        if (staged.Length < bytes.Length)
        {
            staged = new byte[Math.Max(bytes.Length, staged.Length * 2)];
        }

        bytes.CopyTo(staged);
        stagedLength = bytes.Length;
        HasStaged = true;
        StagedVersion++;
    }

    /// <summary>Hands the staged snapshot to the writer, which owns those bytes until it calls <see cref="Finish"/>.</summary>
    public ReadOnlyMemory<byte> Take(out long version)
    {
        (staged, spare) = (spare, staged);
        HasStaged = false;
        version = StagedVersion;
        return spare.AsMemory(0, stagedLength);
    }

    /// <summary>Records how writing a snapshot went.</summary>
    public void Finish(long version, string? failure, int folderSyncErrno)
    {
        if (failure is null)
        {
            WrittenVersion = version;
        }
        else
        {
            FailedVersion = version;
            Failure = failure;
        }

        if (folderSyncErrno != 0)
        {
            FolderSyncErrno = folderSyncErrno;
        }
    }
}
