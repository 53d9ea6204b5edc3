/*
 * Describes flat marks for the road. Mark makes each prop: it raises the shape by Lift, which
 * keeps it out of the road's own plane, and sets Footing.Road, which makes Diorama draw it with
 * the ground's material. Layers of different colour within a mark are Lift / 2 apart for the same
 * reason, so their order in height is what decides which one shows.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>What lies flat in the road's surface. All of it takes the tint, and stays below the units' shadows.</summary>
internal static class RoadMarks
{
    private const float Lift = 0.008f;

    public static readonly Prop Stain = Mark(0.95f, () =>
        Group(Blot(0.5f, 1).Scaled(1, 1, 1.4f), Blot(0.34f, 3).At(0.42f, 0, -0.4f), Blot(0.17f, 2).At(0.6f, 0, 0.5f)));

    /// <summary>
    /// The stones shrink from 0.13 to 0.07 as they move out from 0.16 to 0.36, each turned 130
    /// degrees on from the last.
    /// </summary>
    public static readonly Prop Gravel = Mark(0.29f, () => Group(3, stone =>
        Slab(0.13f - 0.03f * stone, stone).At(z: 0.16f + 0.1f * stone).Turned(y: 130 * stone)));

    /// <summary>What is left of an old pavement.</summary>
    public static readonly Prop Cobbles = Mark(1, () => Group(8, stone =>
        Slab(0.3f - 0.014f * stone, stone).At(z: 0.36f * MathF.Sqrt(stone * 1.1f + (stone > 0 ? 1.2f : 0)))
            .Turned(y: 137.5f * stone)));

    public static readonly Prop Crack = Mark(0.9f, () => Group(3, arm =>
        Patch((-0.05f, 0), (0.1f, 0.35f), (-0.08f, 0.62f), (0.12f, 1.1f), (0, 0.63f), (0.2f, 0.35f), (0.06f, 0))
            .Scaled(1 - 0.2f * arm).Turned(y: 125 * arm)).Painted(Coat.Bare with { Glow = 0.5f }));

    /// <summary>Left by the wind or the tide.</summary>
    public static readonly Prop Ripples = Mark(0.95f, () => Group(3, line =>
        Patch((-0.9f, 0), (-0.4f, 0.2f), (0.3f, 0.1f), (0.9f, 0.18f), (0.3f, -0.02f), (-0.4f, 0.07f))
            .Scaled(line == 1 ? 1 : 0.7f, 1, 1).At(0.1f * line, 0, 0.36f * (line - 1))));

    /// <summary>
    /// Both blots use seed 4 and so have the same outline, which leaves an even rim around the
    /// smaller one. The final scaling leaves y alone, and with it the spacing of the layers.
    /// </summary>
    public static readonly Prop Puddle = Mark(0.95f, () => Group(
        Blot(0.9f, 4).Painted(Coat.Bare with { Color = Color.Hex(0xD8CCBC) }),
        Blot(0.76f, 4).At(y: Lift / 2),
        Sheet(0.5f, 0.06f).Row(2, 0.15f, 0, 0.18f).Painted(Palette.White).At(y: Lift)).Scaled(1, 1, 0.75f));

    /// <summary>
    /// Ten points 36 degrees apart alternate between 0.26 and 0.1 from the middle, which makes five
    /// arms.
    /// </summary>
    public static readonly Prop Starfish = Mark(0.29f, () =>
        Patch(Enumerable.Range(0, 10).Select(point => Polar(point % 2 == 0 ? 0.26f : 0.1f, 36 * point))));

    /// <summary>An uneven round patch.</summary>
    public static Shape Blot(float radius, int seed)
    {
        // A seed gives the same outline each time. With a radius of 0.5, the 11 corners lie
        // between 0.42 and 0.53 from the middle.
        var random = new RandomSource(seed);
        return Patch([.. Enumerable.Range(0, 11).Select(point => Polar(radius * random.Range(0.84f, 1.06f), 360f / 11 * point))]);
    }

    /// <summary>A stone that is trodden in: its darker rim does for its height.</summary>
    private static Shape Slab(float radius, int seed) => Group(
        Disc(radius, 6).Painted(Coat.Bare.Shaded(0.84f)),
        Disc(radius * 0.84f, 6).Painted(Coat.Bare.Shaded(1 - seed % 3 * 0.025f)).At(y: Lift / 2)).Scaled(1.15f, 1, 0.9f)
            .Turned(y: 40 * seed);

    /// <summary>
    /// Measured from the z axis towards x: 0 degrees gives (0, radius) and 90 gives (radius, 0).
    /// </summary>
    private static (float X, float Z) Polar(float radius, float degrees) =>
        (radius * Scalar.Sin(degrees), radius * Scalar.Cos(degrees));

    private static Prop Mark(float radius, Func<Shape> describe) =>
        new(radius, () => describe().At(y: Lift)) { Footing = Footing.Road };
}
