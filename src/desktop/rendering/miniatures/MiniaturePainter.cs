using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>
/// Draws small instances without OpenGL where there is no graphics card, and hands over only their pixels.
/// A software OpenGL prepares every triangle on one thread, at the same cost whether it covers a wall or half a pixel,
/// and two armies are a quarter of a million triangles of the second kind.
/// </summary>
internal sealed class MiniaturePainter(GL gl, CoverPainter covers)
{
    // In real pixels, and as a share of the distance: anything larger would need clipping and perspective correction.
    private const float LargestRadius = 64;
    private const float LargestAngle = 0.15f;

    // With fewer triangles than this, handing the pixels over costs more than it saves.
    private const int FewestTriangles = 8000;

    private readonly ConditionalWeakTable<Mesh, WeldedMesh> _welded = [];
    private readonly MiniatureCrew _crew = new();
    private readonly List<MeshInstance> _left = [];
    private readonly List<int> _leftStarts = [];
    private (uint Name, int Width, int Height) _texture;
    private DrawList _scene = null!;
    private OutlineWidths _outlines;
    private Matrix4x4 _toPixels;
    private float _pixelsPerUnit;

    /// <summary>Starts on the small ones among a scene's opaque meshes, if it can draw them and they are worth it.</summary>
    public bool TryBegin(DrawList scene, Surface surface, OutlineWidths outlines)
    {
        var triangles = 0;
        foreach (var batch in scene.Opaque.All)
            triangles += batch.Mesh.TriangleCount * batch.Instances.Length;
        if (scene.HasShadowMap || surface.Multisampled || triangles < FewestTriangles)
            return false;

        var size = new Vector2(surface.Width, surface.Height);
        (_scene, _outlines, _pixelsPerUnit) = (scene, outlines, size.Y / 2 / scene.View.HalfSize.Y);
        _toPixels = scene.View.Matrix * Matrix4x4.CreateScale(new Vector3(size, 1) / 2)
            * Matrix4x4.CreateTranslation(new Vector3(size - Vector2.One, 1) / 2);

        // A frame that failed half-way may have left the crew at work.
        _crew.Finish();
        _crew.Sheet.Reset(size);
        _left.Clear();
        _leftStarts.Clear();
        _leftStarts.Add(0);
        foreach (var batch in scene.Opaque.All)
        {
            Take(batch);
            _leftStarts.Add(_left.Count);
        }

        if (_crew.IsIdle)
            return false;

        _crew.Sheet.Wipe();
        var area = _crew.Sheet.Area;
        _crew.Start(_toPixels * Matrix4x4.CreateTranslation(-area.X, -area.Y, 0), scene.Lighting);
        return true;
    }

    /// <summary>The instances of the opaque batch at an index that it has left for OpenGL to draw meanwhile.</summary>
    public ReadOnlySpan<MeshInstance> LeftOf(int batch) =>
        CollectionsMarshal.AsSpan(_left)[_leftStarts[batch].._leftStarts[batch + 1]];

    /// <summary>Draws all that it has taken, with its depth, into the bound surface.</summary>
    public void Finish(Surface surface)
    {
        // The larger meshes can be filled in meanwhile.
        gl.Flush();
        _crew.Finish();

        var area = _crew.Sheet.Area;
        BindTexture(surface);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
            GLEnum.RGInteger, GLEnum.UnsignedInt, _crew.Sheet.Pixels);
        covers.DrawSheet(area);
    }

    private void Take(MeshBatch batch)
    {
        if (batch.Material is not { DoubleSided: false, Shading: not Shading.Shimmer }
            || batch.Mesh.TriangleCount > MiniatureTile.Outline)
        {
            _left.AddRange(batch.Instances);
            return;
        }

        WeldedMesh? welded = null;
        foreach (ref readonly var instance in batch.Instances)
        {
            var (center, radius) = SphereAround(batch.Mesh, instance);
            var outline = OutlineWidths.Outlines(batch.Material) ? _outlines.At(center, batch.Material) : 0;
            if (TryMakeRoom(center, radius + outline, out var column))
            {
                welded ??= _welded.GetValue(batch.Mesh, static mesh => new WeldedMesh(mesh));
                var unlit = batch.Material.Shading == Shading.Unlit;
                var depth = _scene.View.DepthOf(center) / _scene.View.Far;
                _crew.Add(new Miniature(welded, instance, outline, _scene.HazeAt(center), unlit), column, depth);
            }
            else
            {
                _left.Add(instance);
            }
        }
    }

    private static (Vector3 Center, float Radius) SphereAround(Mesh mesh, in MeshInstance instance)
    {
        var half = new Vector4((mesh.Max - mesh.Min) / 2, 0);
        var middle = new Vector4(mesh.Min, 1) + half;
        var (x, y, z) = (instance.X, instance.Y, instance.Z);
        var extents = new Vector3(
            Vector4.Dot(Vector4.Abs(x), half), Vector4.Dot(Vector4.Abs(y), half), Vector4.Dot(Vector4.Abs(z), half));
        return (new Vector3(Vector4.Dot(x, middle), Vector4.Dot(y, middle), Vector4.Dot(z, middle)), extents.Length());
    }

    private bool TryMakeRoom(Vector3 center, float radius, out float column)
    {
        column = 0;
        var view = _scene.View;
        var depth = view.DepthOf(center);
        var pixels = radius * _pixelsPerUnit / (view.Orthographic ? 1 : depth - radius);
        var isWhole = depth - radius > view.Near && depth + radius < view.Far;
        var isSmall = pixels <= LargestRadius && (view.Orthographic || radius <= LargestAngle * depth);
        if (!isWhole || !isSmall)
            return false;

        // Towards the picture's corners perspective stretches a sphere.
        var projected = Vector4.Transform(center, _toPixels);
        column = projected.X / projected.W;
        _crew.Sheet.Include(projected.AsVector2() / projected.W, 1.5f * pixels + 1);
        return true;
    }

    private unsafe void BindTexture(Surface surface)
    {
        if (_texture.Width < surface.Width || _texture.Height < surface.Height)
        {
            gl.DeleteTexture(_texture.Name);
            _texture = (gl.GenTexture(), Math.Max(_texture.Width, surface.Width), Math.Max(_texture.Height, surface.Height));
            gl.BindTexture(GLEnum.Texture2D, _texture.Name);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.RG32ui, (uint)_texture.Width, (uint)_texture.Height, 0,
                GLEnum.RGInteger, GLEnum.UnsignedInt, null);
        }

        gl.BindTexture(GLEnum.Texture2D, _texture.Name);
    }
}
