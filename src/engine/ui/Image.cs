using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}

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

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of it is shown, held between 0 and 1.</summary>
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
        if (FillDirection == FillDirection.Clockwise)
            DrawSector(easel, paint, sprite.Region, area);
        else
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
        var shown = FillDirection == FillDirection.Right ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var limit = area.Min + area.Size * shown;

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

    private void DrawSector(in Easel easel, in Paint paint, in SpriteRegion region, Rect area)
    {
        // No eighth of a turn passes a corner, so each is one triangle.
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
            easel.Triangle(paint, region, area, Anchor.Center, RimAt(turn), RimAt(Math.Min(turn + 0.125f, FillAmount)), Color);

        static Vector2 RimAt(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
