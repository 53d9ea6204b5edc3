using SkiaSharp;

namespace Zephrin.Engine.UI;

/// <summary>
/// One character, pictured as the distance to its edge. The same picture so gives a sharp letter at any size, and a round
/// outline of any width.
/// </summary>
internal sealed class Glyph
{
    public const int PixelsPerEm = 72;

    /// <summary>The widest outline that the picture has room for, in ems.</summary>
    public const float WidestOutline = 0.18f;

    // The picture's alpha runs from 0 this many pixels outside the edge to 1 as many inside it.
    private const int Spread = 17;
    private const int StepsPerCurve = 5;

    private readonly Segment[] _edges;
    private readonly SKPointI _corner;

    public Glyph(char character)
    {
        var id = Font.Outlines.GetGlyph(character);
        Advance = Font.Outlines.MeasureText([id]) / PixelsPerEm;

        using var overlapping = Font.Outlines.GetGlyphPath(id);
        using var path = overlapping?.Simplify();
        _edges = path is null ? [] : Flatten(path);
        if (path is null || _edges.Length == 0)
            return;

        var box = SKRectI.Inflate(SKRectI.Ceiling(path.TightBounds, outwards: true), Spread, Spread);
        _corner = box.Location;
        Min = new Vector2(box.Left, -box.Bottom) / PixelsPerEm;
        Max = new Vector2(box.Right, -box.Top) / PixelsPerEm;
        Sprite = new Sprite(box.Width, box.Height, Paint);
    }

    public float Advance { get; }

    /// <summary>The picture's lower left corner, from the pen on the baseline.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>None for a blank.</summary>
    public Sprite? Sprite { get; }

    /// <summary>By how much the picture's alpha falls over a distance, in ems.</summary>
    public static float FallOver(float distance) => distance * PixelsPerEm / (2 * Spread);

    private static Segment[] Flatten(SKPath path)
    {
        var edges = new List<Segment>();
        Span<SKPoint> points = stackalloc SKPoint[4];
        using var verbs = path.CreateIterator(forceClose: true);
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            // TrueType outlines have only lines and quadratic curves.
            Vector2 a = points[0], b = points[1], c = points[2];
            if (verb == SKPathVerb.Line)
                edges.Add(new Segment(a, b));
            for (var step = 0f; verb == SKPathVerb.Quad && step < StepsPerCurve; step++)
                edges.Add(new Segment(OnCurve(step / StepsPerCurve), OnCurve((step + 1) / StepsPerCurve)));

            Vector2 OnCurve(float t) => Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
        }

        return [.. edges.Where(edge => edge.From != edge.To)];
    }

    private void Paint(SKCanvas canvas)
    {
        var info = new SKImageInfo(Sprite!.Width, Sprite.Height, SKColorType.Alpha8);
        var levels = new byte[info.BytesSize];
        for (var i = 0; i < levels.Length; i++)
        {
            var point = new Vector2(_corner.X + i % info.Width + 0.5f, _corner.Y + i / info.Width + 0.5f);
            levels[i] = (byte)MathF.Round(255 * Math.Clamp(0.5f - FallOver(DistanceTo(point) / PixelsPerEm), 0, 1));
        }

        using var image = SKImage.FromPixelCopy(info, levels);
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, white);
    }

    /// <summary>Negative inside the letter.</summary>
    private float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in _edges)
        {
            Vector2 edge = to - from, reach = point - from;
            var along = Math.Clamp(Vector2.Dot(reach, edge) / edge.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, (reach - edge * along).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && reach.X < edge.X * reach.Y / edge.Y)
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    private readonly record struct Segment(Vector2 From, Vector2 To);
}
