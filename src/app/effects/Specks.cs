using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Particles;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Effects;

/// <summary>The few kinds of particle that all effects are made of, each one unit across. Vary them with <c>with</c>.</summary>
/// <remarks>They are solid and shrink away instead of fading, which suits toys and spares the renderer its blending.</remarks>
public static class Specks
{
    public const float Endless = float.PositiveInfinity;

    /// <summary>Swells at once and dwindles slowly.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.45f), (0.18f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>Keeps its size until near the end.</summary>
    public static readonly Curve Last = Curve.Linear((0, 1), (0.7f, 1), (1, 0));

    public static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));

    public static readonly Color Gold = Color.Hex(0xFFD52E);

    public static readonly Color[] Party =
        [Color.Hex(0xFF4F6B), Gold, Color.Hex(0x3FA9FF), Color.Hex(0x5BE06A), Color.Hex(0xB86BFF), Color.Hex(0xFF9130)];

    private static readonly Color[] FadeOut = [Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)];
    private static readonly Material Soft = Materials.Prop with { CastsShadow = false };

    /// <summary>A ball of smoke or dust.</summary>
    public static readonly ParticleStyle Puff = new(Ball(glow: 0.35f), Soft) { SizeOverLife = Pop, Drag = 5, Spin = (20, 90) };

    /// <summary>A ball of fire that cools from white through yellow to red.</summary>
    public static readonly ParticleStyle Flame = Puff with
    {
        Mesh = Ball(glow: 0.8f),
        Colors = [Color.White, Color.Hex(0xFFD8B0)],
        ColorOverLife = [Color.Hex(0xFFF6A0), Color.Hex(0xFFD030), Color.Hex(0xFF9420), Color.Hex(0xF0501E)],
    };

    /// <summary>A bright splinter, drawn out along its flight.</summary>
    public static readonly ParticleStyle Spark =
        new(Lathe(4, (0, -0.5f), (0.5f, 0.2f), (0, 0.5f)).AlongZ().ToMesh(), Materials.Bright)
        {
            Facing = ParticleFacing.Flight,
            Stretch = 0.6f,
            SizeOverLife = Last,
            Colors = [Gold, Color.Hex(0xFF9420)],
        };

    /// <summary>A tumbling lump of earth or masonry.</summary>
    public static readonly ParticleStyle Chip = new(Box(1, 0.7f, 0.8f).ToMesh(), Soft)
    {
        Shape = EmitterShape.Cone,
        Angle = 45,
        Gravity = 20,
        Spin = (300, 700),
        SizeOverLife = Last,
    };

    public static readonly ParticleStyle Star = new(RimmedStar(), Materials.Bright)
    {
        Facing = ParticleFacing.Camera,
        Spin = (90, 260),
        SizeOverLife = Pop,
        Colors = [Gold],
    };

    /// <summary>A four-pointed gleam.</summary>
    public static readonly ParticleStyle Glint = Star with
    {
        Mesh = Cutout(Outline.Star(0.5f, points: 4, waist: 0.3f)),
        Spin = (20, 80),
        SizeOverLife = Twinkle,
        Colors = [Color.White, Gold],
    };

    /// <summary>The jagged flash of a bang in a comic.</summary>
    public static readonly ParticleStyle Flash = new(Bang(), Materials.Bright)
    {
        Burst = 1,
        Life = 0.12f,
        Facing = ParticleFacing.Camera,
        SizeOverLife = Curve.Smooth((0, 0.7f), (0.35f, 1), (1, 0.35f)),
    };

    /// <summary>A slip of paper that flutters down.</summary>
    public static readonly ParticleStyle Paper =
        new(Cutout(Outline.Rectangle(1, 0.55f)), Materials.Bright with { DoubleSided = true })
        {
            Spin = (250, 650),
            SizeOverLife = Last,
            Colors = Party,
        };

    /// <summary>A ring that runs out over the ground until it is as wide as its size.</summary>
    public static readonly ParticleStyle Wave =
        new(Torus(0.465f, 0.035f, sides: 28, tubeSides: 4).Scaled(1, 0.1f, 1).ToMesh(), Materials.Veil)
        {
            Burst = 1,
            Life = 0.4f,
            Offset = new(0, 0.08f, 0),
            Facing = ParticleFacing.Fixed,
            SizeOverLife = Curve.Smooth((0, 0.2f), (0.4f, 0.8f), (1, 1)),
            ColorOverLife = FadeOut,
        };

    /// <summary>A dormant effect that plays when it is spawned, whichever way it is turned, and then removes itself.</summary>
    public static ParticleEffect Once(string name, params ParticleStyle[] styles) =>
        new SceneObject(name).Add(new ParticleEffect(styles) { Mode = EffectMode.Once, Upright = true });

    /// <summary>A dormant effect that runs while its object is shown.</summary>
    public static ParticleEffect Running(string name, params ParticleStyle[] styles) =>
        new SceneObject(name).Add(new ParticleEffect([.. styles.Select(style => style with { Duration = Endless })]));

    private static Mesh Ball(float glow) => Sphere(0.5f, sides: 8, bands: 5).Painted(Coat.Bare with { Glow = glow }).ToMesh();

    private static Mesh RimmedStar() => Stack(Outline.Star(0.5f, waist: 0.55f), (1, Color.Hex(0xF0A890)), (0.74f, Color.White));

    private static Mesh Bang() =>
        Stack(Outline.Star(0.5f, points: 7, waist: 0.55f), (1, Color.Hex(0xFF8A1E)), (0.78f, Gold), (0.48f, Color.White));

    /// <summary>Ever smaller copies of a cutout, one on top of the other: a rim keeps a shape readable on any ground.</summary>
    private static Mesh Stack(IEnumerable<(float, float)> outline, params (float Size, Color Color)[] layers) =>
        Group(layers.Select((layer, index) =>
            Patch(outline).Scaled(layer.Size).At(y: 0.03f * index).Painted(new Coat(layer.Color, Tint: 1))))
                .Turned(x: -90).ToMesh();

    /// <summary>A flat shape whose front looks back along z, at the camera.</summary>
    private static Mesh Cutout(IEnumerable<(float, float)> outline) => Stack(outline, (1, Color.White));
}
