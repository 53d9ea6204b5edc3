using SkiaSharp;

namespace Zephrin.Engine.UI;

/// <summary>The one typeface of the interface. Its measures are in ems.</summary>
public static class Font
{
    public const float CapHeight = 0.727f;

    private static readonly Dictionary<char, Glyph> Glyphs = [];

    /// <summary>Inter Bold, also for sprites that paint lettering of their own.</summary>
    public static SKTypeface Typeface { get; } = FontFile.Load("Inter-Bold.ttf");

    internal static SKFont Outlines { get; } = new(Typeface, Glyph.PixelsPerEm)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    /// <summary>Paints characters ahead of their first use, on any thread.</summary>
    public static void Prepare(IEnumerable<char> characters)
    {
        foreach (var character in characters)
            _ = GlyphOf(character).Sprite?.Region;
    }

    internal static Glyph GlyphOf(char character)
    {
        lock (Glyphs)
        {
            if (!Glyphs.TryGetValue(character, out var glyph))
                Glyphs[character] = glyph = new Glyph(character);
            return glyph;
        }
    }
}
