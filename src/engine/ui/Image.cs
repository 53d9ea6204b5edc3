using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>A tinted sprite, or without one a plain rectangle. A sprite with borders is nine-sliced.</summary>
public sealed class Image(Sprite? sprite = null) : Picture, IMeasured
{
    private const float MaxSqueeze = 2;

    // A small rectangle joins the sprites' draw call. For a large one, such as a popup's shade, reading the atlas costs more.
    private const float LargestFromAtlas = 400 * 400;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                Remeasure();
            field = value;
        }
    } = sprite;

    /// <summary>How large the sprite's borders are drawn. They also shrink, keeping their shape, to fit a small frame.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of it is shown from the left, held between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    float IMeasured.Measure(int axis) => Sprite?.Size[axis] ?? 0;

    protected internal override void Draw(in Easel easel)
    {
        var sprite = Sprite ?? Sprite.Blank;
        var area = AreaFor(sprite.Size);
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        var isPlain = Sprite is null && area.Width * area.Height > LargestFromAtlas && SaturationValue == 0 && Solid == 0;
        var paint = PaintWith(isPlain ? null : sprite.Region.Texture);
        DrawSlices(easel, paint, sprite, area);
    }

    private void DrawSlices(in Easel easel, in Paint paint, Sprite sprite, Rect area)
    {
        var borders = sprite.Borders;
        var room = area.Size / borders.Total;
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + borders.Min * scale, area.Max - borders.Max * scale, area.Max];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, borders.Min / sprite.Size, Vector2.One - borders.Max / sprite.Size, Vector2.One];
        var limit = area.Min + area.Size * new Vector2(FillAmount, 1);

        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            Vector2 min = Crossing(lines, column, row), max = Crossing(lines, column + 1, row + 1);
            var end = Vector2.Min(max, limit);
            if (end.X <= min.X || end.Y <= min.Y)
                continue;

            Vector2 from = Crossing(cuts, column, row), to = Crossing(cuts, column + 1, row + 1);

            // A middle that is squeezed hard would be read from a blurred copy of the sprite and show as a seam.
            var surplus = Vector2.Max(to - from - (max - min) * MaxSqueeze / scale / sprite.Size, Vector2.Zero) / 2;
            if (borders != default)
                (from, to) = (from + surplus, to - surplus);
            easel.Rectangle(paint, sprite.Region, min, end, from, Vector2.Lerp(from, to, (end - min) / (max - min)), Color);
        }

        static Vector2 Crossing(ReadOnlySpan<Vector2> grid, int column, int row) => new(grid[column].X, grid[row].Y);
    }
}
