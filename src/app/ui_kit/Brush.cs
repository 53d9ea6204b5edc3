using SkiaSharp;

namespace Zephrin.App.UiKit;

/// <summary>The few strokes that all sprites are painted with. Shapes are SVG path data, origin top left.</summary>
public static class Brush
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var corner = Invariant($"a{radius} {radius} 0 0 1");
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return Invariant($"M{x + radius} {y}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}")
            + Invariant($"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}z");
    }

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        Invariant($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0z");

    /// <summary>A closed outline around a centre, its corners evenly spread from the top and taking turns at the radii.</summary>
    public static string Spokes(float x, float y, int repeats, params float[] radii)
    {
        var count = repeats * radii.Length;
        var corners = Enumerable.Range(0, count).Select(i =>
        {
            var (angle, radius) = (360f * i / count, radii[i % radii.Length]);
            return Invariant($"{x + radius * Scalar.Sin(angle):F2} {y - radius * Scalar.Cos(angle):F2}");
        });
        return $"M{string.Join('L', corners)}z";
    }

    public static void Fill(this SKCanvas canvas, string shape, Color color) => canvas.Fill(shape, color, color);

    /// <summary>Fills a shape with a gradient from its top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, string shape, Color top, Color bottom) =>
        canvas.Draw(shape, top, bottom, SKPaintStyle.Fill, 0);

    /// <summary>Draws along a shape with a round pen.</summary>
    public static void Stroke(this SKCanvas canvas, string shape, Color color, float width) =>
        canvas.Draw(shape, color, color, SKPaintStyle.Stroke, width);

    /// <summary>Fills a disc with a colour that fades to nothing at the rim.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Color color, string? within = null)
    {
        using var path = SKPath.ParseSvgPathData(within ?? Disc(x, y, radius));
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y),
            radius,
            [color.ToSkia(), color.WithAlpha(color.A * 0.45f).ToSkia(), color.WithAlpha(0).ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    internal static void Draw(this SKCanvas canvas, string shape, Color top, Color bottom, SKPaintStyle style, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top - width / 2),
            new SKPoint(0, bounds.Bottom + width / 2),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
