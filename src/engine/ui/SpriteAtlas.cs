using SkiaSharp;
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>
/// The pages that sprites share, so that they can be drawn together. What is painted never changes, so an atlas outlives a boot.
/// </summary>
internal sealed class SpriteAtlas(int pageSize, bool mipmapped)
{
    // Cells start on a grid and repeat their edge pixels outwards, so no neighbour shows down to an eighth of the size.
    private const int Grid = 8;
    private const int Gutter = Grid / 2;

    private readonly List<Page> _pages = [];

    public static SpriteAtlas Pictures { get; } = new(2048, mipmapped: true);

    /// <summary>Distances shrink well without smaller copies, which every new letter would have made again.</summary>
    public static SpriteAtlas Glyphs { get; } = new(1024, mipmapped: false);

    public SpriteRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var cell = PaintCell(width, height, paint);
        lock (_pages)
            return Place(cell, width, height);
    }

    private SpriteRegion Place(SKBitmap cell, int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.TryAdd(cell, width, height) is { } region)
                return region;
        }

        var texture = new Texture(Math.Max(pageSize, cell.Width), Math.Max(pageSize, cell.Height)) { Mipmapped = mipmapped };
        _pages.Add(new Page(texture));
        return _pages[^1].TryAdd(cell, width, height)!.Value;
    }

    private static SKBitmap PaintCell(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Log.Guard(surface.Canvas, paint);

        using var picture = surface.Snapshot();
        using var clamped = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
        var cell = new SKBitmap(info.WithSize(Padded(width), Padded(height)));
        using var canvas = new SKCanvas(cell);
        canvas.Translate(Gutter, Gutter);
        canvas.DrawPaint(brush);
        return cell;

        static int Padded(int length) => (length + 2 * Gutter + Grid - 1) / Grid * Grid;
    }

    private sealed class Page(Texture texture)
    {
        /// <summary>How far down each column of the grid is filled, in pixels.</summary>
        private readonly int[] _skyline = new int[texture.Width / Grid];

        public SpriteRegion? TryAdd(SKBitmap cell, int width, int height)
        {
            var columns = cell.Width / Grid;
            var (column, top) = (0, texture.Height);
            for (var first = 0; first + columns <= _skyline.Length; first++)
            {
                var depth = _skyline[first..(first + columns)].Max();
                if (depth < top)
                    (column, top) = (first, depth);
            }

            if (top + cell.Height > texture.Height)
                return null;

            _skyline.AsSpan(column, columns).Fill(top + cell.Height);
            texture.Write(column * Grid, top, cell.Width, cell.Height, cell.GetPixelSpan());

            var size = new Vector2(texture.Width, texture.Height);
            var min = new Vector2(column * Grid + Gutter, top + Gutter) / size;
            var max = min + new Vector2(width, height) / size;
            return new SpriteRegion(texture, new TextureArea(min.X, min.Y, max.X, max.Y));
        }
    }
}
