using System.Runtime.CompilerServices;
using SkiaSharp;
using Zephrin.Engine.Graphics;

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

    // The picture's alpha runs from 0 this many pixels outside the edge to 1 a few inside it, where no outline needs its steps.
    private const int Spread = 16;
    private const int InnerSpread = 5;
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
        Sprite = new Sprite(box.Width, box.Height, Paint) { Atlas = SpriteAtlas.Glyphs };
    }

    public float Advance { get; }

    /// <summary>The picture's lower left corner, from the pen on the baseline.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>None for a blank.</summary>
    public Sprite? Sprite { get; }

    /// <summary>The picture's alpha at a distance outside the edge, in ems.</summary>
    public static float LevelAt(float distance) => (Spread - distance * PixelsPerEm) / (Spread + InnerSpread);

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
        for (var row = 0; row < info.Height; row++)
            FillRow(levels.AsSpan(row * info.Width, info.Width), new Vector2(_corner.X + 0.5f, _corner.Y + row + 0.5f));

        using var image = SKImage.FromPixelCopy(info, levels);
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, white);
    }

    // This runs while a screen opens, and is over before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow(Span<byte> levels, Vector2 start)
    {
        Span<float> nearest = stackalloc float[levels.Length];
        Span<bool> crossings = stackalloc bool[levels.Length];
        nearest.Fill(Spread * Spread);
        foreach (var segment in _edges)
        {
            Vector2 from = segment.From - start, to = segment.To - start, edge = to - from;
            Vector2 min = Vector2.Min(from, to) - new Vector2(Spread), max = Vector2.Max(from, to) + new Vector2(Spread);
            if (min.Y > 0 || max.Y < 0)
                continue;

            if (from.Y > 0 != to.Y > 0)
                crossings[(int)MathF.Ceiling(from.X - edge.X * from.Y / edge.Y)] ^= true;
            for (var x = Math.Max(0, (int)min.X); x < levels.Length && x <= max.X; x++)
            {
                var reach = new Vector2(x, 0) - from;
                var along = Math.Clamp(Vector2.Dot(reach, edge) / edge.LengthSquared(), 0, 1);
                nearest[x] = Math.Min(nearest[x], (reach - edge * along).LengthSquared());
            }
        }

        var inside = false;
        for (var x = 0; x < levels.Length; x++)
        {
            inside ^= crossings[x];
            var distance = MathF.Sqrt(nearest[x]) / PixelsPerEm;
            levels[x] = Rgba.ToByte(LevelAt(inside ? -distance : distance));
        }
    }

    private readonly record struct Segment(Vector2 From, Vector2 To);
}
