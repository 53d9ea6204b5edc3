/*
 * Uploads a mesh's vertices and indices once, at construction, and refills an instance buffer for
 * each draw. The constructor appends the surface and then, if asked, the hull, so Draw chooses
 * between surface alone and both just by how many indices it reads. It may be outlined only if
 * HasHull is true. The owner must dispose of it to free the buffers.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>A mesh on the graphics card. Its outline's hull follows it in the same buffers, so one call draws both.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private readonly int _surfaceIndexCount;

    public GpuMesh(GL gl, Mesh mesh, bool withHull)
    {
        (_gl, HasHull, _surfaceIndexCount) = (gl, withHull, mesh.Indices.Length);
        List<PackedVertex> vertices = [];
        List<int> indices = [];
        Append(mesh, isHull: false, vertices, indices);
        if (withHull)
            Append(mesh.Hull, isHull: true, vertices, indices);

        (_layout, _vertices, _indices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        // The layout is bound first because it records the index buffer. Each Describe records
        // whichever array buffer is bound at that moment, so the instance buffer must be bound
        // between the two.
        gl.BindVertexArray(_layout);
        gl.Fill(BufferTargetARB.ElementArrayBuffer, _indices, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
        gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StaticDraw);
        gl.Describe<PackedVertex>(0, perInstance: false, Field.Vector3, Field.Vector3, Field.Bytes, Field.Bytes);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.Describe<MeshInstance>(4, perInstance: true,
            Field.Vector4, Field.Vector4, Field.Vector4, Field.Bytes, Field.Bytes, Field.Bytes, Field.Bytes);
    }

    public bool HasHull { get; }

    public unsafe void Draw(ReadOnlySpan<MeshInstance> instances, bool outlined)
    {
        _gl.BindVertexArray(_layout);
        _gl.Fill(BufferTargetARB.ArrayBuffer, _instances, instances, BufferUsageARB.StreamDraw);
        // This relies on the hull having as many indices as the surface: with 36 of them, an
        // outlined draw reads 72.
        var count = (uint)(_surfaceIndexCount * (outlined ? 2 : 1));
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    private static void Append(Mesh mesh, bool isHull, List<PackedVertex> vertices, List<int> indices)
    {
        // Indices go before vertices, while the count is still that of earlier vertices: after 24
        // for the surface, the hull's index 0 becomes 24.
        foreach (var index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in mesh.Vertices)
        {
            var traits = new Rgba(new Color(vertex.Tint, vertex.Glow, isHull ? 1 : 0, 0));
            var normal = vertex.Normal == Vector3.Zero ? Vector3.UnitY : vertex.Normal;
            vertices.Add(new PackedVertex(vertex.Position, normal, new Rgba(vertex.Color), traits));
        }
    }

    /// <summary>
    /// The order must match the first Describe call, which puts the fields at bytes 0, 12, 24 and
    /// 28.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Rgba Color, Rgba Traits);
}
