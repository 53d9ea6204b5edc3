using System.Runtime.InteropServices;

namespace Zephrin.Engine.Graphics;

/// <summary>One showing of a mesh, as the shaders read it: the three columns of its world matrix and its values.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Look Look)
{
    public Vector3 Position => new(X.W, Y.W, Z.W);
}

/// <summary>The instances of a mesh that one draw call paints.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> _instances = [];

    public Mesh Mesh { get; private set; } = null!;

    /// <summary>The first instance's material. The others differ from it only in what their looks carry.</summary>
    public Material Material { get; private set; } = null!;

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The depth of its nearest instance.</summary>
    internal float Depth { get; private set; }

    /// <summary>Another batch of the same mesh, in a material that cannot be drawn with this one.</summary>
    internal MeshBatch? Next { get; set; }

    internal void Start(Mesh mesh, Material material)
    {
        (Mesh, Material, Depth, Next) = (mesh, material, float.MaxValue, null);
        _instances.Clear();
    }

    internal void Add(in MeshInstance instance, float depth)
    {
        _instances.Add(instance);
        Depth = Math.Min(Depth, depth);
    }

    internal bool Accepts(Material other) =>
        ReferenceEquals(Material, other)
        || (Material.Shading == other.Shading && Material.Blend == other.Blend
            && Material.DoubleSided == other.DoubleSided && Material.OutlineWidth == other.OutlineWidth
            && Material.ShimmerColor == other.ShimmerColor && Material.ShimmerSize == other.ShimmerSize);
}
