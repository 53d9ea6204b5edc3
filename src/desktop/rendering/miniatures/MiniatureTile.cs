using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>
/// Which of one miniature's triangles is nearest at each pixel. A pixel holds its depth above the triangle's number, so that
/// eight are drawn at once and without a branch, and only what is left on top need be coloured.
/// </summary>
internal sealed class MiniatureTile
{
    public const int Lanes = 8;
    public const uint Empty = uint.MaxValue;

    /// <summary>The number that stands for any triangle of the outline. Those of the surface are lower.</summary>
    public const ushort Outline = ushort.MaxValue - 1;

    private const int DepthShift = 16;
    private const float DepthSteps = ushort.MaxValue;

    private uint[] _pixels = [];
    private int _stride;
    private Vector4 _first;
    private Vector4 _last;
    private float _nearest;
    private float _depthStep;

    /// <summary>Where it lies on the sheet.</summary>
    public PixelArea Area { get; private set; }

    /// <summary>Empties it and fits it around some corners. Fails if they cover nothing of the sheet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryFit(ReadOnlySpan<Vector4> corners, PixelArea sheet)
    {
        var (low, high) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (low, high) = (Vector4.MinNative(low, corner), Vector4.MaxNative(high, corner));
        _first = Vector128.Ceiling(Vector4.MaxNative(low, Vector4.Zero).AsVector128()).AsVector4();
        _last = Vector128.Floor(Vector4.MinNative(high, new Vector4(sheet.Width - 1, sheet.Height - 1, 0, 0)).AsVector128())
            .AsVector4();
        if (!(_first.X <= _last.X && _first.Y <= _last.Y))
            return false;

        Area = new PixelArea((int)_first.X, (int)_first.Y, (int)(_last.X - _first.X) + 1, (int)(_last.Y - _first.Y) + 1);
        (_nearest, _depthStep) = (low.Z, (high.Z - low.Z) / DepthSteps + 1e-14f);

        // Each row has room for the lanes that reach past its end.
        _stride = Area.Width + Lanes;
        if (_pixels.Length < _stride * Area.Height)
            _pixels = new uint[2 * _stride * Area.Height];
        _pixels.AsSpan(0, _stride * Area.Height).Fill(Empty);
        return true;
    }

    /// <summary>The pixels from a place on the sheet rightwards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> LanesAt(int x, int y) => Vector256.Create(_pixels, (y - Area.Y) * _stride + x - Area.X);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ushort TriangleOf(uint pixel) => (ushort)pixel;

    /// <summary>The depths of some of its pixels, as the sheet keeps them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> DepthsOf(Vector256<uint> pixels) =>
        (Vector256.Create(_nearest) + Vector256.ConvertToSingle((pixels >> DepthShift).AsInt32()) * _depthStep).AsUInt32();

    /// <summary>Draws an anticlockwise triangle. Neighbours work out a shared edge alike, so no pixel falls between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Fill(Vector4 a, Vector4 b, Vector4 c, uint number)
    {
        var low = Vector4.MaxNative(Vector4.MinNative(Vector4.MinNative(a, b), c), _first);
        var high = Vector4.MinNative(Vector4.MaxNative(Vector4.MaxNative(a, b), c), _last);
        var first = Vector128.ConvertToInt32Native(Vector128.Ceiling(low.AsVector128()));
        var last = Vector128.ConvertToInt32Native(Vector128.Floor(high.AsVector128()));
        var (right, bottom, top) = (last[0], first[1], last[1]);
        var (ab, ac) = (b - a, c - a);
        var scale = 1 / ((ab.X * ac.Y - ab.Y * ac.X) * _depthStep);
        var (depth, towardsB, towardsC) = (Vector256.Create((a.Z - _nearest) / _depthStep), ab.Z * scale, ac.Z * scale);
        var (pixels, stride) = (_pixels, _stride);

        for (var left = first[0]; left <= right; left += Lanes)
        {
            var columns = Vector256.Create((float)left) + Vector256<float>.Indices;
            var ax = Vector256.Create(a.X) - columns;
            var bx = Vector256.Create(b.X) - columns;
            var cx = Vector256.Create(c.X) - columns;
            var row = Vector256.Create((float)bottom);
            var at = (bottom - Area.Y) * stride + left - Area.X;
            for (var y = bottom; y <= top; y++, at += stride, row += Vector256<float>.One)
            {
                var ay = Vector256.Create(a.Y) - row;
                var by = Vector256.Create(b.Y) - row;
                var cy = Vector256.Create(c.Y) - row;
                var u = bx * cy - cx * by;
                var v = cx * ay - ax * cy;
                var w = ax * by - bx * ay;
                var outside = Vector256.LessThan(Vector256.MinNative(Vector256.MinNative(u, v), w), Vector256<float>.Zero);
                var steps = Vector256.ClampNative(
                    depth + v * towardsB + w * towardsC, Vector256<float>.Zero, Vector256.Create(DepthSteps));
                var drawn = Vector256.ConvertToInt32Native(steps).AsUInt32() << DepthShift | Vector256.Create(number);
                var lanes = pixels.AsSpan(at, Lanes);
                Vector256.Min(Vector256.Create<uint>(lanes), drawn | outside.AsUInt32()).CopyTo(lanes);
            }
        }
    }
}
