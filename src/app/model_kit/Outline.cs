namespace Zephrin.App.ModelKit;

/// <summary>Ready-made outlines for <see cref="Shapes.Extrude"/> and its kin, and the plane geometry behind those.</summary>
public static class Outline
{
    public static IEnumerable<(float, float)> Circle(float radius, int sides) => Radial(sides, _ => radius);

    public static IEnumerable<(float, float)> Star(float radius, int points = 5, float waist = 0.45f) =>
        Radial(points * 2, index => index % 2 == 0 ? radius : radius * waist);

    /// <summary>An uneven circle, the same for the same seed: a pond, a patch of earth.</summary>
    public static IEnumerable<(float, float)> Blob(float radius, int sides, int seed, float unevenness = 0.2f)
    {
        var random = new RandomSource(seed);
        return Radial(sides, _ => radius * (1 + random.Range(-unevenness, unevenness)));
    }

    public static IEnumerable<(float, float)> Rectangle(float width, float depth) =>
        [(width / 2, depth / 2), (width / 2, -depth / 2), (-width / 2, -depth / 2), (-width / 2, depth / 2)];

    /// <summary>The corner's radius must be less than half the width and the depth.</summary>
    public static IEnumerable<(float, float)> RoundedRectangle(float width, float depth, float corner, int steps = 3) =>
        Rectangle(width - 2 * corner, depth - 2 * corner).SelectMany((center, quarter) => Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi((quarter + (float)step / steps) / 2))
            .Select(turn => (center.Item1 + turn.SinPi * corner, center.Item2 + turn.CosPi * corner)));

    internal static Vector2[] Clockwise(IEnumerable<(float, float)> outline)
    {
        var points = outline.Select(point => new Vector2(point.Item1, point.Item2)).Distinct().ToArray();
        if (points.Select((point, index) => Turn(default, point, points[(index + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Moves every edge of a clockwise outline inwards.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, index) =>
        {
            var before = Inward(outline[(index + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(index + 1) % outline.Length]);

            // The limit keeps the tip of a very sharp corner from shooting through the far side.
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.15f);
        }),
    ];

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear, what is left has no area or crosses itself; clipping anywhere still ends the loop.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Around(tip);
            if (Turn(outline[a], outline[b], outline[c]) > 0)
                yield return (a, b, c);
            left.RemoveAt(tip);
        }

        (int, int, int) Around(int tip) => (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

        bool IsEar(int tip)
        {
            var (a, b, c) = Around(tip);
            return Turn(outline[a], outline[b], outline[c]) > 0 && !left.Exists(other =>
                other != a && other != b && other != c
                && Turn(outline[a], outline[b], outline[other]) >= 0
                && Turn(outline[b], outline[c], outline[other]) >= 0
                && Turn(outline[c], outline[a], outline[other]) >= 0);
        }
    }

    private static (float, float)[] Radial(int count, Func<int, float> radius) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var (sin, cos) = float.SinCosPi(2f * index / count);
            var reach = radius(index);
            return (sin * reach, cos * reach);
        }),
    ];

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>Positive when the way from a through b to c bends clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
