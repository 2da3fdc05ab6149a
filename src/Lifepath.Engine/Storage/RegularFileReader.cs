using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lifepath.Engine.Storage;

/// <summary>Reads a whole file that must be an ordinary file of bounded size: pipes, devices and oversized files are refused, never waited on.</summary>
/// <remarks>
/// Everything the game reads from outside (saves, input scripts) goes through here. A pipe would
/// block the open until someone writes to it, and a device such as /dev/zero never ends, so the
/// file is opened without blocking and must give exactly the bytes its size promises.
/// </remarks>
public static class RegularFileReader
{
    /// <summary>Reads the file; on refusal gives a reason that reads after "the file ..." (for example "is not a regular file").</summary>
    public static bool TryRead(string path, long maxBytes, [NotNullWhen(true)] out byte[]? bytes, out string problem)
    {
        bytes = null;
        if (Directory.Exists(path))
        {
            problem = "is a folder, not a file";
            return false;
        }

        SafeFileHandle handle;
        try
        {
            handle = OpenWithoutWaiting(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "could not be opened: " + e.Message;
            return false;
        }

        try
        {
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return TryReadStream(stream, maxBytes, out bytes, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = "could not be read: " + e.Message;
            return false;
        }
    }

    /// <summary>A byte count for messages: "64 KiB", "1 MiB".</summary>
    public static string Describe(long bytes) => bytes >= 1 << 20 && bytes % (1 << 20) == 0
        ? (bytes >> 20).ToString(CultureInfo.InvariantCulture) + " MiB"
        : (bytes >> 10).ToString(CultureInfo.InvariantCulture) + " KiB";

    private static bool TryReadStream(FileStream stream, long maxBytes, [NotNullWhen(true)] out byte[]? bytes, out string problem)
    {
        bytes = null;
        if (!stream.CanSeek)
        {
            problem = $"is not a regular file (a pipe or a socket); only regular files of at most {Describe(maxBytes)} are read";
            return false;
        }

        long length = stream.Length;
        if (length > maxBytes)
        {
            problem = $"is larger than the limit of {Describe(maxBytes)}; only regular files of at most that size are read";
            return false;
        }

        // One byte more than the size: a device reports no size but keeps giving bytes.
        var buffer = new byte[length + 1];
        int total = 0;
        int read;
        while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0)
        {
            total += read;
        }

        if (total > length)
        {
            problem = $"is not a regular file (a device, or a file still being written); only regular files of at most {Describe(maxBytes)} are read";
            return false;
        }

        bytes = buffer[..total];
        problem = "";
        return true;
    }

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            // No blocking pipes at a file path here; the size check still stops devices.
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }

        // O_RDONLY | O_NONBLOCK | O_CLOEXEC: a pipe opens at once instead of waiting for a writer.
        int flags = OperatingSystem.IsMacOS() ? 0x0004 | 0x1000000 : 0x800 | 0x80000;
        int fd = open(path, flags);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            string message = Marshal.GetPInvokeErrorMessage(errno);
            const int PermissionDenied = 13;
            throw errno == PermissionDenied ? new UnauthorizedAccessException(message) : new IOException(message);
        }

        return new SafeFileHandle(fd, ownsHandle: true);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
