/*
 * Supplies the sniper's head, body and gun as recipes in one Uniform, which Rigs.Infantry turns
 * into parts. Tier picks the hat's design and the rifle's bulk and colours, and the step adds
 * feathers and stars. The cloak alone widens with every level.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.Fittings;

namespace Zephrin.App.Units;

/// <summary>The sniper: a wide hat, a cloak and a rifle as long as he is tall.</summary>
internal static class SniperShapes
{
    /// <summary>
    /// GunLength sets the muzzle, so it must follow the rifle: the barrel tube ends at 0.8 and the
    /// muzzle sits just beyond, at 0.82.
    /// </summary>
    public static readonly Uniform Uniform = new(
        Head: new(rank => InfantryShapes.Face().With(Hat(rank).Worn())),
        Body: new(rank => InfantryShapes.Torso(Leather).With(Cloak(rank))),
        Gun: new(Rifle),
        GunLength: 0.82f);

    /// <summary>
    /// Each star lies 0.004 above its crown, whose top is at height + 0.03: 0.18 gives 0.21 and a
    /// star at 0.214. Change both together.
    /// </summary>
    private static Shape Hat(Rank rank) => rank.Tier switch
    {
        Rank.Khaki => Group(
            Brim(0.31f, curl: 0.15f, edge: SideDark),
            Crown(0.18f, top: 0.15f, Khaki),
            Feather(Leaf).If(rank.Step > 0),
            Star(0.11f, White).At(y: 0.214f).If(rank.Step > 1)),
        Rank.Steel => Group(
            Brim(0.33f, curl: 1.1f, edge: SideDark),
            Crown(0.24f, top: 0.13f, Steel),
            Tube(0.06f, 0.15f, 0.25f, sides: 5).Painted(Gunmetal).With(Spot(0.042f, Glass).At(z: 0.253f)).At(0.065f, -0.07f),
            Feather(White).If(rank.Step > 0),
            Star(0.11f, White).At(y: 0.274f).If(rank.Step > 1)),
        _ => Group(
            Brim(0.35f, curl: 1.3f, edge: Gold),
            Crown(0.27f, top: 0.16f, rank.Step > 1 ? Gold : SideDark),
            Feather(White).Scaled(1.15f),
            Star(0.125f, Gold).At(y: 0.304f).If(rank.Step > 0),
            Feather(Gold).Turned(y: -35).If(rank.Step > 1)),
    };

    /// <summary>Curled up at the sides, and short behind so that it does not hide the cloak.</summary>
    private static Shape Brim(float radius, float curl, Coat edge) =>
        Lathe(10, (0, 0), (radius, 0), (radius - 0.045f, 0.04f), (0, 0.06f))
            .Painted(White).Painted(edge, face => face.Center.Y is > 0.001f and < 0.04f)
            .Warped(point => new Vector3(point.X, point.Y + point.X * point.X * curl, MathF.Max(point.Z, point.Z * 0.78f)))
            .Smooth();

    /// <summary>
    /// The foot at 0.03 is sunk into the brim, so its underside is left out. The band takes the
    /// ring from 0.03 to 0.12, whose faces centre below 0.12.
    /// </summary>
    private static Shape Crown(float height, float top, Coat band) =>
        Lathe(8, (0.21f, 0.03f), (0.195f, 0.12f), (top, height + 0.03f))
            .Without(face => face.Normal.Y < -0.99f).Painted(Side).Painted(band, face => face.Center.Y < 0.12f);

    /// <summary>
    /// Flattened before it is leaned and placed, so a later turn about y swings it round the crown.
    /// </summary>
    private static Shape Feather(Coat coat) =>
        Lathe(4, (0, 0), (0.075f, 0.2f), (0, 0.37f)).Scaled(1, 1, 0.45f).Painted(coat).Turned(x: -8, z: 34).At(-0.15f, 0.08f);

    private static Shape Cloak(Rank rank)
    {
        var flare = rank.Growing(0.4f, 0.56f);
        // The lowest strip, from -0.12 to -0.06, centres below -0.06 and so takes the trim as a
        // hem.
        return Loft(Fold(flare, -0.12f, -0.27f), Fold(flare * 0.95f, -0.06f, -0.255f), Fold(0.32f, 0.3f, -0.13f))
            .Painted(rank.Tier == Rank.Khaki ? Olive : Leaf.Shaded(0.8f)).Painted(rank.Trim, face => face.Center.Y < -0.06f);

        // The middle point lies 0.11 behind the outer two, which gives the cloak a ridge down the
        // back. Each fold needs its three points in the same order to join up.
        static Vector3[] Fold(float width, float y, float z) =>
            [new(width / 2, y, z + 0.07f), new(0, y, z - 0.04f), new(-width / 2, y, z + 0.07f)];
    }

    /// <summary>
    /// Width grows by 0.015 a tier: 0.065, 0.08, 0.095. The barrel runs at y 0.03, the height at
    /// which Rigs.Infantry puts the muzzle.
    /// </summary>
    private static Shape Rifle(int tier) => Group(
        Box(0.065f + 0.015f * tier, 0.1f + 0.015f * tier, 0.52f).Painted(tier switch
        {
            Rank.Khaki => Wood,
            Rank.Steel => Steel,
            _ => Gold,
        }).At(z: 0.1f),
        Tube(0.03f + 0.006f * tier, 0.3f, 0.8f, sides: 4).Painted(Gunmetal).At(y: 0.03f),
        Rod(new(0, 0.12f, 0.08f), new(0, 0.12f, 0.32f), 0.036f, sides: 5, endRadius: 0.055f)
            .Painted(Rubber).Painted(Glass, face => MathF.Abs(face.Normal.Z) > 0.99f),
        Box(0.08f + 0.03f * tier, 0.07f, 0.11f).Painted(Rank.TrimOf(tier)).At(0, 0.03f, 0.77f).If(tier > Rank.Khaki));
}
