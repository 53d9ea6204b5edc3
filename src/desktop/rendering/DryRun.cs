using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>
/// One of each kind of thing that a scene can hold, covering no pixel. A driver compiles a shader only when it is first drawn
/// with, so drawing these while the game loads spares the first shadow, label and puff of smoke a pause each.
/// </summary>
internal sealed class DryRun : IDrawSource
{
    private static readonly Mesh Line =
        new([new(Vector3.Zero, Axis.Up, Color.White), new(Axis.Up, Axis.Up, Color.White)], [0, 1, 1]);

    private static readonly Material[] Materials =
    [
        Material.Default, new() { Shading = Shading.Shimmer }, new() { Blend = Blend.Alpha },
        new() { Blend = Blend.Alpha, Shading = Shading.Unlit },
    ];

    // The textures are like an atlas of sprites, one of letters and a camera's picture.
    private static readonly Paint[] Paints =
    [
        new(Texture: null), Paint.Disc, new(new Texture(8, 8) { Mipmapped = true }), new(new Texture(8, 8), PaintMode.Glyph),
        new(new Texture(9, 9)),
    ];

    public int Layer => Layers.Default;

    public static void AddQuads(QuadBatch batch)
    {
        foreach (var paint in Paints)
            batch.Quad(paint, Vector3.Zero, Vector3.Zero, Vector3.Zero, TextureArea.Whole, Color.White);
    }

    public void Draw(DrawList list)
    {
        var ahead = list.View.Position + list.View.Forward * (list.View.Near + list.View.Far) / 2;
        foreach (var material in Materials)
            list.Add(Line, material, Matrix4x4.CreateTranslation(ahead), Color.White);
        AddQuads(list.Shadows);
    }
}
