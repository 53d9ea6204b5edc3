namespace Zephrin.Engine.Physics;

/// <summary>A turned box grown by a radius: with no radius it is a box, with no size a sphere.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    /// <summary>A cast has arrived when it is this close to a surface.</summary>
    public const float Skin = 0.0005f;

    private const int MaxCastSteps = 32;

    public static RoundedBox Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>Half the size of the axis-aligned box around this one.</summary>
    public Vector3 Extents
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var extents = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z;
            return extents.AsVector3() + new Vector3(Radius);
        }
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var outward = Outward(ToLocal(point));
        var distance = outward.Length();
        return distance <= Radius ? point : point - Vector3.Transform(outward, Rotation) * (1 - Radius / distance);
    }

    /// <summary>Whether the two touch. Each must be a plain box or a plain sphere.</summary>
    public bool Overlaps(in RoundedBox other)
    {
        if (HalfSize == Vector3.Zero)
            return other.IsWithin(Center, Radius);
        return IsWithin(other.Center, other.Radius) || (other.HalfSize != Vector3.Zero && !HasSeparatingAxis(other));
    }

    /// <summary>Moves a sphere along a ray until it touches. One that starts in touch misses.</summary>
    public bool Cast(Ray ray, float radius, float reach, out float distance, out Vector3 normal)
    {
        var start = ToLocal(ray.Origin);
        var heading = Vector3.Transform(ray.Direction, Quaternion.Conjugate(Rotation));
        distance = 0;
        normal = default;

        // The gap is a convex function of the distance travelled, so following its slope never steps past the surface.
        for (var step = 0; step < MaxCastSteps && distance <= reach; step++)
        {
            var outward = Outward(start + heading * distance);
            var length = outward.Length();
            var gap = length - Radius - radius;
            if (length > Skin)
                normal = outward / length;
            if (gap <= Skin)
            {
                normal = Vector3.Transform(normal, Rotation);
                return step > 0;
            }

            var approach = -Vector3.Dot(normal, heading);
            if (approach <= 1e-6f)
                return false;
            distance += gap / approach;
        }

        return false;
    }

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    private Vector3 Outward(Vector3 local) => local - Vector3.ClampNative(local, -HalfSize, HalfSize);

    private bool IsWithin(Vector3 point, float distance) =>
        Outward(ToLocal(point)).LengthSquared() <= (Radius + distance) * (Radius + distance);

    private bool HasSeparatingAxis(in RoundedBox other)
    {
        var offset = ToLocal(other.Center);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation) * other.Rotation);
        ReadOnlySpan<Vector3> ours = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        ReadOnlySpan<Vector3> theirs = [turn.X.AsVector3(), turn.Y.AsVector3(), turn.Z.AsVector3()];
        var (ourSize, theirSize, intoTheirs) = (HalfSize, other.HalfSize, Matrix4x4.Transpose(turn));

        for (var i = 0; i < 3; i++)
        {
            if (Separates(ours[i]) || Separates(theirs[i]))
                return true;
            foreach (var edge in theirs)
            {
                // Parallel edges give no axis, only rounding noise.
                var axis = Vector3.Cross(ours[i], edge);
                if (axis.LengthSquared() > 1e-6f && Separates(axis))
                    return true;
            }
        }

        return false;

        bool Separates(Vector3 axis) =>
            MathF.Abs(Vector3.Dot(offset, axis)) >
            Vector3.Dot(ourSize, Vector3.Abs(axis))
            + Vector3.Dot(theirSize, Vector3.Abs(Vector3.TransformNormal(axis, intoTheirs)));
    }
}
