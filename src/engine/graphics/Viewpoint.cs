using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Graphics;

/// <summary>Where a picture is seen from and what falls within it.</summary>
public readonly struct Viewpoint
{
    private readonly Sides _sides;

    /// <param name="halfSize">Half the picture's width and height: one unit away, or at any distance if orthographic.</param>
    public Viewpoint(Vector3 position, Quaternion rotation, Vector2 halfSize, bool orthographic, float near, float far)
    {
        (Position, HalfSize, Orthographic, Near, Far) = (position, halfSize, orthographic, near, far);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);

        var lens = new Matrix4x4 { M11 = 1 / halfSize.X, M22 = 1 / halfSize.Y };
        var depth = far - near;
        if (orthographic)
            (lens.M33, lens.M43, lens.M44) = (2 / depth, -(far + near) / depth, 1);
        else
            (lens.M33, lens.M43, lens.M34) = ((far + near) / depth, -2 * far * near / depth, 1);
        Matrix = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * lens;

        _sides[0] = Side(Right, halfSize.X);
        _sides[1] = Side(-Right, halfSize.X);
        _sides[2] = Side(Up, halfSize.Y);
        _sides[3] = Side(-Up, halfSize.Y);
        _sides[4] = new Plane(Forward, -Vector3.Dot(Forward, position) - near);
        _sides[5] = new Plane(-Forward, Vector3.Dot(Forward, position) + far);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Vector2 HalfSize { get; }
    public bool Orthographic { get; }
    public float Near { get; }
    public float Far { get; }

    /// <summary>From the world to clip space, in which the picture and its depth run from -1 to 1.</summary>
    public Matrix4x4 Matrix { get; }

    /// <summary>How far ahead a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The point at a depth behind a place in the picture, which runs from (-1, -1) to (1, 1).</summary>
    public Vector3 PointAt(Vector2 place, float depth)
    {
        var offset = place * HalfSize * (Orthographic ? 1 : depth);
        return Position + Right * offset.X + Up * offset.Y + Forward * depth;
    }

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius)
                return false;
        }

        return true;
    }

    /// <summary>Whether any of a box along the world's axes may be in the picture.</summary>
    public bool Sees(Vector3 center, Vector3 extents)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, center) < -Vector3.Dot(Vector3.Abs(side.Normal), extents))
                return false;
        }

        return true;
    }

    private Plane Side(Vector3 inward, float half)
    {
        var normal = Orthographic ? inward : Vector3.Normalize(inward + Forward * half);
        return new Plane(normal, (Orthographic ? half : 0) - Vector3.Dot(normal, Position));
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Plane _first;
    }
}
