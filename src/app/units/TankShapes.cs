/*
 * Holds the tank's models as separate sets for track, hull, turret and barrel, which Rigs.Tank
 * joins. Track and barrel depend on the tier alone, while hull and turret also gain details by
 * step. Each is modelled about its own joint, so sizes here must agree with the offsets in
 * Rigs.Tank. The private methods make fittings in place, or on one side for the caller to mirror.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.Fittings;

namespace Zephrin.App.Units;

/// <summary>The tank: a round pup, then a slab-sided fighter, then a twin-gunned fortress.</summary>
internal static class TankShapes
{
    /// <summary>
    /// Shared with Rigs.Tank, which puts the muzzle at this distance, so guns and flash move
    /// together when it changes.
    /// </summary>
    public const float BarrelLength = 0.66f;

    /// <summary>About its middle, and the same on both sides.</summary>
    public static readonly ModelSet<int> Track = new(tier => Group(
        Profile(0.3f, 0, (-0.46f, -0.19f), (-0.64f, -0.04f), (-0.64f, 0.09f), (-0.54f, 0.18f),
            (0.54f, 0.18f), (0.64f, 0.09f), (0.64f, -0.04f), (0.46f, -0.19f)).Painted(Rubber),
        Box(0.31f, 0.04f, 0.05f).Painted(Gunmetal).At(z: 0.635f).Row(2, y: 0.1f).At(y: 0.025f).Ring(2),
        Cylinder(0.125f, 0.34f, sides: 7).AlongX().Painted(tier == Rank.Gold ? Gold : Iron).At(y: -0.02f).Row(3, z: 0.36f),
        Fender(tier).At(y: 0.19f)));

    /// <summary>
    /// The lamps are the front rims of two tubes, picked out by faces that look along +z. Stowage
    /// comes at step 1 of any tier, the plough at step 2 and only above khaki.
    /// </summary>
    public static readonly ModelSet<Rank> Hull = new(rank => Group(
        Profile(0.7f, 0.04f, (-0.56f, -0.2f), (-0.62f, 0.06f), (-0.52f, 0.2f), (0.34f, 0.2f), (0.64f, 0), (0.52f, -0.2f))
            .Painted(SideDark).Topped(Side),
        Sheet(0.36f, 0.035f).Painted(SideDeep).Row(2, z: 0.065f).At(0, 0.203f, -0.44f),
        Tube(0.06f, 0.46f, 0.58f, sides: 6).Painted(Gunmetal).Painted(Lamp, face => face.Normal.Z > 0.9f)
            .At(0.21f, 0.11f).Mirrored(),
        Stowage(rank).If(rank.Step > 0),
        Plough(rank.Trim).If(rank.Step > 1 && rank.Tier > Rank.Khaki)));

    /// <summary>
    /// The hatch stands at the roof's height in each design: 0.37, 0.34 and 0.36. All three reach
    /// about 0.38 forward, so the one cradle at z 0.34 in Rigs.Tank begins just inside the front. A
    /// shorter turret would leave the gun floating.
    /// </summary>
    public static readonly ModelSet<Rank> Turret = new(rank => rank.Tier switch
    {
        Rank.Khaki => Group(
            Lathe(12, (0.33f, 0), (0.375f, 0.1f), (0.34f, 0.27f), (0.22f, 0.37f)).Smooth(crease: 45).Painted(Side),
            Hatch(0.15f, Khaki, star: rank.Step > 0).At(0, 0.37f, -0.02f),
            Pennant(0.5f, White).At(0.24f, 0.25f, -0.2f).If(rank.Step > 1)),
        Rank.Steel => Group(
            Extrude(0.34f, 0.05f, (0.2f, 0.38f), (0.42f, 0.1f), (0.36f, -0.4f), (-0.36f, -0.4f), (-0.42f, 0.1f), (-0.2f, 0.38f))
                .Tapered(0.82f, 0.86f).Painted(Side).Standing(),
            Hatch(0.15f, Steel, star: true).At(0, 0.34f, -0.06f),
            Box(0.09f, 0.2f, 0.36f).Painted(Steel).Turned(z: 12).At(0.39f, 0.16f, -0.1f).Mirrored().If(rank.Step > 0),
            Pennant(0.5f, White).At(0.22f, 0.3f, -0.27f).If(rank.Step > 1)),
        _ => Group(
            Box(0.78f, 0.36f, 0.76f, bevel: 0.08f).Tapered(0.84f, 0.84f).Painted(Side).Standing(),
            Box(0.8f, 0.06f, 0.78f).Painted(Gold).At(y: 0.08f),
            Hatch(0.17f, Gold, star: true).At(0, 0.36f, -0.04f),
            RocketBox().At(0.42f, 0.36f, -0.12f).Mirrored().If(rank.Step > 0),
            Pennant(0.55f, Gold).At(0.2f, 0.32f, -0.27f).If(rank.Step > 1)),
    });

    /// <summary>
    /// The gold guns sit 0.135 to either side, but the muzzle stays on the centre line, so one
    /// flash between them serves both.
    /// </summary>
    public static readonly ModelSet<int> Barrel = new(tier => tier switch
    {
        Rank.Khaki => Gun(0.075f, Khaki),
        Rank.Steel => Gun(0.08f, Steel).With(Tube(0.105f, 0.27f, 0.38f, sides: 6).Painted(Steel)),
        _ => Gun(0.075f, Gold).At(x: 0.135f).Mirrored(),
    });

    /// <summary>
    /// The guard at z 0.48 is repeated half a turn round, giving one at each end. That keeps the
    /// track alike on both sides of the tank.
    /// </summary>
    private static Shape Fender(int tier) => tier == Rank.Khaki
        ? TaperedBox(0.35f, 0.07f, 0.9f, top: 0.86f).Painted(Khaki)
        : Group(
            TaperedBox(0.35f, 0.11f, 0.9f, top: 0.9f).Painted(SideDark),
            Box(0.38f, 0.14f, 0.22f).Tapered(0.92f, 0.7f, slide: -0.03f).Painted(Rank.TrimOf(tier)).At(z: 0.48f).Ring(2));

    /// <summary>
    /// Starts 0.08 behind the cradle, so that the thick root stays buried in the turret. The tube
    /// stops at 0.56, and the mouth carries the gun on to the full length.
    /// </summary>
    private static Shape Gun(float radius, Coat trim) => Group(
        Rod(new(0, 0, -0.08f), new(0, 0, 0.14f), radius * 2, sides: 6, endRadius: radius * 1.5f).Painted(SideDark),
        Tube(radius, 0.1f, BarrelLength - 0.1f, sides: 6).Painted(Gunmetal),
        Mouth(radius * 1.5f, 0.15f, BarrelLength, trim));

    /// <summary>
    /// The cone is 0.07 high, and the star lies at 0.074 to clear its top.
    /// </summary>
    private static Shape Hatch(float radius, Coat coat, bool star) => Group(
        Cone(radius * 1.15f, 0.07f, sides: 8, top: radius).Painted(coat).Standing(),
        Star(radius * 0.9f, SideDark).At(y: 0.074f).If(star));

    /// <summary>
    /// Khaki tanks carry a roll behind the hull, the others a pair of pipes that rise 0.36 and lean
    /// back 0.1.
    /// </summary>
    private static Shape Stowage(Rank rank) => rank.Tier == Rank.Khaki
        ? Bedroll(0.11f, 0.5f, Olive).At(0, 0.17f, -0.64f)
        : Rod(new(0.2f, 0, -0.6f), new(0.2f, 0.36f, -0.7f), 0.07f).Painted(rank.Trim).Topped(Ink).Mirrored();

    /// <summary>
    /// Hangs low: with the hull 0.33 up, the middle at -0.17 and half its height 0.11, it clears
    /// the ground by 0.05.
    /// </summary>
    private static Shape Plough(Coat coat) =>
        Extrude(0.22f, 0, (0, 0.2f), (0.56f, 0.04f), (0.56f, -0.02f), (-0.56f, -0.02f), (-0.56f, 0.04f))
            .Tapered(0.95f, 0.4f).Painted(coat).At(0, -0.17f, 0.68f);

    /// <summary>
    /// Turned as a group, so that the rocket tip tilts with its box.
    /// </summary>
    private static Shape RocketBox() => Group(
        Box(0.2f, 0.19f, 0.38f).Painted(SideDark).Topped(Gold),
        Cone(0.07f, 0.14f, sides: 5).AlongZ().Painted(White).At(z: 0.26f)).Turned(x: -18);
}
