namespace Zephrin.Engine.Mathematics;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if it ever does.</summary>
    public Vector3? AtHeight(float height) =>
        (height - Origin.Y) / Direction.Y is var distance and >= 0 && float.IsFinite(distance) ? At(distance) : null;
}
