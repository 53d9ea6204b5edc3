namespace Zephrin.App.ModelKit;

/// <summary>
/// The primitives that every model is made of; import them with <c>using static</c>. They are closed, upright and
/// centred on the origin unless their summary says otherwise. Width runs along x, height along y, depth along z.
/// <code>
/// Group(
///     Box(1, 0.4f, 1.6f, bevel: 0.05f).Painted(Palette.Wood).At(y: 0.5f),
///     Cylinder(0.3f, 0.1f).AlongX().Painted(Palette.Rubber).At(0.55f, 0.3f).Row(2, z: 1).Mirrored())
/// </code>
/// </summary>
public static partial class Shapes
{
    /// <summary>Several shapes as one.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Nothing.With(shapes);

    /// <summary>As many shapes as one, each made from its index.</summary>
    public static Shape Group(int count, Func<int, Shape> shape) => Group(Enumerable.Range(0, count).Select(shape));

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.49f);
        var (x, y, z) = (width / 2 - bevel, height / 2 - bevel, depth / 2 - bevel);
        return Loft(Level(-y - bevel, 0), Level(-y, bevel), Level(y, bevel), Level(y + bevel, 0));

        Vector3[] Level(float level, float reach) =>
        [
            new(x, level, z + reach), new(x + reach, level, z), new(x + reach, level, -z), new(x, level, -z - reach),
            new(-x, level, -z - reach), new(-x - reach, level, -z), new(-x - reach, level, z), new(-x, level, z + reach),
        ];
    }

    /// <summary>A box whose top has this share of the bottom's width and depth.</summary>
    public static Shape TaperedBox(float width, float height, float depth, float top, float bevel = 0) =>
        Box(width, height, depth, bevel).Tapered(top, top);

    /// <summary>A gabled roof with its ridge along z.</summary>
    public static Shape Roof(float width, float height, float depth, float bevel = 0) =>
        Plaque(depth, bevel, (-width / 2, -height / 2), (0, height / 2), (width / 2, -height / 2));

    /// <summary>A square bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float thickness, float bevel = 0) =>
        Between(from, to, Box(width, Vector3.Distance(from, to), thickness, bevel));

    /// <summary>A faceted boulder, a little wider than high: 20 triangles, or 80 when it is fine.</summary>
    public static Shape Rock(float radius, int seed = 0, bool fine = false) =>
        Gem(radius, fine).Roughened(radius * (fine ? 0.1f : 0.2f), seed).Scaled(1, 0.75f, 1);

    /// <summary>A ball of 20 equal facets, or 80 when it is fine: tree tops, bushes, clouds.</summary>
    public static Shape Gem(float radius, bool fine = false)
    {
        var faces = Enumerable.Range(0, 5).SelectMany(side => new[]
        {
            Face.Between(Axis.Up, Belt(2 * side), Belt(2 * side + 2)),
            Face.Between(Belt(2 * side), Belt(2 * side + 1), Belt(2 * side + 2)),
            Face.Between(Belt(2 * side + 1), Belt(2 * side + 3), Belt(2 * side + 2)),
            Face.Between(-Axis.Up, Belt(2 * side + 3), Belt(2 * side + 1)),
        });
        return new Shape(fine ? faces.SelectMany(Quarters) : faces).Scaled(radius);

        static Vector3 Belt(int step)
        {
            var (sin, cos) = float.SinCosPi(step % 10 / 5f);
            return Vector3.Normalize(new Vector3(sin, step % 2 == 0 ? 0.5f : -0.5f, cos));
        }

        static Face[] Quarters(Face face)
        {
            var (a, b, c) = (face.A.Position, face.B.Position, face.C.Position);
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            return [Face.Between(a, ab, ca), Face.Between(b, bc, ab), Face.Between(c, ca, bc), Face.Between(ab, bc, ca)];
        }
    }

    /// <summary>Lays an upright, centred shape along a line, its width staying level.</summary>
    private static Shape Between(Vector3 from, Vector3 to, Shape upright)
    {
        var line = to - from;
        var tilt = float.RadiansToDegrees(MathF.Atan2(new Vector2(line.X, line.Z).Length(), line.Y));
        var heading = float.RadiansToDegrees(MathF.Atan2(line.X, line.Z));
        return upright.Turned(x: tilt).Turned(y: heading).At((from + to) / 2);
    }
}
