/*
 * Holds a camera's pose and lens values as one immutable value, so two can be mixed with Blend
 * before ApplyTo writes the result to a camera.
 */
namespace Zephrin.Engine.Cameras;

/// <summary>All that the rig decides about the main camera.</summary>
internal readonly record struct Shot(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicHalfHeight, float NearClip, float FarClip)
{
    /// <summary>
    /// The lens values are not clamped: fields of view 60 and 40 give 55 at t = 0.25, but 30 at
    /// 1.5.
    /// </summary>
    public static Shot Blend(in Shot from, in Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Mathematics.Rotation.Blend(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        float.Lerp(from.OrthographicHalfHeight, to.OrthographicHalfHeight, t),
        float.Lerp(from.NearClip, to.NearClip, t),
        float.Lerp(from.FarClip, to.FarClip, t));

    /// <summary>
    /// Sets both FieldOfView and OrthographicHalfHeight without checking the camera's projection.
    /// </summary>
    public void ApplyTo(Camera camera)
    {
        camera.Transform.Position = Position;
        camera.Transform.Rotation = Rotation;
        camera.FieldOfView = FieldOfView;
        camera.OrthographicHalfHeight = OrthographicHalfHeight;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
    }
}
