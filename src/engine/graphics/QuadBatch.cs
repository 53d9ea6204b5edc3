using System.Runtime.InteropServices;

namespace Zephrin.Engine.Graphics;

/// <summary>A corner of a triangle or quad. Its colour is not premultiplied.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A corner as the shaders read it.</summary>
/// <param name="Values">A glyph's edge, or a picture's saturation value and solidness.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Rgba Color, Rgba Solid, Vector2 Values);

/// <summary>Consecutive triangles that one draw call paints.</summary>
public record struct QuadRun(Texture? Texture, PaintMode Mode, Rect? Clip, int FirstIndex, int IndexCount);

/// <summary>
/// Flat shapes, painted in the order they are given and seen from both sides: in logical pixels from the bottom left for an
/// overlay, in world units for a <see cref="DrawList"/>.
/// </summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<QuadRun> _runs = [];

    /// <summary>The part of the screen outside which what follows is cut off. For overlays only.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
        Clip = null;
    }

    public void Triangle(in Paint paint, in Corner a, in Corner b, in Corner c)
    {
        Connect(paint, [0, 1, 2]);
        Add(paint, a);
        Add(paint, b);
        Add(paint, c);
    }

    /// <summary>Four corners in order around the quad.</summary>
    public void Quad(in Paint paint, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Connect(paint, [0, 1, 2, 0, 2, 3]);
        Add(paint, a);
        Add(paint, b);
        Add(paint, c);
        Add(paint, d);
    }

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> to either side of its centre.</summary>
    public void Quad(in Paint paint, Vector3 center, Vector3 right, Vector3 up, TextureArea area, Color color) =>
        Quad(paint,
            new Corner(center - right - up, new Vector2(area.Left, area.Bottom), color),
            new Corner(center - right + up, new Vector2(area.Left, area.Top), color),
            new Corner(center + right + up, new Vector2(area.Right, area.Top), color),
            new Corner(center + right - up, new Vector2(area.Right, area.Bottom), color));

    private void Connect(in Paint paint, ReadOnlySpan<int> corners)
    {
        if (_runs.Count == 0 || _runs[^1].Texture != paint.Texture || _runs[^1].Mode != paint.Mode || _runs[^1].Clip != Clip)
            _runs.Add(new QuadRun(paint.Texture, paint.Mode, Clip, _indices.Count, 0));
        CollectionsMarshal.AsSpan(_runs)[^1].IndexCount += corners.Length;
        foreach (var corner in corners)
            _indices.Add(_vertices.Count + corner);
    }

    private void Add(in Paint paint, in Corner corner)
    {
        var color = Rgba.Premultiplied(corner.Color);
        var solid = new Rgba(paint.SolidColor);
        var values = paint.Mode == PaintMode.Glyph
            ? new Vector2(0.5f - paint.Dilate, 0)
            : new Vector2(paint.SaturationValue, paint.Solid);

        // With premultiplied blending, a colour without alpha adds to what is behind it.
        _vertices.Add(new QuadVertex(corner.Position, corner.Uv, paint.Additive ? color with { A = 0 } : color, solid, values));
    }
}
