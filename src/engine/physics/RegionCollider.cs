/*
 * Tests points, volumes and casts against an upright slab with a polygon outline. ClosestPoint
 * carries the work: it keeps a point's x and z if Encloses finds them within the outline, takes
 * them from ClosestOnOutline if not, and clamps the height. Overlaps and Cast both build on it,
 * while Measure gives only the box around the slab.
 */
namespace Zephrin.Engine.Physics;

/// <summary>
/// A slab cut to an outline of (x, z) points in its object's own space, which may be concave and run either way round.
/// It is there to be pointed at: bodies fall through it.
/// </summary>
public sealed class RegionCollider : Collider
{
    private const int MaxCastSteps = 256;

    private readonly Vector2[] _outline;
    private readonly Vector3 _min;
    private readonly Vector3 _max;

    public RegionCollider(IEnumerable<Vector2> outline, float bottom, float top)
    {
        _outline = [.. outline];
        if (_outline.Length < 3 || top < bottom)
            throw new ArgumentException("A region needs three points or more, and a top that is not below its bottom.");

        _min = At(_outline.Aggregate(Vector2.Min), bottom);
        _max = At(_outline.Aggregate(Vector2.Max), top);
        StopsBodies = false;
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        var flat = new Vector2(local.X, local.Z);
        var closest = At(Encloses(flat) ? flat : ClosestOnOutline(flat), Math.Clamp(local.Y, _min.Y, _max.Y));
        // Hands back the given point itself, since Contains compares exactly and the way through
        // local space could round it.
        return closest == local ? point : Transform.ToWorld(closest);
    }

    internal override bool Overlaps(in RoundedBox volume)
    {
        var nearest = ClosestPoint(volume.Center);
        if (volume.ClosestPoint(nearest) == nearest)
            return true;

        // A long box can reach over the outline far from its own centre.
        var height = Transform.ToLocal(nearest).Y;
        var from = Transform.ToWorld(At(_outline[^1], height));
        foreach (var corner in _outline)
        {
            var to = Transform.ToWorld(At(corner, height));
            var length = Vector3.Distance(from, to);
            // A cast that starts in touch misses, so an edge beginning inside the volume is not
            // found by casting. Its corners are tested for that: each is the end of one edge, and
            // the walk starts at the last corner to close the ring.
            if (volume.ClosestPoint(to) == to || volume.Cast(new Ray(from, to - from), 0, length, out _, out _))
                return true;
            from = to;
        }

        return false;
    }

    internal override bool Cast(Ray ray, float radius, float reach, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = -ray.Direction;
        // Past this distance the sphere has left the box around the slab behind. With the centre
        // 10 away, a half size of (3, 0, 4) and radius 1, that is 10 + 5 + 1 = 16.
        var farSide = Vector3.Distance(ray.Origin, Volume.Center) + Volume.HalfSize.Length() + radius;

        // No surface is nearer than the closest point, so it is always safe to go that far.
        for (var step = 0; step < MaxCastSteps && distance <= MathF.Min(reach, farSide); step++)
        {
            var at = ray.At(distance);
            var outward = at - ClosestPoint(at);
            var length = outward.Length();
            // A shorter offset gives no reliable direction, so the normal of the step before
            // stands.
            if (length > RoundedBox.Skin)
                normal = outward / length;
            if (length - radius <= RoundedBox.Skin)
                return step > 0;
            // At 5 from the closest point, a sphere of radius 1 advances 4. Grazing rays take many
            // small steps; one that runs out of steps counts as a miss.
            distance += length - radius;
        }

        return false;
    }

    private protected override RoundedBox Measure() =>
        new(Transform.ToWorld((_min + _max) / 2), Transform.Rotation, Vector3.Abs((_max - _min) * Transform.Scale) / 2, 0);

    private static Vector3 At(Vector2 flat, float height) => new(flat.X, height, flat.Y);

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        var from = _outline[^1];
        foreach (var to in _outline)
        {
            // Counts the edges crossed going towards +X; an odd count means inside. Comparing both
            // ends with the same strict test counts a shared corner once and skips level edges,
            // which would divide by zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
            from = to;
        }

        return inside;
    }

    private Vector2 ClosestOnOutline(Vector2 point)
    {
        var from = _outline[^1];
        var closest = from;
        foreach (var to in _outline)
        {
            var edge = to - from;
            // Projects onto the edge and stops at its ends: for (0, 0) to (4, 0), the point (6, 3)
            // gives 24 / 16, clamped to 1, so (4, 0). The floor on the divisor lets a repeated
            // corner yield itself instead of NaN.
            var onEdge = from + edge * Scalar.Clamp01(Vector2.Dot(point - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f));
            if (Vector2.DistanceSquared(onEdge, point) < Vector2.DistanceSquared(closest, point))
                closest = onEdge;
            from = to;
        }

        return closest;
    }
}
