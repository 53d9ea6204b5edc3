using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>A mesh laid out so that each corner is projected once, however many faces meet there.</summary>
internal sealed class WeldedMesh
{
    public WeldedMesh(Mesh mesh)
    {
        var hull = OutlineHull.Of(mesh);
        Source = mesh;
        Corners = [.. hull.Vertices.ToArray().Select(corner => (corner.Position, corner.Normal))];

        // The hull's triangles are the mesh's own, turned over.
        Triangles = [.. hull.Indices.ToArray().Chunk(3).Select(corners => (corners[2], corners[1], corners[0]))];
        IsFlat = [.. mesh.Indices.ToArray()
            .Select(index => mesh.Vertices[index] with { Position = default })
            .Chunk(3)
            .Select(three => three[0] == three[1] && three[0] == three[2])];
    }

    public Mesh Source { get; }

    /// <summary>Each corner's place, and the way the outline leaves it.</summary>
    public (Vector3 Position, Vector3 Outward)[] Corners { get; }

    /// <summary>The corners of each of the source's triangles.</summary>
    public (int A, int B, int C)[] Triangles { get; }

    /// <summary>Whether each triangle has one colour all over.</summary>
    public bool[] IsFlat { get; }
}

/// <summary>An instance that is small in the picture.</summary>
/// <param name="OutlineWidth">In world units; 0 for none.</param>
/// <param name="Haze">How far it has faded, from 0 to 1.</param>
internal readonly record struct Miniature(WeldedMesh Mesh, MeshInstance Instance, float OutlineWidth, float Haze, bool Unlit);
