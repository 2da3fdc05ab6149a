namespace Lifepath.Desktop.Tests.Logging;

/// <summary>A disk that fills up on demand: once <see cref="Full"/>, every write and every close of a file opened through it fails with "No space left on device", as a buffered stream does when closing flushes what the disk refused.</summary>
internal sealed class RefusingDisk
{
    public bool Full { get; set; }

    public Stream Open(string path) =>
        new Refusing(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0), this);

    private sealed class Refusing(FileStream file, RefusingDisk disk) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => true;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => file.Position = value; }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void SetLength(long value) => file.SetLength(value);

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (disk.Full)
            {
                throw new IOException("No space left on device");
            }

            file.Write(buffer, offset, count);
        }

        protected override void Dispose(bool disposing)
        {
            file.Dispose();
            base.Dispose(disposing);
            if (disposing && disk.Full)
            {
                throw new IOException("No space left on device");
            }
        }
    }
}
