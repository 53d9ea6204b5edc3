/*
 * Builds the gun as separate models, so that the wheels, carriage, shield and barrel can each be
 * placed and moved by themselves. Wheel and barrel are keyed by tier alone, while carriage and
 * shield take the whole rank because steps within a tier add shells and a pennant. Private helpers
 * shape one half or one repeated piece, and the models place, mirror or omit the result. The
 * barrel's forms share a muzzle position with BarrelLength, so the two must be changed together.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.Fittings;

namespace Zephrin.App.Units;

/// <summary>The artillery gun: a field cannon on cartwheels, then a howitzer, then a huge gilded siege gun.</summary>
internal static class ArtilleryShapes
{
    /// <summary>
    /// Both the wooden rim and the rubber tyre end at this radius, so a wheel's outer size does not
    /// change with its tier; only its width does.
    /// </summary>
    public const float WheelRadius = 0.34f;

    /// <summary>The same from both sides, with spokes or studs that show it rolling.</summary>
    public static readonly ModelSet<int> Wheel = new(tier => (tier == Rank.Khaki
        ? Group(
            Lathe(10, (0.25f, -0.06f), (WheelRadius, -0.06f), (WheelRadius, 0.06f), (0.25f, 0.06f), (0.25f, -0.06f))
                .Painted(Wood),
            Box(0.54f, 0.06f, 0.06f).Painted(Khaki).Ring(3),
            Cylinder(0.085f, 0.19f, sides: 6).Painted(SideDark))
        : Group(
            Cylinder(WheelRadius, 0.2f + 0.03f * tier, sides: 10, bevel: 0.05f).Painted(Rubber),
            Cylinder(0.2f, 0.22f + 0.03f * tier, sides: 8).Painted(Rank.TrimOf(tier)),
            Box(0.12f, 0.28f + 0.03f * tier, 0.12f).Painted(SideDark))).AlongX());

    /// <summary>About the middle of the axle.</summary>
    public static readonly ModelSet<Rank> Carriage = new(rank => Group(
        Cylinder(0.055f, 0.96f, sides: 5).AlongX().Painted(Gunmetal),
        Box(0.52f, 0.2f, 0.5f, bevel: 0.05f).Painted(SideDark),
        Profile(0.08f, 0, (-0.22f, 0.08f), (-0.1f, 0.36f), (0.1f, 0.36f), (0.2f, 0.08f))
            .Painted(SideDark).At(x: 0.22f).Mirrored(),
        Trail(rank),
        Shells().At(0.25f, -0.2f, -0.52f).If(rank.Step > 0),
        Shells().At(-0.25f, -0.2f, -0.52f).If(rank.Step > 1)));

    /// <summary>
    /// The order matters: a half is angled and moved out by 0.14 before it is mirrored, which
    /// leaves a slot about 0.28 wide in the middle, and only then do both halves lean together. The
    /// pennant is added outside that last turn, so it stays upright.
    /// </summary>
    public static readonly ModelSet<Rank> Shield = new(rank => Group(
        Plate(rank).Turned(y: 8).At(x: 0.14f).Mirrored().Turned(x: -6),
        Pennant(0.45f, rank.Tier == Rank.Gold ? Gold : White).At(0.46f, 0.3f, -0.2f).If(rank.Step > 1)));

    /// <summary>Level, about its trunnions.</summary>
    public static readonly ModelSet<int> Barrel = new(tier => tier switch
    {
        Rank.Khaki => Group(
            Lathe(10, (0, -0.36f), (0.14f, -0.3f), (0.2f, -0.14f), (0.185f, 0.1f), (0.135f, 0.66f)).AlongZ().Painted(Gunmetal),
            Tube(0.21f, -0.1f, 0.04f, sides: 10).Painted(Side),
            Mouth(0.18f, 0.13f, BarrelLength(tier), Khaki)),
        Rank.Steel => Group(
            Box(0.34f, 0.34f, 0.56f, bevel: 0.06f).Painted(Side).At(z: -0.08f),
            Star(0.12f, White).At(0, 0.173f, -0.14f),
            Tube(0.115f, 0.2f, 0.8f).Painted(Gunmetal),
            Tube(0.05f, 0.15f, 0.52f, sides: 5).Painted(Steel).At(0.11f, 0.13f).Mirrored(),
            Mouth(0.165f, 0.2f, BarrelLength(tier), Steel)),
        _ => Group(
            Lathe(10, (0, -0.42f), (0.18f, -0.36f), (0.255f, -0.18f), (0.24f, 0.2f), (0.18f, 0.8f))
                .AlongZ().Painted(Side).Painted(Gunmetal, face => face.Center.Z > 0.2f),
            Tube(0.27f, -0.22f, -0.15f, sides: 10).Painted(Gold),
            Tube(0.26f, 0.18f, 0.24f, sides: 10).Painted(Gold),
            Star(0.12f, White).At(0, 0.243f, 0.01f),
            Mouth(0.255f, 0.18f, BarrelLength(tier), Gold)),
    });

    /// <summary>
    /// The z at which the mouth ends. Each mouth overlaps the barrel behind it: in khaki it starts
    /// at 0.76 - 0.13 = 0.63, while the barrel runs to 0.66. Lengthening khaki by more than 0.03
    /// would therefore open a gap unless the barrel or mouth grows too.
    /// </summary>
    public static float BarrelLength(int tier) => tier == Rank.Khaki ? 0.76f : 0.9f;

    /// <summary>The beam that rests on the ground behind, and its spade.</summary>
    private static Shape Trail(Rank rank) => Group(
        Box(0.42f, 0.62f, 0.14f).Tapered(0.5f, 0.8f).Turned(x: -112).Painted(Side).At(0, -0.13f, -0.42f),
        TaperedBox(0.3f + 0.03f * rank.Tier, 0.13f, 0.16f, top: 0.8f).Painted(rank.Trim).At(0, -0.275f, -0.73f));

    /// <summary>
    /// Two shells side by side on a tray. The second coat replaces the brass only on faces centred
    /// above 0.16, where the straight case ends and the point begins, so that height must follow
    /// the profile.
    /// </summary>
    private static Shape Shells() => Group(
        Box(0.28f, 0.08f, 0.18f).Painted(Olive),
        Lathe(5, (0.065f, 0), (0.065f, 0.16f), (0, 0.28f))
            .Painted(Brass).Painted(Ember, face => face.Center.Y > 0.16f).Row(2, x: 0.135f));

    /// <summary>The right half of the shield, with an edging of trim along its top.</summary>
    private static Shape Plate(Rank rank)
    {
        // Both grow in step with the tier; tier 1, for example, gives 0.42 by 0.56.
        var (width, height) = (0.38f + 0.04f * rank.Tier, 0.5f + 0.06f * rank.Tier);
        // The edging is derived from the same width as the flat top. At a width of 0.42 the top
        // runs from 0 to 0.32 and the trim from -0.01 to 0.33, covering it with 0.01 to spare at
        // each end.
        return Group(
            Plaque(0.06f, 0, (0, -0.12f), (0, height), (width - 0.1f, height), (width, height - 0.12f),
                (width, 0.1f), (0.2f, -0.12f)).Painted(Side),
            Box(width - 0.08f, 0.05f, 0.08f).Painted(rank.Trim).At(width / 2 - 0.05f, height));
    }
}
