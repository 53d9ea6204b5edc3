using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>Takes a graphic's shapes, in its frame's own space, to where its canvas shows them.</summary>
public readonly struct Easel(QuadBatch batch, Matrix4x4 matrix, float alpha)
{
    /// <summary>What the frame groups leave of every colour's alpha.</summary>
    public float Alpha => alpha;

    /// <summary>Draws the part of a sprite between two fractions of its size over a rectangle.</summary>
    public void Rectangle(
        in Paint paint, in SpriteRegion sprite, Vector2 min, Vector2 max, Vector2 from, Vector2 to, Color color) =>
        batch.Quad(paint,
            CornerAt(min, sprite.UvAt(from), color),
            CornerAt(new Vector2(min.X, max.Y), sprite.UvAt(new Vector2(from.X, to.Y)), color),
            CornerAt(max, sprite.UvAt(to), color),
            CornerAt(new Vector2(max.X, min.Y), sprite.UvAt(new Vector2(to.X, from.Y)), color));

    public void Rectangle(in Paint paint, in SpriteRegion sprite, Vector2 min, Vector2 max, Color color) =>
        Rectangle(paint, sprite, min, max, Vector2.Zero, Vector2.One, color);

    /// <summary>Draws a mesh flat, in its vertices' colours times one more, its triangles in their own order.</summary>
    public void Mesh(in Paint paint, Mesh mesh, in Matrix4x4 place, Color color)
    {
        Span<Corner> corners = stackalloc Corner[3];
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var vertex = mesh.Vertices[mesh.Indices[i]];
            corners[i % 3] = CornerAt(Vector3.Transform(vertex.Position, place).XY(), uv: default, vertex.Color * color);
            if (i % 3 == 2)
                batch.Triangle(paint, corners[0], corners[1], corners[2]);
        }
    }

    private Corner CornerAt(Vector2 point, Vector2 uv, Color color) =>
        new(Vector3.Transform(new Vector3(point, 0), matrix), uv, color with { A = color.A * alpha });
}
