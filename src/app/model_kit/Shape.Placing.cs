namespace Zephrin.App.ModelKit;

// Moving, copying and bending. Everything turns, scales and mirrors about the origin, so turn first and place last.
public sealed partial class Shape
{
    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>Lifts or lowers the shape until its lowest point is on the ground.</summary>
    public Shape Standing() => At(y: -Min.Y);

    /// <summary>Degrees: x tips the top forwards, y turns the front to the right, z tips the top to the left.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotation.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright shape down with its top to the front: a barrel.</summary>
    public Shape AlongZ() => Turned(x: 90);

    /// <summary>Lays an upright shape down with its top to the right: a wheel.</summary>
    public Shape AlongX() => Turned(z: -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image, left for right.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape and its mirror image: both wheels from one.</summary>
    public Shape Mirrored() => With(Flipped());

    /// <summary>Copies in a line that is centred on the original's place.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Group(count, index => At(new Vector3(x, y, z) * (index - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the vertical axis: rotor blades, battlements.</summary>
    public Shape Ring(int count) => Shapes.Group(count, index => Turned(y: 360f * index / count));

    /// <summary>A copy to merge into scenery: scaled, turned about the vertical axis, then placed.</summary>
    public Shape Stamped(Vector3 at, float yaw = 0, float scale = 1) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotation.Yaw(yaw)) * Matrix4x4.CreateTranslation(at));

    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));

        var forNormals = Matrix4x4.Transpose(inverse);
        var mirrors = matrix.GetDeterminant() < 0;
        return new Shape(_faces.Select(face => (mirrors ? face.Reversed() : face).Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        })));
    }

    /// <summary>Narrows the shape towards its top, which keeps these shares of its width and depth and slides along z.</summary>
    public Shape Tapered(float width, float depth, float slide = 0)
    {
        var (bottom, top) = (Min.Y, Max.Y);
        return Warped(point =>
        {
            var rise = (point.Y - bottom) / (top - bottom);
            return new Vector3(
                point.X * Scalar.Lerp(1, width, rise), point.Y, point.Z * Scalar.Lerp(1, depth, rise) + slide * rise);
        });
    }

    /// <summary>Moves every point. The result is faceted; follow with <see cref="Smooth"/> to round it again.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        new Shape(Map(corner => corner with { Position = move(corner.Position) })._faces.Where(face => face.HasArea)).Flat();

    /// <summary>Shakes every point by up to <paramref name="amount"/> on each axis, the same way for the same seed.</summary>
    public Shape Roughened(float amount, int seed = 0)
    {
        var random = new RandomSource(seed);
        var moves = new Dictionary<(int, int, int), Vector3>();
        return Warped(point =>
        {
            var spot = Spot(point);
            if (!moves.TryGetValue(spot, out var move))
                moves[spot] = move = new Vector3(Shake(), Shake(), Shake());
            return point + move;
        });

        float Shake() => random.Range(-amount, amount);
    }

    /// <summary>The same key for points that differ only by rounding.</summary>
    private static (int, int, int) Spot(Vector3 point)
    {
        var cell = Vector3.Round(point * 4096);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }
}
