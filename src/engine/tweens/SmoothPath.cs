/*
 * Samples the curve once, in the constructor, into points and their running distances from the
 * start. Lookups then search the distances and blend two neighbouring points, as equal steps of
 * the spline's parameter do not cover equal lengths.
 */
namespace Zephrin.Engine.Tweens;

/// <summary>A Catmull-Rom curve through points, walked at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int StepsPerLeg = 10;

    private readonly List<Vector3> _points = [];
    /// <summary>
    /// Runs parallel to _points: entry i is the length walked up to point i, so it never descends.
    /// </summary>
    private readonly List<float> _distances = [0];

    public SmoothPath(ReadOnlySpan<Vector3> waypoints)
    {
        // A point given twice would tie a knot into the curve.
        var corners = new List<Vector3>();
        foreach (var point in waypoints)
        {
            // The limit is squared, so points within 0.001 of the last kept corner are dropped.
            if (corners.Count == 0 || Vector3.DistanceSquared(corners[^1], point) > 1e-6f)
                corners.Add(point);
        }

        // At least one waypoint is required; an empty span throws here.
        _points.Add(corners[0]);
        for (var leg = 0; leg < corners.Count - 1; leg++)
        {
            var (before, after) = (corners[Math.Max(leg - 1, 0)], corners[Math.Min(leg + 2, corners.Count - 1)]);
            // Step 0 would repeat the point that ended the leg before.
            for (var step = 1; step <= StepsPerLeg; step++)
            {
                var point = Spline(before, corners[leg], corners[leg + 1], after, (float)step / StepsPerLeg);
                _distances.Add(_distances[^1] + Vector3.Distance(_points[^1], point));
                _points.Add(point);
            }
        }
    }

    /// <summary>The point at a share of the path's length.</summary>
    public Vector3 At(float share)
    {
        var distance = Scalar.Clamp01(share) * _distances[^1];
        var found = _distances.BinarySearch(distance);
        if (found >= 0)
            return _points[found];

        // For distances 0, 2, 5 and a distance of 3, next is 2 and along is 1/3.
        var next = ~found;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], along);
    }

    private static Vector3 Spline(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) / 2 * ((to - before) * (1 - t) - (after - from) * t);
}
