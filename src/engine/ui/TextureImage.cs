using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>Shows a whole texture, such as a camera's live picture, or nothing while it has none.</summary>
public sealed class TextureImage(Texture? texture = null) : Picture
{
    public Texture? Texture { get; set; } = texture;

    protected internal override void Draw(in Easel easel)
    {
        if (Texture is null)
            return;

        var area = AreaFor(new Vector2(Texture.Width, Texture.Height));
        easel.Rectangle(PaintWith(Texture), new SpriteRegion(Texture, TextureArea.Whole), area.Min, area.Max, Color);
    }
}
