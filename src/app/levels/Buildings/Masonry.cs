using Zephrin.App.Landscapes;
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Levels;

/// <summary>The details that towers and the castle share. Fronts face -z, towards the player.</summary>
internal static class Masonry
{
    public static readonly Coat Paving = Coat.Hex(0xC9A97E);

    /// <summary>The stone that is quarried in a landscape.</summary>
    public static Coat StoneOf(Landscape landscape) => Coat.Hex(landscape switch
    {
        Landscape.Forest => 0xB4C0B4,
        Landscape.Beach => 0xF6EFE2,
        Landscape.Desert => 0xF2CE94,
        Landscape.Canyon => 0xEBCDB2,
        Landscape.Snow => 0xA9C3E4,
        Landscape.Volcano => 0x8F88A3,
        _ => 0xD3D5DE,
    }, glow: 0.15f);

    /// <summary>One course of a round tower, standing on a height, with a few stones that stick out.</summary>
    public static Shape Drum(Coat stone, float radius, float height, float y, int seed) => Group(
            Cylinder(radius, height, sides: 12, bevel: 0.07f).Painted(stone.Shaded(seed % 2 == 0 ? 0.93f : 1)),
            Box(0.36f, 0.2f, 0.14f).Painted(stone.Shaded(0.78f)).At(0, (seed % 2 - 0.5f) * height * 0.3f, -radius * 0.96f)
                .Ring(4).Turned(y: 35 + seed * 22))
        .At(y: y + height / 2);

    /// <summary>The top of a round tower: a floor at a height, with merlons around it.</summary>
    public static Shape Crown(Coat stone, float radius, float floor) => Group(
            Lathe(12, (radius - 0.25f, -0.45f), (radius, -0.22f), (radius, 0)).Painted(Side).Topped(Paving),
            Box(0.46f, 0.3f, 0.22f, bevel: 0.04f).Painted(stone).At(0, 0.14f, radius - 0.12f).Ring(8).Turned(y: 22.5f))
        .At(y: floor);

    /// <summary>A door or a window with a round top, standing on the origin.</summary>
    public static Shape Arch(float width, float height, float depth) => Plaque(depth, 0,
    [
        (width / 2, 0),
        .. Enumerable.Range(0, 7).Select(step => MathF.PI * step / 6)
            .Select(angle => (MathF.Cos(angle) * width / 2, height + (MathF.Sin(angle) - 1) * width / 2)),
        (-width / 2, 0),
    ]);

    /// <summary>The enemy's colours, hanging down from the origin.</summary>
    public static Shape Banner(float width, float length) => Group(
        Plaque(0.06f, 0, (-width / 2, 0), (width / 2, 0), (width / 2, -length), (0, -length * 0.8f), (-width / 2, -length))
            .Painted(Side),
        Plaque(0.04f, 0, Outline.Star(width * 0.34f)).Painted(White).At(0, -length * 0.4f, -0.04f),
        Cylinder(0.05f, width * 1.2f, sides: 6).AlongX().Painted(Gold));

    /// <summary>A flag on a pole that stands on the origin.</summary>
    public static Shape Flag(float height) => Group(
        Cylinder(0.04f, height, sides: 6).Painted(Bark).Standing(),
        Gem(0.09f).Painted(Gold).At(y: height),
        Plaque(0.05f, 0, (0, 0), (0.4f, -0.04f), (0.8f, 0.02f), (0.62f, -0.24f), (0.8f, -0.48f), (0.4f, -0.52f), (0, -0.48f))
            .Painted(Side).Turned(y: 15).At(y: height - 0.1f));

    public static Shape Spire(float radius, float height) => Group(
        Lathe(12, (radius, 0), (radius, 0.1f), (radius * 0.5f, height * 0.42f), (0.04f, height)).Painted(Side),
        Gem(0.14f).Painted(Gold).At(y: height));
}
