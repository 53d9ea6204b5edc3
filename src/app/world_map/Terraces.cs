using System.Runtime.InteropServices;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.WorldMap;

/// <summary>Builds land ring by ring, from the outside in and up, straight into a mesh.</summary>
internal sealed class Terraces
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly RandomSource _random = new(seed: 3);
    private Vector3[] _ring = [];
    private Coat _coat;

    /// <summary>Begins a new piece at its outermost ring.</summary>
    public Terraces From(Vector3[] ring, Coat coat = default)
    {
        (_ring, _coat) = (ring, coat);
        return this;
    }

    /// <summary>Goes on to the next ring on the level, in one coat.</summary>
    public Terraces To(Vector3[] ring, Coat coat) => From(_ring, coat).Blend(ring, coat);

    /// <summary>Goes on to the next ring on the level, while the coat changes from the last to another.</summary>
    public Terraces Blend(Vector3[] ring, Coat coat)
    {
        var (outer, inner, first) = (Painted(_coat, Axis.Up), Painted(coat, Axis.Up), _vertices.Count);
        for (var point = 0; point < ring.Length; point++)
        {
            var (here, next) = (first + 2 * point, first + 2 * ((point + 1) % ring.Length));
            _vertices.Add(outer with { Position = _ring[point] });
            _vertices.Add(inner with { Position = ring[point] });
            _indices.AddRange(here, next, next + 1, here, next + 1, here + 1);
        }

        return From(ring, coat);
    }

    /// <summary>Climbs to the next ring, and to its coat, in facets that differ in brightness by up to the mottle.</summary>
    public Terraces Climb(Vector3[] ring, Coat coat, float mottle)
    {
        for (var point = 0; point < ring.Length; point++)
        {
            var next = (point + 1) % ring.Length;
            var normal = Vector3.Cross(ring[next] - _ring[point], ring[point] - _ring[next]).Normalized();
            var brightness = 1 + _random.Range(-mottle, mottle);
            var (outer, inner) = (Painted(_coat.Shaded(brightness), normal), Painted(coat.Shaded(brightness), normal));
            var first = _vertices.Count;
            _vertices.AddRange(
                outer with { Position = _ring[point] },
                outer with { Position = _ring[next] },
                inner with { Position = ring[next] },
                inner with { Position = ring[point] });
            _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return From(ring, coat);
    }

    /// <summary>Lays a round, level mark.</summary>
    public Terraces Dot(Vector3 center, float radius, Coat coat, int sides = 8)
    {
        var first = _vertices.Count;
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            _vertices.Add(Painted(coat, Axis.Up) with { Position = center + new Vector3(sin, 0, cos) * radius });
            if (side >= 2)
                _indices.AddRange(first, first + side - 1, first + side);
        }

        return this;
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    public SceneObject Part(string name, Material material) => new SceneObject(name).With(new MeshVisual(ToMesh(), material));

    private static Vertex Painted(Coat coat, Vector3 normal) => new(default, normal, coat.Color, coat.Tint, Glow: coat.Glow);
}
