/*
 * Models the dinosaur in pieces, joins them into a figure and adds his motion to the attack clip.
 * Assemble names the joints with the constants that BossClips animates, so a renamed or missing
 * joint would no longer follow those clips. The head carries the eyes, jaw and muzzle, and the
 * body carries the head, arms, tail and key. In Attack he rears back until 0.3 and is fully
 * forward at 0.42, with his jaw open from 0.38, so that the fire at 0.4 leaves in mid-lunge.
 */
using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using static Zephrin.App.Bosses.BossParts;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;
using static Zephrin.App.Units.PartNames;

namespace Zephrin.App.Bosses;

/// <summary>A wind-up dinosaur in a helmet and boxing gloves, who spits fire.</summary>
internal static class Dinosaur
{
    private static readonly Coat Gullet = Coat.Hex(0xC8324E);

    /// <summary>
    /// The origin is the hip. The foot's underside lies 1.15 below it, which is the height at which
    /// Assemble places the legs, so the soles touch the ground.
    /// </summary>
    private static readonly Model LegModel = new(() => Group(
        Sphere(0.62f, sides: 12).Scaled(0.85f, 1, 1.1f).At(y: -0.12f),
        Cylinder(0.36f, 0.7f).At(y: -0.65f),
        Box(0.9f, 0.38f, 1.2f, bevel: 0.14f).At(0, -0.96f, 0.25f),
        Cone(0.14f, 0.32f, sides: 6).AlongZ().Painted(Cream).At(0, -1, 0.95f).Row(3, x: 0.28f)));

    /// <summary>
    /// The belly's stripes alternate by quarter units of height, measured before the scaling.
    /// Comparing with 0 also works below the centre, where the remainder of an odd number is -1: y
    /// -0.1 gives -1 and stays plain, y -0.3 gives -2 and is shaded. The four spikes fan down the
    /// back, tilted by -35, -59, -83 and -107 degrees.
    /// </summary>
    private static readonly Model BodyModel = new(() => Group(
        Sphere(1.05f, sides: 14, bands: 8).Scaled(1, 1.2f, 1).At(y: 0.65f),
        Sphere(0.84f, sides: 12, bands: 10).Painted(Cream)
            .Painted(Cream.Shaded(0.88f), face => (int)MathF.Floor(face.Center.Y * 4) % 2 == 0)
            .Scaled(0.95f, 1.15f, 0.75f).At(0, 0.52f, 0.52f),
        Group(4, index => Spike(0.34f).At(y: 1.3f).Turned(x: -35 - 24 * index).At(y: 0.6f))));

    /// <summary>
    /// Two rods that meet at a bend. The sphere there has their common radius of 0.46 and closes
    /// the gap between them.
    /// </summary>
    private static readonly Model TailModel = new(() => Group(
        Rod(default, new(-0.7f, -0.35f, -1.1f), 0.68f, sides: 10, endRadius: 0.46f),
        Sphere(0.46f).At(-0.7f, -0.35f, -1.1f),
        Rod(new(-0.7f, -0.35f, -1.1f), new(-2.1f, 0.45f, -1.3f), 0.46f, sides: 10, endRadius: 0.05f),
        Group(3, index => Spike(0.26f - 0.05f * index).Turned(z: -15).At(-0.85f - 0.4f * index, 0.3f + 0.09f * index, -1.18f))));

    /// <summary>
    /// The teeth are turned upside down to point at the jaw's. The helmet is grouped so that its
    /// dome, brim and badge tilt as one.
    /// </summary>
    private static readonly Model HeadModel = new(() => Group(
        Box(1.65f, 1.1f, 1.35f, bevel: 0.32f).Smooth().At(0, 0.55f, 0.05f),
        Box(1.45f, 0.58f, 1.25f, bevel: 0.2f).Smooth().At(0, 0.32f, 1),
        Sphere(0.1f, sides: 6, bands: 4).Painted(SideDeep).At(0.3f, 0.56f, 1.42f).Mirrored(),
        Teeth().Turned(z: 180).At(0, -0.04f, 1.45f),
        Frown(0.62f, apart: 0.42f, SideDeep).At(0, 1.17f, 0.82f),
        Group(
            Dome(0.86f, sides: 14, bands: 4).Scaled(1, 0.8f, 1).Painted(Livery),
            Cylinder(0.98f, 0.1f, sides: 14).Painted(Livery.Shaded(0.75f)),
            Badge(0.27f, White).Turned(x: -35).At(0, 0.36f, 0.74f)).Turned(x: -12, z: 6).At(0, 1.1f, -0.15f)));

