using System.Runtime.InteropServices;
using Zephrin.Engine.Cameras;

namespace Zephrin.Engine.Graphics;

/// <summary>What one camera sees at one moment, culled, batched and in drawing order.</summary>
public sealed class DrawList
{
    private readonly List<(Mesh Mesh, Material Material, MeshInstance Instance, float Depth)> _seeThrough = [];

    public Viewpoint View { get; private set; }
    public Lighting Lighting { get; private set; } = null!;

    /// <summary>The colour behind everything, or none for the sky.</summary>
    public Color? Background { get; private set; }

    public bool HasShadowMap { get; private set; }

    /// <summary>The sun's view of what the camera sees, if there is a shadow map.</summary>
    public Viewpoint SunView { get; private set; }

    public MeshBatches ShadowCasters { get; } = new();
    public MeshBatches Opaque { get; } = new();
    public MeshBatches Transparent { get; } = new();

    /// <summary>Marks on the ground, drawn before the transparent meshes.</summary>
    public QuadBatch Shadows { get; } = new();

    /// <summary>Quads in the world that nothing hides: bars and labels.</summary>
    public QuadBatch OnTop { get; } = new();

    /// <summary>Forgets what it held and asks every source that the camera sees to draw.</summary>
    /// <param name="sources">To be asked in place of those in the scene.</param>
    public void Collect(Camera camera, float aspect, bool shadowMap, HashSet<IDrawSource>? sources = null)
    {
        Lighting = camera.Lighting ?? Lighting.Current;
        Background = camera.Background;
        View = camera.ViewAt(aspect, Math.Min(camera.FarClip, Lighting.HazeEnd));
        HasShadowMap = shadowMap;
        if (shadowMap)
            SunView = SunViews.Covering(View, Lighting);

        ShadowCasters.Clear();
        Opaque.Clear();
        Transparent.Clear();
        Shadows.Clear();
        OnTop.Clear();
        foreach (var source in sources ?? Drawing.Sources)
        {
            if (camera.SeenLayers.Contains(source.Layer))
                source.Draw(this);
        }

        Sort();
    }

    /// <summary>How far a point has faded into the haze, from 0 to 1.</summary>
    public float HazeAt(Vector3 point) =>
        Math.Clamp((View.DepthOf(point) - Lighting.HazeStart) / (Lighting.HazeEnd - Lighting.HazeStart), 0, 1);

    /// <summary>Shows a mesh, with <paramref name="color"/> in place of the material's.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color color) =>
        Add(mesh, material, world, Look.Of(material, color));

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, in Look look)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        var center = Vector3.Transform(mesh.Min + half, world);
        var extents = Vector4.Abs(world.X * half.X) + Vector4.Abs(world.Y * half.Y) + Vector4.Abs(world.Z * half.Z);
        if (extents == Vector4.Zero)
            return;

        var seen = View.Sees(center, extents.AsVector3());
        var opaque = material.Blend == Blend.Opaque;
        var casts = HasShadowMap && opaque && material.CastsShadow && SunView.Sees(center, extents.AsVector3());
        if (!seen && !casts)
            return;

        var columns = Matrix4x4.Transpose(world);
        var instance = new MeshInstance(columns.X, columns.Y, columns.Z, look);
        if (casts)
            ShadowCasters.Add(mesh, Material.Default, instance, 0);

        // An opaque mesh counts from its far end, which puts the ground after all that stands on it.
        if (seen && opaque)
            Opaque.Add(mesh, material, instance, View.DepthOf(center) + extents.Length());
        else if (seen)
            _seeThrough.Add((mesh, material, instance, View.DepthOf(center)));
    }

    // Transparent meshes go far to near within each batch, and batch by batch: interleaving smoke with sparks exactly
    // would take a draw call for each puff.
    private void Sort()
    {
        CollectionsMarshal.AsSpan(_seeThrough).Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (mesh, material, instance, depth) in _seeThrough)
            Transparent.Add(mesh, material, instance, depth);
        _seeThrough.Clear();
        Transparent.SortByDepth(nearestFirst: false);
        Opaque.SortByDepth(nearestFirst: true);
    }
}
