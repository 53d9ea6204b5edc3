using SkiaSharp;
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>
/// A picture for the interface, measured in logical pixels. A painted one keeps its room in the atlas for good, so keep
/// it in a static field and share it.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<SpriteRegion> _region;

    /// <param name="paint">Runs once, when the sprite is first needed, on a clear canvas with its origin at the top left.</param>
    public Sprite(int width, int height, Action<SKCanvas> paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _region) = (width, height, new(() => Atlas.Add(width, height, paint)));
    }

    /// <summary>The whole of a texture.</summary>
    public Sprite(Texture texture) =>
        (Width, Height, _region) = (texture.Width, texture.Height, new(new SpriteRegion(texture, TextureArea.Whole)));

    /// <summary>Plain white, for tinted rectangles.</summary>
    public static Sprite Blank { get; } = new(8, 8, canvas => canvas.Clear(SKColors.White));

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The rim that keeps its size when an image stretches the sprite (nine-slicing).</summary>
    public Margins Borders { get; init; }

    /// <summary>Where its pixels are. Asking, on any thread, has it painted.</summary>
    public SpriteRegion Region => _region.Value;

    internal SpriteAtlas Atlas { get; init; } = SpriteAtlas.Pictures;
}

/// <summary>A sprite's part of a texture.</summary>
public readonly record struct SpriteRegion(Texture Texture, TextureArea Area)
{
    /// <summary>The texture coordinates of a point given as fractions from the sprite's bottom left corner.</summary>
    public Vector2 UvAt(Vector2 fraction) =>
        new(float.Lerp(Area.Left, Area.Right, fraction.X), float.Lerp(Area.Bottom, Area.Top, fraction.Y));
}
