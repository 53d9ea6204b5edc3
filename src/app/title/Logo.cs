/*
 * Paints the game's name into one sprite. Letters turns the text into a single path bent over an
 * arch, and the canvas callback paints that same path repeatedly, from the widest pen to the
 * narrowest, so that each narrower coat leaves a rim of the one beneath. Repeats shifted downwards
 * give the letters their thickness.
 */
using SkiaSharp;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;

namespace Zephrin.App.Title;

/// <summary>The game's name as golden toy letters that stand on an arch.</summary>
internal static class Logo
{
    private const string Name = "ZEPHRIN";
    private const int Width = 1020;
    private const float ArchRadius = 2100;
    private const float Baseline = 215;
    private const float Depth = 22;
    private const float Tracking = 13;

    /// <summary>The round pen that fattens the letters.</summary>
    private const float Weight = 17;

    public static readonly Sprite Lettering = new(Width, 340, canvas =>
    {
        var letters = Letters();
        // Equal bounds give a single pass; several translucent passes would add up to a darker
        // shadow.
        Layers(Depth + 12, Depth + 12, () => canvas.Stroke(letters, Ink.Navy.WithAlpha(0.25f), Weight + 50));
        Layers(0, Depth, () => canvas.Stroke(letters, Color.White, Weight + 50));
        Layers(0, Depth, () => Solid(Ink.Navy, Ink.Navy, Weight + 30));
        Layers(0, Depth, () => Solid(Color.Hex(0xD2600E), Color.Hex(0xB2440C), Weight));
        Solid(Ink.Cream, Ink.Gold, Weight);
        // A pen 6 thinner draws the face in by 3 on each side, and the drop of 3 turns that into a
        // cream edge of 6 above and none below.
        Layers(3, 3, () => Solid(Color.Hex(0xFFEB5C), Color.Hex(0xFF9A14), Weight - 6));

        void Solid(Color top, Color bottom, float pen) => canvas.Draw(letters, top, bottom, SKPaintStyle.StrokeAndFill, pen);

        void Layers(float fromDrop, float toDrop, Action paint)
        {
            for (var drop = fromDrop; drop <= toDrop; drop += 2)
            {
                // Undoes the shift after each pass, so the drops 0, 2 up to 22 don't accumulate.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(0, drop);
                paint();
            }
        }
    });

    private static string Letters()
    {
        using var font = new SKFont(Font.Typeface, 190);
        var glyphs = font.GetGlyphs(Name);
        var widths = font.GetGlyphWidths(glyphs);
        var along = -(widths.Sum() + Tracking * (glyphs.Length - 1)) / 2;
        var shapes = new List<string>();
        foreach (var (glyph, width) in glyphs.Zip(widths))
        {
            using var outline = font.GetGlyphPath(glyph);
            outline.Transform(SKMatrix.CreateScaleTranslation(1, 1.15f, (Width - width) / 2, Baseline));
            // Distance from the centre divided by the radius is the angle in radians: a letter
            // whose middle lies 210 to the right turns by 0.1 about a point 2100 below the
            // baseline.
            outline.Transform(SKMatrix.CreateRotation((along + width / 2) / ArchRadius, Width / 2f, Baseline + ArchRadius));
            shapes.Add(outline.ToSvgPathData());
            along += width + Tracking;
        }

        return string.Concat(shapes);
    }
}
