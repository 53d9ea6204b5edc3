using System.Runtime.InteropServices;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using Corner = Zephrin.App.ModelKit.Corner;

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

    /// <summary>Goes on to the next ring in one coat, whose facets differ in brightness by up to the mottle.</summary>
    public Terraces To(Vector3[] ring, Coat coat, float mottle = 0) => From(_ring, coat).Blend(ring, coat, mottle);

    /// <summary>Goes on to the next ring while the coat changes from the last to another.</summary>
    public Terraces Blend(Vector3[] ring, Coat coat, float mottle = 0)
    {
        for (var point = 0; point < ring.Length; point++)
        {
            var next = (point + 1) % ring.Length;
            var normal = Vector3.Cross(ring[next] - _ring[point], ring[point] - _ring[next]).Normalized();
            var brightness = 1 + _random.Range(-mottle, mottle);
            var (outer, inner, first) = (_coat.Shaded(brightness), coat.Shaded(brightness), _vertices.Count);
            _vertices.AddRange(
                new Corner(_ring[point], normal, outer).ToVertex(),
                new Corner(_ring[next], normal, outer).ToVertex(),
                new Corner(ring[next], normal, inner).ToVertex(),
                new Corner(ring[point], normal, inner).ToVertex());
            _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return From(ring, coat);
    }

    /// <summary>Lays a round, level mark.</summary>
    public Terraces Dot(Vector3 centre, float radius, Coat coat, int sides = 8)
    {
        var first = _vertices.Count;
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            _vertices.Add(new Corner(centre + new Vector3(sin, 0, cos) * radius, Axis.Up, coat).ToVertex());
            if (side >= 2)
                _indices.AddRange(first, first + side - 1, first + side);
        }

        return this;
    }

    public SceneObject Part(string name, Material material) => new SceneObject(name).With(
        new MeshRenderer(new Mesh(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices)), material));
}
