/*
 * Tests the screenshot checker and the PNG reader beneath it on pictures made in memory. Encode
 * turns a colour function into PNG bytes by filtering the rows, compressing them and wrapping them
 * in chunks, and PngImage has to undo each of those steps. The blank-picture tests go through a
 * file in a temporary folder, while the filter test hands the bytes straight to the decoder.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lifepath.Desktop.Tests.Support;

public sealed class ImageCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "is blank")]
    [InlineData(2, "is blank")]
    [InlineData(3, null)]
    public void Pictures_of_nearly_one_colour_are_blank_and_others_are_not(int kind, string? problem)
    {
        var path = temp.File("picture.png");
        // Kind 2 has reds of 200 to 202, which all become 12 at four bits, so it counts as one
        // colour. Kind 3 marks 48 of 1200 pixels, leaving 96 percent in one colour, below the 98
        // percent limit.
        File.WriteAllBytes(path, Encode(40, 30, (x, y) => kind switch
        {
            // A scene: a sky, a ground and a square.
            0 => y < 12 ? (120, 180, 240) : (x is > 10 and < 20 && y > 15 ? (220, 30, 30) : (60, 160, 60)),

            // One colour; one colour with faint noise.
            1 => (0, 0, 0),
            2 => (200 + ((x + y) % 3), 200, 200),

            // One colour with a small but clear mark (about 4 percent).
            _ => x < 8 && y < 6 ? (255, 255, 255) : (10, 10, 10),
        }));

        var found = ImageCheck.Problem(path);

        if (problem is null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.Contains(problem, found, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Missing_or_broken_files_are_problems_too()
    {
        // The text is longer than the eight signature bytes, so it is the comparison that rejects
        // it, not the length check.
        File.WriteAllText(temp.File("broken.png"), "not a picture");

        Assert.Contains("no screenshot", ImageCheck.Problem(temp.File("missing.png")), StringComparison.Ordinal);
        Assert.Contains("not a readable PNG", ImageCheck.Problem(temp.File("broken.png")), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_row_filter_decodes()
    {
        // Filters 0-4 in turn on a gradient that makes each predictor matter.
        var png = Encode(9, 5, (x, y) => (x * 25, y * 50, (x * y * 7) % 256), filterOfRow: y => y % 5);

        var image = PngImage.Decode(png);

        for (var y = 0; y < 5; y++)
        {
            for (var x = 0; x < 9; x++)
            {
                Assert.Equal(((byte)(x * 25), (byte)(y * 50), (byte)((x * y * 7) % 256), (byte)255), image.Pixel(x, y));
            }
        }
    }

    /// <summary>A minimal RGBA PNG encoder, applying the given filter to each row.</summary>
    private static byte[] Encode(int width, int height, Func<int, int, (int R, int G, int B)> pixel, Func<int, int>? filterOfRow = null)
    {
        var stride = width * 4;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = pixel(x, y);
                var at = (y * stride) + (x * 4);
                (rows[at], rows[at + 1], rows[at + 2], rows[at + 3]) = ((byte)r, (byte)g, (byte)b, (byte)255);
            }
        }

        // Each row is stored as one filter byte followed by its filtered bytes.
        using var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            var filter = filterOfRow?.Invoke(y) ?? 0;
            raw.WriteByte((byte)filter);
            for (var i = 0; i < stride; i++)
            {
                // Neighbours are the same channel one pixel back, hence 4 bytes, and count as 0
                // outside the picture. They come from the unfiltered rows, because those are the
                // values the decoder has rebuilt by then.
                int left = i >= 4 ? rows[(y * stride) + i - 4] : 0;
                int up = y > 0 ? rows[((y - 1) * stride) + i] : 0;
                int corner = i >= 4 && y > 0 ? rows[((y - 1) * stride) + i - 4] : 0;
                var predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => 0,
                };
                // The cast wraps modulo 256: 25 predicted as 200 is stored as 81, and the
                // decoder's 81 + 200 = 281 wraps back to 25.
                raw.WriteByte((byte)(rows[(y * stride) + i] - predicted));
            }
        }

        using var compressed = new MemoryStream();
        // Closing the zlib stream writes out its last bytes, so this block must end before the
        // compressed data is read.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            zlib.Write(raw.ToArray());
        }

        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Width and height take four bytes each, then come bit depth 8 and colour type 6 (RGBA).
        // The last three bytes stay 0, which includes no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", compressed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, so a chunk takes 12 bytes more than it says, matching the
    /// step in PngImage.Decode.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        file.Write(data);

        // The reader does not check checksums, so any four bytes do.
        file.Write([0, 0, 0, 0]);
    }

    /// <summary>
    /// Ties go to left, then up, then corner, and the decoder must break them in the same order or
    /// the rows will not match.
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
