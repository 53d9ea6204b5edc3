/*
 * Describes rocks, crystals, a fence and a log. Heap is the shape behind both boulders, and the
 * snowy one adds its snow on top of the finished heap. Log gives a bare shape, from which Camp and
 * Houses build larger things.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>Rocks, and the timber that lies about among them.</summary>
internal static class Stones
{
    public static readonly Prop Boulder = new(0.55f, Heap) { Shadow = 0.8f };

    public static readonly Prop SnowyBoulder = new(0.55f, () => Heap().Topped(Palette.Snow, 42)) { Shadow = 0.8f };

    public static readonly Prop Pebble = new(0.15f, () => Rock(0.15f, 7).At(y: 0.02f)) { Footing = Footing.Road };

    /// <summary>
    /// The first shard stands nearly upright, and the other three lean by 34 degrees at turns of
    /// 120, 240 and 360, so they ring it. Their scales fall from 1.15 to 0.61.
    /// </summary>
    public static readonly Prop Crystals = new(0.4f, () => Group(4, shard =>
        Lathe(5, (0.12f, -0.1f), (0.2f, 0.7f), (0, 1)).Scaled(1.15f - 0.18f * shard).Turned(x: shard == 0 ? 4 : 34)
            .Turned(y: 120 * shard)).Flat().Graded(Coat.Bare.Shaded(0.75f), Coat.Bare with { Glow = 0.7f, Tint = 0.75f }));

    /// <summary>One length of a fence along z.</summary>
    public static readonly Prop Fence = new(0.7f, () => Group(
        Box(0.22f, 0.8f, 0.2f).Row(2, z: 0.7f).At(y: 0.3f).Grounded(),
        Box(0.08f, 0.1f, 1.4f).Row(2, y: 0.24f).At(y: 0.3f).Painted(Coat.Bare.Shaded(0.88f))));

    /// <summary>A log along z, with pale ends.</summary>
    public static Shape Log(float radius, float length) => Cylinder(radius, length, 6).Painted(Palette.Bark)
        .Painted(Coat.Hex(0xE8C590), face => MathF.Abs(face.Normal.Y) > 0.9f).AlongZ();

    private static Shape Heap() => Group(Rock(0.62f, 3).At(y: 0.22f), Rock(0.3f, 5).At(0.55f, 0.08f, -0.3f)).Grounded().Mottled();
}
