/*
 * Holds the shared paints in two types that work at different places. The two Color values become
 * the material's colour in Materials.Ally and Materials.Enemy, while the Coat values are painted
 * onto a shape's corners. A coat's Tint decides how much of the material's colour reaches it: the
 * Side coats have one, and the rest leave it at 0, so they look alike on both sides.
 */
namespace Zephrin.App.ModelKit;

/// <summary>The paints of the toy box. Models that share them look as if they came in the same set.</summary>
public static class Palette
{
    public static readonly Color Ally = Color.Hex(0x2F8CFF);
    public static readonly Color Enemy = Color.Hex(0xF04A42);

    // Blue on an ally and red on an enemy: these take the material's colour.
    public static readonly Coat Side = Coat.Bare;
    /// <summary>
    /// Shaded scales only the colour and leaves Tint at 1, so this comes out as the side's colour
    /// at 72 percent.
    /// </summary>
    public static readonly Coat SideDark = Coat.Bare.Shaded(0.72f);
    public static readonly Coat SideDeep = Coat.Bare.Shaded(0.48f);
    /// <summary>
    /// With Tint at 0.55 the white base is only partly multiplied, which gives a paler version of
    /// the side's colour.
    /// </summary>
    public static readonly Coat SidePale = Coat.Bare with { Tint = 0.55f };

    // The trims of the three tiers.
    public static readonly Coat Khaki = Coat.Hex(0xD9BC7C);
    public static readonly Coat Steel = Coat.Hex(0xD3DDEA);
    public static readonly Coat Gold = Coat.Hex(0xFFC928, glow: 0.35f);

    /// <summary>
    /// Unlike Side, which is also white underneath, this has no Tint and stays white on an ally or
    /// an enemy.
    /// </summary>
    public static readonly Coat White = Coat.Hex(0xFAFBFF);
    public static readonly Coat Ink = Coat.Hex(0x1D2447);
    public static readonly Coat Skin = Coat.Hex(0xFFCFA0, glow: 0.45f);
    public static readonly Coat Iron = Coat.Hex(0x8590A6);
    public static readonly Coat Gunmetal = Coat.Hex(0x525B73);
    public static readonly Coat Rubber = Coat.Hex(0x383D52);
    public static readonly Coat Brass = Coat.Hex(0xE5A23A);
    public static readonly Coat Leather = Coat.Hex(0x7A4E32);
    public static readonly Coat Olive = Coat.Hex(0x7F9448);
    public static readonly Coat Glass = Coat.Hex(0xB5F1FF, glow: 0.6f);

    /// <summary>
    /// From here to Water no coat glows, so their brightness depends on the light alone.
    /// </summary>
    public static readonly Coat Wood = Coat.Hex(0xBF8248);
    public static readonly Coat Bark = Coat.Hex(0x86593A);
    public static readonly Coat Stone = Coat.Hex(0xB9BCC6);
    public static readonly Coat Slate = Coat.Hex(0x7C8396);
    public static readonly Coat Brick = Coat.Hex(0xC9694A);
    public static readonly Coat Earth = Coat.Hex(0xB08A5A);
    public static readonly Coat Grass = Coat.Hex(0x8CC963);
    public static readonly Coat Leaf = Coat.Hex(0x5DB04F);
    public static readonly Coat Pine = Coat.Hex(0x2F8560);
    public static readonly Coat Snow = Coat.Hex(0xF1F7FF);
    public static readonly Coat Water = Coat.Hex(0x4CC3E8);

    /// <summary>
    /// A glow of 1 keeps these three out of shade even on a lit material.
    /// </summary>
    public static readonly Coat Lamp = Coat.Hex(0xFFF3B0, glow: 1);
    public static readonly Coat Flame = Coat.Hex(0xFFC53A, glow: 1);
    public static readonly Coat Ember = Coat.Hex(0xFF7426, glow: 1);
}
