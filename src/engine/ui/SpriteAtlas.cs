using SkiaSharp;
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>
/// The pages that sprites and glyphs share, so that they can be drawn together. What is painted never changes, so the pages
/// outlive a boot.
/// </summary>
internal sealed class SpriteAtlas
{
    private const int PageSize = 2048;

    // Cells start on a grid and repeat their edge pixels outwards, so no neighbour shows down to an eighth of the size.
    private const int Grid = 8;
    private const int Gutter = Grid / 2;

    private static readonly List<SpriteAtlas> Pages = [];

    private readonly Texture _texture;

    /// <summary>How far down each column of the grid is filled, in pixels.</summary>
    private readonly int[] _skyline;

    private SpriteAtlas(int width, int height)
    {
        _texture = new Texture(width, height) { Mipmapped = true };
        _skyline = new int[width / Grid];
    }

    public static SpriteRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var cell = PaintCell(width, height, paint);
        foreach (var page in Pages)
        {
            if (page.TryAdd(cell, width, height) is { } region)
                return region;
        }

        Pages.Add(new SpriteAtlas(Math.Max(PageSize, cell.Width), Math.Max(PageSize, cell.Height)));
        return Pages[^1].TryAdd(cell, width, height)!.Value;
    }

    private static SKBitmap PaintCell(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Log.Guard(() => paint(surface.Canvas));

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

    private SpriteRegion? TryAdd(SKBitmap cell, int width, int height)
    {
        var columns = cell.Width / Grid;
        var (column, top) = (0, _texture.Height);
        for (var first = 0; first + columns <= _skyline.Length; first++)
        {
            var depth = _skyline[first..(first + columns)].Max();
            if (depth < top)
                (column, top) = (first, depth);
        }

        if (top + cell.Height > _texture.Height)
            return null;

        _skyline.AsSpan(column, columns).Fill(top + cell.Height);
        _texture.Write(column * Grid, top, cell.Width, cell.Height, cell.GetPixelSpan());

        var page = new Vector2(_texture.Width, _texture.Height);
        var min = new Vector2(column * Grid + Gutter, top + Gutter) / page;
        var max = min + new Vector2(width, height) / page;
        return new SpriteRegion(_texture, new TextureArea(min.X, min.Y, max.X, max.Y));
    }
}
