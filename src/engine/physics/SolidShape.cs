using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephrin.Engine.Physics;

/// <summary>Turns a collider's volume into a shape for the solver.</summary>
internal static class SolidShape
{
    // The solver refuses a shape without thickness, which an object scaled to nothing would give.
    private const float Thinnest = 0.02f;

    /// <summary>One by one, since the solver's own way of clearing a body allocates.</summary>
    public static void RemoveAll(RigidBody twin)
    {
        while (twin.Shapes.Count > 0)
            twin.RemoveShape(twin.Shapes[^1], MassInertiaUpdateMode.Preserve);
    }

    /// <summary>The volume as seen from a body at the given place.</summary>
    public static RigidBodyShape Of(in RoundedBox volume, Vector3 position, Quaternion rotation)
    {
        RigidBodyShape shape = volume.Radius > 0
            ? new SphereShape(MathF.Max(volume.Radius, Thinnest))
            : new BoxShape(Vector3.Max(volume.HalfSize * 2, new Vector3(Thinnest)));

        var toBody = Quaternion.Conjugate(rotation);
        var offset = Vector3.Transform(volume.Center - position, toBody);
        var turn = volume.Radius > 0 ? Quaternion.Identity : Quaternion.Normalize(toBody * volume.Rotation);
        return offset.LengthSquared() < 1e-8f && MathF.Abs(turn.W) > 0.99999f
            ? shape
            : new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(turn));
    }
}
