namespace Zephrin.Engine.Mathematics;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The direction of a vector; zero for one too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector2.Zero;

    /// <summary>The vector laid flat on the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The world point over a point of the ground plan.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float height = 0) => new(plan.X, height, plan.Y);

    /// <summary>Blends toward another point, with the fraction held inside 0..1.</summary>
    public static Vector3 LerpTo(this Vector3 from, Vector3 to, float fraction) =>
        Vector3.Lerp(from, to, Scalar.Clamp01(fraction));

    /// <summary>The unsigned angle to another direction, in degrees.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
