namespace Lifepath.Testing;

/// <summary>
/// A real file system with little room: a 64 KiB tmpfs mounted on a temp folder, filled up to
/// leave a chosen number of bytes free, unmounted on dispose. Mounting needs root on Linux.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    /// <summary>Size of the file system.</summary>
    public const int SizeBytes = 64 << 10;

    private static readonly Lazy<string?> Unavailable = new(Probe);
    private readonly TempFolder mountPoint = new();

    private SmallDisk()
    {
        ReadOnlyFolder.Run("mount", "-t", "tmpfs", "-o", "size=64k,mode=0755", "tmpfs", mountPoint.Path);
    }

    /// <summary>Why no small disk can be made on this machine, or null when it can.</summary>
    public static string? WhyUnavailable => Unavailable.Value;

    /// <summary>The folder on the small disk.</summary>
    public string Path => mountPoint.Path;

    /// <summary>Mounts a small disk and fills it until only about that many bytes are free (tmpfs counts whole 4 KiB pages).</summary>
    public static SmallDisk WithFree(int freeBytes)
    {
        var disk = new SmallDisk();
        File.WriteAllBytes(System.IO.Path.Combine(disk.Path, "filler"), new byte[SizeBytes - freeBytes]);
        return disk;
    }

    public void Dispose()
    {
        ReadOnlyFolder.Run("umount", mountPoint.Path);
        mountPoint.Dispose();
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return "a small file system can only be mounted by root on Linux";
        }

        try
        {
            new SmallDisk().Dispose();
            return null;
        }
        catch (Exception exception) when (exception is IOException or System.ComponentModel.Win32Exception)
        {
            return "tmpfs cannot be mounted here: " + exception.Message;
        }
    }
}
