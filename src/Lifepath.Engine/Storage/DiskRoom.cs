namespace Lifepath.Engine.Storage;

/// <summary>
/// Room the saves need on the data folder's disk. Logs and report files give way to the saves: they
/// stop writing while the disk has less than <see cref="ReserveBytes"/> free, so a nearly full disk
/// still takes the player's progress.
/// </summary>
public static class DiskRoom
{
    /// <summary>
    /// Free space kept for the saves. A save writes a whole new copy beside the old one before the
    /// rename, and small file systems hand out whole pages, so this is many times the few kilobytes
    /// a save takes.
    /// </summary>
    public const long ReserveBytes = 64 << 10;

    /// <summary>Bytes free to this process on the disk holding the folder, or null when that cannot be told.</summary>
    public static long? FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>True when writing that many more bytes into the folder still leaves the saves their room; true when the free space cannot be told.</summary>
    public static bool LeavesRoom(long? freeBytes, long bytes) => freeBytes is not { } free || free - bytes >= ReserveBytes;
}