    /// <summary>
    /// Kept apart from the head, so that the clips can widen and shut the eyes without distorting
    /// it.
    /// </summary>
    private static readonly Model EyesModel = new(() => Glare(0.3f, apart: 0.42f));

    /// <summary>
    /// The origin is the hinge, near the back, so that turning the jaw swings its front end down.
    /// The teeth are scaled to 0.82 to bite inside the upper row.
    /// </summary>
    private static readonly Model JawModel = new(() => Group(
        Box(1.35f, 0.38f, 1.9f, bevel: 0.14f).Smooth().At(0, -0.2f, 0.55f),
        Box(1.05f, 0.08f, 1.5f).Painted(Gullet).At(0, -0.02f, 0.55f),
        Teeth().Scaled(0.82f).At(0, 0.08f, 1.3f)));

    /// <summary>
    /// Everything is centred on x, so one model serves as both arms.
    /// </summary>
    private static readonly Model ArmModel = new(() => Group(
        Rod(default, new(0, -0.25f, 0.55f), 0.2f, sides: 8),
        Cylinder(0.24f, 0.14f).AlongZ().Painted(White).At(0, -0.22f, 0.5f),
        Sphere(0.34f).Painted(Livery).At(0, -0.22f, 0.8f)));

    public static SceneObject Assemble(Material skin)
    {
        // The muzzle belongs to the head rather than the jaw, so the opening mouth doesn't tip it
        // down.
        var head = HeadModel.Part(Head, skin, new(0, 1.62f, 0.2f)).Turned(pitch: -10).WithChildren(
            EyesModel.Part(Eyes, skin, new(0, 0.87f, 0.68f)),
            JawModel.Part(Jaw, skin, new(0, 0, 0.1f)).Turned(pitch: 8),
            Parts.Pivot(Muzzle, new(0, 0, 1.5f)));
        var body = BodyModel.Part(Body, skin, new(0, 1.15f, 0)).WithChildren(
            head,
            ArmModel.Part(LeftArm, skin, new(-0.8f, 1.05f, 0.45f)).Turned(yaw: -12),
            ArmModel.Part(RightArm, skin, new(0.8f, 1.05f, 0.45f)).Turned(yaw: 12),
            TailModel.Part(Tail, skin, new(0, 0, -0.6f)),
            KeyModel.Part(WindUpKey, skin, new(0.95f, 0.95f, -0.25f)));
        // The legs hang from the figure and not from the body, so the feet stay planted while the
        // body leans or squashes, yet topple with the rest when the figure falls.
        return Parts.Pivot(Figure).WithChildren(
            body, LegModel.Part(LeftLeg, skin, new(-0.85f, 1.15f, 0)), LegModel.Part(RightLeg, skin, new(0.85f, 1.15f, 0)));
    }

    /// <summary>He rears back, fills his belly and lunges.</summary>
    public static Clip Attack(Clip clip) => clip
        .RotateX(Body, (0, 0), (0.3f, -16), (0.42f, 18), (0.65f, 12), (1, 0))
        .Squash(Body, (0, 1), (0.3f, 0.88f), (0.42f, 1.08f), (0.7f, 1))
        .RotateX(Head, (0, 0), (0.3f, -22), (0.42f, -26), (0.65f, -16), (1, 0))
        .RotateX(Jaw, (0.3f, -6), (0.38f, 44), (0.62f, 38), (0.75f, 0))
        .RotateY(Tail, (0, 0), (0.3f, -25), (0.45f, 30), (1, 0))
        .RotateX(LeftArm, (0, 0), (0.3f, -70), (0.45f, 20), (0.75f, -50), (0.85f, 10), (1, 0))
        .RotateX(RightArm, (0, 0), (0.3f, -70), (0.45f, 20), (0.85f, -50), (1, 0))
        .Spin(WindUpKey, x: 2);

    /// <summary>
    /// Twice as tall as its radius, so the tail's spikes shrink in proportion.
    /// </summary>
    private static Shape Spike(float radius) => Cone(radius, radius * 2, sides: 5).Painted(Gold);

    /// <summary>The front teeth, and those that run back along both sides.</summary>
    private static Shape Teeth()
    {
        // Shared by the front row and the sides: four in front and two along each side make eight.
        var tooth = Cone(0.13f, 0.3f, sides: 5).Painted(White with { Glow = 0.6f });
        return tooth.Row(4, x: 0.3f).With(tooth.Row(2, z: 0.34f).At(0.58f, 0, -0.42f).Mirrored());
    }
}
