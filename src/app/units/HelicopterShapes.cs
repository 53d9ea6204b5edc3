/*
 * Builds the helicopter's cabin, tail and rotors as separate models, so that the rotors can spin
 * while the rest keeps still. The cabin is put together from private helpers that describe the
 * right side only and are mirrored there. Tier changes proportions, coats and blade count, and
 * steps within a tier add weapons and fittings. Coats are laid in sequence, a later one replacing
 * an earlier one on the faces that its test picks.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.Fittings;

namespace Zephrin.App.Units;

/// <summary>The helicopter: a bubble scout, then a winged gunship, then a twin-engined flagship.</summary>
internal static class HelicopterShapes
{
    /// <summary>
    /// Shared by the blades and the blurred disc, so that the disc ends where the blade tips do.
    /// </summary>
    public const float RotorRadius = 0.8f;

    public static readonly ModelSet<Rank> Cabin = new(rank => Group(
        Fuselage(rank.Tier),
        Lathe(8, (0.2f, 0.22f), (0.15f, 0.4f), (0.05f, 0.42f), (0.04f, 0.54f)).Scaled(1, 1, 1.3f).Painted(rank.Trim),
        Skid().Mirrored(),
        Weapons(rank).Mirrored(),
        Engine(rank).Mirrored().If(rank.Tier > Rank.Khaki),
        Tube(0.045f, 0.4f, 0.76f, sides: 5).Painted(Gunmetal).At(y: -0.2f).If(rank.Step > 1)));

    /// <summary>About the point where it leaves the cabin.</summary>
    public static readonly ModelSet<Rank> Tail = new(rank => Group(
        Rod(default, new(0, 0.09f, -0.66f), 0.15f, sides: 6, endRadius: 0.06f).Painted(Side),
        Profile(0.06f, 0, (-0.5f, 0.08f), (-0.66f, 0.4f), (-0.78f, 0.4f), (-0.72f, -0.03f)).Painted(rank.Trim),
        Extrude(0.045f, 0, (0, -0.38f), (0.27f, -0.5f), (0.27f, -0.61f), (-0.27f, -0.61f), (-0.27f, -0.5f))
            .Painted(rank.Step > 0 ? White : SideDark).At(y: 0.08f),
        Box(0.04f, 0.2f, 0.16f).Painted(rank.Trim).At(0.28f, 0.11f, -0.56f).Mirrored().If(rank.Step > 1)));

    /// <summary>
    /// Each blade is a dark arm from 0 to 0.64 and a trim tip from there to 0.8, both derived from
    /// RotorRadius. The ring holds 2 + tier blades, so tier 1 has three.
    /// </summary>
    public static readonly ModelSet<int> Rotor = new(tier => Group(
        Dome(0.1f, sides: 6, bands: 2).Painted(Side),
        Group(
            Box(0.1f, 0.025f, RotorRadius - 0.16f).Painted(Gunmetal).At(z: (RotorRadius - 0.16f) / 2),
            Box(0.11f, 0.03f, 0.16f).Painted(Rank.TrimOf(tier)).At(z: RotorRadius - 0.08f)).Ring(2 + tier)));

    /// <summary>Upright like the main rotor; its part is laid on its side.</summary>
    public static readonly Model TailRotor = new(() => Box(0.36f, 0.02f, 0.055f).Painted(White));

    /// <summary>The faint disc that the blades sweep.</summary>
    public static readonly Model Blur = new(() => Disc(RotorRadius, sides: 20).Painted(Coat.Bare));

    private static Shape Fuselage(int tier)
    {
        // The glass is painted last and covers only faces that lie both forward and above the
        // middle; the belly keeps its dark coat.
        var hull = Lathe(10,
                (0, -0.46f), (0.2f, -0.38f), (0.33f, -0.15f), (0.35f, 0.1f), (0.3f, 0.32f), (0.17f, 0.49f), (0, 0.54f))
            .AlongZ().Painted(Side)
            .Painted(SideDark, face => face.Center.Y < -0.15f)
            .Painted(Glass, face => face.Center is { Z: > 0.1f, Y: > 0.04f });
        // The nose cap is painted over the glass before scaling, so 0.49 refers to the profile
        // above, where the last ring sits, and not to the stretched hull.
        return tier switch
        {
            Rank.Khaki => hull,
            Rank.Steel => hull.Painted(Steel, face => face.Center.Z > 0.49f).Scaled(0.92f, 1, 1.15f),
            _ => hull.Painted(Gold, face => face.Center.Z > 0.49f).Scaled(1.08f, 1.04f, 1.18f),
        };
    }

    /// <summary>
    /// The struts start inside the hull and end at y -0.45, within the runner's height of -0.48 to
    /// -0.43, so moving the runner means moving their lower ends too.
    /// </summary>
    private static Shape Skid() => Group(
        Profile(0.06f, 0, (-0.34f, -0.48f), (-0.34f, -0.43f), (0.36f, -0.43f), (0.47f, -0.36f), (0.5f, -0.4f), (0.38f, -0.48f))
            .Painted(Gunmetal).At(x: 0.29f),
        Rod(new(0.17f, -0.24f, 0), new(0.29f, -0.45f, 0), 0.03f, sides: 3).Painted(Gunmetal).Row(2, z: 0.38f));

    private static Shape Weapons(Rank rank)
    {
        // How far out the pods hang; tier 1 gives 0.53, and the wing ends 0.06 beyond that.
        var reach = 0.44f + 0.09f * rank.Tier;
        return Group(
            Extrude(0.06f, 0, (0.2f, 0.16f), (reach + 0.06f, 0.06f), (reach + 0.06f, -0.13f), (0.2f, -0.18f))
                .Painted(SideDark).At(y: -0.05f),
            Pod(0.085f + 0.012f * rank.Tier, rank.Trim).At(reach, -0.13f),
            Pod(0.065f, White).At(reach, 0.04f).If(rank.Step > 0));
    }

    /// <summary>
    /// The radius changes only the thickness; every pod is 0.52 long, with its ember tip starting
    /// where the taper does, at 0.17.
    /// </summary>
    private static Shape Pod(float radius, Coat coat) =>
        Lathe(6, (radius, -0.2f), (radius, 0.17f), (0, 0.32f)).AlongZ()
            .Painted(coat).Painted(Ember, face => face.Center.Z > 0.17f);

    /// <summary>
    /// The end faces are found by their normals, as they point straight along z while the sloping
    /// sides do not: dark in front, glowing behind.
    /// </summary>
    private static Shape Engine(Rank rank) =>
        Lathe(6, (0.07f, -0.3f), (0.08f + 0.025f * rank.Tier, -0.12f), (0.08f + 0.02f * rank.Tier, 0.12f)).AlongZ()
            .Painted(rank.Tier == Rank.Gold ? Gold : Iron)
            .Painted(Ink, face => face.Normal.Z > 0.99f).Painted(Ember, face => face.Normal.Z < -0.99f)
            .At(0.25f, 0.24f, -0.16f);
}
