using Zephrin.App.ModelKit;

namespace Zephrin.App.WorldMap;

/// <summary>The edge of a piece of land: a clockwise loop, all of which is in sight of its centre.</summary>
internal sealed class Shore(Vector2 center, Vector2[] points)
{
    private const float Stride = 0.16f;
    private const float CornerCut = 0.22f;

    public Vector2 Center => center;
    public Vector2[] Points => points;

    /// <summary>The loop through some corners, with each of them blunted.</summary>
    public static Shore Around(IEnumerable<Vector2> corners)
    {
        var loop = Outline.Clockwise(corners.Select(corner => (corner.X, corner.Y)));
        var blunted = Edges(loop).SelectMany(edge =>
            (Vector2[])[Vector2.Lerp(edge.From, edge.To, CornerCut), Vector2.Lerp(edge.To, edge.From, CornerCut)]);
        return new Shore(loop.Aggregate(Vector2.Add) / loop.Length, [.. blunted]);
    }

    /// <summary>The part that is nearer to one site than to any other.</summary>
    public Shore NearestTo(Vector2 site, IEnumerable<Vector2> sites) => new(site, sites
        .Where(other => other != site)
        .Aggregate(points, (part, other) => Cut(part, (site + other) / 2, other - site)));

    /// <summary>With its straight edges wandering. The bend depends on the place alone, so neighbours still fit.</summary>
    public Shore Weathered()
    {
        var steps = Edges(points).SelectMany(edge =>
        {
            var count = (int)MathF.Ceiling(Vector2.Distance(edge.From, edge.To) / Stride - 0.1f);
            return Enumerable.Range(0, count).Select(step => Vector2.Lerp(edge.From, edge.To, (float)step / count));
        });
        return new Shore(center, [.. steps.Select(at => at + Ripple(at * 3.1f) * 0.07f + Ripple(at * 7.3f) * 0.022f)]);
    }

    /// <summary>The loop at a height, moved out from the centre; inwards for a negative distance.</summary>
    /// <param name="unevenness">By how much of itself the distance varies along the loop.</param>
    public Vector3[] Ring(float outwards, float height, float unevenness = 0) => Array.ConvertAll(points, point =>
        (point + (point - center).Normalized() * outwards * (1 + unevenness * Ripple(point * 1.7f).X)).AtHeight(height));

    /// <summary>The loop at a height, shrunk to a share of its size.</summary>
    public Vector3[] Shrunk(float share, float height) =>
        Array.ConvertAll(points, point => Vector2.Lerp(center, point, share).AtHeight(height));

    /// <summary>Whether a point is inside.</summary>
    public bool Contains(Vector2 point)
    {
        var (inside, from) = (false, points[^1]);
        foreach (var to in points)
        {
            inside ^= from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return inside;
    }

    private static Vector2 Ripple(Vector2 at) =>
        new(MathF.Sin(at.Y + 1.3f * MathF.Sin(at.X * 0.7f)), MathF.Sin(at.X + 1.3f * MathF.Cos(at.Y * 0.8f)));

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] loop) =>
        loop.Select((point, index) => (point, loop[(index + 1) % loop.Length]));

    /// <summary>Drops what lies beyond a line, which is given by a point on it and the way across it.</summary>
    private static Vector2[] Cut(Vector2[] loop, Vector2 on, Vector2 across)
    {
        var kept = new List<Vector2>();
        foreach (var (from, to) in Edges(loop))
        {
            var (before, after) = (Vector2.Dot(from - on, across), Vector2.Dot(to - on, across));
            if (before <= 0)
                kept.Add(from);
            if (before <= 0 != after <= 0)
                kept.Add(Vector2.Lerp(from, to, before / (before - after)));
        }

        return [.. kept];
    }
}
