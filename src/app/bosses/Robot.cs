/*
 * Builds a boss from simple shapes and gives it its attack. The static models hold the geometry,
 * each drawn relative to the point where Assemble places it. Assemble hangs them in a tree of
 * named parts under Figure, and Attack turns those same names over time, so renaming a part or
 * giving it another parent changes what the clip moves. Sleeve starts both arms, and Bellows
 * serves arms and legs alike.
 */
using Zephrin.App.ModelKit;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using static Zephrin.App.Bosses.BossParts;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.PartNames;

namespace Zephrin.App.Bosses;

/// <summary>A tin robot with a claw on one arm and a mortar for the other.</summary>
internal static class Robot
{
    /// <summary>
    /// The origin is the hip and the leg hangs below it. The sole's centre at -1.03 less half its
    /// height of 0.14 comes to -1.1, which the 1.1 in Assemble brings to the ground at 0.
    /// </summary>
    private static readonly Model LegModel = new(() => Group(
        Bellows(0.3f, rings: 4).At(y: -0.36f),
        Box(0.9f, 0.5f, 1.3f, bevel: 0.14f).Tapered(0.85f, 0.7f, slide: -0.12f).Painted(Livery).At(0, -0.8f, 0.15f),
        Box(0.98f, 0.14f, 1.38f, bevel: 0.04f).Painted(Rubber).At(0, -1.03f, 0.15f)));

    /// <summary>
    /// The lamps run from the top down: index 0, 1 and 2 give red at y 1.28, yellow at 0.98 and
    /// green at 0.68.
    /// </summary>
    private static readonly Model BodyModel = new(() => Group(
        Box(1.6f, 0.4f, 1.1f, bevel: 0.1f).Painted(Gunmetal),
        Box(1.9f, 1.6f, 1.35f, bevel: 0.18f).Tapered(1.18f, 1.05f).At(y: 0.95f),
        Box(1.45f, 1.05f, 0.12f, bevel: 0.05f).Painted(Steel with { Glow = 0.3f }).At(0, 0.98f, 0.7f),
        Gauge().At(-0.28f, 1.02f, 0.78f),
        Group(3, index => Sphere(0.12f, sides: 8, bands: 4)
            .Painted(Coat.Hex(index switch { 0 => 0xFF4F4Fu, 1 => 0xFFD52Eu, _ => 0x5BE06Au }, 1))
            .At(0.42f, 1.28f - 0.3f * index, 0.78f)),
        Sphere(0.06f, sides: 5, bands: 3).Painted(Steel).Row(5, x: 0.36f).At(0, 0.32f, 0.68f),
        Lathe(8, (0.17f, 0), (0.17f, 0.9f), (0.3f, 1.2f)).Painted(Gunmetal).Topped(Ink).Turned(z: -12).At(0.8f, 1.4f, -0.62f)
            .Mirrored()));

    private static readonly Model HeadModel = new(() => Group(
        Cylinder(0.36f, 0.3f).Painted(Gunmetal),
        Box(1.5f, 0.95f, 1.15f, bevel: 0.18f).At(y: 0.66f),
        Box(1.25f, 0.5f, 0.1f, bevel: 0.04f).Painted(Ink).At(0, 0.72f, 0.56f),
        Frown(0.6f, apart: 0.33f, Livery).At(0, 1.02f, 0.62f),
        Group(Cylinder(0.26f, 0.2f).Painted(Steel), Cone(0.14f, 0.34f, sides: 6).Painted(Gold).At(y: 0.25f))
            .AlongX().At(0.82f, 0.66f).Mirrored(),
        Dome(0.42f).Painted(Glass).At(y: 1.12f),
        Cylinder(0.04f, 0.4f, sides: 5).Painted(Gunmetal).At(y: 1.68f),
        Sphere(0.15f).Painted(Ember).At(y: 1.92f)));

    private static readonly Model EyesModel = new(() => Group(
        Cylinder(0.21f, 0.1f, sides: 12).Painted(Flame),
        Cylinder(0.09f, 0.14f, sides: 8).Painted(Ink).At(x: -0.04f)).AlongZ().At(x: 0.32f).Mirrored());

    /// <summary>
    /// Lies mostly ahead of its origin, which is the hinge, so that a turn about X in Attack opens
    /// the mouth at the front.
    /// </summary>
    private static readonly Model JawModel = new(() => Group(
        Box(1.6f, 0.36f, 1.15f, bevel: 0.1f).Painted(SideDark).At(0, -0.1f, 0.45f),
        Box(0.19f, 0.22f, 0.1f, bevel: 0.03f).Painted(White with { Glow = 0.5f }).Row(5, x: 0.25f).At(0, 0.1f, 0.98f)));

