using Zephrin.Engine.Graphics;

namespace Zephrin.App.ModelKit;

/// <summary>
/// Painted triangles on their way to becoming a mesh. A shape never changes: every operation returns a new one, so
/// one shape can be stamped any number of times. Shapes start in <see cref="Shapes"/>.
/// </summary>
public sealed partial class Shape
{
    private readonly Face[] _faces;

    internal Shape(IEnumerable<Face> faces) => _faces = [.. faces];

    /// <summary>No triangles at all: what an optional detail is when it is left out.</summary>
    public static Shape Nothing { get; } = new([]);

    public IReadOnlyList<Face> Faces => _faces;

    /// <summary>The corner of the enclosing box with the lowest coordinates.</summary>
    public Vector3 Min => _faces.Length == 0 ? default : Points.Aggregate(Vector3.Min);

    /// <summary>The corner of the enclosing box with the highest coordinates.</summary>
    public Vector3 Max => _faces.Length == 0 ? default : Points.Aggregate(Vector3.Max);

    private IEnumerable<Vector3> Points => _faces.SelectMany(face => face.Corners).Select(corner => corner.Position);

    public Shape With(params IEnumerable<Shape> others) => new(_faces.Concat(others.SelectMany(other => other._faces)));

    /// <summary>This shape when the condition holds, otherwise nothing.</summary>
    public Shape If(bool condition) => condition ? this : Nothing;

    /// <summary>Drops faces that can never be seen, such as the underside of a house.</summary>
    public Shape Without(Func<Face, bool> hidden) => new(_faces.Where(face => !hidden(face)));

    /// <summary>Makes a new mesh on every call; keep one in a <see cref="Model"/> to build it only once.</summary>
    public Mesh ToMesh()
    {
        var known = new Dictionary<Corner, int>();
        var vertices = new List<Vertex>();
        var indices = new List<int>(_faces.Length * 3);
        foreach (var corner in _faces.SelectMany(face => face.Corners))
        {
            if (known.TryAdd(corner, vertices.Count))
                vertices.Add(corner.ToVertex());
            indices.Add(known[corner]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private Shape Map(Func<Corner, Corner> change) => new(_faces.Select(face => face.Map(change)));
}
