using Zephrin.Engine.Graphics;

namespace Zephrin.App.ModelKit;

/// <summary>One corner of a <see cref="Face"/>.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Coat Coat)
{
    internal Vertex ToVertex() => new(Position, Normal, Coat.Color, Coat.Tint, Glow: Coat.Glow);
}

/// <summary>A triangle of a <see cref="Shape"/>, clockwise when seen from outside.</summary>
public readonly record struct Face(Corner A, Corner B, Corner C)
{
    public Corner[] Corners => [A, B, C];

    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    /// <summary>The way that the triangle itself faces, however its corners are shaded.</summary>
    public Vector3 Normal => Vector3.Normalize(Span);

    internal bool HasArea => Span.LengthSquared() > 1e-16f;

    private Vector3 Span => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    internal static Face Between(Vector3 a, Vector3 b, Vector3 c) =>
        new Face(new(a, default, Coat.Bare), new(b, default, Coat.Bare), new(c, default, Coat.Bare)).Flat();

    internal Face Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C));

    internal Face Reversed() => new(A, C, B);

    internal Face Flat()
    {
        var normal = Normal;
        return Map(corner => corner with { Normal = normal });
    }
}
