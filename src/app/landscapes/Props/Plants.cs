/*
 * Describes plants as props that can be repeated in different tints, with bark, snow and the like
 * painted so that they keep their own colours. Pine and SnowyPine share Conifer, and Palm wraps
 * PalmTree. Frond lays a leaf from the origin along z, so its users tilt it about x first and then
 * turn it about y to fan the leaves out.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>What grows in more than one landscape. Leaves and petals take the tint.</summary>
internal static class Plants
{
    /// <summary>
    /// The crown reaches 0.68 + 0.62 = 1.3 sideways, beyond the radius of 0.85, so close trees may
    /// mingle; Shadow is sized to the crown instead.
    /// </summary>
    public static readonly Prop Tree = new(0.85f, () => Group(
        Cone(0.24f, 1.3f, 5, top: 0.14f).Painted(Palette.Bark).At(y: 0.5f),
        Group(
            Gem(1, fine: true).Roughened(0.07f, 1).Scaled(1, 0.88f, 1).At(y: 1.85f),
            Gem(0.62f).At(0.68f, 1.4f, -0.25f),
            Gem(0.56f).At(-0.6f, 1.35f, 0.4f)).Grounded(0.72f).Mottled(0.04f)))
    { Shadow = 1.35f, Sway = 1.3f };

    public static readonly Prop Pine = new(0.7f, () => Conifer(snowy: false)) { Shadow = 1.2f, Sway = 1 };

    public static readonly Prop SnowyPine = new(0.7f, () => Conifer(snowy: true)) { Shadow = 1.2f };

    public static readonly Prop Palm = new(0.75f, PalmTree) { Shadow = 1.2f, Sway = 2.2f };

    public static readonly Prop Bush = new(0.45f, () =>
        Group(Gem(0.48f).At(y: 0.26f), Gem(0.35f).At(0.42f, 0.16f, 0.1f), Gem(0.3f).At(-0.34f, 0.14f, -0.24f)).Grounded(0.68f))
    { Shadow = 0.7f };

    /// <summary>
    /// Each blade leans, moves off the middle and only then turns, so the four lean different ways.
    /// Steps of 95 degrees instead of 90 keep them from forming a regular cross.
    /// </summary>
    public static readonly Prop Tuft = new(0.12f, () => Group(4, blade =>
        Cone(0.07f, 0.2f + 0.035f * blade, 3).Standing().Turned(x: 24).At(z: 0.05f).Turned(y: 95 * blade)).Grounded(0.85f))
    { Footing = Footing.Road, Sway = 6 };

    public static readonly Prop Flowers = new(0.25f, () => Group(3, flower => Group(
            Disc(0.15f, 3).Painted(Palette.Leaf).At(0.05f, 0.015f),
            Disc(0.11f, 5).At(y: 0.1f),
            Disc(0.045f, 4).Painted(Palette.Gold).At(y: 0.115f))
        .Stamped(new Vector3(0, 0, 0.17f + 0.07f * flower), scale: 1.1f - 0.14f * flower).Turned(y: 125 * flower)))
    { Footing = Footing.Road, Sway = 5 };

    public static readonly Prop Fern = new(0.28f, () => Group(6, leaf => Frond(0.6f, 0.13f).Turned(x: -32).Turned(y: 60 * leaf)));

    public static readonly Prop Cactus = new(0.5f, () =>
    {
        var arm = Group(Rod(default, new(0.45f, 0.08f, 0), 0.13f, 5), Capsule(0.15f, 0.8f, 6).At(0.45f, 0.32f));
        // The flower is added after Flat and Grounded, so neither changes it.
        return Group(Capsule(0.25f, 2.1f, 7).At(y: 0.8f), arm.At(y: 0.85f), arm.Flipped().At(y: 0.55f)).Flat().Grounded()
            .With(Gem(0.1f).Painted(Coat.Hex(0xFF9EC4)).At(y: 1.87f));
    })
    { Shadow = 0.7f };

    /// <summary>
    /// Limbs start a little inside the one that they grow from, as the second does at 1.05 below
    /// the trunk's top of 1.1, so no gap opens at the joints.
    /// </summary>
    public static readonly Prop DeadTree = new(0.5f, () => Group(
        Rod(new(0, -0.2f, 0), new(0.1f, 1.1f, 0), 0.22f, 5, 0.13f),
        Rod(new(0.1f, 1.05f, 0), new(-0.15f, 2.1f, 0.1f), 0.13f, 4, 0.02f),
        Rod(new(0.08f, 0.8f, 0), new(0.65f, 1.3f, -0.1f), 0.1f, 4, 0.07f),
        Rod(new(0.63f, 1.27f, -0.1f), new(0.7f, 1.85f, -0.2f), 0.07f, 4, 0.01f),
        Rod(new(0.05f, 1, 0), new(-0.65f, 1.5f, -0.3f), 0.09f, 4, 0.01f)).Flat().Grounded())
    { Shadow = 0.6f };

    public static readonly Prop LilyPad = new(0.25f, () => Group(
        Disc(0.26f, 7).Painted(Palette.Leaf).At(y: 0.02f),
        Disc(0.17f, 6).Painted(Palette.Grass).At(0.38f, 0.02f, 0.2f),
        Cone(0.04f, 0.12f, 5, top: 0.12f).Painted(Coat.Hex(0xFFD3E4)).At(y: 0.08f)))
    { Footing = Footing.Afloat };

    public static Shape PalmTree()
    {
        // The top of the fourth trunk segment, at (0.56, 2.62, 0); the index has to change with
        // the number of segments. Leaves and nuts are placed around it. The seven leaves are 51.4
        // degrees apart, close to 360 / 7, and tilt by -22 and -4 degrees in turn.
        var crown = Joint(4);
        return Group(
            Group(4, part => Rod(Joint(part), Joint(part + 1), 0.13f, 5, 0.18f)
                .Painted(Palette.Wood.Shaded(0.9f + part % 2 * 0.12f))),
            Group(7, leaf => Frond(1.5f, 0.32f).Turned(x: leaf % 2 * 18 - 22).Turned(y: 51.4f * leaf)
                .Painted(Coat.Hex(0x4FB35A).Shaded(1 + leaf % 2 * 0.12f))).At(crown),
            Gem(0.15f).Painted(Palette.Bark).At(0.2f, -0.12f).Ring(2).At(crown));

        static Vector3 Joint(int index) => new(0.035f * index * index, 0.68f * index - 0.1f, 0);
    }

    /// <summary>A leaf that arches from the origin along z, folded down from its rib.</summary>
    private static Shape Frond(float length, float width) =>
        Group(
            Patch((0, 0), (width, length * 0.5f), (0, length * 0.5f)),
            Patch((0, length * 0.5f), (width, length * 0.5f), (0, length)))
        .Mirrored().Warped(point => point with { Y = point.Z * (0.4f - 0.62f * point.Z / length) - MathF.Abs(point.X) * 0.4f });

    private static Shape Conifer(bool snowy) => Group(
        Cylinder(0.16f, 0.8f, 5).Painted(Palette.Bark).At(y: 0.2f),
        Group(3, tier =>
        {
            // The radii are 1, 0.76 and 0.52. Tiers are 1.2 tall but 0.68 apart, so each covers
            // the tip of the one below. The snow cap's rim is 0.74 of the radius, where the cone
            // itself has narrowed to about 0.68, so the snow stays outside the needles.
            var radius = 1 - 0.24f * tier;
            var cap = Cone(radius * 0.74f, 0.86f, 7).Painted(Palette.Snow).At(y: 0.21f).If(snowy);
            return Cone(radius, 1.2f, 7).Grounded(0.78f).With(cap).Flat().Turned(y: 25 * tier).At(y: 1.1f + 0.68f * tier);
        }));
}
