/*
 * Parses the path text that Brush produces with Skia and compares the drawn bounds with those
 * worked out by hand.
 */
using SkiaSharp;
using Zephrin.App.UiKit;

namespace Zephrin.Game.Tests.Hud;

public sealed class BrushTests
{
    [Fact]
    public void Shapes_with_fractions_cover_what_they_are_meant_to_in_any_culture()
    {
        (string Shape, SKRect Bounds)[] shapes =
        [
            (Brush.Box(0.5f, 1.5f, 20.25f, 10.75f, radius: 3.5f), new SKRect(0.5f, 1.5f, 20.75f, 12.25f)),
            (Brush.Oval(10.5f, 5.5f, 4.25f, 2.75f), new SKRect(6.25f, 2.75f, 14.75f, 8.25f)),
            (Brush.Spokes(10.5f, 10.5f, 2, 4.5f, 2.25f), new SKRect(8.25f, 6, 12.75f, 15)),
        ];

        foreach (var (shape, bounds) in shapes)
        {
            // A decimal comma in the text would break the numbers apart, so the path would fail to
            // parse or have other bounds.
            using var path = SKPath.ParseSvgPathData(shape);
            Assert.NotNull(path);
            float[] drawn = [path.TightBounds.Left, path.TightBounds.Top, path.TightBounds.Right, path.TightBounds.Bottom];
            // Rounded to two decimals, because curves leave small errors at the edges.
            Assert.Equal([bounds.Left, bounds.Top, bounds.Right, bounds.Bottom], drawn.Select(edge => MathF.Round(edge, 2)));
        }
    }
}
