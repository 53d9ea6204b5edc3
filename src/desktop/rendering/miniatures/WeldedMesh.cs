using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>A mesh laid out so that each corner is projected once, however many faces meet there.</summary>
internal sealed class WeldedMesh
{
    public WeldedMesh(Mesh mesh)
    {
        var hull = mesh.Hull;
        Source = mesh;
        Corners = new (Vector3, Vector3)[hull.Vertices.Length];
        for (var i = 0; i < Corners.Length; i++)
            Corners[i] = (hull.Vertices[i].Position, hull.Vertices[i].Normal);

        Triangles = new (int, int, int)[mesh.TriangleCount];
        IsFlat = new bool[mesh.TriangleCount];
        for (var i = 0; i < Triangles.Length; i++)
        {
            // The hull's triangles are the mesh's own, turned over.
            Triangles[i] = (hull.Indices[3 * i + 2], hull.Indices[3 * i + 1], hull.Indices[3 * i]);
            IsFlat[i] = LookAt(3 * i) == LookAt(3 * i + 1) && LookAt(3 * i) == LookAt(3 * i + 2);
        }

        Vertex LookAt(int index) => mesh.Vertices[mesh.Indices[index]] with { Position = default };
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
