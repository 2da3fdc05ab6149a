namespace Lifepath.Testing;

/// <summary>
/// A disk with a little room left: files opened through it are real files, but a write stops
/// with "No space left on device" once the room is used up, after writing what fitted, as a full
/// disk does. Shrinking a file always works; <see cref="CanShrink"/> can forbid that too, and
/// <see cref="RefusesClose"/> makes closing a file fail as well, as a buffered stream's close does
/// when it flushes what the disk refused.
/// </summary>
internal sealed class FullDisk
{
    public long Room { get; set; } = long.MaxValue;

    public bool CanShrink { get; set; } = true;

    public bool RefusesClose { get; set; }

    public Stream Open(string path) =>
        new Limited(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0), this);

    private sealed class Limited(FileStream file, FullDisk disk) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => true;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => file.Position = value; }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void SetLength(long value)
        {
            if (value < file.Length && !disk.CanShrink)
            {
                throw new IOException("Input/output error");
            }

            file.SetLength(value);
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var fits = (int)Math.Min(buffer.Length, disk.Room);
            file.Write(buffer[..fits]);
            disk.Room -= fits;
            if (fits < buffer.Length)
            {
                throw new IOException("No space left on device");
            }
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }

            base.Dispose(disposing);
            if (disposing && disk.RefusesClose)
            {
                throw new IOException("No space left on device");
            }
        }
    }
}
