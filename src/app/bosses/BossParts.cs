using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Bosses;

/// <summary>The joints that bosses have beyond a unit's, and the pieces that they share.</summary>
internal static class BossParts
{
    public const string Eyes = "Eyes";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string WindUpKey = "Key";

    /// <summary>The enemy's red, which every boss wears somewhere, whatever its skin.</summary>
    public static readonly Coat Livery = Enemy;

    public static readonly Coat Cream = Coat.Hex(0xFFF0C4, glow: 0.3f);

    /// <summary>About its shaft, which lies along x.</summary>
    public static readonly Model KeyModel = new(() => Group(
        Cylinder(0.11f, 0.7f, sides: 8).AlongX().At(x: 0.3f),
        Torus(0.27f, 0.11f).AlongZ().At(x: 0.78f).Row(2, y: 0.62f)).Painted(Gold));

    /// <summary>A pair of round eyes that squint towards the nose.</summary>
    public static Shape Glare(float radius, float apart) => Group(
        Sphere(radius, sides: 12).Painted(White with { Glow = 0.7f }),
        Sphere(radius * 0.46f).Painted(Ink).At(-0.16f * radius, 0.16f * radius, 0.66f * radius),
        Sphere(radius * 0.14f, sides: 6, bands: 4).Painted(Lamp).At(-0.04f * radius, 0.4f * radius, 1.02f * radius))
        .At(x: apart).Mirrored();

    public static Shape Frown(float width, float apart, Coat coat) =>
        Box(width, width * 0.28f, width * 0.4f, bevel: 0.05f).Painted(coat).Turned(z: 22).At(x: apart).Mirrored();

    /// <summary>The army's star, facing the front.</summary>
    public static Shape Badge(float radius, Coat coat) => Plaque(0.08f, 0, Outline.Star(radius)).Painted(coat);
}
