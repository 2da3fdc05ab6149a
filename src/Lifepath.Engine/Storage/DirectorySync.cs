using System.Runtime.InteropServices;

namespace Lifepath.Engine.Storage;

/// <summary>Makes a rename inside a folder durable by fsyncing the folder itself (Linux only).</summary>
/// <remarks>
/// A rename is only recorded in the folder's own metadata; until that is flushed a power loss
/// can bring the old file back. .NET cannot open a folder as a file, so this goes through libc.
/// </remarks>
internal static class DirectorySync
{
    private const int ReadOnly = 0;

    /// <summary>Flushes the folder's entries to disk; returns 0 or the errno of the failing call.</summary>
    public static int Flush(string directory)
    {
        int fd = open(directory, ReadOnly | DirectoryFlag());
        if (fd < 0)
        {
            return Marshal.GetLastPInvokeError();
        }

        int result = fsync(fd) == 0 ? 0 : Marshal.GetLastPInvokeError();
        close(fd);
        return result;
    }

    /// <summary>The text libc gives for an errno, for log messages.</summary>
    public static string Describe(int errno) => Marshal.GetPInvokeErrorMessage(errno);

    // O_DIRECTORY is one of the few open flags whose value differs between architectures.
    private static int DirectoryFlag() => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le => 0x4000,
        _ => 0x10000,
    };

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
