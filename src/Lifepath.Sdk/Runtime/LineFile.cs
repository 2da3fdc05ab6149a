namespace Lifepath.Sdk.Runtime;

/// <summary>
/// Appends whole lines to a file or nothing at all. A disk that fills up in the middle of a
/// write would otherwise leave half a line, the next run would append onto it, and the retry
/// would record the lines that did get through a second time. So a failed append is cut back to
/// where it started, and a torn last line left by a run that died mid-write is cut off before
/// anything is added.
/// </summary>
internal sealed class LineFile(string path, Func<string, Stream>? open = null)
{
    private readonly Func<string, Stream> open = open ?? OpenFile;
    private long? leftoverFrom;
    private bool tailChecked;

    /// <summary>Appends the bytes (whole lines, each ending in '\n'); throws what the disk threw, with the file as it was.</summary>
    /// <returns>True when a torn last line from before had to be cut off first.</returns>
    public bool Append(ReadOnlySpan<byte> lines)
    {
        using var stream = open(path);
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
