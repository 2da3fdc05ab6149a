/*
 * Load reads a file and Decode does the work: it checks the signature, walks the chunks to collect
 * the size and the compressed data, inflates that data and has Unfilter rebuild the rows. Content
 * it rejects raises InvalidDataException, which ImageCheck.Problem turns into a message.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lifepath.Desktop.Tests.Support;

/// <summary>
/// Just enough PNG to read the program's screenshots back: 8-bit RGB or RGBA, not interlaced, all
/// five row filters. Pixels come out as RGBA.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes a pixel, rows top to bottom.</summary>
    public byte[] Rgba { get; }

    /// <summary>
    /// x must be below Width and y below Height. In a picture 9 pixels wide, (2, 1) starts at byte
    /// (9 + 2) * 4 = 44.
    /// </summary>
    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    public static PngImage Load(string path) => Decode(File.ReadAllBytes(path));

    public static PngImage Decode(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException("not a PNG file");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        var at = 8;
        while (at + 8 <= file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            // A length that runs past the end of the file throws ArgumentOutOfRangeException here,
            // which ImageCheck.Problem also catches.
            var data = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    // The three bytes are bit depth, colour type and interlace method; type 2 is
                    // RGB and type 6 is RGBA.
                    channels = (data[8], data[9], data[12]) switch
                    {
                        (8, 2, 0) => 3,
                        (8, 6, 0) => 4,
                        _ => throw new InvalidDataException($"unsupported PNG: depth {data[8]}, colour type {data[9]}, interlace {data[12]}"),
                    };
                    break;
                // The compressed data may be split over several IDAT chunks that form one zlib
                // stream, so they are joined before inflating.
                case "IDAT":
                    compressed.Write(data);
                    break;
            }

            // Steps over the length, type and checksum, four bytes each, plus the data. Chunk
            // types not handled above are skipped this way.
            at += 12 + length;
        }

        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>
    /// Each raw row is one byte longer than its pixels because its filter number comes first: 9
    /// RGBA pixels take 37 bytes.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var source = raw.AsSpan((y * (stride + 1)) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            // The top row has nothing above it, so a row of zeros stands in.
            var above = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // Predictions use bytes already rebuilt, so rows must go top to bottom and bytes
                // left to right.
                int left = i >= channels ? row[i - channels] : 0;
                int up = above[i];
                int corner = i >= channels ? above[i - channels] : 0;
                // The sum wraps modulo 256, undoing the encoder's wrapped subtraction.
                row[i] = (byte)(source[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"bad row filter {filter}"),
                });
            }
        }

        if (channels == 4)
        {
            return rows;
        }

        // RGB has no alpha, so each pixel is widened with 255, fully opaque.
        var rgba = new byte[width * height * 4];
        for (var p = 0; p < width * height; p++)
        {
            rgba[(p * 4) + 0] = rows[(p * 3) + 0];
            rgba[(p * 4) + 1] = rows[(p * 3) + 1];
            rgba[(p * 4) + 2] = rows[(p * 3) + 2];
            rgba[(p * 4) + 3] = 255;
        }

        return rgba;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c. For left 50, up 100 and corner 60 the estimate is
    /// 90, the distances are 40, 10 and 30, and up wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
