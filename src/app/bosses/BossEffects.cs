/*
 * Makes the bosses' projectiles as models and their impacts and area attacks as particle effects.
 * The projectile models are built once in static fields, and each factory method wraps one as a
 * new part. FireBreath, Stamp and InkSpray are the area effects that BossTemplates picks from; the
 * first and last share the cone from Jet, and all three pass through AreaEffect.
 */
using Zephrin.App.ModelKit;
using Zephrin.Engine.Particles;
using static Zephrin.App.Effects.Specks;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Bosses;

/// <summary>What the bosses throw, what it does where it lands, and what they stir up as they throw it.</summary>
/// <remarks>An area effect stands before its boss with the world's rotation, so the army lies along its -z.</remarks>
internal static class BossEffects
{
    /// <summary>
    /// InkModel takes one colour for each of its three blobs, so a shorter array would fail when
    /// that model is built.
    /// </summary>
    private static readonly Color[] Inks = [Color.Hex(0x7A3FE0), Color.Hex(0x4B2A9C), Color.Hex(0xA56BFF)];

    private static readonly ParticleStyle Drop =
        Puff with { Colors = Inks, Drag = 0.5f, Gravity = 20, Shape = EmitterShape.Cone };

    private static readonly Model FireballModel = new(() =>
        Lathe(8, (0, -1.3f), (0.5f, -0.15f), (0.48f, 0.2f), (0.25f, 0.45f), (0, 0.52f)).Graded(Palette.Ember, Palette.Lamp)
            .AlongZ());

    private static readonly Model BombModel = new(() => Group(
        Sphere(0.46f).Painted(Palette.Rubber),
        Cylinder(0.15f, 0.2f).Painted(Palette.Brass).At(y: 0.48f),
        Gem(0.16f).Painted(Palette.Flame).At(y: 0.72f)));

    /// <summary>
    /// The blobs shrink as they trail behind: radii 0.5, 0.36 and 0.22 at z 0, -0.55 and -1.1.
    /// </summary>
    private static readonly Model InkModel = new(() =>
        Group(3, index => Sphere(0.5f - 0.14f * index).Painted(Inks[index]).At(z: -0.55f * index)));

    public static SceneObject Fireball() => FireballModel.Part("Fireball", Materials.Bright);

    public static SceneObject Bomb() => BombModel.Part("Bomb", Materials.Toy);

    public static SceneObject InkBlob() => InkModel.Part("Ink", Materials.Toy);

    public static ParticleEffect InkSplash() => Once("InkSplash",
        Drop with { Burst = 22, Angle = 55, Radius = 0.5f, Speed = (4, 9), Size = (0.3f, 0.75f), Life = (0.5f, 0.8f) },
        Drop with
        {
            Burst = 12,
            Shape = EmitterShape.Ring,
            Angle = 85,
            Gravity = 0,
            Drag = 5,
            Speed = (6, 9),
            Size = 0.9f,
            Life = 0.55f
        },
        Wave with { Size = 5, Colors = Inks });

    /// <summary>
    /// The negative gravity lets the flames rise as they fly.
    /// </summary>
    public static ParticleEffect FireBreath() => AreaEffect(Jet(Flame) with { Size = (0.6f, 1.1f), Gravity = -2 });

    public static ParticleEffect Stamp() => AreaEffect(
        Wave with { Size = 9, Life = 0.55f },
        Puff with
        {
            Burst = 16,
            Shape = EmitterShape.Ring,
            Angle = 84,
            Radius = 0.8f,
            Speed = (6, 9),
            Size = (0.6f, 1),
            Life = 0.6f
        });

    /// <summary>
    /// Gravity is set after Jet, so 12 replaces the 20 of Drop and the spray carries further before
    /// it falls.
    /// </summary>
    public static ParticleEffect InkSpray() => AreaEffect(Jet(Drop) with { Size = (0.25f, 0.6f), Gravity = 12 });

    /// <summary>
    /// Aims along -z, about 19 degrees downwards, and emits roughly 31 specks in its 0.45 seconds.
    /// It overrides the shape and drag of the style it is given.
    /// </summary>
    private static ParticleStyle Jet(ParticleStyle speck) => speck with
    {
        Shape = EmitterShape.Cone,
        Direction = Vector3.Normalize(new Vector3(0, -0.35f, -1)),
        Angle = 24,
        Duration = 0.45f,
        PerSecond = 70,
        Speed = (7, 11),
        Drag = 1.5f,
        Life = (0.4f, 0.6f),
    };

    /// <summary>
    /// Played on demand, because the effect is part of the boss's look from the start and must wait
    /// for the attack.
    /// </summary>
    private static ParticleEffect AreaEffect(params ParticleStyle[] styles) =>
        Once("Area attack", styles).Played(EffectMode.OnDemand);
}
