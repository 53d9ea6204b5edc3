namespace Zephrin.Driver;

/// <summary>
/// A disk that can fill up. Full, it takes a part of each write before that fails, as a real one does; with a little room
/// left, it takes what fits.
/// </summary>
public sealed class FillingDisk
{
    /// <summary>The bytes that it still takes, or null for no end.</summary>
    public long? Room { get; set; }

    public bool IsFull
    {
        get => Room == 0;
        set => Room = value ? 0 : null;
    }

    public Stream Carry(Stream file) => new Held(this, file);

    private sealed class Held(FillingDisk disk, Stream file) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => true;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => file.Position = value;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (disk.Room is { } room && buffer.Length > room)
            {
                file.Write(room == 0 ? buffer[..(buffer.Length / 2)] : buffer[..(int)room]);
                disk.Room = 0;
                throw new IOException("No space left on device");
            }

            file.Write(buffer);
            disk.Room -= buffer.Length;
        }

        // Whatever a buffer still holds cannot go either.
        public override void Flush()
        {
            if (disk.IsFull)
                throw new IOException("No space left on device");
            file.Flush();
        }

        public override void SetLength(long value) => file.SetLength(value);

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
