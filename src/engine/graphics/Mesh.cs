namespace Zephrin.Engine.Graphics;

/// <summary>
/// Triangles that never change. All that show the same mesh are drawn together, so build each one once and share it.
/// The front of a triangle a, b, c is where Cross(b - a, c - a) points: its corners run clockwise seen from there.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs three indices for each triangle.", nameof(indices));
        foreach (var index in indices)
        {
            if ((uint)index >= vertices.Length)
                throw new ArgumentException(
                    Invariant($"Index {index} is outside the mesh's {vertices.Length} vertices."), nameof(indices));
        }

        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
        Min = Max = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;

    /// <summary>The shell that shows as its outline, made when it is first asked for.</summary>
    public Mesh Hull => field ??= OutlineHull.Of(this);

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Min { get; }

    /// <summary>The highest corner of the box around the mesh.</summary>
    public Vector3 Max { get; }
}
