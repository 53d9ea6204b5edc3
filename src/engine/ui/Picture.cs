using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>What the two kinds of image share: the ways in which a picture can be recoloured.</summary>
public abstract class Picture : Graphic
{
    private protected Picture() => CatchesPointer = true;

    /// <summary>0 leaves its colours as they are, 1 turns them grey.</summary>
    public float SaturationValue { get; set; }

    /// <summary>0 leaves it as it is, 1 makes it a silhouette in <see cref="SolidColor"/>.</summary>
    public float Solid { get; set; }

    public Color SolidColor { get; set; }

    /// <summary>Whether it keeps its shape, centred, instead of being stretched over the frame.</summary>
    public bool KeepAspect { get; set; }

    private protected Paint PaintWith(Texture? texture) =>
        new(texture) { SaturationValue = SaturationValue, Solid = Solid, SolidColor = SolidColor };

    private protected Rect AreaFor(Vector2 pictureSize)
    {
        var rect = Frame.Rect;
        if (!KeepAspect)
            return rect;

        var scale = rect.Size / pictureSize;
        var size = pictureSize * Math.Min(scale.X, scale.Y);
        return Rect.Between(rect.Center - size / 2, rect.Center + size / 2);
    }
}
