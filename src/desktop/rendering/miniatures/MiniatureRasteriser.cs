/*
 * Draws one miniature at a time on the processor. Draw projects the mesh's corners, and those of
 * its outline if it has one, and Fill puts the triangles that face the right way into a private
 * tile as numbers and depths. FindSeen lists the tile's pixels that the sheet does not already
 * hide, and Paint colours only those and offers them to the sheet. The arrays are scratch space
 * reused from one miniature to the next, so an instance must not be used by two threads at once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>Turns miniatures into a sheet's pixels. Each thread has one.</summary>
internal sealed class MiniatureRasteriser(MiniatureSheet sheet)
{
    private const uint Uncolored = uint.MaxValue;

    private readonly MiniatureTile _tile = new();

    // The corners of the mesh in hand, then those of its outline: their places on the sheet, where pixels' centres are whole
    // numbers, and their depths.
    private Vector4[] _corners = [];
    private int[] _kept = [];
    /// <summary>
    /// One colour per triangle of the mesh in hand, for those whose colour is the same all over.
    /// </summary>
    private uint[] _flatColors = [];
    private SeenPixel[] _seen = [];
    private uint[] _seenColors = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(in Miniature miniature, in Matrix4x4 toSheet, Lighting lighting)
    {
        var (mesh, instance, outlined) = (miniature.Mesh, miniature.Instance, miniature.OutlineWidth != 0);
        // Each of the instance's three vectors yields one world coordinate by a dot product.
        // Transposing turns them into the columns that row vectors need.
        var world = Matrix4x4.Transpose(Matrix4x4.Create(instance.X, instance.Y, instance.Z, Vector4.UnitW));
        // Sums the squares down each mesh axis. Normals must shrink where the mesh is stretched:
        // at a scale of 2, world doubles and the division by 4 leaves a half, which is the inverse
        // scale.
        var squaredScale = instance.X * instance.X + instance.Y * instance.Y + instance.Z * instance.Z + new Vector4(1e-12f);
        var normals = Matrix4x4.CreateScale(Vector3.One / squaredScale.AsVector3()) * world;
        var projection = world * toSheet;

        var count = mesh.Corners.Length;
        var corners = Room(ref _corners, outlined ? 2 * count : count);
        for (var i = 0; i < count; i++)
        {
            var projected = Vector4.Transform(mesh.Corners[i].Position, projection);
            // After this division W is 1, and everything later works on flat positions in pixels.
            corners[i] = projected / projected.W;
            if (!outlined)
                continue;

            // The outline's corner moves outward by OutlineWidth in world units, since the
            // direction is divided by its length. It moves before the perspective division, so far
            // outlines come out thinner.
            var outward = Vector3.TransformNormal(mesh.Corners[i].Outward, normals);
            projected += Vector4.Transform(outward.AsVector4(), toSheet) * (miniature.OutlineWidth / (outward.Length() + 1e-12f));
            corners[count + i] = projected / projected.W;
        }

        // Corners of the outline count towards the fit too. If there are none, or the tile cannot
        // take them, the sheet is left untouched.
        if (count == 0 || !_tile.TryFit(corners, sheet.Area))
            return;

        Fill(mesh, corners[..count], isHull: false);
        if (outlined)
            Fill(mesh, corners[count..], isHull: true);
        Paint(mesh, FindSeen(), new MiniatureColors(miniature, normals, lighting));
    }

    /// <summary>
    /// Grows the array to twice the need when it is too short: asking for 100 of 60 makes 200. Old
    /// contents are neither copied nor cleared, so callers must write before they read.
    /// </summary>
    private static Span<T> Room<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[2 * length];
        return array.AsSpan(0, length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(WeldedMesh mesh, ReadOnlySpan<Vector4> corners, bool isHull)
    {
        // Half of the triangles face away, in no order that the processor could predict: they are sorted out without a branch.
        var (triangles, count) = (mesh.Triangles, 0);
        var kept = Room(ref _kept, triangles.Length);
        // Surfaces keep triangles with a negative cross product, and the hull keeps the opposite
        // ones, its far side, so that it shows only around the mesh. Triangles without area are
        // dropped from both.
        var side = isHull ? 1f : -1f;
        for (var triangle = 0; triangle < triangles.Length; triangle++)
        {
            var (a, b, c) = triangles[triangle];
            var (ab, ac) = (corners[b] - corners[a], corners[c] - corners[a]);
            // Each triangle is written, but the count moves on only if it is kept; otherwise the
            // next overwrites it. If 0 is dropped and 1 kept, slot 0 holds 0 and then 1.
            kept[count] = triangle;
            count += (ab.X * ac.Y - ab.Y * ac.X) * side > 0 ? 1 : 0;
        }

        foreach (var triangle in kept[..count])
        {
            var (a, b, c) = triangles[triangle];
            // Swapping two corners of a surface's triangle gives the tile the same winding for
            // both kinds. The hull's triangles share one number, as they have one colour.
            var (second, third, number) = isHull ? (b, c, MiniatureTile.Outline) : (c, b, (uint)triangle);
            _tile.Fill(corners[a], corners[second], corners[third], number);
        }
    }

    /// <summary>The tile's pixels that nothing on the sheet hides so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<SeenPixel> FindSeen()
    {
        var (area, count) = (_tile.Area, 0);
        var seen = Room(ref _seen, area.Width * area.Height);
        for (var y = area.Y; y < area.Y + area.Height; y++)
        {
            for (var left = area.X; left < area.X + area.Width; left += MiniatureTile.Lanes)
            {
                var pixels = _tile.LanesAt(left, y);
                var depths = _tile.DepthsOf(pixels);
                // Smaller depths are nearer, and a depth equal to the sheet's still counts as
                // seen.
                var hidden = Vector256.Equals(pixels, Vector256.Create(MiniatureTile.Empty))
                    | Vector256.GreaterThan(depths, sheet.DepthsAt(left, y));
                // The last step of a row can reach beyond the area. With 2 pixels left the mask is
                // binary 11, which drops the other lanes.
                var onTile = (1u << Math.Min(MiniatureTile.Lanes, area.X + area.Width - left)) - 1;
                // Visits the set bits from the lowest up, clearing one each time: binary 1010
                // gives lane 1, then lane 3.
                for (var lanes = ~hidden.ExtractMostSignificantBits() & onTile; lanes != 0; lanes &= lanes - 1)
                {
                    var lane = BitOperations.TrailingZeroCount(lanes);
                    seen[count++] = new SeenPixel(left + lane, y, depths[lane], MiniatureTile.TriangleOf(pixels[lane]));
                }
            }
        }

        return seen[..count];
    }

    // All are coloured before any is written, since each write to the shared sheet makes the processor finish what it has begun.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(WeldedMesh mesh, ReadOnlySpan<SeenPixel> seen, in MiniatureColors colors)
    {
        var seenColors = Room(ref _seenColors, seen.Length);
        var flatColors = Room(ref _flatColors, mesh.Triangles.Length);
        // The buffer still holds the last miniature's colours, so it must be wiped before it is
        // consulted.
        flatColors.Fill(Uncolored);
        for (var i = 0; i < seen.Length; i++)
        {
            var triangle = seen[i].Triangle;
            // The outline's number is no index into the mesh, so it has to be sorted out before
            // the array is read.
            var color = triangle == MiniatureTile.Outline ? colors.Outline : flatColors[triangle];
            if (color == Uncolored)
            {
                color = colors.At(LookAt(mesh, triangle, new Vector4(seen[i].X, seen[i].Y, 0, 0)));
                // A flat triangle is coloured at its first seen pixel and reused. Others stay
                // Uncolored, so that each of their pixels is worked out afresh.
                flatColors[triangle] = mesh.IsFlat[triangle] ? color : Uncolored;
            }

            seenColors[i] = color;
        }

        // Other threads may have drawn here since FindSeen looked, so the depth goes along with
        // the colour.
        for (var i = 0; i < seen.Length; i++)
            sheet.KeepNearer(seen[i].X, seen[i].Y, seen[i].Depth, seenColors[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private PointLook LookAt(WeldedMesh mesh, int triangle, Vector4 point)
    {
        var corners = mesh.Triangles[triangle];
        // Reads the front of _corners, where the mesh's own corners lie. Moving the point to the
        // origin makes the cross products below twice the areas opposite each corner.
        var (a, b, c) = (_corners[corners.A] - point, _corners[corners.B] - point, _corners[corners.C] - point);
        // The weights of the three corners: with the point on corner A, v and w are 0 and only A's
        // look counts. The tiny term subtracted below has the sign of their sum, so it prevents a
        // division by zero without cancelling anything.
        var (u, v, w) = (b.X * c.Y - c.X * b.Y, c.X * a.Y - a.X * c.Y, a.X * b.Y - b.X * a.Y);

        // A surface's triangles are clockwise, so none of the three is positive.
        var perArea = 1 / (u + v + w - 1e-20f);
        // Looks are stored three to a triangle, so triangle 5 has 15 to 17.
        var looks = mesh.Looks.AsSpan(3 * triangle, 3);
        return new PointLook(
            (looks[0].Paint * u + looks[1].Paint * v + looks[2].Paint * w) * perArea,
            (looks[0].Normal * u + looks[1].Normal * v + looks[2].Normal * w) * perArea);
    }

    private readonly record struct SeenPixel(int X, int Y, uint Depth, int Triangle);
}
