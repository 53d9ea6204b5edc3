using Zephrin.App.ModelKit;

namespace Zephrin.App.Landscapes;

/// <summary>What a prop rests on.</summary>
internal enum Footing
{
    /// <summary>It stands on dry, fairly level ground.</summary>
    Land,

    /// <summary>It rides on water.</summary>
    Afloat,

    /// <summary>It is flat, or no higher than an ankle, so armies may walk over it.</summary>
    Road,
}

/// <summary>A part of a prop that keeps turning about an axis through its own origin.</summary>
internal sealed record Rotor(Model Model, Vector3 At, Vector3 Axis, float DegreesPerSecond);

/// <summary>A piece of scenery, standing on its origin. What is left unpainted takes the tint of each copy.</summary>
/// <param name="radius">The room that it needs on the ground.</param>
internal sealed class Prop(float radius, Func<Shape> describe)
{
    // The cameras all look down.
    public Model Model { get; } = new(() => describe().Without(face => face.Normal.Y < -0.8f));

    public float Radius => radius;

    public Footing Footing { get; init; }

    /// <summary>The radius of the patch that stands in for its shadow where there is no shadow map; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>Degrees that it rocks in the wind or on the waves.</summary>
    public float Sway { get; init; }

    public Rotor? Rotor { get; init; }

    /// <summary>Where smoke rises from it.</summary>
    public Vector3? Chimney { get; init; }
}

/// <summary>One copy of a prop in a level.</summary>
internal readonly record struct Placement(Prop Prop, Matrix4x4 World, Color Tint)
{
    public float Size => World.M22;
}
