using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.Particles;

/// <summary>A range that each particle draws its own value from. Write a number, or a pair of them.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Cosmetic.Range(Min, Max);
}

/// <summary>Where particles appear, within the style's radius, and which way they set out.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in a ball, flying outwards.</summary>
    Sphere,

    /// <summary>In the half of a ball that lies towards the style's direction, flying outwards.</summary>
    Dome,

    /// <summary>On a disc, flying along the direction and up to the angle aside.</summary>
    Cone,

    /// <summary>Evenly around a circle, flying outwards at just the angle from the direction.</summary>
    Ring,
}

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Any way round, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its xy plane towards the camera, spinning in that plane.</summary>
    Camera,

    /// <summary>Its +z along its flight.</summary>
    Flight,

    /// <summary>As the emitter is turned, spinning about the style's direction.</summary>
    Fixed,
}

/// <summary>One kind of particle: how it is given off, moves and looks. Lengths scale with the effect's object.</summary>
public sealed record ParticleStyle(Mesh Mesh, Material Material)
{
    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles given off at once, at the start and again at each <see cref="BurstInterval"/>.</summary>
    public int Burst { get; init; }

    public float BurstInterval { get; init; } = float.PositiveInfinity;

    public float PerSecond { get; init; }

    /// <summary>Particles left along each unit that the object travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>Seconds for which it gives off particles; infinite for one that runs until it is stopped.</summary>
    public float Duration { get; init; }

    public EmitterShape Shape { get; init; }

    public Vector3 Offset { get; init; }

    public float Radius { get; init; }

    /// <summary>The axis of a dome, cone or ring.</summary>
    public Vector3 Direction { get; init => field = value.Normalized(); } = Axis.Up;

    /// <summary>Degrees from the axis of a cone or ring.</summary>
    public float Angle { get; init; } = 25;

    /// <summary>Whether its particles move with the object, instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    public Between Life { get; init; } = 0.5f;

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air stops them: without gravity they get as far as their speed over their drag.</summary>
    public float Drag { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees in a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>How much longer, for each unit of speed, one that faces its flight is drawn.</summary>
    public float Stretch { get; init; }

    /// <summary>The scale of the mesh.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size, over the life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour; the entries are spread evenly over the life.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    internal Color ColorAt(float life)
    {
        var last = ColorOverLife.Count - 1;
        var index = Math.Min((int)(life * last), last);
        return Color.Lerp(ColorOverLife[index], ColorOverLife[Math.Min(index + 1, last)], life * last - index);
    }
}
