using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>A mesh laid out so that each corner is projected once, however many faces meet there.</summary>
internal sealed class WeldedMesh
{
    public WeldedMesh(Mesh mesh)
    {
        var hull = mesh.Hull;
        Corners = new (Vector3, Vector3)[hull.Vertices.Length];
        for (var i = 0; i < Corners.Length; i++)
            Corners[i] = (hull.Vertices[i].Position, hull.Vertices[i].Normal);

        Looks = new PointLook[mesh.Indices.Length];
        for (var i = 0; i < Looks.Length; i++)
            Looks[i] = PointLook.Of(mesh.Vertices[mesh.Indices[i]]);

        Triangles = new (int, int, int)[mesh.TriangleCount];
        IsFlat = new bool[mesh.TriangleCount];
        for (var i = 0; i < Triangles.Length; i++)
        {
            // The hull's triangles are the mesh's own, turned over.
            Triangles[i] = (hull.Indices[3 * i + 2], hull.Indices[3 * i + 1], hull.Indices[3 * i]);
            IsFlat[i] = Looks[3 * i] == Looks[3 * i + 1] && Looks[3 * i] == Looks[3 * i + 2];
        }
    }

    /// <summary>Each corner's place, and the way the outline leaves it.</summary>
    public (Vector3 Position, Vector3 Outward)[] Corners { get; }

    /// <summary>The corners of each of the mesh's triangles.</summary>
    public (int A, int B, int C)[] Triangles { get; }

    /// <summary>Three for each triangle, in the order of its corners.</summary>
    public PointLook[] Looks { get; }

    /// <summary>Whether each triangle has one colour all over.</summary>
    public bool[] IsFlat { get; }
}

/// <summary>What settles the colour of a point on a mesh, packed for blending between corners.</summary>
/// <param name="Paint">Red, green and blue; how much it is tinted.</param>
/// <param name="Normal">The way it faces; how much it glows.</param>
internal readonly record struct PointLook(Vector4 Paint, Vector4 Normal)
{
    public static PointLook Of(in Vertex vertex) =>
        new(new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Tint), new Vector4(vertex.Normal, vertex.Glow));
}

/// <summary>An instance that is small in the picture.</summary>
/// <param name="OutlineWidth">In world units; 0 for none.</param>
/// <param name="Haze">How far it has faded, from 0 to 1.</param>
internal readonly record struct Miniature(WeldedMesh Mesh, MeshInstance Instance, float OutlineWidth, float Haze, bool Unlit);
