namespace Zephrin.Engine.Mathematics;

/// <summary>Makes and reads rotations in degrees. In a product the right-hand rotation applies first.</summary>
public static class Rotation
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y (positive turns right).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Axis.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegreesToRadians);

    /// <summary>Turns +z to a direction and keeps upright; no direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, direction.XZ().Length());
        var yaw = direction.XZ() == Vector2.Zero ? 0 : MathF.Atan2(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(matrix.M31 * matrix.M31 + matrix.M33 * matrix.M33);
        var pitch = MathF.Atan2(-matrix.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: all of it is told as yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
            : (MathF.Atan2(-matrix.M13, matrix.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (radians * Scalar.RadiansToDegrees + 360) % 360;
    }

    /// <summary>The angle between two rotations, in 0..180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
    }

    /// <summary>Turns toward a rotation by at most so many degrees.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Blend(from, to, degrees / angle);

    /// <summary>Blends along the shortest arc, with the fraction held inside 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));
}
