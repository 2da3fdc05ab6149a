using Lifepath.Engine.Storage;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// Appends whole lines to a file or nothing at all. A disk that fills up in the middle of a
/// write would otherwise leave half a line, the next run would append onto it, and the retry
/// would record the lines that did get through a second time. So a failed append is cut back to
/// where it started, and a torn last line left by a run that died mid-write is cut off before
/// anything is added. The file is rotated like the log once it reaches its size limit, and a file
/// that is a link out of its folder is moved aside rather than written through.
/// </summary>
internal sealed class LineFile(string path, Func<string, Stream>? open = null, long maxBytes = LineFile.DefaultMaxBytes, int keptFiles = LineFile.DefaultKeptFiles)
{
    /// <summary>Size at which a report file is rotated.</summary>
    public const long DefaultMaxBytes = 1 << 20;

    /// <summary>Old report files kept besides the current one.</summary>
    public const int DefaultKeptFiles = 3;

    private readonly Func<string, Stream> open = open ?? OpenFile;
    private long? leftoverFrom;
    private bool tailChecked;
    private bool linkChecked;

    /// <summary>Appends the bytes (whole lines, each ending in '\n'); throws what the disk threw, with the file as it was.</summary>
    /// <param name="lines">The lines.</param>
    /// <param name="movedAside">Hears where a link out of the folder found in place of the file was moved.</param>
    /// <returns>True when a torn last line from before had to be cut off first.</returns>
    public bool Append(ReadOnlySpan<byte> lines, Action<string>? movedAside = null)
    {
        CheckLink(movedAside);
        var stream = open(path);
        try
        {
            long end = stream.Length;
            bool cutTorn = false;
            if (leftoverFrom is { } mark && end > mark)
            {
                // An earlier failed append could not be taken back at the time; it is now.
                stream.SetLength(mark);
                end = mark;
            }
            else if (!tailChecked)
            {
                long whole = WholeLinesEnd(stream, end);
                cutTorn = whole != end;
                if (cutTorn)
                {
                    stream.SetLength(whole);
                    end = whole;
                }
            }

            tailChecked = true;
            leftoverFrom = null;
            if (end > 0 && end + lines.Length > maxBytes)
            {
                stream.Dispose();
                RotatedFiles.Rotate(path, keptFiles);
                stream = open(path);
                end = stream.Length;
            }

            stream.Position = end;
            try
            {
                stream.Write(lines);
                stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                TakeBack(stream, end);
                throw;
            }

            return cutTorn;
        }
        finally
        {
            stream.Dispose();
        }
    }

    private void CheckLink(Action<string>? movedAside)
    {
        if (linkChecked)
        {
            return;
        }

        if (DataFolderFile.IsLinkOutside(path, Path.GetDirectoryName(Path.GetFullPath(path))!))
        {
            var aside = DataFolderFile.MoveAside(path, out var failure)
                ?? throw new IOException($"the file is a link out of its folder and could not be moved aside ({failure})");
            movedAside?.Invoke(aside);
        }

        linkChecked = true;
    }

    private void TakeBack(Stream stream, long end)
    {
        try
        {
            stream.SetLength(end);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            leftoverFrom = end;
        }
    }

    /// <summary>Where the last complete line ends: just past the last '\n', or 0.</summary>
    private static long WholeLinesEnd(Stream stream, long end)
    {
        var chunk = new byte[4096];
        long position = end;
        while (position > 0)
        {
            int size = (int)Math.Min(chunk.Length, position);
            position -= size;
            stream.Position = position;
            stream.ReadExactly(chunk, 0, size);
            int newline = Array.LastIndexOf(chunk, (byte)'\n', size - 1, size);
            if (newline >= 0)
            {
                return position + newline + 1;
            }
        }

        return 0;
    }

    private static FileStream OpenFile(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
}
