/*
 * Describes battle effects as lists of particle styles. The private fields adapt the basic styles
 * of Specks, and each effect changes copies of them through with expressions, so the shared styles
 * stay untouched. Every public method builds a new effect when called: Once for a single burst, or
 * an endless emitter for the smoke trail. Blast and DustRing work out their numbers from a size,
 * which lets the small and large explosions share one recipe.
 */
using Zephrin.Engine.Particles;
using static Zephrin.App.Effects.Specks;

namespace Zephrin.App.Effects;

/// <summary>Templates for shots, blasts and fires, sized for a soldier one unit tall. Scale the object for other sizes.</summary>
public static class BattleEffects
{
    /// <summary>The child of a large blast whose start size is the width that its ring reaches.</summary>
    public const string Shockwave = "Shockwave";

    /// <summary>
    /// The negative gravity makes the smoke rise, and it turns paler as it ages, from dark grey to
    /// nearly white.
    /// </summary>
    private static readonly ParticleStyle Smoke = Puff with
    {
        Colors = [Color.Hex(0xFFFFFF), Color.Hex(0xDADAE2)],
        ColorOverLife = [Color.Hex(0x8A8088), Color.Hex(0xC4C2CC), Color.Hex(0xEDEDF2)],
        Gravity = -7,
    };

    /// <summary>
    /// Made for a low ring along the ground. Collapse borrows the colours and the slight lift but
    /// replaces the shape and angle to throw a cloud upwards.
    /// </summary>
    private static readonly ParticleStyle Dust = Puff with
    {
        Shape = EmitterShape.Ring,
        Angle = 82,
        Offset = new(0, 0.1f, 0),
        Gravity = -1,
        Colors = [Color.Hex(0xFFFAEC), Color.Hex(0xF2E6CC)],
    };

    private static readonly ParticleStyle Earth = Chip with { Colors = [Color.Hex(0x8A6242), Color.Hex(0x5F4636)] };
    private static readonly ParticleStyle Rubble =
        Chip with { Colors = [Color.Hex(0xB9BCC6), Color.Hex(0x8A90A2), Color.Hex(0xBF8248)] };

    /// <summary>
    /// All of it is over in about a quarter of a second, the longest life of a spark.
    /// </summary>
    public static ParticleEffect BulletHit() => Once("BulletHit",
        Flash with { Size = (0.4f, 0.5f), Life = 0.1f },
        Spark with { Burst = 4, Shape = EmitterShape.Dome, Speed = (3, 5), Gravity = 14, Size = 0.08f, Life = (0.16f, 0.26f) });

    /// <summary>A shell or rocket, about two units across.</summary>
    public static ParticleEffect SmallBlast() =>
        Once("SmallBlast", [.. Blast(size: 1, balls: 7), Wave with { Size = 2.6f, Life = 0.3f }]);

    /// <summary>A heavy shell or a missile, about four units across.</summary>
    public static ParticleEffect LargeBlast()
    {
        var blast = Once("LargeBlast", [.. Blast(size: 1.9f, balls: 10), DustRing(size: 2, count: 12)]);
        // The ring is a child with a name of its own, not one more style in the list as in
        // SmallBlast, so that it can be found by that name and its start size read or changed
        // without touching the rest.
        blast.Object.AddChild(Once(Shockwave, Wave with { Size = 6 }).Object);
        return blast;
    }

    /// <summary>What a hit knocks off a building.</summary>
    public static ParticleEffect Chips() => Once("Chips",
        Rubble with { Burst = 2, Radius = 0.3f, Speed = (3, 5), Size = (0.12f, 0.24f), Life = (0.4f, 0.6f) },
        Smoke with { Burst = 1, Size = (0.4f, 0.6f), Life = 0.4f });

