using Zephrin.Engine.Particles;
using Zephrin.Engine.UI;
using static Zephrin.App.Effects.Specks;

namespace Zephrin.App.Effects;

/// <summary>Templates for effects in the interface, in units of 100 pixels around their frame's pivot.</summary>
public static class ScreenEffects
{
    private static readonly ParticleStyle Cannon = Paper with
    {
        Burst = 55,
        Shape = EmitterShape.Cone,
        Angle = 24,
        Speed = (12, 40),
        Drag = 2.6f,
        Gravity = 9,
        Size = (0.3f, 0.46f),
        Life = (2, 3.2f),
    };

    /// <summary>Two cannons that fill the screen from its sides. Put it in the middle and play it.</summary>
    public static ParticleEffect Confetti() => Flat("Confetti", EffectMode.OnDemand,
        Cannon with { Offset = new(-5.6f, -4, 0), Direction = new(0.45f, 1, 0) },
        Cannon with { Offset = new(5.6f, -4, 0), Direction = new(-0.45f, 1, 0) });

    /// <summary>Stars that fly out of something opened or bought, when it is played.</summary>
    public static ParticleEffect StarBurst()
    {
        var outwards = Star with { Shape = EmitterShape.Ring, Direction = Axis.Back, Angle = 90, Radius = 0.4f, Drag = 4 };
        return Flat("StarBurst", EffectMode.OnDemand,
            Flash with { Size = 4, Life = 0.15f },
            outwards with { Burst = 12, Speed = (9, 16), Gravity = 6, Size = (0.6f, 1.1f), Life = (0.6f, 0.9f) },
            outwards with
            {
                Mesh = Glint.Mesh,
                Colors = Glint.Colors,
                Burst = 14,
                Speed = (5, 18),
                Size = (0.4f, 0.7f),
                Life = (0.5f, 1),
            });
    }

    /// <summary>Twinkles over a prize while it is shown.</summary>
    public static ParticleEffect Sparkles(float radiusInPixels = 200) => Flat("Sparkles", EffectMode.WhenShown,
        Glint with { Duration = Endless, PerSecond = 8, Radius = radiusInPixels / 100, Size = (0.4f, 0.9f), Life = (0.6f, 1) });

    private static ParticleEffect Flat(string name, EffectMode mode, params ParticleStyle[] styles) =>
        Frame.New(name, new ParticleGraphic()).Add(new ParticleEffect(styles) { Mode = mode, Unscaled = true });
}
