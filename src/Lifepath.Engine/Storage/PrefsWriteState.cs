namespace Lifepath.Engine.Storage;

/// <summary>How far the background writer has got with one settings file.</summary>
/// <param name="Staged">Snapshots handed over so far (the newest one's number).</param>
/// <param name="Written">The snapshot the file now holds.</param>
/// <param name="Failed">The newest snapshot whose write failed.</param>
/// <param name="Failure">Why that write failed.</param>
/// <param name="FolderSyncErrno">The errno of the last folder flush that failed, or 0.</param>
/// <param name="Busy">A snapshot is waiting or being written.</param>
internal readonly record struct PrefsWriteState(long Staged, long Written, long Failed, string? Failure, int FolderSyncErrno, bool Busy)
{
    /// <summary>The newest snapshot is on disk.</summary>
    public bool IsCurrent => Written == Staged;

    /// <summary>The newest snapshot's write failed and nothing newer is on its way.</summary>
    public bool NewestFailed => !Busy && Failed == Staged && Written != Staged;
}
