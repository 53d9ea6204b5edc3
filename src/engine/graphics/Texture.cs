namespace Zephrin.Engine.Graphics;

/// <summary>A picture that quads can show. Its top left corner is (0, 0), its bottom right (1, 1).</summary>
public class Texture
{
    private readonly Lock _gate = new();
    private byte[]? _pixels;
    private (int Top, int Bottom) _changedRows;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether smaller copies are kept, for a picture that is shown at well under half its size.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Premultiplied RGBA bytes, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    /// <remarks>Pinned, since moving an atlas's megabytes would lengthen the collector's pauses.</remarks>
    public byte[] Pixels => _pixels ??= GC.AllocateArray<byte>(Width * Height * 4, pinned: true);

    /// <summary>Copies a block of pixels, laid out like <see cref="Pixels"/>, to a place counted from the top left.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException(Invariant($"{width} x {height} pixels at ({x}, {y}) do not fit in {Width} x {Height}."));
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width * 4, width * 4).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * 4));
        MarkChanged(y, height);
    }

    /// <summary>Has these rows sent to the graphics card again. Any thread may.</summary>
    public void MarkChanged(int top, int rows)
    {
        lock (_gate)
        {
            _changedRows = _changedRows.Bottom == 0
                ? (top, top + rows)
                : (Math.Min(_changedRows.Top, top), Math.Max(_changedRows.Bottom, top + rows));
        }
    }

    /// <summary>The rows that have changed since the last call.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        lock (_gate)
        {
            var (top, bottom) = _changedRows;
            _changedRows = default;
            return (top, bottom - top);
        }
    }
}
