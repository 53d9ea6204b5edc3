/*
 * Describes the effects for merging, spawning, marking and winning as lists of particle styles.
 * Each method takes the basic styles of Specks, or the Cloud derived from them, and changes copies
 * of them for its own burst. Sparkles runs on until it is stopped; the others play once. Fireworks
 * is put together from one Shower and three calls of Rocket, whose delays of 0, 0.35 and 0.7
 * seconds set them off in turn.
 */
using Zephrin.Engine.Particles;
using static Zephrin.App.Effects.Specks;

namespace Zephrin.App.Effects;

/// <summary>Templates for the good moments in the world: merges, arrivals and victories.</summary>
public static class RewardEffects
{
    /// <summary>
    /// The ring with its wide angle sends the puffs outwards, low over the ground, and the negative
    /// gravity then lifts them a little. Users add the count, radius, speed and size.
    /// </summary>
    private static readonly ParticleStyle Cloud = Puff with
    {
        Shape = EmitterShape.Ring,
        Angle = 80,
        Offset = new(0, 0.2f, 0),
        Gravity = -2,
    };

    /// <summary>Bursts around a tile and leaves its middle clear, so that the new unit is seen.</summary>
    public static ParticleEffect MergeBurst() => Once("MergeBurst",
        Flash with { Size = 2.6f, Life = 0.14f, Offset = new(0, 0.7f, 0) },
        Wave with { Size = 3.8f, Life = 0.5f, Colors = [Gold] },
        Cloud with { Burst = 12, Radius = 0.5f, Speed = (3.6f, 4.4f), Size = (0.4f, 0.6f), Life = (0.35f, 0.5f) },
        Star with
        {
            Burst = 8,
            Shape = EmitterShape.Ring,
            Angle = 28,
            Radius = 0.3f,
            Offset = new(0, 0.5f, 0),
            Speed = (6, 8),
            Drag = 1.5f,
            Gravity = 12,
            Size = (0.45f, 0.7f),
            Life = (0.65f, 0.85f),
        },
        Glint with
        {
            PerSecond = 30,
            Duration = 0.4f,
            Shape = EmitterShape.Cone,
            Angle = 0,
            Radius = 0.8f,
            Offset = new(0, 0.5f, 0),
            Speed = (1.5f, 3),
            Size = (0.35f, 0.6f),
        });

    /// <summary>The cloud that a unit appears in.</summary>
    public static ParticleEffect SpawnPoof() => Once("SpawnPoof",
        Cloud with { Burst = 9, Radius = 0.3f, Speed = (2.6f, 3.4f), Size = (0.4f, 0.6f), Life = (0.35f, 0.55f) },
        Puff with
        {
            Burst = 5,
            Shape = EmitterShape.Dome,
            Offset = new(0, 0.45f, 0),
            Speed = (2, 3),
            Size = (0.55f, 0.8f),
            Life = (0.25f, 0.4f),
        },
        Glint with { Burst = 4, Shape = EmitterShape.Dome, Offset = new(0, 0.8f, 0), Speed = 4, Drag = 4, Size = 0.45f });

    /// <summary>Marks a tile or a prize while it is shown.</summary>
    public static ParticleEffect Sparkles() => Running("Sparkles",
        Glint with
        {
            Burst = 2,
            PerSecond = 12,
            Shape = EmitterShape.Ring,
            Angle = 0,
            Radius = 0.65f,
            Offset = new(0, 0.2f, 0),
            Local = true,
            Speed = (0.7f, 1.6f),
            Size = (0.3f, 0.55f),
            Life = (0.7f, 1),
        });

    /// <summary>Three rockets that burst above the place, and confetti.</summary>
    public static ParticleEffect Fireworks() => Once("Fireworks",
    [
        Shower(count: 50),
        .. Rocket(0, new(-2, 4, 0), Party[0]),
        .. Rocket(0.35f, new(2.2f, 4.6f, 1), Party[2]),
        .. Rocket(0.7f, new(0, 5.4f, -1), Gold),
    ]);

    /// <summary>
    /// Starts at the foot of the effect, with no delay, so the confetti is already in the air while
    /// the rockets climb. The wide range of speeds spreads the paper over different heights, and
    /// the drag soon slows it to a flutter.
    /// </summary>
    private static ParticleStyle Shower(int count) => Paper with
    {
        Burst = count,
        Shape = EmitterShape.Cone,
        Angle = 38,
        Speed = (7, 18),
        Drag = 3,
        Gravity = 6,
        Size = (0.22f, 0.32f),
        Life = (1.6f, 2.4f),
    };

    /// <summary>
    /// Gives one rocket as four styles: the climbing spark, the flash, the burst and the stars. The
    /// delay counts from the start of the whole effect, and peak is measured from its foot. Because
    /// peak also serves as the direction of the climb, it must not be zero.
    /// </summary>
    private static ParticleStyle[] Rocket(float delay, Vector3 peak, Color color)
    {
        // Both the flight time of the rising spark and the wait before the burst, so the two
        // cannot drift apart.
        const float Climb = 0.35f;
        // Holds what the burst needs and also the moment of the explosion: the flash and the stars
        // take their delay from it, so that all three go off together. With a delay of 0.35 that
        // is at 0.7 seconds.
        var burst = Spark with
        {
            Delay = delay + Climb,
            Offset = peak,
            Drag = 4,
            Gravity = 3,
            Colors = [color, color.Lighter(0.5f)],
        };
        // The first spark is a single particle with no spread. Its speed is the distance to the
        // peak divided by the climb, and its life ends on arrival: a peak of -2, 4, 0 is about
        // 4.47 away, which gives a speed of about 12.8.
        return
        [
            Spark with
            {
                Burst = 1, Delay = delay, Shape = EmitterShape.Cone, Direction = peak, Angle = 0,
                Speed = peak.Length() / Climb, Size = 0.13f, Life = Climb,
            },
            Flash with { Delay = burst.Delay, Offset = peak, Size = 1.8f },
            burst with { Burst = 30, Speed = (8, 9.5f), Size = 0.17f, Stretch = 0.9f, Life = (0.6f, 0.9f) },
            Star with
            {
                Burst = 8, Delay = burst.Delay, Offset = peak, Speed = 6, Drag = 4, Gravity = 4, Size = 0.5f,
                Life = 1, Colors = [color],
            },
        ];
    }
}
