namespace Zephrin.Engine.Graphics;

/// <summary>Makes the shell whose inside, pushed out along its normals, shows around a mesh as its outline.</summary>
public static class OutlineHull
{
    private const float WeldsPerUnit = 4096;

    /// <summary>The mesh turned inside out, welded at each corner so that the shell does not split there.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var corners = new Dictionary<Vector3, int>();
        var vertices = new List<Vertex>();
        var indices = new int[mesh.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var first = i - i % 3;
            var position = mesh.Vertices[mesh.Indices[i]].Position;
            var toNext = mesh.Vertices[mesh.Indices[first + (i + 1) % 3]].Position - position;
            var toLast = mesh.Vertices[mesh.Indices[first + (i + 2) % 3]].Position - position;

            var place = Vector3.Round(position * WeldsPerUnit);
            if (corners.TryAdd(place, vertices.Count))
                vertices.Add(new Vertex(position, Vector3.Zero, Color.White));
            var corner = corners[place];
            vertices[corner] = vertices[corner] with { Normal = vertices[corner].Normal + WeightedNormal(toNext, toLast) };
            indices[first + 2 - i % 3] = corner;
        }

        return new Mesh([.. vertices.Select(vertex => vertex with { Normal = Unit(vertex.Normal) })], indices);
    }

    // Weighing by the corner's angle makes the result independent of how a face is cut into triangles.
    private static Vector3 WeightedNormal(Vector3 toNext, Vector3 toLast)
    {
        var normal = Vector3.Cross(toNext, toLast);
        return Unit(normal) * MathF.Atan2(normal.Length(), Vector3.Dot(toNext, toLast));
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;
}
