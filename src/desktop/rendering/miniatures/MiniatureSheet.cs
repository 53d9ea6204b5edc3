using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>
/// The pixels that miniatures cover, bottom row first. Each holds its depth above its colour, so that the nearer of two is
/// the smaller number and threads may draw in any order.
/// </summary>
internal sealed class MiniatureSheet
{
    private ulong[] _pixels = [];
    private Vector2 _size;
    private Vector2 _min;
    private Vector2 _max;

    /// <summary>The part of the picture that it covers: no more than has been included.</summary>
    public PixelArea Area { get; private set; }

    public ReadOnlySpan<ulong> Pixels => _pixels.AsSpan(0, Area.Width * Area.Height);

    /// <summary>Starts on a picture of a size, covering none of it.</summary>
    public void Reset(Vector2 size) => (_size, _min, _max) = (size, size, Vector2.Zero);

    public void Include(Vector2 center, float radius)
    {
        _min = Vector2.MinNative(_min, center - new Vector2(radius));
        _max = Vector2.MaxNative(_max, center + new Vector2(radius + 1));
    }

    /// <summary>Settles its area and makes every pixel empty.</summary>
    public void Wipe()
    {
        var min = Vector2.Truncate(Vector2.Clamp(_min, Vector2.Zero, _size - Vector2.One));
        var size = Vector2.Clamp(_max, min + Vector2.One, _size) - min;
        Area = new PixelArea((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        if (_pixels.Length < (int)_size.X * (int)_size.Y + MiniatureTile.Lanes)
            _pixels = new ulong[(int)_size.X * (int)_size.Y + MiniatureTile.Lanes];
        _pixels.AsSpan(0, Area.Width * Area.Height).Fill(ulong.MaxValue);
    }

    /// <summary>
    /// The depths from a place rightwards, counted from the area's corner. Each is the bits of a number from 0 to 1, which are
    /// in the same order as the numbers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> DepthsAt(int x, int y)
    {
        ReadOnlySpan<ulong> pixels = _pixels.AsSpan(y * Area.Width + x, MiniatureTile.Lanes);
        return Vector256.Narrow(Vector256.Create(pixels) >> 32, Vector256.Create(pixels[(MiniatureTile.Lanes / 2)..]) >> 32);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void KeepNearer(int x, int y, uint depth, uint color)
    {
        ref var pixel = ref _pixels[y * Area.Width + x];
        var candidate = (ulong)depth << 32 | color;
        for (var seen = pixel; candidate < seen; seen = Volatile.Read(ref pixel))
        {
            if (Interlocked.CompareExchange(ref pixel, candidate, seen) == seen)
                return;
        }
    }
}
