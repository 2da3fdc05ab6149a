namespace Lifepath.Engine.Storage;

/// <summary>Replaces a file so that a crash or power loss at any moment leaves either the old or the new contents, never a mix.</summary>
internal static class AtomicFile
{
    /// <summary>
    /// Writes the bytes to the temp path beside the target, flushes them to disk, renames over the
    /// target and flushes the folder. Returns null on success or why it failed; a folder flush that
    /// fails only sets <paramref name="folderSyncErrno"/>, since the new file is already in place.
    /// </summary>
    public static string? TryReplace(string path, string tempPath, ReadOnlySpan<byte> bytes, out int folderSyncErrno)
    {
        folderSyncErrno = 0;
        string directory = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(directory);
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(tempPath, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(tempPath);
            return e.Message;
        }

        if (OperatingSystem.IsLinux())
        {
            folderSyncErrno = DirectorySync.Flush(directory);
        }

        return null;
    }

    /// <summary>Deletes a file if it can; false when it is still there.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
