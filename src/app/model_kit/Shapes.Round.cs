namespace Zephrin.App.ModelKit;

// Shapes turned about the vertical axis. They are shaded smooth; Flat() shows their facets.
public static partial class Shapes
{
    /// <summary>Where a lathe's profile bends more than this many degrees, it keeps a hard edge.</summary>
    private const float LatheCrease = 42;

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0)
    {
        var y = height / 2;
        return bevel > 0
            ? Lathe(sides, (radius - bevel, -y), (radius, bevel - y), (radius, y - bevel), (radius - bevel, y))
            : Lathe(sides, (radius, -y), (radius, y));
    }

    /// <summary>Pointed, or cut off where its radius is <paramref name="top"/>.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float top = 0) =>
        Lathe(sides, (radius, -height / 2), (top, height / 2));

    /// <summary>A round bar between two points, which may end in another radius.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Between(from, to, Cone(radius, Vector3.Distance(from, to), sides, endRadius ?? radius));

    public static Shape Sphere(float radius, int sides = 10, int bands = 6) =>
        Revolve(sides, crease: 180, [.. Arc(radius, -90, 90, bands)]);

    /// <summary>Half a sphere, standing on the origin.</summary>
    public static Shape Dome(float radius, int sides = 10, int bands = 3) =>
        Revolve(sides, crease: 60, [.. Arc(radius, 0, 90, bands)]);

    /// <summary>The height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 8, int bands = 2)
    {
        var y = MathF.Max(height / 2 - radius, radius / 100);
        return Revolve(sides, crease: 180, [.. Arc(radius, -90, 0, bands, -y), .. Arc(radius, 0, 90, bands, y)]);
    }

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Shape Torus(float radius, float tube, int sides = 12, int tubeSides = 6)
    {
        var section = Arc(tube, 0, 360, tubeSides).Select(point => (point.Radius + radius, point.Y)).ToArray();
        section[^1] = section[0];
        return Revolve(sides, crease: 180, section);
    }

    /// <summary>Turns a profile, given from the bottom up, about the vertical axis and closes both ends.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Revolve(sides, LatheCrease, profile);

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float from, float to, int steps, float lift = 0) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi((from + (to - from) * step / steps) / 180))
            .Select(turn => (turn.CosPi * radius, turn.SinPi * radius + lift));

    private static Shape Revolve(int sides, float crease, (float Radius, float Y)[] profile)
    {
        var loops = profile[0] == profile[^1];
        var bands = profile.Length - 1;
        var limit = MathF.Cos(float.DegreesToRadians(crease));
        var faces = new List<Face>();
        for (var band = 0; band < bands; band++)
        {
            var (lower, upper) = (NormalAt(band, band - 1), NormalAt(band, band + 1));
            for (var side = 0; side < sides; side++)
            {
                var (a, b) = (CornerAt(band, side, lower), CornerAt(band, side + 1, lower));
                var (d, c) = (CornerAt(band + 1, side, upper), CornerAt(band + 1, side + 1, upper));
                faces.AddRange(new Face(a, b, c), new Face(a, c, d));
            }
        }

        if (!loops)
            faces.AddRange([.. Lid(Rim(0)).Select(face => face.Reversed().Flat()), .. Lid(Rim(bands))]);
        return new Shape(faces.Where(face => face.HasArea));

        Vector3[] Rim(int point) => [.. Enumerable.Range(0, sides).Select(side => CornerAt(point, side, default).Position)];

        Vector2 Outward(int band) => Vector2.Normalize(
            new Vector2(profile[band + 1].Y - profile[band].Y, profile[band].Radius - profile[band + 1].Radius));

        Vector2 NormalAt(int band, int neighbour)
        {
            var own = Outward(band);
            var atEnd = !loops && (neighbour < 0 || neighbour == bands);
            if (atEnd && profile[Math.Max(neighbour, 0)].Radius > 0)
                return own;

            // At a pole the band's neighbour is its own image on the far side of the axis.
            var other = atEnd ? own with { X = -own.X } : Outward((neighbour + bands) % bands);
            return Vector2.Dot(own, other) > limit ? Vector2.Normalize(own + other) : own;
        }

        // Half a step round, so that a flat side looks to the front and four sides make a square.
        Corner CornerAt(int point, int side, Vector2 normal)
        {
            var (sin, cos) = float.SinCosPi((2 * (side % sides) + 1f) / sides);
            var (radius, y) = profile[point];
            return new Corner(new(sin * radius, y, cos * radius), new(sin * normal.X, normal.Y, cos * normal.X), Coat.Bare);
        }
    }
}
