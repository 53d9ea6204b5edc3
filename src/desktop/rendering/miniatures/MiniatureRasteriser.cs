using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>Turns miniatures into a sheet's pixels. Each thread has one.</summary>
internal sealed class MiniatureRasteriser(MiniatureSheet sheet)
{
    // The corners of the mesh in hand: their places on the sheet, where pixels' centres are whole numbers, and their depths.
    private Vector4[] _corners = [];
    private int[] _kept = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(in Miniature miniature, in Matrix4x4 toSheet, Lighting lighting)
    {
        var (mesh, instance) = (miniature.Mesh, miniature.Instance);
        if (_corners.Length < mesh.Corners.Length)
            _corners = new Vector4[mesh.Corners.Length];
        if (_kept.Length < mesh.Triangles.Length)
            _kept = new int[mesh.Triangles.Length];

        var world = Matrix4x4.Transpose(Matrix4x4.Create(instance.X, instance.Y, instance.Z, Vector4.UnitW));
        var squaredScale = instance.X * instance.X + instance.Y * instance.Y + instance.Z * instance.Z + new Vector4(1e-12f);
        var normals = Matrix4x4.CreateScale(Vector3.One / squaredScale.AsVector3()) * world;
        var colors = new MiniatureColors(miniature, normals, lighting);
        var projection = world * toSheet;

        for (var i = 0; i < mesh.Corners.Length; i++)
            _corners[i] = Divided(Vector4.Transform(mesh.Corners[i].Position, projection));
        Fill(mesh, colors, isHull: false);
        if (miniature.OutlineWidth == 0)
            return;

        for (var i = 0; i < mesh.Corners.Length; i++)
        {
            var outward = Vector3.TransformNormal(mesh.Corners[i].Outward, normals);
            var step = new Vector4(outward * (miniature.OutlineWidth / (outward.Length() + 1e-12f)), 0);
            _corners[i] = Divided(Vector4.Transform(mesh.Corners[i].Position, projection) + Vector4.Transform(step, toSheet));
        }

        Fill(mesh, colors, isHull: true);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Divided(Vector4 projected) => projected / projected.W;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(WeldedMesh mesh, in MiniatureColors colors, bool isHull)
    {
        // Half of the triangles face away, in no order that the processor could predict: they are sorted out without a branch.
        var (corners, kept, triangles, count) = (_corners, _kept, mesh.Triangles, 0);
        var side = isHull ? 1f : -1f;
        for (var triangle = 0; triangle < triangles.Length; triangle++)
        {
            var (a, b, c) = triangles[triangle];
            var (ab, ac) = (corners[b] - corners[a], corners[c] - corners[a]);
            kept[count] = triangle;
            count += (ab.X * ac.Y - ab.Y * ac.X) * side > 0 ? 1 : 0;
        }

        foreach (var triangle in kept.AsSpan(0, count))
            Fill(mesh, triangle, colors, isHull);
    }

    // Tests four pixels of a row at a time. Two triangles work out the edge that they share alike, so no pixel falls between.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(WeldedMesh mesh, int triangle, in MiniatureColors colors, bool isHull)
    {
        var corners = mesh.Triangles[triangle];
        var (a, b, c) = (_corners[corners.A], _corners[corners.B], _corners[corners.C]);
        var low = Vector4.MaxNative(Vector4.MinNative(Vector4.MinNative(a, b), c), Vector4.Zero);
        var high = Vector4.MaxNative(Vector4.MaxNative(a, b), c);
        var first = Vector128.ConvertToInt32Native(Vector128.Ceiling(low.AsVector128()));
        var last = Vector128.ConvertToInt32Native(Vector128.Floor(high.AsVector128()));
        var (right, top) = (Math.Min(last[0], sheet.Area.Width - 1), Math.Min(last[1], sheet.Area.Height - 1));
        var perArea = 1 / ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X));
        var (color, colorIsSettled) = (colors.Outline, isHull);

        for (var left = first[0]; left <= right; left += 4)
        {
            var columns = Vector128.CreateSequence<float>(left, 1);
            var ax = Vector128.Create(a.X) - columns;
            var bx = Vector128.Create(b.X) - columns;
            var cx = Vector128.Create(c.X) - columns;
            var onSheet = (1u << Math.Min(4, right - left + 1)) - 1;
            for (var y = first[1]; y <= top; y++)
            {
                var (ay, by, cy) = (a.Y - y, b.Y - y, c.Y - y);
                var (u, v, w) = ((bx * cy - cx * by) * perArea, (cx * ay - ax * cy) * perArea, (ax * by - bx * ay) * perArea);
                var least = Vector128.MinNative(Vector128.MinNative(u, v), w);
                var inside = Vector128.GreaterThanOrEqual(least, Vector128<float>.Zero).ExtractMostSignificantBits() & onSheet;
                var depths = Vector128.Create(a.Z) + v * (b.Z - a.Z) + w * (c.Z - a.Z);
                for (; inside != 0; inside &= inside - 1)
                {
                    var lane = BitOperations.TrailingZeroCount(inside);
                    var candidate = MiniatureSheet.AtDepth(depths[lane]);
                    ref var pixel = ref sheet[left + lane, y];
                    if (candidate > pixel)
                        continue;

                    if (!colorIsSettled)
                    {
                        color = ColorAt(mesh.Source, triangle, colors, new Vector3(u[lane], v[lane], w[lane]));
                        colorIsSettled = mesh.IsFlat[triangle];
                    }

                    MiniatureSheet.KeepNearer(ref pixel, candidate | color);
                }
            }
        }
    }

    private static uint ColorAt(Mesh mesh, int triangle, in MiniatureColors colors, Vector3 weights)
    {
        var indices = mesh.Indices.Slice(3 * triangle, 3);
        return colors.At(in mesh.Vertices[indices[0]], in mesh.Vertices[indices[1]], in mesh.Vertices[indices[2]], weights);
    }
}
