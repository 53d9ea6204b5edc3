namespace Zephrin.App.ModelKit;

// Shapes drawn as an outline. An outline may be concave and may run either way round, but must not cross itself.
public static partial class Shapes
{
    /// <summary>An outline seen from above, given height: an island, a floor.</summary>
    public static Shape Extrude(float height, float bevel, params IEnumerable<(float X, float Z)> outline)
    {
        var rim = Outline.Clockwise(outline);
        var y = height / 2;
        if (bevel <= 0)
            return Loft(Level(rim, -y), Level(rim, y));

        var inner = Outline.Inset(rim, bevel);
        return Loft(Level(inner, -y), Level(rim, bevel - y), Level(rim, y - bevel), Level(inner, y));
    }

    /// <summary>An outline seen from the side, given width: a hull, a fin.</summary>
    public static Shape Profile(float width, float bevel, params IEnumerable<(float Z, float Y)> outline) =>
        Extrude(width, bevel, outline.Select(point => (-point.Y, point.Z))).AlongX();

    /// <summary>An outline seen from the front, given depth: an arch, a shield.</summary>
    public static Shape Plaque(float depth, float bevel, params IEnumerable<(float X, float Y)> outline) =>
        Extrude(depth, bevel, outline.Select(point => (point.X, -point.Y))).AlongZ();

    /// <summary>An outline with no thickness that shows from above only: a marking, a pond.</summary>
    public static Shape Patch(params IEnumerable<(float X, float Z)> outline) => new(Lid(Level(Outline.Clockwise(outline), 0)));

    /// <summary>A round <see cref="Patch"/>.</summary>
    public static Shape Disc(float radius, int sides = 16) => Patch(Outline.Circle(radius, sides));

    /// <summary>A rectangular <see cref="Patch"/>.</summary>
    public static Shape Sheet(float width, float depth) => Patch(Outline.Rectangle(width, depth));

    /// <summary>A closed skin over rings of equally many points, each clockwise from above, the lowest first.</summary>
    public static Shape Loft(params Vector3[][] rings)
    {
        var faces = new List<Face>([.. Lid(rings[0]).Select(face => face.Reversed().Flat()), .. Lid(rings[^1])]);
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var point = 0; point < lower.Length; point++)
            {
                var next = (point + 1) % lower.Length;
                faces.Add(Face.Between(lower[point], lower[next], upper[next]));
                faces.Add(Face.Between(lower[point], upper[next], upper[point]));
            }
        }

        return new Shape(faces.Where(face => face.HasArea));
    }

    private static Vector3[] Level(Vector2[] outline, float y) => [.. outline.Select(point => new Vector3(point.X, y, point.Y))];

    private static IEnumerable<Face> Lid(Vector3[] ring)
    {
        var points = ring.Distinct().ToArray();
        return Outline.Triangulate([.. points.Select(point => new Vector2(point.X, point.Z))])
            .Select(triangle => Face.Between(points[triangle.A], points[triangle.B], points[triangle.C]));
    }
}
