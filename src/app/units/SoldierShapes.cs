/*
 * Supplies the soldier's head, body and gun as recipes in one Uniform, which Rigs.Infantry turns
 * into parts. Helmet, pack and gun each switch design by tier. Steps add to the helmet at every
 * tier, but to the pack only at the khaki one, and the gun ignores them.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.Fittings;

namespace Zephrin.App.Units;

/// <summary>The soldier: a round helmet, a pack and a stubby gun.</summary>
internal static class SoldierShapes
{
    /// <summary>
    /// The belt follows the rank's trim. GunLength must match the end of the barrels in Gun, which
    /// is 0.5 at all three tiers.
    /// </summary>
    public static readonly Uniform Uniform = new(
        Head: new(rank => InfantryShapes.Face().With(Helmet(rank).Worn())),
        Body: new(rank => InfantryShapes.Torso(rank.Trim).With(Pack(rank))),
        Gun: new(Gun),
        GunLength: 0.5f);

    /// <summary>
    /// The khaki star at 0.243 rests just above the pot's top at 0.238, so the two heights go
    /// together. Gold ranks gain wings at step 1 and a gold brim at step 2.
    /// </summary>
    private static Shape Helmet(Rank rank) => rank.Tier switch
    {
        Rank.Khaki => Group(
            Pot(brim: rank.Step > 0 ? Khaki : SideDark),
            Star(0.105f, White).At(y: 0.243f).If(rank.Step > 1)),
        Rank.Steel => Group(
            Pot(brim: SideDark),
            Ridge(0.07f, rise: 0.055f).Painted(Steel),
            Box(0.27f, 0.085f, 0.07f).Painted(Glass).Turned(x: -18).At(0, 0.095f, 0.225f).If(rank.Step > 0),
            Cylinder(0.085f, 0.55f, sides: 6).AlongX().Painted(Gunmetal).At(y: 0.02f).If(rank.Step > 0),
            Horn().Painted(Steel).Mirrored().If(rank.Step > 1)),
        _ => Group(
            Pot(brim: rank.Step > 1 ? Gold : SideDark),
            Ridge(0.07f, rise: 0.12f).Painted(Gold),
            Wing().Painted(White).Mirrored().If(rank.Step > 0)),
    };

    /// <summary>
    /// The brim is painted after the grading, so that it covers it. Only the lowest ring, from
    /// -0.005 to 0.055, centres below the limit; the next centres near 0.11.
    /// </summary>
    private static Shape Pot(Coat brim) =>
        Lathe(10, (0.272f, -0.005f), (0.243f, 0.055f), (0.205f, 0.165f), (0.11f, 0.238f))
            .Smooth(crease: 50).Graded(Side, Side.Towards(SidePale, 0.35f)).Painted(brim, face => face.Center.Y < 0.055f);

    /// <summary>A comb over the helmet from brow to nape.</summary>
    private static Shape Ridge(float width, float rise) => Profile(width, 0,
        (0.2f, 0.12f), (0.13f + rise / 2, 0.22f + rise), (-0.11f - rise / 2, 0.23f + rise), (-0.23f - rise, 0.12f + rise / 2),
        (-0.22f, 0.04f));

    /// <summary>
    /// Modelled on the +x side only; the helmet mirrors it into a pair.
    /// </summary>
    private static Shape Wing() =>
        Plaque(0.04f, 0, (0.22f, 0.04f), (0.3f, 0.11f), (0.32f, 0.29f), (0.19f, 0.16f)).Turned(y: 10);

    /// <summary>
    /// Also one side only, and drawn to a point by its end radius of 0.
    /// </summary>
    private static Shape Horn() => Rod(new(0.17f, 0.13f, 0), new(0.28f, 0.3f, 0.03f), 0.055f, sides: 4, endRadius: 0);

    /// <summary>
    /// The gold pack is a pair of bottles. Each is moved out by 0.088, its greatest radius, so that
    /// the two stand side by side without cutting into each other. Faces above 0.2 belong to the
    /// cone on top and turn gold.
    /// </summary>
    private static Shape Pack(Rank rank) => rank.Tier switch
    {
        Rank.Khaki => Group(
            TaperedBox(0.25f, 0.21f, 0.14f, top: 0.85f).Painted(Khaki).At(0, 0.14f, -0.19f),
            Bedroll(0.06f, 0.36f, Olive).At(0, 0.03f, -0.25f).If(rank.Step > 0)),
        Rank.Steel => Group(
            TaperedBox(0.27f, 0.24f, 0.16f, top: 0.85f).Painted(SideDark).At(0, 0.14f, -0.2f),
            Bedroll(0.06f, 0.34f, Steel).At(0, 0.04f, -0.26f)),
        _ => Lathe(5, (0.075f, 0), (0.088f, 0.2f), (0, 0.3f))
            .Painted(SideDark).Painted(Gold, face => face.Center.Y > 0.2f).At(0.088f, -0.02f, -0.22f).Mirrored(),
    };

    /// <summary>
    /// Barrels run along y 0.03 to meet the muzzle that Rigs.Infantry sets there. The thick gold
    /// sleeve spans 0.38 to 0.45 and leaves the inner barrel showing at the tip.
    /// </summary>
    private static Shape Gun(int tier) => tier switch
    {
        Rank.Khaki => Group(
            Box(0.07f, 0.1f, 0.44f).Painted(Wood).At(z: 0.08f),
            Tube(0.036f, 0.1f, 0.5f, sides: 4).Painted(Gunmetal).At(y: 0.03f)),
        Rank.Steel => Group(
            Box(0.095f, 0.13f, 0.42f).Painted(Gunmetal).At(0, 0.02f, 0.07f),
            Box(0.06f, 0.17f, 0.09f).Painted(Rubber).Turned(x: -15).At(0, -0.1f, 0.19f),
            Tube(0.052f, 0.26f, 0.5f, sides: 5).Painted(Steel).At(y: 0.03f)),
        _ => Group(
            Box(0.13f, 0.15f, 0.3f).Painted(Rubber).At(0, 0.02f, 0.04f),
            Tube(0.068f, 0.18f, 0.5f, sides: 5).Painted(Gunmetal).At(y: 0.03f),
            Tube(0.092f, 0.38f, 0.45f, sides: 5).Painted(Gold).At(y: 0.03f)),
    };
}