    /// <summary>A tower or a piece of a castle coming down.</summary>
    public static ParticleEffect Collapse() => Once("Collapse",
        Flash with { Size = 3, Offset = new(0, 1, 0) },
        DustRing(size: 2, count: 12),
        Dust with
        {
            Burst = 9,
            Shape = EmitterShape.Cone,
            Angle = 30,
            Radius = 0.7f,
            Speed = (3, 11),
            Size = (1, 1.6f),
            Life = (0.8f, 1.3f),
        },
        Rubble with { Burst = 14, Radius = 0.6f, Offset = new(0, 1, 0), Speed = (5, 9), Size = (0.2f, 0.42f), Life = (0.8f, 1) });

    /// <summary>Put it on a shell or rocket; the smoke stays behind when that is gone.</summary>
    public static ParticleEffect SmokeTrail()
    {
        // The endless duration leaves the end to whoever owns the trail. PerUnit spaces the puffs
        // by distance flown instead of time, so a fast shell leaves no gaps.
        var trail = Puff with { Duration = Endless, PerUnit = 5, Radius = 0.04f, Speed = 0.4f, Gravity = -1.5f };
        return new SceneObject("SmokeTrail").Add(new ParticleEffect(
            trail with { Size = (0.22f, 0.34f), Life = (0.35f, 0.55f), ColorOverLife = [Color.White, Color.Hex(0xD5D8E4)] },
            Flame with { Duration = Endless, PerUnit = 6, Size = 0.3f, Life = 0.09f })
        {
            Lingers = true,
        });
    }

    /// <summary>
    /// Radius, speed and puff size grow with size while the life stays the same, so a larger ring
    /// spreads further in the same time. At size 2 it starts 0.5 from the middle and moves at 4.8
    /// to 6.8.
    /// </summary>
    private static ParticleStyle DustRing(float size, int count) => Dust with
    {
        Burst = count,
        Radius = 0.25f * size,
        Speed = (2.4f * size, 3.4f * size),
        Size = (0.4f * size, 0.62f * size),
        Life = (0.4f, 0.65f),
    };

    /// <summary>
    /// One explosion in five layers: flash, flames, smoke, sparks and earth. The number of balls is
    /// used for each layer but the flash, so 7 balls give 28 particles besides it.
    /// </summary>
    private static ParticleStyle[] Blast(float size, int balls)
    {
        // Lengths grow with size but times with its square root, as a larger blast looks slower.
        // At size 1.9 the pace is about 1.38 and the heart lies 0.57 above the ground.
        var (pace, heart) = (MathF.Sqrt(size), Axis.Up * (0.3f * size));
        var ball = (0.65f * size, size);
        // The smoke waits 0.16 times the pace, less than the shortest life of a flame, 0.28, so it
        // appears while the fire still burns and leaves no gap. Sparks scale both speed and life
        // by pace, so their reach grows with size: at most 9 × 0.35 = 3.15 at size 1, twice that
        // at size 2. Their fall under the fixed gravity grows alike, which keeps the shape of the
        // arcs.
        return
        [
            Flash with { Size = 2.3f * size, Offset = heart * 1.5f },
            Flame with
            {
                Burst = balls, Shape = EmitterShape.Dome, Offset = heart, Radius = 0.2f * size,
                Speed = (2.5f * size, 4.5f * size), Drag = 7, Gravity = -4, Size = ball, Life = (0.28f * pace, 0.42f * pace),
            },
            Smoke with
            {
                Burst = balls, Delay = 0.16f * pace, Shape = EmitterShape.Dome, Offset = heart * 1.5f, Radius = 0.35f * size,
                Speed = (size, 2.5f * size), Size = (0.4f * size, 0.7f * size), Life = (0.55f * pace, 0.9f * pace),
            },
            Spark with
            {
                Burst = balls, Shape = EmitterShape.Cone, Angle = 70, Offset = heart,
                Speed = (6 * pace, 9 * pace), Gravity = 14, Size = 0.1f * pace, Life = (0.2f * pace, 0.35f * pace),
            },
            Earth with { Burst = balls, Speed = (4.5f * pace, 7 * pace), Size = (0.1f * pace, 0.2f * pace), Life = 0.6f * pace },
        ];
    }
}
