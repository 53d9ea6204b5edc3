using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Units;

/// <summary>The figure beneath every uniform. Each piece is modelled about its joint.</summary>
internal static class InfantryShapes
{
    public const float HipHeight = 0.29f;

    /// <summary>From the right shoulder to the hand on the gun's grip.</summary>
    public static readonly Vector3 Grip = new(0.05f, -0.11f, 0.17f);

    /// <summary>From the left shoulder to the hand that hangs free.</summary>
    private static readonly Vector3 FreeHand = new(-0.075f, -0.23f, 0.02f);

    private static readonly Coat Cloth = Side.Shaded(0.9f);

    public static readonly Model Leg = new(() => Group(
        Cone(0.066f, 0.25f, sides: 5, top: 0.085f).Without(IsLid).Painted(SideDark).At(y: -0.095f),
        Box(0.135f, 0.1f, 0.21f).Tapered(0.85f, 0.66f, slide: -0.03f).Painted(Rubber).At(0, 0.05f - HipHeight, 0.025f)));

    public static readonly ModelSet<int> RightArm = new(tier => Arm(Grip, tier).With(Pauldron(tier)));
    public static readonly ModelSet<int> LeftArm = new(tier => Arm(FreeHand, tier).With(Pauldron(tier).Flipped()));

    /// <summary>From the hips to the neck, with a belt.</summary>
    public static Shape Torso(Coat belt) =>
        Lathe(6, (0.19f, -0.02f), (0.2f, 0.06f), (0.185f, 0.31f)).Scaled(1, 1, 0.78f)
            .Painted(Cloth).Painted(belt, face => face.Center.Y < 0.06f);

    /// <summary>The bare head, open at the top where the hat sits.</summary>
    public static Shape Face() => Group(
        Lathe(8, (0.12f, -0.01f), (0.2f, 0.07f), (0.205f, 0.26f)).Without(IsLid).Painted(Skin),
        Fittings.Spot(0.026f, Ink).Scaled(1, 1.5f, 1).At(0.058f, 0.125f, 0.191f).Mirrored(),
        Patch((-0.035f, 0), (0.035f, 0), (0, 0.022f)).Turned(x: 100).Painted(Leather).At(0, 0.078f, 0.192f));

    /// <summary>Puts a hat on the head, a little off the brow.</summary>
    public static Shape Worn(this Shape hat) => hat.Turned(x: -7).At(0, 0.2f, -0.005f);

    private static bool IsLid(Face face) => MathF.Abs(face.Normal.Y) > 0.99f;

    private static Shape Arm(Vector3 hand, int tier) => Group(
        Rod(-0.12f * hand, 0.85f * hand, 0.066f, sides: 4, endRadius: 0.052f).Painted(Cloth),
        Sphere(0.066f, sides: 4, bands: 3).Painted(tier == Rank.Khaki ? Skin : White).At(hand));

    private static Shape Pauldron(int tier) =>
        Dome(tier == Rank.Gold ? 0.115f : 0.1f, sides: 5, bands: 2).Painted(Rank.TrimOf(tier))
            .Turned(z: -28).At(0.025f, -0.015f).If(tier > Rank.Khaki);
}