    private static readonly Model ClawArm = new(() => Sleeve().With(
        Cylinder(0.34f, 0.26f, bevel: 0.06f).At(y: -1.05f),
        Plaque(0.36f, 0.04f, (0, 0), (0.36f, -0.02f), (0.55f, -0.38f), (0.2f, -0.8f), (0.27f, -0.4f)).Painted(Livery)
            .At(y: -1.1f).Mirrored()));

    /// <summary>
    /// The second coat goes over the first, on the faces it picks: the rim from -1.85 to -1.62 has
    /// its centre at -1.735 and turns gold, while the long tube above keeps its gunmetal.
    /// </summary>
    private static readonly Model MortarArm = new(() => Sleeve().With(
        Lathe(12, (0.56f, -1.85f), (0.56f, -1.62f), (0.44f, -1.58f), (0.4f, -0.85f)).Painted(Gunmetal)
            .Painted(Gold, face => face.Center.Y < -1.6f),
        Cylinder(0.4f, 0.04f, sides: 12).Painted(Ink).At(y: -1.85f)));

    public static SceneObject Assemble(Material skin)
    {
        var head = HeadModel.Part(Head, skin, new(0, 1.8f, 0)).Turned(pitch: -10).WithChildren(
            EyesModel.Part(Eyes, skin, new(0, 0.7f, 0.62f)), JawModel.Part(Jaw, skin, new(0, 0.24f, -0.3f)));
        // The muzzle is a child of the mortar arm and sits just past the tube's end at -1.85, so
        // it follows the arm as it aims.
        var body = BodyModel.Part(Body, skin, new(0, 1.1f, 0)).WithChildren(
            head,
            ClawArm.Part(LeftArm, skin, new(-1.38f, 1.42f, 0)).Turned(pitch: -20, roll: -14),
            MortarArm.Part(RightArm, skin, new(1.38f, 1.42f, 0)).Turned(pitch: -35, roll: 12)
                .WithChildren(Parts.Pivot(Muzzle, new(0, -1.9f, 0))));
        // The legs are siblings of the body, so its twist and recoil in Attack carry the head and
        // arms but leave the feet planted. A turn of Figure tilts them all.
        return Parts.Pivot(Figure).WithChildren(
            body, LegModel.Part(LeftLeg, skin, new(-0.58f, 1.1f, 0)), LegModel.Part(RightLeg, skin, new(0.58f, 1.1f, 0)));
    }

    /// <summary>He takes aim and stamps, and the kick of the shot spins his head.</summary>
    public static Clip Attack(Clip clip) => clip
        .RotateX(RightArm, (0, 0), (0.22f, -72), (0.4f, -72), (0.46f, -120), (0.75f, -60), (1, 0))
        .RotateY(Body, (0, 0), (0.25f, -18), (0.4f, -18), (0.47f, 16), (1, 0))
        .RotateX(Body, (0.4f, 0), (0.46f, -12), (0.75f, 0))
        .RotateZ(Figure, (0.05f, 0), (0.3f, -10), (0.4f, 0))
        .RotateX(LeftLeg, (0.05f, 0), (0.3f, -45), (0.4f, 0))
        .RotateZ(LeftArm, (0, 0), (0.3f, -60), (0.5f, -90), (1, 0))
        .RotateY(Head, (0.41f, 0), (0.75f, 360))
        .RotateX(Jaw, (0.35f, 0), (0.45f, 24), (0.8f, 0));

    /// <summary>
    /// The rings are 0.2 high but only 0.19 apart, so they overlap slightly and leave no gap.
    /// </summary>
    private static Shape Bellows(float radius, int rings) =>
        Cylinder(radius, 0.2f, bevel: 0.06f).Painted(Steel).Row(rings, y: 0.19f);

    private static Shape Sleeve() => Sphere(0.44f).Painted(Livery).With(Bellows(0.25f, rings: 4).At(y: -0.62f));

    /// <summary>
    /// The needle is raised by 0.12 before it is turned, so it swings about the dial's centre near
    /// its lower end and not about its own middle.
    /// </summary>
    private static Shape Gauge() => Group(
        Torus(0.36f, 0.06f, sides: 14).AlongZ().Painted(Gold),
        Fittings.Spot(0.36f, Cream, sides: 14),
        Box(0.06f, 0.3f, 0.04f).Painted(Livery).At(y: 0.12f).Turned(z: 50).At(z: 0.03f));
}
